/*
 * Answers for beach shells from its own collectable data and wraps a colouring preset in a
 * handler, leaving all other collectable types and presets to the base class.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;

namespace Zumbloos.Minigames.Coloring;

/// <summary>The beach shells' pictures, and an event's looks, for the colouring game.</summary>
public sealed class ColoringPresetController : PresetControllerBase
{
    public required CollectableItemData beachCollectablesData;

    public override Sprite? GetCollectableSprite(CollectableTypes _type) =>
        _type == CollectableTypes.BeachShell ? beachCollectablesData.MainSprite : base.GetCollectableSprite(_type);

    public override Sprite? GetCollectableStickerSprite(CollectableTypes _type) =>
        _type == CollectableTypes.BeachShell ? beachCollectablesData.StickerSprite : base.GetCollectableStickerSprite(_type);

    public override void SetEventPresetHandler(EventPresetData? _presetData, bool _isCustomBackgroundEnabled)
    {
        // A null preset fails this type test as well, so it goes to the base along with presets of
        // other kinds.
        if (_presetData is ColoringPresetData coloring) SetEventHandlerInstance(new ColoringPresetHandler(coloring, _isCustomBackgroundEnabled));
        else base.SetEventPresetHandler(_presetData, _isCustomBackgroundEnabled);
    }
}
