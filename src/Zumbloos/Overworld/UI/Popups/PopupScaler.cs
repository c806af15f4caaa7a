/*
 * Animates its own transform between zero and a remembered scale. Whichever comes first, creation
 * or a scaling call, records that scale, and disabling cancels a running tween.
 */
namespace Zumbloos.Overworld;

/// <summary>Grows a piece of a popup in from nothing, and shrinks it away, from the scale it was made with.</summary>
public sealed class PopupScaler : Component
{
    public bool autoScaleUpOnEnable;
    public float scaleInDuration = 0.4f;
    public float scaleDownDuration = 0.15f;

    private bool isInitialized;
    private Vector3 defaultScale;

    public void ScaleUp(Action? _animationFinished = null)
    {
        TryInitialize();
        // Set after TryInitialize; the other way round, zero would be remembered and the piece
        // would never grow.
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, defaultScale, scaleInDuration).Ease(Ease.OutSine).OnComplete(_animationFinished);
    }

    public void ScaleDown(Action? _animationFinished = null)
    {
        TryInitialize();
        Tween.Scale(this, Vector3.Zero, scaleDownDuration).Ease(Ease.InSine).OnComplete(_animationFinished);
    }

    protected override void OnCreate() => TryInitialize();

    protected override void OnEnable()
    {
        if (autoScaleUpOnEnable) ScaleUp();
    }

    protected override void OnDisable() => Tween.Cancel(this);

    private void TryInitialize()
    {
        // Records the scale once only, since later calls may find the piece shrunk or halfway
        // through a tween.
        if (isInitialized) return;
        isInitialized = true;
        defaultScale = Transform.LocalScale;
    }
}
