namespace Zumbloos.Hub.Toys.Beds;

/// <summary>A piece of furniture with one or more places to sleep.</summary>
public class ToyBed : SeatedItemBase<ToyBedSeat>
{
    /// <summary>Each seat has a highlight of its own; otherwise the first one's stands for the whole bed.</summary>
    public bool multipleHovers;

    /// <summary>The seats' comings and goings reach the handlers, which then leave the highlights alone.</summary>
    public bool forceSendEquipEvents;

    public event Action? ScaleAnimCompleted;

    private bool SharesOneHighlight => seats.Count > 1 && !forceSendEquipEvents;

    public override void Init()
    {
        base.Init();
        if (!multipleHovers) SetHighlight(true);
    }

    public override void Disable()
    {
        foreach (var seat in seats) seat.Disable();
        base.Disable();
    }

    protected override void OnEnable()
    {
        if (multipleHovers && !forceSendEquipEvents) return;
        foreach (var seat in seats)
        {
            seat.ToyEquipped += OnSeatEquip;
            seat.ToyUnequipped += OnSeatUnequip;
        }
    }

    protected override void OnDisable()
    {
        foreach (var seat in seats)
        {
            seat.ToyEquipped -= OnSeatEquip;
            seat.ToyUnequipped -= OnSeatUnequip;
        }
    }

    protected virtual void OnSeatEquip()
    {
        if (SharesOneHighlight) SetHighlight(false);
    }

    protected virtual void OnSeatUnequip()
    {
        if (SharesOneHighlight) SetHighlight(seats.All(_seat => _seat.Animal is null));
    }

    protected override void OnScaleAnimComplete()
    {
        base.OnScaleAnimComplete();
        ScaleAnimCompleted?.Invoke();
    }

    private void SetHighlight(bool _isOn)
    {
        foreach (var seat in seats) seat.Hover?.Enabled = _isOn && seat == seats[0];
    }
}
