namespace Zumbloos.Overworld;

/// <summary>The squash with which a tapped part of the scenery answers, and its spring back.</summary>
public static class TapSquish
{
    public const float HALF_TIME = 0.2f;

    public static readonly Vector3 Boat = new(1.1f, 0.9f, 1);
    public static readonly Vector3 Chair = new(1.1f, 0.9f, 1);
    public static readonly Vector3 Balloon = new(1.1f, 0.9f, 1);
    public static readonly Vector3 Promotion = new(1.02f, 0.98f, 1);

    /// <summary>The finished callback runs when the part is back at its own size.</summary>
    public static Tween Play(SceneObject _part, Vector3 _squish, Action? _onFinished = null) =>
        Tween.Scale(_part, _squish, HALF_TIME).Ease(Ease.OutBack)
            .OnComplete(() => Tween.Scale(_part, Vector3.One, HALF_TIME).Ease(Ease.OutBack).OnComplete(_onFinished));
}
