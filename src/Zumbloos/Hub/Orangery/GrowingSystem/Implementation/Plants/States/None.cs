namespace Zumbloos.Area.Orangery.Plants;

/// <summary>An empty pot, where every plant's stages begin.</summary>
public sealed class None(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Seed, PlantState.Sprout, PlantState.Plant, PlantState.Bloom, PlantState.Harvest, PlantState.Withered];

    public override PlantState Type => PlantState.Empty;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;

    /// <summary>Emptying a pot leaves its record alone: the pot clears it.</summary>
    public override void OnStateStart()
    {
    }
}
