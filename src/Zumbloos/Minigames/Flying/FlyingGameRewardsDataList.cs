using System.Diagnostics.CodeAnalysis;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;

namespace MiniGames.Flying;

/// <summary>The prizes of the flying game: the picture of each world's hat, loaded when it is first shown, and the outfit for finishing.</summary>
public static class FlyingGameRewardsDataList
{
    private const string FLYING_GAME_HAT_PATH = "flying-hats/items";

    /// <summary>The outfit given after the last world's last level, one of the wardrobe's minigame sets.</summary>
    private const string CLOTHES_REWARD = "AviatorSet";

    private static readonly Dictionary<FlyingGameLevelType, Sprite> cachedHatSprites = [];

    /// <summary>Only the worlds that give a hat have a picture of one.</summary>
    public static bool TryGetHatSprite(FlyingGameLevelType _levelType, [NotNullWhen(true)] out Sprite? _hatSprite)
    {
        if (cachedHatSprites.TryGetValue(_levelType, out _hatSprite)) return true;

        var path = $"{FLYING_GAME_HAT_PATH}#{_levelType}";
        if (!ContentBundle.BuiltIn.HasSprite(path)) return false;
        return (cachedHatSprites[_levelType] = _hatSprite = ContentBundle.BuiltIn.Sprite(path)) is not null;
    }

    public static bool TryGetUnlockedClothSet([NotNullWhen(true)] out ClothSetData? _clothSetData)
    {
        _clothSetData = GlobalDataHolder.Instance.ClothesCollectionSO.MinigameClothes.ClothSets
            .FirstOrDefault(static _set => _set.ItemName == CLOTHES_REWARD);
        return _clothSetData is not null;
    }

    /// <summary>The hat pictures are loaded again when next shown.</summary>
    public static void UnloadRewardsData() => cachedHatSprites.Clear();
}
