/*
 * Lets a young plant grow into a Bloom, jump straight to Harvest, or be dug out to Empty.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>A young plant.</summary>
public sealed class Seedling(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty, PlantState.Bloom, PlantState.Harvest];

    public override PlantState Type => PlantState.Plant;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;
}
