/*
 * Lets a sprout grow into a young Plant, jump straight to Harvest, or be dug out to Empty.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>A sprout.</summary>
public sealed class Sprout(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty, PlantState.Plant, PlantState.Harvest];

    public override PlantState Type => PlantState.Sprout;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;
}
