/*
 * Lets a bloom go only to Harvest, which Plant.UnPauseGrowing asks for on watering, or to Empty
 * when dug out.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>A flowering plant; watered, it fruits at once.</summary>
public sealed class FloweredPlant(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty, PlantState.Harvest];

    public override PlantState Type => PlantState.Bloom;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;
}
