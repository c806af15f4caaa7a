using Zumbloos;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Enums;
using Zumbloos.LTE;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.UI.Collectables;

namespace Workshop.Checks;

/// <summary>
/// Names every value of an enum that a table keyed by it lacks, so that a new room area, scene, game, event, collectable or toy
/// fails here rather than when a child first meets it. A value a table leaves out on purpose is listed with it.
/// </summary>
internal static class KeysCheck
{
    public static int Run()
    {
        var toys = ToyCheck.ToysIn(AllRoomToysDataHolder.Load()).Select(static _toy => _toy.GetType().GetProperty("ToyType")?.GetValue(_toy))
            .OfType<Enum>().ToHashSet();
        var events = LimitedTimeEventsManager.Instance;

        return Covers("the reward button's area placements", RewardButtonDataHandler.RoomAreaPlacements.Keys, RoomAreas.Room)
            + Covers("overworld/ui/area-icons.json", RoomAreaSpriteDataSO.Load().dataList.Select(static _icon => _icon.RoomArea), RoomAreas.Room)
            + Covers("the scene builders", GameScenes.Builders.Keys, Scenes.None)
            + Covers("scenes.json", ContentBundle.BuiltIn.Table<SceneData[]>("scenes").Select(static _scene => _scene.Scene), Scenes.None)
            + Covers("overworld/ui/games-thumbnails.json", GamesThumbnailDataSO.Load().dataList.Select(static _game => _game.GameType), GamesList.None)
            + Covers("the games' scenes", Enum.GetValues<GamesList>().Where(static _game => Answers(() => ScenesConverter.GetGameScene(_game))), GamesList.None)

            // The calendar has no window for the valentine's event, so nothing builds it.
            + Covers("the event managers", events.eventManagerPrefabs.Select(static _entry => _entry.Type), LimitedTimeEventsType.None, LimitedTimeEventsType.Valentine)

            // The mall's stars fly to the mall's own counter, not to a collectables bar.
            + Covers("collectables/rewards.json", CollectableTaskDataCollection.Load().CollectablesSpriteData.Keys, CollectableTypes.None, CollectableTypes.MallGiftBoxStars)
            + Covers("catalogues/toys.json", toys.OfType<UnlockableItemType>())
            + Covers("catalogues/toys.json", toys.OfType<SecondRoomUnlockableItemType>())

            // These unlock what events, the beach's fence and the rooms' own stations stand for, not toys of the catalogue; the
            // cocktail bar is catalogued as a special item.
            + Covers("catalogues/toys.json", toys.OfType<SpecialUnlockableItems>(), SpecialUnlockableItems.PortalToy, SpecialUnlockableItems.ChristmasTree,
                SpecialUnlockableItems.BeachFence, SpecialUnlockableItems.ColoringToy, SpecialUnlockableItems.MasksTent)
            + Covers("catalogues/toys.json", toys.OfType<CoinLockedItems>(), CoinLockedItems.ToyCocktailBar);
    }

    private static int Covers<TKey>(string _table, IEnumerable<TKey> _keys, params TKey[] _leftOut) where TKey : struct, Enum
    {
        var keys = _keys.ToHashSet();
        foreach (var value in Enum.GetValues<TKey>().Except(_leftOut).Where(_value => !keys.Contains(_value)))
            Log.Error($"{_table}: no entry for {typeof(TKey).Name}.{value}.");
        return 1;
    }

    private static bool Answers<T>(Func<T> _lookup)
    {
        try
        {
            _lookup();
            return true;
        }
        catch (NotImplementedException)
        {
            return false;
        }
    }
}
