/*
 * Dresses and animates the flyer and switches its trail; the manager moves it. Init must run
 * first, as it sets the skin, the idle loop and the propeller. After that the manager plays or
 * queues body clips by state and calls ToggleTrail around a flight.
 */
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace MiniGames.Flying;

/// <summary>The little flyer that waits at the world being played and flies from stop to stop.</summary>
public sealed class FlyingLevelSelectionChar : Component
{
    public const string CUSTOM_SKIN_NAME = "Flying map char";

    /// <summary>
    /// A track apart from the body clips on track 0, so the propeller spins on while those change.
    /// </summary>
    private const int PROPELLER_TRACK = 3;
    private const string PROPELLER_CLIP = "FlyingHatPropellerSpin";

    public required SkeletonView skeleton;

    /// <summary>Turns the flyer about its middle for a somersault.</summary>
    public required Transform spin;
    public required TrailRenderer trails;
    public required ParticleEmitter particles;
    public required Clip idleAnimation;
    public required Clip happyAnimation;
    public required Clip flyingAnimation;
    public required Clip flyingBoostAnimation;
    public required Clip prepareToFlyAnimation;

    public void Init(AnimalTypes _animalType, AdultSpecialClothesSkinType? _hat)
    {
        skeleton.SetCustomAdultSkin(_animalType, CUSTOM_SKIN_NAME, false);
        // Added after the custom skin is set, as it goes on top of it; null leaves the flyer
        // without this hat.
        if (_hat is { } hat) skeleton.AddAdultSkin(hat);
        PlayAnimation(FlyingCharAnimStates.Idle, true);
        skeleton.Player.Play(PROPELLER_TRACK, PROPELLER_CLIP, true);
        ToggleTrail(false);
    }

    public void PlayAnimation(FlyingCharAnimStates _state, bool _isLooped)
    {
        // Replaces what runs on track 0, while QueueAnimation lines up behind it. A state without
        // a clip changes nothing.
        if (GetAnimationReferenceAsset(_state) is { } clip) skeleton.Player.Play(0, clip, _isLooped);
    }

    public void QueueAnimation(FlyingCharAnimStates _state, bool _isLooped)
    {
        if (GetAnimationReferenceAsset(_state) is { } clip) skeleton.Player.Queue(0, clip, _isLooped);
    }

    public Clip? GetAnimationReferenceAsset(FlyingCharAnimStates _state) => _state switch
    {
        FlyingCharAnimStates.Idle => idleAnimation,
        FlyingCharAnimStates.Happy => happyAnimation,
        FlyingCharAnimStates.Flying => flyingAnimation,
        FlyingCharAnimStates.FlyingBoost => flyingBoostAnimation,
        FlyingCharAnimStates.PrepareToFly => prepareToFlyAnimation,
        _ => null,
    };

    public void ToggleTrail(bool _isEnabled)
    {
        // Old points are dropped first, or a streak would join the last flight's end to the new
        // start.
        if (_isEnabled) trails.Clear();
        trails.Emitting = _isEnabled;
        if (_isEnabled) particles.Play();
        else particles.Stop();
    }
}
