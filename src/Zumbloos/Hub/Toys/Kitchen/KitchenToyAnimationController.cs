using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>Plays the kitchen's clips, each appliance on a track of its own.</summary>
public sealed class KitchenToyAnimationController : Component
{
    public required ClipAnimator skeletonAnimation;
    public required KitchenAnimation equipAnim;
    public required KitchenAnimation unequipAnim;
    public required KitchenAnimation lidOpenAnim;
    public required KitchenAnimation lidOpenSmokeAnim;
    public required KitchenAnimation lidCloseAnim;
    public required KitchenAnimation potCookingAnim;
    public required KitchenAnimation openLeftCabinet;
    public required KitchenAnimation openRightCabinet;
    public required KitchenAnimation closeLeftCabinet;
    public required KitchenAnimation closeRightCabinet;
    public required KitchenAnimation openOven;
    public required KitchenAnimation closeOven;

    /// <summary>Whether the lid has come off since the kitchen was set up; after that every tap cooks.</summary>
    public bool potOpen;

    public KitchenAnimation OvenOpen => openOven;

    public KitchenAnimation OvenClose => closeOven;

    public KitchenAnimation CabinetLeftOpen => openLeftCabinet;

    public KitchenAnimation CabinetRightOpen => openRightCabinet;

    public KitchenAnimation CabinetLeftClose => closeLeftCabinet;

    public KitchenAnimation CabinetRightClose => closeRightCabinet;

    public bool PotOpen => potOpen;

    public void PlayEquip()
    {
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenTurnActive);
        PlayAnimationOnTrack(equipAnim);
        potOpen = false;
    }

    public void PlayUnEquip()
    {
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenTurnInactive);
        PlayAnimationOnTrack(unequipAnim);
        AddAnimationToTrack(lidCloseAnim, 0.25f);
    }

    /// <summary>The first tap lifts the lid; every later one cooks, twice over, and ends with a puff of steam.</summary>
    public void HandlePotTap(out float _duration, out bool _firstTap)
    {
        if (!potOpen)
        {
            PlayAnimationOnTrack(lidOpenAnim);
            potOpen = true;
            _duration = lidOpenAnim.AnimationRef.Duration;
            _firstTap = true;
            return;
        }

        PlayAnimationOnTrack(potCookingAnim);
        AddAnimationToTrack(potCookingAnim, 0);
        AddAnimationToTrack(lidOpenSmokeAnim, 0);
        _duration = potCookingAnim.AnimationRef.Duration * 2;
        _firstTap = false;
    }

    public void PlayOvenOpen() => PlayAnimationOnTrack(openOven);

    public void PlayOvenClose() => PlayAnimationOnTrack(closeOven);

    public void PlayCabinetLeftOpen() => PlayAnimationOnTrack(openLeftCabinet);

    public void PlayCabinetLeftClose() => PlayAnimationOnTrack(closeLeftCabinet);

    public void PlayCabinetRightOpen() => PlayAnimationOnTrack(openRightCabinet);

    public void PlayCabinetRightClose() => PlayAnimationOnTrack(closeRightCabinet);

    /// <summary>Replaces whatever plays on the clip's track.</summary>
    public Playback PlayAnimationOnTrack(KitchenAnimation _animation) =>
        skeletonAnimation.Player.Play(_animation.TrackIndex, _animation.AnimationRef);

    /// <summary>Plays the clip on its track after what plays there, with a delay in seconds.</summary>
    public Playback AddAnimationToTrack(KitchenAnimation _animation, float _delay) =>
        skeletonAnimation.Player.Queue(_animation.TrackIndex, _animation.AnimationRef, false, _delay);
}
