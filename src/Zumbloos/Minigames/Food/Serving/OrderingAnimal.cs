using SkinManagement.Extensions;
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.SkinManagement;

namespace MiniGames.Food;

/// <summary>A creature figure of the serving scene: the chef, or one of the visitors who queue, order and leave.</summary>
public sealed class OrderingAnimal : Component
{
    public required SkeletonView skeletonAnimation;
    public required AnimalAnimationsList animations;
    public required UiRect body;

    private bool isInitialized;

    /// <summary>Whether it stands at the order spot and takes the order's reactions.</summary>
    public bool IsOrdering { get; set; }

    public SpineAnimationsController Controller { get; private set; } = null!;

    public UiRect AnimalTransform => body;

    public AnimalAnimations Clips => animations.AnimalAnimationsData;

    public void SetSkin(AnimalTypes _type, string _skinName)
    {
        skeletonAnimation.SetCustomAdultSkin(_type, _skinName, false);
        skeletonAnimation.RefreshSlotsAndCache();
    }

    public void Init()
    {
        if (isInitialized) return;
        isInitialized = true;
        Controller = animations.Init();
    }

    public Playback? Play(SpineAni _clip, bool _loop) => Controller.PlayAnimation(_clip, _loop);

    public Playback? Queue(SpineAni _clip, bool _loop) => Controller.AddToPlaySequence(_clip, _loop);

    public void ResetEmotion() => Controller.ResetTrack(Controller.GetTrackByIndex((int)AnimationTrack.Emotion));
}
