using Zumbloos.Data.RuntimeCache;
using Zumbloos.Transitions;

namespace Zumbloos;

/// <summary>The loader of a level map, which leads back to the overworld when it was entered from there.</summary>
public sealed class LevelSelectionSceneLoader : SceneLoader
{
    public override void Initialize()
    {
        if (SceneTransitionController.Instance.SceneToUnload == Scenes.Overworld)
            NavigationCache.SelectedRoom = (RoomID.World, RoomAreas.Room);
        base.Initialize();
    }
}
