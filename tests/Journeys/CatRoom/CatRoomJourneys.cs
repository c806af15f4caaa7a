using Zumbloos.Area.CatRoom;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using Den = Zumbloos.Area.CatRoom.CatRoom;

namespace Journeys.CatRoom;

public sealed class CatRoomJourneys
{
    /// <summary>The cat room's own keys, which a first visit starts without.</summary>
    private static readonly string[] CAT_ROOM_KEYS = ["CatRoomVisited", .. Enum.GetNames<CatRoomToys>()];

    [Fact]
    public void A_first_visit_by_the_map_finds_a_clean_cat_a_visitor_and_four_boxes_and_the_pools_box_opens_for_good() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();

            // A clean cat, a grown creature of the player's visiting, and every toy still wrapped.
            Assert.Equal((RoomID.Cat, RoomAreas.Room), NavigationCache.SelectedRoom);
            Assert.Equal(0, room.Cat.DirtAmount);
            Assert.True(room.Animal is { } visitor && CharactersSavedDataModule.Animals.AnimalExists(visitor.AnimalType, AnimalLifeTypes.Adult));
            Assert.True(WorldSavedDataModule.Areas.CatRoomVisited);
            Assert.Equal(Enum.GetValues<CatRoomToys>(), room.giftboxes.Where(static _box => _box.Owner.IsActiveInScene).Select(static _box => _box.Type));
            Assert.All(room.toys, static _toy => Assert.False(_toy.Owner.IsActiveInScene));

            // The pool's box bursts open with its sound, and the pool is won.
            _game.Tap("GiftCatPool");
            Assert.False(_game.IsVisible("GiftCatPool"));
            Assert.Contains(Stage.Current.FindAll<DestroySelf>(), static _effect => _effect.Owner.Name == "GiftBurst");
            Assert.Contains(AudioMixer.Current.Playing, static _clip => _clip.Name.StartsWith("BoxOpen", StringComparison.Ordinal));
            Assert.True(Pool(room).IsActiveInScene);
            Assert.True(WorldSavedDataModule.RoomItems.IsToyUnlocked(CatRoomToys.CatPool));

            // The back sign leads to the second room's kitchen, which is open.
            _game.ScrollTo(room.backSign.Owner);
            _game.Tap("BackSign");
            _game.UntilScene(Scenes.SecondRoom);
            Assert.Equal((RoomID.Second, RoomAreas.SecondKitchen), NavigationCache.SelectedRoom);
        });
        Assert.Equal(("1", "1", "0"), (PreparedSave.ReadFrom(_folder)["CatPool"], PreparedSave.ReadFrom(_folder)["CatRoomVisited"], PreparedSave.ReadFrom(_folder)["CatBed"]));

        // After a restart the pool stands in the den from the start, and only the other three boxes wait.
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();
            Assert.True(Pool(room).IsActiveInScene);
            Assert.Equal([CatRoomToys.CatBed, CatRoomToys.CatTree, CatRoomToys.CatSpeaker],
                room.giftboxes.Where(static _box => _box.Owner.IsActiveInScene).Select(static _box => _box.Type));
        });
    });

    /// <summary>The pool's own object, behind its box.</summary>
    private static SceneObject Pool(Den _room) => _room.giftboxes.Single(static _box => _box.Type == CatRoomToys.CatPool).toy;

    /// <summary>The full house before its first step into the cat room.</summary>
    private static PreparedSave FirstVisit()
    {
        var save = PreparedSave.ReadFrom(Journey.FullHouse);
        foreach (var key in CAT_ROOM_KEYS) save = save.With(key, 0);
        return save;
    }
}

public static class CatRoomRoads
{
    /// <summary>From the house's map to the cat's corner, until the cat room has uncovered.</summary>
    public static void EnterCatRoomByMap(this GameDriver _game)
    {
        _game.EnterMap();
        _game.Tap("SecondCat");
        _game.UntilScene(Scenes.CatRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}
