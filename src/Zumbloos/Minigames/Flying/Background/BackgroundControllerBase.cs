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
        SetLayersX(MaxDistance * progress);
    }

    /// <summary>Slides every layer by its share of the distance; by index, since this runs every frame and an enumerator would be made each time.</summary>
    protected void SetLayersX(float _distance)
    {
        for (int i = 0; i < layers.Count; i++) SetLayerX(layers[i], layers[i].LayerChangeSpeed * -_distance);
    }

    private static void SetLayerX(FlyingBackgroundLayer _layer, float _x)
    {
        var position = _layer.Layer.Transform.LocalPosition;
        _layer.Layer.Transform.LocalPosition = position with { X = _x };
    }
}
