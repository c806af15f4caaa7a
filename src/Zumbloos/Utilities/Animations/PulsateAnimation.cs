namespace Zumbloos.Utilities.Animations;

/// <summary>Makes an object breathe without end.</summary>
public sealed class PulsateAnimation : Component
{
    public required SceneObject objectToPulsate;
    public float time = 0.6f;
    public float scale = 1.1f;

    /// <summary>Follows the component's switching on and off; otherwise it starts once and never stops.</summary>
    public bool autoRun;

    private Vector3 startScale;

    protected override void OnEnable()
    {
        startScale = objectToPulsate.Transform.LocalScale;
        if (autoRun) Pulsate();
    }

    protected override void OnStart()
    {
        if (!autoRun) Pulsate();
    }

    protected override void OnDisable()
    {
        if (!autoRun) return;

        Tween.Cancel(objectToPulsate);
        objectToPulsate.Transform.LocalScale = startScale;
    }

    private void Pulsate() => Tween.Scale(objectToPulsate, scale, time).Ease(Ease.InOutSine).PingPong();
}
