/*
 * Stands for the whole easel as one item and passes setup, hover and interaction on to its seat,
 * which does the actual work.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Easel;

/// <summary>An easel with a stool before it.</summary>
public sealed class ToyEasel : UnlockableItem
{
    public required ToyEaselSeat seat;

    public override IEnumerable<HoverFeedback> HoverTargets => seat.HoverTargets;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        seat.InjectReferences(_settings);
    }

    public override void Init()
    {
        base.Init();
        // Set before Init, so the seat knows its whole while it starts up.
        seat.Whole = this;
        seat.Init();
    }

    public override void ToggleInteraction(bool _isEnabled) => seat.ToggleInteraction(_isEnabled);
}
