using Zumbloos.Area.Orangery.Plants;
using Zumbloos.Core.States;
using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A pot plant: seed, sprout, young plant and bloom each wait for water and then grow for their time; a watered bloom fruits at once,
/// ripe fruit waits to be picked, and a picked plant withers until it is dug out.
/// </summary>
public sealed class Plant : Growable<SaveablePlantData, PlantStateHandler, PlantState, PlantVisualizer, PlantStateTime>
{
    public PlantVisualizer? plantVisualizer;

    public override PlantVisualizer? VisualComponent => plantVisualizer;

    public override PlantState HarvestState => PlantState.Harvest;

    public override PlantState WitheredState => PlantState.Withered;

    public override void InitStates()
    {
        PlantStateTime Time(PlantState _state) => stateTimesData[_state];

        State<PlantState>[] states =
        [
            new None(this, Time(PlantState.Empty)),
            new Seed(this, Time(PlantState.Seed)),
            new Sprout(this, Time(PlantState.Sprout)),
            new Seedling(this, Time(PlantState.Plant)),
            new FloweredPlant(this, Time(PlantState.Bloom)),
            new PlantWithFruit(this, Time(PlantState.Harvest)),
            new HarvestedPlant(this, Time(PlantState.Withered)),
        ];
        StateHandler = new PlantStateHandler(states);
    }

    public override PlantState GetNextState() => ActiveState + 1;

    /// <summary>A bloom does not wait out its time: once watered it bears its fruit.</summary>
    public override void UnPauseGrowing()
    {
        base.UnPauseGrowing();
        if (ActiveState == PlantState.Bloom) StateHandler?.TrySwitchState(PlantState.Harvest);
    }

    public override void PlayNextTransition()
    {
        VisualComponent?.PlayStateTransitionWithSpeed(NextStateIndex, 1);
        OrangerySounds? sound = ActiveState switch
        {
            PlantState.Seed or PlantState.Sprout or PlantState.Plant => OrangerySounds.PlantStage1,
            PlantState.Bloom => OrangerySounds.PlantStage2,
            PlantState.Harvest => OrangerySounds.PlantStage3,
            _ => null,
        };
        if (sound is { } stage) SoundController.Instance?.PlayOrangerySound(stage);
    }
}
