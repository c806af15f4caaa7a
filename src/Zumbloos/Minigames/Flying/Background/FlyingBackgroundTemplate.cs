namespace MiniGames.Flying;

/// <summary>Builds the scenery of a flight: sky, three layers from far to near, and the ground in front of them.</summary>
public static class FlyingBackgroundTemplate
{
    private static readonly (string Name, float Speed)[] LAYERS = [("Far", 0.12f), ("Middle", 0.3f), ("Near", 0.62f)];

    // The sky reaches past the top of the tallest screen and down behind the ground; the ground's top edge is its origin.
    private static readonly Vector2 SKY_POSITION = new(0, 0.6f);
    private static readonly Vector2 SKY_SIZE = new(90, 10);
    private static readonly Vector2 GROUND_SIZE = new(90, 3.4f);
    private const float GROUND_Y = -1.9f;

    // The ground lies in front of the far layer, whose hills stand on the horizon, and behind the two that stand on it.
    private const int GROUND_ORDER = 5;

    public static FlyingBackgroundController Build(SceneObject _parent)
    {
        var root = _parent.AddChild("Background");
        var sky = root.AddSprite("Sky", null, SKY_POSITION.X, SKY_POSITION.Y).Sorted(SortingLayer.Background, -100);
        sky.DrawMode = SpriteDrawMode.Sliced;
        sky.Size = SKY_SIZE;

        List<FlyingBackgroundLayer> layers = [.. LAYERS.Select(_layer => new FlyingBackgroundLayer(_layer.Name, root.AddChild(_layer.Name), _layer.Speed))];
        var ground = root.AddSprite("Ground", null, 0, GROUND_Y).Sorted(SortingLayer.Background, GROUND_ORDER);
        ground.DrawMode = SpriteDrawMode.Tiled;
        ground.Size = GROUND_SIZE;

        return root.Add(new FlyingBackgroundController
        {
            layers = layers,
            sky = sky,
            ground = ground,
            skyPosition = SKY_POSITION,
            skySize = SKY_SIZE,
        });
    }
}
