using Zumbloos.Minigames.Framework;

namespace MiniGames.Basketball;

/// <summary>The game's own look: a picture for each trophy, in order, and the gift that is played for once all are won.</summary>
public sealed class PresetData
{
    public required IReadOnlyList<Sprite> trophySprites;
    public required Sprite giftSprite;
}

/// <summary>Where the basketball game finds its trophy pictures, and an event its way in.</summary>
public sealed class BasketballPresetController : PresetControllerBase
{
    public required PresetData presetData;

    public IReadOnlyList<Sprite> TrophySprites => presetData.trophySprites;
    public Sprite GiftSprite => presetData.giftSprite;
}
