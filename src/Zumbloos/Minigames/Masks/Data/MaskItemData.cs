namespace MiniGames.Masks;

/// <summary>One thing of the masks game's panels, a mask or a sticker: its picture, its price and how it sits in its button.</summary>
public class MaskItemData
{
    public required int id;
    public required string loadPath;

    /// <summary>Kept with the catalogue; an advert never unlocks anything in this game.</summary>
    public bool adLocked;

    public int coinPrice;
    public float yOffsetInScroll;
    public float scaleMultInScroll = 1;

    public int Id => id;
    public string LoadPath => loadPath;
    public bool IsLockedWithAd => adLocked;
    public int Price => coinPrice;
    public float YOffset => yOffsetInScroll;
    public float ScaleMultiplier => scaleMultInScroll;
    public bool IsCoinLocked => coinPrice > 0;

    /// <summary>Read from the saved game each time a button shows the item.</summary>
    public bool IsUnlocked { get; set; }
}

/// <summary>A mask a creature can wear.</summary>
public sealed class MaskData : MaskItemData
{
    /// <summary>Read only by the map, which counts the masks of the activities it lists.</summary>
    public bool includeInOverWorldProgress = true;

    public GamesList activityType = GamesList.Postcard;
}

/// <summary>A sticker that decorates a mask.</summary>
public sealed class StickerData : MaskItemData
{
    public float scaleMultInScene = 0.75f;

    public float ScaleMultInScene => scaleMultInScene;

    /// <summary>Mirrored in the panel and when placed; the flip button toggles it for every sticker.</summary>
    public bool Flipped { get; set; }
}
