namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>The egg display of a place of the heart bed, which this event keeps hidden: its button and its glow are put away.</summary>
public sealed class KawaiiEggVisuals : Component
{
    public const string GLOW_SLOT_NAME = "light";

    public required ClipAnimator skeletonAnimation;
    public required SceneObject getButtonGraphic;

    private Vector3 defaultScale = Vector3.One;

    public Vector3 DefaultScale => defaultScale;

    public void EnableEggs(bool _isEnabled)
    {
        getButtonGraphic.SetActive(_isEnabled);
        if (_isEnabled) return;

        Tween.Cancel(getButtonGraphic);
        getButtonGraphic.Transform.LocalScale = defaultScale;
        skeletonAnimation.Owner.Find(GLOW_SLOT_NAME)?.SetActive(false);
    }

    protected override void OnCreate() => defaultScale = getButtonGraphic.Transform.LocalScale;
}
