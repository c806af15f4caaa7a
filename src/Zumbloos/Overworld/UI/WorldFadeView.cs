namespace Zumbloos.Overworld;

/// <summary>
/// Keeps the map's fade laid over what the camera shows, however the camera moves or zooms, so that its light centre stays where
/// the camera looks: on the place being shown.
/// </summary>
public sealed class WorldFadeView : Component
{
    /// <summary>A little beyond the view on every side, so that a frame's zoom never shows the fade's edge.</summary>
    private const float MARGIN = 1.1f;

    public required Camera camera;

    /// <summary>The fade's picture, centred on its origin.</summary>
    public required SpriteRenderer picture;

    protected override void LateUpdate() => Cover();

    protected override void OnEnable() => Cover();

    private void Cover()
    {
        var view = camera.View;
        Transform.Position = new Vector3(view.Center, Transform.Position.Z);
        Transform.LocalScale = new Vector3(view.Size * MARGIN / (picture.Sprite?.Size ?? Vector2.One), 1);
    }
}
