using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys;

/// <summary>A room item that is no toy itself, but carries several: its seats.</summary>
public abstract class SeatedItemBase<TSeat> : UnlockableItem where TSeat : ToyBase
{
    public required IReadOnlyList<TSeat> seats;

    public IReadOnlyList<TSeat> Seats => seats;

    public override IEnumerable<HoverFeedback> HoverTargets => seats.SelectMany(_seat => _seat.HoverTargets);

    /// <summary>The seats whose characters have finished hopping in and have not begun to leave.</summary>
    public int SeatedCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < seats.Count; i++) count += seats[i].State == ToyState.Equipped ? 1 : 0;
            return count;
        }
    }

    public bool AreSeatsFull => SeatedCount == seats.Count;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        foreach (var seat in seats) seat.InjectReferences(_settings);
    }

    public override void Init()
    {
        base.Init();
        foreach (var seat in seats)
        {
            seat.Whole = this;
            seat.Init();
        }
    }

    public override void ToggleInteraction(bool _isEnabled)
    {
        base.ToggleInteraction(_isEnabled);
        foreach (var seat in seats) seat.ToggleInteraction(_isEnabled);
    }
}
