using Zumbloos.Overworld.Picnic;

namespace Zumbloos.Overworld;

/// <summary>
/// Gives an area of the map its looping sound. While the camera looks inside the area the sound sits under it and is heard in
/// full; outside it the sound waits on the area's nearest edge, so that it fades with the distance like a sound from the area.
/// </summary>
public sealed class SoundZoneController : Component
{
    public static readonly Wait WAIT_FOR_SOUND = Wait.Seconds(0.5f);

    public required CameraController cameraController;

    /// <summary>The corners of the zone's area, in order, from the zone object's place.</summary>
    public required IReadOnlyList<Vector2> polygonCollider;

    public bool isReverseZoomPos;
    public required AmbientSoundsController ambientSoundsController;
    public required AudioClip sound;

    private AudioSourceTween? audioSourceTween;
    private Transform? audioTransform;
    private Transform mainCameraTransform = null!;
    private Routine? soundCoroutine;

    public AudioSourceTween? AudioSourceTween => audioSourceTween;

    /// <summary>Where the zone's sound belongs for a camera at this map point: the point itself inside, else the nearest edge.</summary>
    public Vector2 PlaceFor(Vector2 _cameraPoint)
    {
        var origin = Transform.Position.XY;
        return Polygon.ClosestPoint(polygonCollider, _cameraPoint - origin) + origin;
    }

    protected override void OnCreate() => mainCameraTransform = cameraController.Camera.Transform;

    protected override void OnStart() => soundCoroutine = StartRoutine(PlayAfterAWait());

    protected override void Update()
    {
        if (audioSourceTween is null || audioTransform is null || cameraController.CurrentZoomState == CameraZoomState.Zooming) return;

        var place = PlaceFor(mainCameraTransform.Position.XY);
        audioTransform.Position = new Vector3(place, ambientSoundsController.GetCurrentZPos(isReverseZoomPos));
    }

    protected override void OnDestroy()
    {
        StopRoutine(soundCoroutine);
        if (audioSourceTween is not null) ambientSoundsController.StopSound(audioSourceTween);
        audioSourceTween = null;
        audioTransform = null;
    }

    private IEnumerator PlayAfterAWait()
    {
        yield return WAIT_FOR_SOUND;

        soundCoroutine = null;
        audioSourceTween = ambientSoundsController.PlaySound(sound, Transform.Position, 0, true, 1, isReverseZoomPos);
        audioTransform = audioSourceTween?.AudioSource.Transform;
    }
}
