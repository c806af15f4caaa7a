using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.FerrisWheel;

/// <summary>Turns by itself, faster when full, and as fast as a finger circles its hub. Riders of a wild spin leave dizzy.</summary>
public sealed class ToyFerrisWheel : SeatedItemBase<FerrisWheelSeatBase>
{
    private const float FAST_SPIN_MARGIN = 20;
    private const float RELEASE_SPREAD = 0.5f;
    private const float CALM_DOWN_TIME = 2;

    public required Transform transformToRotate;
    public required ClipAnimator animator;

    /// <summary>The hub, which lies before the riders: they cover most of a full wheel, and a swipe on one takes it off.</summary>
    public required TouchShape handle;

    /// <summary>Degrees a second for each pixel of spin.</summary>
    public float swipingSpeed = 0.15f;
    public float damping = 3;
    public float minDefaultSpeed = 70;
    public float minFullySeatedSpeed = 260;

    // The spin: the finger's travel round the hub in screen pixels, which wears off as the wheel turns.
    private float dragDistance;
    private float resetTimer;
    private Vector2 lastFingerPos;
    private AudioSource? audioSource;
    private bool isTunePlaying;

    public bool MaxSpeedWasPassed { get; private set; }

    public override bool CameraMovementAllowed => SeatedCount == 0;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        lastFingerPos = _touch.touch.Position;
    }

    /// <summary>The tune plays exactly while every gondola is taken.</summary>
    public void OnSeatsChanged() => SetTunePlaying(AreSeatsFull);

    protected override void OnDisable() => SetTunePlaying(false);

    protected override void Update()
    {
        // A creature dropped there is meant for the gondola behind it.
        handle.Enabled = !InputManager.Instance.IsDraggingCharacter;
        KeepOrReleaseRiders();
        FollowFinger();

        float least = AreSeatsFull ? minFullySeatedSpeed : minDefaultSpeed;
        if (dragDistance < least) dragDistance += least * Time.Delta;
        float angle = dragDistance * swipingSpeed * Time.Delta;
        transformToRotate.Rotate(angle);
        dragDistance -= angle * damping;
        for (int i = 0; i < seats.Count; i++) seats[i].Transform.Rotation = Quaternion.Identity;
    }

    private void KeepOrReleaseRiders()
    {
        float spin = MathF.Abs(dragDistance);
        bool isFast = spin >= minFullySeatedSpeed + FAST_SPIN_MARGIN;
        bool isWindingDown = !isFast && MaxSpeedWasPassed && spin >= minFullySeatedSpeed;
        for (int i = 0; i < seats.Count; i++)
        {
            if (isFast) seats[i].ResetEquippedTimer();
            else if (isWindingDown) seats[i].SetEquippedTimer(seats[i].TimeInToy - Rng.Range(0, RELEASE_SPREAD));
        }

        resetTimer = MaxSpeedWasPassed && !isFast && SeatedCount == 0 ? resetTimer + Time.Delta : 0;
        bool isGiddy = isFast || (MaxSpeedWasPassed && resetTimer < CALM_DOWN_TIME);
        if (isGiddy != MaxSpeedWasPassed) animator.Play(isGiddy ? "Dizzy" : "Life", true);
        MaxSpeedWasPassed = isGiddy;
    }

    private void FollowFinger()
    {
        if (activeTouch is not { TouchPhaseConcluded: false } finger) return;
        var hub = finger.cameraSpace.WorldToScreen(transformToRotate.Position);
        var moved = finger.touch.Position - lastFingerPos;
        dragDistance += (lastFingerPos.X < hub.X ? -moved.Y : moved.Y) + (lastFingerPos.Y < hub.Y ? moved.X : -moved.X);
        lastFingerPos = finger.touch.Position;
    }

    private void SetTunePlaying(bool _isPlaying)
    {
        if (isTunePlaying == _isPlaying) return;
        isTunePlaying = _isPlaying;
        MusicController.Instance.MainMusic.SetDecreased(WorldTypeMusic.Garden, this, _isPlaying);
        if (_isPlaying)
        {
            audioSource = SoundController.Instance.PlayMainRoomToySound(
                MainRoomToysSounds.ToyCarousel, _customPitch: 1, _isLooping: true, _ignoreSceneTransitionMuting: true);
            MusicController.Instance.MainMusic.DecreaseBeachMusicVolume();
        }
        else
        {
            SoundController.Instance.StopAudioSource(audioSource);
            MusicController.Instance.MainMusic.ResetBeachMusicVolume();
        }
    }
}
