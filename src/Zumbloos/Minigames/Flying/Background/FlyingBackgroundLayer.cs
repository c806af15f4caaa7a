namespace MiniGames.Flying;

/// <summary>A layer of the scenery and how fast it slides by: the smaller its speed, the farther off it looks.</summary>
public sealed record FlyingBackgroundLayer(string Name, SceneObject Layer, float LayerChangeSpeed)
{
    public SceneObject LayerParent => Layer;

    public float LayerSpeed => LayerChangeSpeed;
}
