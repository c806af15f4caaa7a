namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>The egg that the stone frog throws: it has no price, and it fades away once it has bounced out through the door.</summary>
public sealed class OrangeryEggItem : EggItemBase
{
    public const float DISAPPEAR_ANIMATION_DURATION = 0.5f;
    public static readonly Color HIDDEN_EGG_COLOR = new(1, 1, 1, 0);

    public void PlayDisappearAnimation() => Tween.TintOf(eggGraphic, HIDDEN_EGG_COLOR, DISAPPEAR_ANIMATION_DURATION);

    protected override void OnDisable() => Tween.Cancel(eggGraphic);
}
