using Zumbloos.Customization.DressUp;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.LTE.ChristmasEvent.Data;

/// <summary>The look of a gift box that waits in the main room for a creature to unwrap it.</summary>
public enum ConsumableGiftSkins
{
    blueBox = 0,
    blueLongBox = 1,
    orangeBox = 2,
    pinkBox = 3,
    purpleBox = 4,
    redBox = 5,
}

/// <summary>
/// One day of the advent calendar: the day it opens on, counted from the first day of the event, and the coins it gives instead
/// when its gift cannot be given (a garment or the creature the player already has).
/// </summary>
public abstract class GiftDataBase : EventRewardDataBase, IChristmasEventGiftData
{
    public int dayIndex;
    public bool enableFallback;
    public int coinsAmount;

    public int DayIndex => dayIndex;

    public override string TrackedRewardId => dayIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public abstract ChristmasGiftType Type { get; }

    /// <summary>
    /// Whether the day pays its coins instead of its gift. A gift claimed as itself never reads as coins afterwards; one claimed as
    /// coins keeps reading so.
    /// </summary>
    public virtual bool IsCoinsGiftFallbackEnabled(out int _coins)
    {
        _coins = coinsAmount;
        if (!enableFallback) return false;

        return EventSavedDataModule.ChristmasEvent.RewardStates.GetValueOrDefault(rewardId) != EventRewardClaimState.Claimed;
    }
}

/// <summary>A wrapped box that stands in the main room until a creature opens it at a party.</summary>
public sealed class ConsumableGiftData : GiftDataBase
{
    public ConsumableGiftSkins skin;

    public ConsumableGiftSkins Skin => skin;
    public override ChristmasGiftType Type => ChristmasGiftType.GiftBox;
}

/// <summary>A garment for the dress-up wardrobe.</summary>
public sealed class ClothGiftData : GiftDataBase
{
    public ClothType clothType;
    public required string clothName;

    public ClothType ClothingType => clothType;
    public string ClothName => clothName;
    public override ChristmasGiftType Type => ChristmasGiftType.Cloth;

    /// <summary>Coins instead, when the player already owns the garment.</summary>
    public override bool IsCoinsGiftFallbackEnabled(out int _coins) =>
        base.IsCoinsGiftFallbackEnabled(out _coins) && CustomizationSavedDataModule.Items.IsClothUnlocked(clothName);
}

/// <summary>A set of decorations that appears in the main room.</summary>
public sealed class DecorationGiftData : GiftDataBase
{
    public override ChristmasGiftType Type => ChristmasGiftType.Decoration;
}

/// <summary>The last day's gift: the egg of the winter creature.</summary>
public sealed class GrandPrizeData : GiftDataBase, IEggRewardData
{
    public AnimalTypes animalType;

    public override bool IsEggReward => true;
    public AnimalTypes AnimalType => animalType;
    public override ChristmasGiftType Type => ChristmasGiftType.Egg;

    /// <summary>A bag of coins instead, when the creature already lives with the player.</summary>
    public override bool IsCoinsGiftFallbackEnabled(out int _coins) =>
        base.IsCoinsGiftFallbackEnabled(out _coins) && CharactersSavedDataModule.Animals.AnimalExists(animalType);
}
