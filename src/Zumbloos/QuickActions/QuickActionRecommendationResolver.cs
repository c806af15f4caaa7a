/*
 * Chooses one game by trying tiers in a fixed order and stopping at the first that yields one:
 * unplayed, affordable food unlock, room games with progress left, waiting prize, any open game. A
 * hub room and the map have separate entry methods that differ in which rooms they search. Room
 * games rotate through two entries per room in ActivitiesCache, the last game suggested and the
 * candidates it was chosen from. While both stand and the candidates are unchanged, asking again
 * gives the same game. Callers invalidate the candidates to move the rotation on.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Rooms;
using Zumbloos.Minigames.Progress;
using Zumbloos.QuickActions.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.QuickActions;

/// <summary>
/// Picks the game that the quick-action button offers, walking the tiers from a game never played down to any open game, and
/// turning over the games tied to each room so that each visit offers the next one.
/// </summary>
public static partial class QuickActionRecommendationResolver
{
    /// <summary>The rooms that the quick action looks in, in the hub's order of rooms.</summary>
    public static IReadOnlyList<RoomID> ScanOrder { get; } = [.. HubRooms.All.Where(static _room => _room.QuickActionGames is not null).Select(static _room => _room.Id)];

    public static IReadOnlyList<RoomID> OverworldScanOrder { get; } = [.. HubRooms.All.Where(static _room => _room.QuickPlayFromMap).Select(static _room => _room.Id)];

    /// <summary>
    /// Rooms without quick-action games have no key here, so lookups must supply an empty list.
    /// </summary>
    public static IReadOnlyDictionary<RoomID, IReadOnlyList<GamesList>> RoomTiedGames { get; } =
        HubRooms.All.Where(static _room => _room.QuickActionGames is not null).ToDictionary(static _room => _room.Id, static _room => _room.QuickActionGames!);

    /// <summary>
    /// Its order is the priority wherever a tier takes the first matching entry.
    /// </summary>
    private static IReadOnlyList<LockedGames> LockList => GlobalDataHolder.Instance.MinigamesLockData.GameLocksList;

    public static bool TryGetRecommendation(RoomID _currentRoom, QuickActionAdvisorDataHolder _dataHolder, out QuickActionRecommendation _recommendation)
    {
        _recommendation = default;
        if (TryGetUnplayedUnlockedGame(out var game))
        {
            // The room's rotation must learn of this offer, or its own next pick could repeat the
            // same game.
            RecordAlternationIfRoomCandidate(ScanOrder, game, _dataHolder);
            return Found(game, QuickActionTier.NewUnplayedActivity, false, out _recommendation);
        }

        if (TryGetMilestoneUnlockableWithCoinsGame(_dataHolder)) return Found(GamesList.Food, QuickActionTier.MilestoneUnlockableWithCoins, false, out _recommendation);
        if (TryGetRewardGameForRoom(_currentRoom, _dataHolder, out game, out var isEvent))
            return Found(game, QuickActionTier.RewardInCurrentScene, isEvent, out _recommendation);

        // The current room has just been tried and had nothing. Stopping at the first hit matters
        // too, since asking a room for its game may move its rotation on.
        foreach (var room in ScanOrder.Where(_room => _room != _currentRoom))
        {
            if (TryGetRewardGameForRoom(room, _dataHolder, out game, out isEvent))
                return Found(game, QuickActionTier.RewardInOtherScene, isEvent, out _recommendation);
        }

        return TryGetLastResort(ScanOrder, _dataHolder, out _recommendation);
    }

    /// <summary>The map's ladder: rooms count only once they are reached, and all of them count as the current scene.</summary>
    public static bool TryGetOverworldRecommendation(QuickActionAdvisorDataHolder _dataHolder, out QuickActionRecommendation _recommendation)
    {
        _recommendation = default;
        if (TryGetUnplayedUnlockedGame(out var game))
        {
            RecordAlternationIfRoomCandidate(OverworldScanOrder, game, _dataHolder);
            return Found(game, QuickActionTier.NewUnplayedActivity, false, out _recommendation);
        }

        if (TryGetMilestoneUnlockableWithCoinsGame(_dataHolder)) return Found(GamesList.Food, QuickActionTier.MilestoneUnlockableWithCoins, false, out _recommendation);
        // Locked rooms are filtered out before they are asked, so their rotation stays where it
        // was.
        foreach (var room in OverworldScanOrder.Where(IsAreaUnlocked))
        {
            if (TryGetRewardGameForRoom(room, _dataHolder, out game, out var isEvent))
                return Found(game, QuickActionTier.RewardInCurrentScene, isEvent, out _recommendation);
        }

        return TryGetLastResort(OverworldScanOrder, _dataHolder, out _recommendation);
    }

    /// <summary>Forgets the room's candidates, so that its next pick moves on to the game after the last one.</summary>
    public static void InvalidateRoomTiedCache(RoomID _room) => ActivitiesCache.LastRoomTiedCandidatesPerRoom.Remove(_room);

    /// <summary>
    /// Clears the candidates of all map rooms, locked ones included, but keeps each room's last
    /// suggested game as the starting point for its next turn.
    /// </summary>
    public static void InvalidateOverworldRoomTiedCache()
    {
        foreach (var room in OverworldScanOrder) InvalidateRoomTiedCache(room);
    }

    /// <summary>
    /// Shared end of both ladders: a game with a clothing or character prize first, then any open
    /// game. Both results are recorded in the rotation of the rooms passed in.
    /// </summary>
    private static bool TryGetLastResort(
        IReadOnlyList<RoomID> _rooms, QuickActionAdvisorDataHolder _dataHolder, out QuickActionRecommendation _recommendation)
    {
        _recommendation = default;
        if (TryGetCustomizationOrCharacterRewardGame(_dataHolder, out var game))
        {
            RecordAlternationIfRoomCandidate(_rooms, game, _dataHolder);
            return Found(game, QuickActionTier.CustomizationItemOrCharacter, false, out _recommendation);
        }

        // The only way the ladder ends without a recommendation; the out value is then still the
        // default.
        if (!TryGetAnyUnlockedGame(out game)) return false;

        RecordAlternationIfRoomCandidate(_rooms, game, _dataHolder);
        // Despite the tier's name nothing is drawn by chance: the game is the first open one in
        // the lock list that is not marked as an activity.
        return Found(game, QuickActionTier.RandomCoinsFallback, false, out _recommendation);
    }

    private static bool Found(GamesList _game, QuickActionTier _tier, bool _isEvent, out QuickActionRecommendation _recommendation)
    {
        _recommendation = new(_game, _tier, _isEvent);
        return true;
    }

    private static bool TryGetUnplayedUnlockedGame(out GamesList _game) =>
        First(LockList.Where(_entry => !ActivitiesSavedDataModule.Activities.IsGamePlayed(_entry.game) && IsGameUnlocked(_entry)), out _game);

    private static bool TryGetAnyUnlockedGame(out GamesList _game) =>
        First(LockList.Where(_entry => !_entry.isActivity && IsGameUnlocked(_entry)), out _game);

    /// <summary>
    /// None stands for no match, which is unambiguous because IsGameUnlocked has already rejected
    /// entries whose game is None.
    /// </summary>
    private static bool First(IEnumerable<LockedGames> _entries, out GamesList _game)
    {
        _game = _entries.FirstOrDefault()?.game ?? GamesList.None;
        return _game != GamesList.None;
    }

    /// <summary>A room counts once the area by which the map enters it is open.</summary>
    private static bool IsAreaUnlocked(RoomID _room) => WorldSavedDataModule.Areas.IsAreaUnlocked(
        HubRooms.Of(_room) is { QuickPlayFromMap: true } room ? room.MapArea : RoomAreas.MainRoomNursery);

    // Event games have no lock creature, so they are never offered: the button knows nothing of events.
    private static bool IsGameUnlocked(LockedGames _entry)
    {
        if (_entry.game == GamesList.None) return false;

        // These games skip the animal check only; a collectables lock on their entry still applies
        // below.
        var isOpenWithoutCreature = _entry.game
            is GamesList.Flying or GamesList.DressUpMainRoom or GamesList.DressUpBeach or GamesList.MakeUpMall or GamesList.DressUpMall;
        // The lock animal must exist as an adult; an earlier life stage does not open the game.
        if (!isOpenWithoutCreature && !CharactersSavedDataModule.Animals.AnimalExists(_entry.lockItem, AnimalLifeTypes.Adult)) return false;
        return !_entry.lockedByCollectables || IsCollectablesRequirementMet(_entry.game);
    }

    /// <summary>
    /// A game without a rule of its own passes, even if its entry is marked as locked by
    /// collectables.
    /// </summary>
    private static bool IsCollectablesRequirementMet(GamesList _game) => _game switch
    {
        GamesList.FindObject => WorldSavedDataModule.Areas.MallToyAreaUnlocked,
        GamesList.Swipe => ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach),
        _ => true,
    };

    // No limited-time event hands the button its next collectable yet, so the event's activity is never chosen here.
    private static bool TryGetRewardGameForRoom(RoomID _room, QuickActionAdvisorDataHolder _dataHolder, out GamesList _game, out bool _isEvent)
    {
        _isEvent = false;
        var candidates = GetRoomTiedGamesWithProgressLeft(_room, _dataHolder);
        _game = candidates.Count > 0 ? PickRewardGame(_room, candidates) : GamesList.None;
        return _game != GamesList.None;
    }

    /// <summary>
    /// Keeps the order of the room's own list, which the rotation and the sequence comparison in
    /// PickRewardGame both depend on. A game without a lock entry is left out.
    /// </summary>
    private static List<GamesList> GetRoomTiedGamesWithProgressLeft(RoomID _room, QuickActionAdvisorDataHolder _dataHolder) =>
    [
        .. RoomTiedGames.GetValueOrDefault(_room, []).Where(_game =>
            LockList.FirstOrDefault(_entry => _entry.game == _game) is { } entry && IsGameUnlocked(entry) && !IsFullyPlayedOut(_game, _dataHolder)),
    ];

    /// <summary>
    /// Missing progress or a total of 0 counts as not played out, so such a game stays a candidate;
    /// 5 of 5 is played out, 4 of 5 is not.
    /// </summary>
    private static bool IsFullyPlayedOut(GamesList _game, QuickActionAdvisorDataHolder _dataHolder) =>
        _dataHolder.MiniGameProgressData.GetGameProgress(_game) is { TotalCount: >= 1 } progress && progress.CurrentCount >= progress.TotalCount;

    /// <summary>
    /// With candidates A, B, C and B suggested last, a fresh pick takes index (1 + 1) % 3 = 2, so
    /// C. Asking again returns C through the early exit, and after an invalidation (2 + 1) % 3 = 0
    /// leads back to A.
    /// </summary>
    private static GamesList PickRewardGame(RoomID _room, List<GamesList> _candidates)
    {
        var hasLast = ActivitiesCache.LastSuggestedQuickActionGamePerRoom.TryGetValue(_room, out var last);
        // Keeps the offer steady across refreshes; a game that opens or is played out changes the
        // sequence and so causes a new pick.
        if (hasLast && ActivitiesCache.LastRoomTiedCandidatesPerRoom.TryGetValue(_room, out var remembered) && remembered.SequenceEqual(_candidates))
            return last;

        // Starts from the first candidate when there is no last game, when it has left the list,
        // or when there is only one choice.
        var index = hasLast && _candidates.Count > 1 && _candidates.IndexOf(last) is >= 0 and var position ? (position + 1) % _candidates.Count : 0;
        ActivitiesCache.LastSuggestedQuickActionGamePerRoom[_room] = _candidates[index];
        ActivitiesCache.LastRoomTiedCandidatesPerRoom[_room] = [.. _candidates];
        return _candidates[index];
    }

    /// <summary>After another tier has offered a room's game, that room's own next offer moves on to the game after it.</summary>
    private static void RecordAlternationIfRoomCandidate(IReadOnlyList<RoomID> _rooms, GamesList _game, QuickActionAdvisorDataHolder _dataHolder)
    {
        // A game tied to several of the given rooms is recorded in each of them.
        foreach (var room in _rooms.Where(_room => GetRoomTiedGamesWithProgressLeft(_room, _dataHolder).Contains(_game)))
        {
            ActivitiesCache.LastSuggestedQuickActionGamePerRoom[room] = _game;
            // Without this, unchanged candidates would take the early exit in PickRewardGame and
            // offer the game just recorded again instead of the one after it.
            ActivitiesCache.LastRoomTiedCandidatesPerRoom.Remove(room);
        }
    }
}
