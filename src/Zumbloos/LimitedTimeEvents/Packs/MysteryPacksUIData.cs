using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.HugeEggEvent.Data;

/// <summary>The title picture of one creature's pack.</summary>
public sealed record FreeMysteryPackUIData(AnimalTypes zumblooType, Sprite? textSprite)
{
    public AnimalTypes ZumblooType => zumblooType;

    public Sprite? TextSprite => textSprite;
}

/// <summary>The title pictures of the pack events' packs, found by the creature a pack brings.</summary>
public sealed class MysteryPacksUIData(IReadOnlyList<FreeMysteryPackUIData> _freePacks) : IEventPacksUIData
{
    public IReadOnlyList<FreeMysteryPackUIData> freePacks = _freePacks;

    /// <summary>The first title whose creature matches; packs with a pack kind of their own have none here.</summary>
    public bool TryGetPackTitleSprite(string? _packType, AnimalTypes _zumblooType, out Sprite? _titleSprite)
    {
        _titleSprite = null;
        if (!string.IsNullOrEmpty(_packType)) return false;

        foreach (var pack in freePacks)
        {
            if (pack.ZumblooType != _zumblooType) continue;

            _titleSprite = pack.TextSprite;
            return true;
        }

        return false;
    }
}
