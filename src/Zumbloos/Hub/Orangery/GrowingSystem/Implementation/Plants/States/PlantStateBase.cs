using Zumbloos.Core.States;

namespace Zumbloos.Area.Orangery.Plants;

/// <summary>A stage of a pot plant, timed by its entry of the plant times; a timed stage ends itself and the next one starts.</summary>
public abstract class PlantStateBase(Plant _plant, PlantStateTime _timeData) : State<PlantState>
{
    protected readonly Plant plant = _plant;
    protected readonly PlantStateTime timeData = _timeData;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => timeData.Duration;

    public override void OnStateStart()
    {
        base.OnStateStart();
        plant.OnStateChange();
    }

    public override void OnStateEnd()
    {
        if (DefaultDuration <= 0) return;

        base.OnStateEnd();
        plant.OnStateComplete();
    }
}
