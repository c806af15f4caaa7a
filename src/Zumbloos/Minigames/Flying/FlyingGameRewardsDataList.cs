using System.Diagnostics.CodeAnalysis;
using Zumbloos;

namespace MiniGames.Flying;

/// <summary>The prizes of the flying game's worlds: the picture of each world's hat, loaded when it is first shown.</summary>
public static class FlyingGameRewardsDataList
{
    private const string FLYING_GAME_HAT_PATH = "flying-hats/items";

    private static readonly Dictionary<FlyingGameLevelType, Sprite> cachedHatSprites = [];

    /// <summary>Only the worlds that give a hat have a picture of one.</summary>
    public static bool TryGetHatSprite(FlyingGameLevelType _levelType, [NotNullWhen(true)] out Sprite? _hatSprite)
    {
        if (cachedHatSprites.TryGetValue(_levelType, out _hatSprite)) return true;

        var path = $"{FLYING_GAME_HAT_PATH}#{_levelType}";
        if (!ContentBundle.BuiltIn.HasSprite(path)) return false;
        return (cachedHatSprites[_levelType] = _hatSprite = ContentBundle.BuiltIn.Sprite(path)) is not null;
    }
}
