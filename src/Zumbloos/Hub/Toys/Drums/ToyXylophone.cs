using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Toys.Drums;

/// <summary>An instrument whose notes the player taps, while the character behind it plays along.</summary>
public class ToyXylophone : RideBase
{
    private const float CENTER_REACH = 0.3f;

    public required IReadOnlyList<InstrumentNote> notes;

    /// <summary>The toy's area lies over its notes, to catch a dropped character; a finger goes through to them.</summary>
    public override bool TransferTouch => true;

    public override bool CameraMovementAllowed => State != ToyState.Equipped;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        foreach (var note in notes) note.InjectReferences(_settings.FxReferenceData);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State == ToyState.Equipped) ResetEquippedTimer();
    }

    protected override void OnCreate()
    {
        foreach (var note in notes) note.OnNotePlay += OnNotePlay;
    }

    protected virtual void OnNotePlay(InstrumentNote _note)
    {
        if (State != ToyState.Equipped) return;
        var stroke = (_note.Transform.Position.X - ItemTransform.Position.X) switch
        {
            < -CENTER_REACH => RiderClips.PlayDirectional.Left,
            > CENTER_REACH => RiderClips.PlayDirectional.Right,
            _ => RiderClips.PlayCenter,
        };
        Rider.PlayAnimation(stroke, false);
        Rider.AddToPlaySequence(RiderClips.Idle, true);
    }
}
