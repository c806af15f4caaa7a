using Zumbloos.UI.Recycling;

namespace MiniGames.Masks;

/// <summary>The masks panel's items.</summary>
public sealed class MasksDataProcessor : DataProcessorBase
{
    public required MasksData data;

    public override int GetCellCount() => data.Masks.Count;

    public override float SetCell(ICell _cell, int _index)
    {
        var mask = data.Masks[_index];
        ((MaskButton)_cell).SetData(mask, controller, LoadSprite(mask.LoadPath));
        return -1;
    }
}

/// <summary>The stickers panel's items, and the flip that mirrors them all.</summary>
public sealed class StickersDataProcessor : DataProcessorBase
{
    public required StickersData data;

    public RecyclableScrollRect ScrollRect => recyclableScroll;

    public override int GetCellCount() => data.Stickers.Count;

    public override float SetCell(ICell _cell, int _index)
    {
        var sticker = data.Stickers[_index];
        ((StickerButton)_cell).SetData(sticker, controller, recyclableScroll, LoadSprite(sticker.LoadPath));
        return -1;
    }

    public void FlipStickers()
    {
        foreach (var sticker in data.Stickers) sticker.Flipped = !sticker.Flipped;
        foreach (var cell in recyclableScroll.RecyclingSystem?.CachedCells ?? []) ((StickerButton)cell).SetFlip();
    }

    /// <summary>The panel stops sliding sideways while a sticker pulled out of it is held.</summary>
    public void AllowSideScroll(bool _allowed)
    {
        recyclableScroll.Horizontal = _allowed;
        if (!_allowed) recyclableScroll.StopMovement();
    }
}
