/*
 * Wraps one event preset as the IEventPresetHandler that a minigame reads: the collectable's type,
 * pictures and prefab are looked up in the preset at each read, while the background flag keeps
 * the value given at construction.
 */
namespace Zumbloos.LTE.Minigames;

/// <summary>Answers a minigame's questions from an event's preset.</summary>
public abstract class EventPresetHandlerBase<TPresetData>(TPresetData _presetData, bool _isCustomBackgroundEnabled) : IEventPresetHandler
    where TPresetData : EventPresetData
{
    public TPresetData PresetData { get; } = _presetData;
    public bool IsCustomBackgroundEnabled { get; } = _isCustomBackgroundEnabled;
    public CollectableTypes CollectableType => PresetData.CollectableItemData.Type;
    public Sprite CollectableSprite => PresetData.CollectableItemData.MainSprite;
    public Sprite? CollectableStickerSprite => PresetData.CollectableItemData.StickerSprite;
    public Func<SceneObject> CollectablePrefab => PresetData.CollectablePrefab;
}
