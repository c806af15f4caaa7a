using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Toys.Tables;

/// <summary>A table with seats around it, at which creatures chat: one of them talks at a time, the others listen.</summary>
public abstract class TableBase : SeatedItemBase<TableSeatBase>
{
    /// <summary>The seat whose creature is talking, if any.</summary>
    public TableSeatBase? ActiveSeat { get; private set; }

    /// <summary>The seats whose creature has sat down and not begun to leave.</summary>
    public int OccupiedSeats
    {
        get
        {
            int count = 0;
            foreach (var seat in seats) count += seat.IsHoldingCreature ? 1 : 0;
            return count;
        }
    }

    /// <summary>Touches go to the seats.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
    }

    public void SetNewActiveSeat(TableSeatBase _seat) => ActiveSeat = _seat;

    public void OnAnimalStopTalking(TableSeatBase _seat)
    {
        if (ActiveSeat == _seat) ActiveSeat = null;
    }

    /// <summary>Someone sat down: those who were waiting for company turn to the newcomer.</summary>
    public virtual void OnAnimalSit()
    {
        foreach (var seat in seats) seat.OnOtherAnimalJoin();
    }

    protected override void OnEnable()
    {
        foreach (var seat in seats)
        {
            seat.OnAnimalEquip += OnAnimalSit;
            seat.OnAnimalTalk += SetNewActiveSeat;
            seat.OnAnimalStopTalking += OnAnimalStopTalking;
        }
    }

    protected override void OnDisable()
    {
        foreach (var seat in seats)
        {
            seat.OnAnimalEquip -= OnAnimalSit;
            seat.OnAnimalTalk -= SetNewActiveSeat;
            seat.OnAnimalStopTalking -= OnAnimalStopTalking;
        }
    }
}
