using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.KawaiiEvent.BackgroundItems;

/// <summary>
/// A garland of hearts and stars across the plush-toy area: a tap sets each of its pieces swinging, each its own way, and they
/// settle again in under half a second. A tap during a swing starts it anew from where the pieces are.
/// </summary>
public sealed class KawaiiGarlandBackgroundItem : TouchableItem
{
    public required IReadOnlyList<SceneObject> garlandParts;
    public float swayAmount = 0.15f;
    public float swayTime = 0.1f;

    /// <summary>Draws a number in [0, 1) for each piece's way; the game's randomness unless a test gives its own.</summary>
    public Func<float> random = static () => Rng.Value;

    private readonly Dictionary<SceneObject, Vector3> originalPositions = [];

    /// <summary>The length of a whole swing.</summary>
    public float SwayDuration => swayTime * (1 + 1.1f + 1.2f + 1.3f);

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        WiggleGarland();
    }

    public void WiggleGarland()
    {
        foreach (var part in garlandParts)
        {
            if (!originalPositions.TryGetValue(part, out var rest)) continue;

            float x0 = rest.X;
            float direction = random() < 0.5f ? -1 : 1;
            Tween.Cancel(part);
            Tween.MoveLocalX(part, x0 + swayAmount * direction, swayTime).Ease(Ease.OutSine).OnComplete(() =>
                Tween.MoveLocalX(part, x0 - 0.6f * swayAmount * direction, 1.1f * swayTime).Ease(Ease.InOutSine).OnComplete(() =>
                    Tween.MoveLocalX(part, x0 + 0.3f * swayAmount * direction, 1.2f * swayTime).Ease(Ease.InOutSine).OnComplete(() =>
                        Tween.MoveLocalX(part, x0, 1.3f * swayTime).Ease(Ease.OutSine))));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var part in garlandParts) originalPositions[part] = part.Transform.LocalPosition;
    }
}
