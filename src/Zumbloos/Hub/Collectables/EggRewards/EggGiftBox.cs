using Zumbloos.Data.Rewards.FoodGame;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>The gift box that shows a level's reward egg: it sits, peeks with the egg half out, and opens.</summary>
public sealed class EggGiftBox : Component
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const string EGG_BONE = "egg";

    public required SkeletonView skeletonGraphic;
    public required BoneFollower boneFollowerGraphic;
    public required UiImage eggImage;
    public required Clip idleRef;
    public required Clip peekRef;
    public required Clip openRef;

    private bool isPeeking = true;

    public EggRewardLockData? LockedEggAnimal { get; private set; }

    public bool IsPeeking => isPeeking;

    public void Init(EggRewardLockData _lock)
    {
        LockedEggAnimal = _lock;
        eggImage.Sprite = _lock.AnimalEggIcon;
        PlayIdleAnimation();
    }

    public void PlayIdleAnimation()
    {
        if (isPeeking) skeletonGraphic.Player.Play(DEFAULT_TRACK_INDEX, idleRef, _loop: true);
        isPeeking = false;
    }

    public void PlayPeekAnimation()
    {
        if (isPeeking) return;

        isPeeking = true;
        skeletonGraphic.Player.Play(DEFAULT_TRACK_INDEX, peekRef, _loop: true);
    }

    public void PlayOpenAnimation(Action? _onComplete)
    {
        var open = skeletonGraphic.Player.Play(DEFAULT_TRACK_INDEX, openRef);
        open.Completed += _ => _onComplete?.Invoke();
    }

    /// <summary>Dresses the box in the colour of its egg, and sets the egg back on its bone.</summary>
    public void ResetSkin()
    {
        if (LockedEggAnimal is not { } egg) return;

        skeletonGraphic.Skeleton.SetSkin(egg.GiftBoxSkin.ToString());
        skeletonGraphic.Skeleton.ResetSlots();
        skeletonGraphic.Skeleton.ResetPose();
        boneFollowerGraphic.Follow(skeletonGraphic, EGG_BONE);
    }
}
