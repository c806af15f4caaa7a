using Zumbloos.Data.Collectables;

namespace Zumbloos.LTE.Minigames;

/// <summary>The collectable that an event hides in a minigame.</summary>
public class EventPresetData
{
    public required CollectableItemData CollectableItemData { get; init; }
    public required Func<SceneObject> CollectablePrefab { get; init; }
}
