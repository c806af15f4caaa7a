using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Hub.Toys.Drums;

/// <summary>One key or drum of an instrument: it sounds, puffs and bounces under a finger.</summary>
public sealed class InstrumentNote : Touchable
{
    public required LerpScale lerpScale;
    public int soundDataClipId;

    private FXReferenceData fxReferenceData = null!;

    public event Action<InstrumentNote>? OnNotePlay;

    public override bool CameraMovementAllowed => false;

    public void InjectReferences(FXReferenceData _fxReferenceData) => fxReferenceData = _fxReferenceData;

    public override void OnTouch(OrvaTouch _touch) => Play();

    public void Play()
    {
        fxReferenceData.SpawnFx(FxType.Poof, Transform.Position - Vector3.UnitZ / 2, Transform).Transform.LocalScale = new Vector3(0.45f);

        // The pitch is given, as the usual random one would put the notes out of tune.
        SoundController.Instance.PlayMainRoomToySound(
            MainRoomToysSounds.DrumNotes, 1, _isSpatial: true, Transform.Position.X, _customPitch: 1, _audioElementIndex: soundDataClipId);
        lerpScale.StartLerp();
        OnNotePlay?.Invoke(this);
    }
}
