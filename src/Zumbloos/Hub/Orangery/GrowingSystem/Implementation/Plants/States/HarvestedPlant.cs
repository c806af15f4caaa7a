/*
 * Ends the plant's cycle: the only way on is back to Empty.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>Picked and withered, waiting to be dug out.</summary>
public sealed class HarvestedPlant(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty];

    public override PlantState Type => PlantState.Withered;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;

    public override void OnStateStart()
    {
        base.OnStateStart();
        // Names its own stage, since Plant.PlayNextTransition would play the look of the stage
        // after the active one.
        plant.VisualComponent?.PlayStateTransitionWithSpeed((int)PlantState.Withered, 1);
    }
}
