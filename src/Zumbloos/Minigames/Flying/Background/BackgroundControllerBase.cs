namespace MiniGames.Flying;

/// <summary>Layers of scenery that each slide left at their own share of the distance flown.</summary>
public abstract class BackgroundControllerBase : Component
{
    public required IReadOnlyList<FlyingBackgroundLayer> layers;

    protected float progress;

    public float MaxDistance { get; protected set; }

    public void UpdateBackground(float _progress)
    {
        progress = Math.Clamp(_progress, 0, 1);
        foreach (var layer in layers) SetLayerX(layer, layer.LayerChangeSpeed * -(MaxDistance * progress));
    }

    protected static void SetLayerX(FlyingBackgroundLayer _layer, float _x)
    {
        var position = _layer.Layer.Transform.LocalPosition;
        _layer.Layer.Transform.LocalPosition = position with { X = _x };
    }
}
