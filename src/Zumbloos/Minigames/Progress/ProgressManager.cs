/*
 * Keeps, for each game in a table, the kind of reward it offers, and opens areas when certain
 * creatures grow up. The table is a cache: UpdateMinigameRewardStates works every entry out again
 * from the saved progress, and GetActiveRewardForGame only reads what that left. A change in the
 * saves therefore shows only after the next update. The one instance also holds the items display
 * of the current room, which has to be taken back when that room goes.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Items;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Minigames.Progress;

/// <summary>Knows which kind of reward each game offers now, and opens areas when certain creatures grow up.</summary>
public sealed class ProgressManager
{
    // The Jumper gives every unlockable item but two.
    private static readonly int jumperGiftCount = Enum.GetValues<UnlockableItemType>().Length - 2;
    private static readonly int mergeGiftCount = Enum.GetValues<SecondRoomUnlockableItemType>().Length;

    /// <summary>
    /// These are starting values, and the first update replaces them by what CurrentReward says;
    /// Basketball, for one, starts at Coins but turns to Trophy while trophies are left to win. The
    /// keys matter more: a game without an entry here is never updated and is reported as an error
    /// when asked for.
    /// </summary>
    private readonly Dictionary<GamesList, MinigameActiveReward> minigameRewardStates = new()
    {
        [GamesList.Jumper] = MinigameActiveReward.Gift,
        [GamesList.JumperPortal] = MinigameActiveReward.EventReward,
        [GamesList.JumperBrillora] = MinigameActiveReward.EventReward,
        [GamesList.Drawing] = MinigameActiveReward.None,
        [GamesList.Basketball] = MinigameActiveReward.Coins,
        [GamesList.Postcard] = MinigameActiveReward.None,
        [GamesList.Food] = MinigameActiveReward.Cake,
        [GamesList.Merge] = MinigameActiveReward.Gift,
        [GamesList.Swipe] = MinigameActiveReward.Gift,
        [GamesList.Flying] = MinigameActiveReward.None,
        [GamesList.MakeUpMainRoom] = MinigameActiveReward.None,
        [GamesList.DressUpMainRoom] = MinigameActiveReward.None,
        [GamesList.MakeUpMall] = MinigameActiveReward.None,
        [GamesList.DressUpBeach] = MinigameActiveReward.None,
        [GamesList.DressUpMall] = MinigameActiveReward.None,
        [GamesList.FindObject] = MinigameActiveReward.Pet,
    };

    public static ProgressManager Instance { get; } = new();

    public ItemsDisplayBase? ItemsDisplay { get; private set; }

    public void SetItemsDisplay(ItemsDisplayBase _itemsDisplay) => ItemsDisplay = _itemsDisplay;

    /// <summary>The display's room is gone: held here, it would keep the whole room and its creatures alive in the scenes after it.</summary>
    public void ForgetItemsDisplay(ItemsDisplayBase _itemsDisplay)
    {
        // Only the display now held is forgotten, so a room that goes after the next has set its
        // own display does not wipe the newer one.
        if (ItemsDisplay == _itemsDisplay) ItemsDisplay = null;
    }

    public void UpdateMinigameRewardStates()
    {
        // The keys are copied first, so that the loop does not walk the live collection while it
        // writes to the dictionary.
        foreach (var game in minigameRewardStates.Keys.ToList()) minigameRewardStates[game] = CurrentReward(game);
    }

    public MinigameActiveReward GetActiveRewardForGame(GamesList _minigame)
    {
        // An unknown game is logged, not thrown, and the caller gets the enum's zero value.
        if (!minigameRewardStates.TryGetValue(_minigame, out var reward)) Log.Error("No minigame state in map");
        return reward;
    }

    public void OnGrownUp(AnimalTypes _animal)
    {
        // One creature may open several areas; a kind not named here gives an empty list, and the
        // loop below does nothing.
        RoomAreas[] areas = _animal switch
        {
            AnimalTypes.DozoziDragonfly => [RoomAreas.SecondKitchen],
            AnimalTypes.DozoziLightning => [RoomAreas.MallEntrance, RoomAreas.OrangeryGreenhouse],
            AnimalTypes.Mermaid => [RoomAreas.SecondBathroom],
            _ => [],
        };
        foreach (var area in areas) WorldSavedDataModule.Areas.AddUnlockedArea(area);
    }

    /// <summary>
    /// A game with a prize offers it until the saves say that it is won, then coins. Merge compares
    /// its level with the count of second-room items: were there 10, levels 0 to 9 would offer a
    /// gift and level 10 coins.
    /// </summary>
    private static MinigameActiveReward CurrentReward(GamesList _game) => _game switch
    {
        GamesList.Jumper => CoinsOnce(PlayerSavedDataModule.Player.MinigameLevel >= jumperGiftCount, MinigameActiveReward.Gift),
        GamesList.JumperPortal or GamesList.JumperBrillora => LimitedTimeEventCache.EventMinigameRewardState,
        GamesList.Basketball => CoinsOnce(ActivitiesSavedDataModule.BasketballGame.HasCollectedAllTrophies, MinigameActiveReward.Trophy),
        GamesList.Food => CoinsOnce(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked, MinigameActiveReward.Cake),
        GamesList.Merge => CoinsOnce(ActivitiesSavedDataModule.MergeGame.GameLevel >= mergeGiftCount, MinigameActiveReward.Gift),
        GamesList.Swipe => MinigameActiveReward.Coins,
        GamesList.Flying => CoinsOnce(HasCurrentFlyingHat(), MinigameActiveReward.FlyingHat),
        GamesList.FindObject => CoinsOnce(HasLastHiddenPet(), MinigameActiveReward.Pet),
        _ => MinigameActiveReward.None,
    };

    private static MinigameActiveReward CoinsOnce(bool _isWon, MinigameActiveReward _prize) => _isWon ? MinigameActiveReward.Coins : _prize;

    /// <summary>
    /// Asks about the hat of the level type now selected, so the answer can change with the
    /// selection.
    /// </summary>
    private static bool HasCurrentFlyingHat() =>
        ActivitiesSavedDataModule.FlyingGame.IsHatUnlocked(ActivitiesSavedDataModule.FlyingGame.LevelType);

    /// <summary>
    /// An area with no saved data fails the pattern, and the pet is still on offer.
    /// </summary>
    private static bool HasLastHiddenPet() =>
        ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.GetValueOrDefault(FindObjectAreaType.Toys) is { IsRewardCollected: true };
}
