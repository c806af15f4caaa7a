/*
 * Starts scenery sounds at a depth that suits the current zoom and keeps a record of each looping
 * one. When the camera starts to zoom, MoveSounds glides the recorded sources to the other depth
 * over the same duration. The record returned by PlaySound is the caller's handle for StopSound,
 * which also takes it off the list. OnCreate must have run before sounds are placed, since it
 * measures the near depth.
 */
using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>
/// Plays the scenery's sounds where the scenery is. Zoomed out they sit far behind the map, zoomed in just before the camera, and
/// the loops glide between the two as the camera zooms; a reverse sound does the opposite.
/// </summary>
public sealed class AmbientSoundsController : Component
{
    public const float ZOOMED_OUT_Z_POS = 10;

    /// <summary>The map camera; its depth, taken at creation, gives the near place.</summary>
    public required CameraController cameraController;

    private readonly List<AudioSourceTween?> soundSources = [];
    private Transform mainCameraTransform = null!;
    private float cameraZDistance;
    private bool isZoomedIn;

    public float CameraZDistance => cameraZDistance;

    public IReadOnlyList<AudioSourceTween?> SoundSources => soundSources;

    public AudioSourceTween? PlaySound(
        AudioClip? _clip, Vector3 _position, float _delay = 0, bool _isLooping = false, float _volume = 1, bool _isReverseZoom = false)
    {
        // Only X and Y come from the caller; the depth is replaced by the one for the current
        // zoom.
        var source = SoundController.Instance.PlayAudioClipPosition(
            _clip, _volume, true, new Vector3(_position.X, _position.Y, GetCurrentZPos(_isReverseZoom)), _delay,
            _isLooping: _isLooping, _ignoreSceneTransitionMuting: true);
        // One-shot sounds get no record, so they stay at their starting depth and the caller
        // receives null even though the sound was started.
        if (source is null || !_isLooping) return null;

        var record = new AudioSourceTween(source, _isReverseZoom);
        soundSources.Add(record);
        return record;
    }

    /// <summary>
    /// Zoomed in and reverse cancel out: a normal sound is near when zoomed in, a reverse one when
    /// not. A camera still zooming counts as not zoomed in.
    /// </summary>
    public float GetCurrentZPos(bool _isReverseZoom) =>
        (cameraController.CurrentZoomState == CameraZoomState.ZoomedIn) != _isReverseZoom ? cameraZDistance : ZOOMED_OUT_Z_POS;

    public void StopSound(AudioSourceTween? _record)
    {
        if (_record is null) return;
        // A source that is no longer alive isn't stopped again, but its record still goes.
        if (_record.AudioSource.IsAlive) SoundController.Instance.StopAudioSource(_record.AudioSource);
        soundSources.Remove(_record);
    }

    public void StopSound(AudioSource? _source)
    {
        if (_source is null) return;
        SoundController.Instance.StopAudioSource(_source);
        // Finds the record by its source, for callers that hold only that.
        soundSources.RemoveAll(_record => _record?.AudioSource == _source);
    }

    protected override void OnCreate()
    {
        mainCameraTransform = cameraController.Camera.Transform;
        // Half a unit from the camera along Z: a camera at -10 gives -9.5. It is measured once, so
        // later camera depth changes don't alter it.
        cameraZDistance = mainCameraTransform.Position.Z + 0.5f;
        cameraController.ZoomInStarted += OnZoomInStarted;
        cameraController.ZoomOutStarted += OnZoomOutStarted;
        OnZoomOutStarted(0.5f);
    }

    protected override void OnDestroy()
    {
        cameraController.ZoomInStarted -= OnZoomInStarted;
        cameraController.ZoomOutStarted -= OnZoomOutStarted;
        CancelTweens();
    }

    private void OnZoomInStarted(float _duration) => MoveSounds(true, _duration);

    private void OnZoomOutStarted(float _duration) => MoveSounds(false, _duration);

    private void MoveSounds(bool _isZoomingIn, float _duration)
    {
        // Old glides are cancelled before new ones start, so two tweens never pull one source
        // towards different depths.
        CancelTweens();
        if (isZoomedIn == _isZoomingIn) return;

        foreach (var record in soundSources)
        {
            if (record is null || !record.AudioSource.IsAlive) continue;
            // Same rule as GetCurrentZPos, but taken from the direction of the zoom, because the
            // target is where the zoom will end.
            var depth = _isZoomingIn != record.IsReverseZoom ? cameraZDistance : ZOOMED_OUT_Z_POS;
            record.Tween = Tween.MoveZ(record.AudioSource, depth, _duration).Ease(Ease.InOutSine);
        }
        isZoomedIn = _isZoomingIn;
    }

    private void CancelTweens()
    {
        foreach (var record in soundSources)
        {
            if (record?.Tween is not null && record.AudioSource.IsAlive) Tween.Cancel(record.TweenId);
        }
    }
}
