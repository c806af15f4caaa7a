namespace Zumbloos.Services.AssetDelivery;

/// <summary>Stands in for a scene whose content could not be read, and takes the player out of it again.</summary>
internal sealed class BrokenScene : Component
{
    /// <summary>A scene is built before it asks for its bundles, so a missing one can already show here.</summary>
    public static SceneObject InPlaceOfFailing(Func<SceneObject> _build)
    {
        try
        {
            return _build();
        }
        catch (ContentException problem)
        {
            Log.Error(problem.Message);
            return new SceneObject(nameof(BrokenScene)).Add<BrokenScene>().Owner;
        }
    }

    protected override void OnStart() => AssetDeliveryUtilities.ShowErrorAndLeave();
}
