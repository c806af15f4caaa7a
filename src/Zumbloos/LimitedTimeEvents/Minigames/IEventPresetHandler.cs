namespace Zumbloos.LTE.Minigames;

/// <summary>The looks that an event brings to a minigame.</summary>
public interface IEventPresetHandler
{
    /// <summary>True when the player entered the event's own version of the game.</summary>
    bool IsCustomBackgroundEnabled { get; }

    CollectableTypes CollectableType { get; }
    Sprite CollectableSprite { get; }
    Sprite? CollectableStickerSprite { get; }
    Func<SceneObject> CollectablePrefab { get; }
}
