using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>The garland over the bar: its charms sway, and a touch jiggles them before they settle back into swaying.</summary>
public sealed class CocktailGarland : Touchable
{
    public const int DEFAULT_TRACK_INDEX = 0;

    public required ClipAnimator skeletonAnimation;
    public string idleRef = "GarlandIdle";
    public string onClickRef = "GarlandTouch";

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.Rustle);
        var jiggle = skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, onClickRef, false);
        jiggle.Completed += _ => skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);
    }

    protected override void OnStart() => skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);
}
