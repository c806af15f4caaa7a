/*
 * Holds a minigame's event preset handler and answers questions about the collectable's looks from
 * it. Data comes in through SetEventPresetHandler, which wraps it in a handler and stores that
 * with SetEventHandlerInstance; an override can store its own handler the same way. The sprite and
 * prefab lookups go through HandlerOf, so here they give null unless the type asked for is the
 * handler's own.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.Minigames.Framework;

/// <summary>Where an event hands its looks to a minigame, and where the game asks for them.</summary>
public class PresetControllerBase : Component
{
    public const string MISSING_PRESET_HANDLER_MESSAGE = "Failed to initialize event preset handler since data type is unknown!";

    private IEventPresetHandler? eventPresetHandler;

    /// <summary>
    /// The result tells whether a handler is set, not whether the type differs from None.
    /// </summary>
    public bool TryGetEventCollectableType(out CollectableTypes _type)
    {
        _type = eventPresetHandler?.CollectableType ?? CollectableTypes.None;
        return eventPresetHandler is not null;
    }

    public virtual Sprite? GetCollectableSprite(CollectableTypes _type) => HandlerOf(_type)?.CollectableSprite;

    public virtual Sprite? GetCollectableStickerSprite(CollectableTypes _type) => HandlerOf(_type)?.CollectableStickerSprite;

    public virtual Func<SceneObject>? GetCollectablePrefab(CollectableTypes _type) => HandlerOf(_type)?.CollectablePrefab;

    /// <summary>A game overrides this to make its own handler for its own kind of data.</summary>
    public virtual void SetEventPresetHandler(EventPresetData? _presetData, bool _isCustomBackgroundEnabled)
    {
        // Null data only logs an error; a handler set earlier stays in place.
        if (_presetData is null) Log.Error(MISSING_PRESET_HANDLER_MESSAGE);
        else SetEventHandlerInstance(new EventPresetHandler(_presetData, _isCustomBackgroundEnabled));
    }

    public bool TryGetPresetHandlerOfType<TPresetHandler>([NotNullWhen(true)] out TPresetHandler? _presetHandler)
        where TPresetHandler : class => (_presetHandler = eventPresetHandler as TPresetHandler) is not null;

    public void SetEventHandlerInstance(IEventPresetHandler _instance) => eventPresetHandler = _instance;

    private IEventPresetHandler? HandlerOf(CollectableTypes _type) =>
        eventPresetHandler?.CollectableType == _type ? eventPresetHandler : null;
}
