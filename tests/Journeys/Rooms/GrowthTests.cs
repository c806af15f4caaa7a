/*
 * Checks that the main room's width, prizes, toys and trash follow from the saved progress and the
 * room's data. Journeys either alter the saved data modules and enter the room again through
 * Reenter, or register a changed scene builder before the first entry, because the room takes up
 * such changes when it is built. Checks then compare the live objects on the stage with what the
 * modules hold.
 */
using MiniGames.Jumper;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Trash;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using static Journeys.Characters.Nursery;

namespace Journeys.Rooms;

/// <summary>The room grows with what the player wins, and with nothing else.</summary>
public sealed class GrowthTests
{
    [Fact]
    public void A_new_room_is_not_widened_by_unwon_trophies_and_is_painted_across_a_window_wider_than_itself() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var room = _game.Find<RoomBase>();
            Assert.Equal((-30, 14), (room.RoomEdgeLeft, room.RoomEdgeRight));

            // A window five times as wide as it is high makes the view reach past the room's left
            // edge, which is asserted below before the slices are judged.
            _game.Resize(2500, 500);
            _game.Wait(2);
            room.CameraMovement.ResetZoom(0.1f);
            _game.Wait(1);
            var view = Camera.Main!.View;
            // Bounds holds a slice's left end in X and its right end in Y, so this keeps the
            // slices that overlap the view.
            var slices = room.backgroundLoader.backgroundsToLoad.Where(_part => _part.Bounds.Y > view.Min.X && _part.Bounds.X < view.Max.X);
            Assert.True(view.Min.X < room.RoomEdgeLeft);
            Assert.All(slices, _part => Assert.True(_part.IsLoaded));
        }));

    [Fact]
    public void Every_prize_is_in_view_on_the_return_and_leads_to_the_next_hint_and_the_special_beds() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(1);
            // Built just to read which room and area the jumper returns to, so the gifts are filed
            // under the same place as in play.
            var jumper = JumperScene.Build().GetInChildren<JumperControllerV2>()!;
            // Each pass adds one gift and one minigame level, then enters the room again, so the
            // prizes build up from pass to pass.
            foreach (var prize in Enum.GetValues<UnlockableItemType>())
            {
                EconomySavedDataModule.Gifts.AddMainRoomLevelItemGift(jumper.defaultRoomToReturn, jumper.defaultRoomAreaToReturn);
                PlayerSavedDataModule.Player.MinigameLevel++;
                var room = Reenter(_game);
                var box = room.GiftsManager.Owner.Find($"GiftItemLevel{(int)prize}")!;
                // Checked before any scrolling: the camera must already show the box on arrival.
                Assert.True(room.CameraMovement.ObjIsInCameraArea(box), $"The box of {prize} is out of view.");

                // Switches the adults off so that none of them can stand in front of the box and
                // take the tap.
                room.AnimalsManager.ToggleAdultAnimals(false);
                _game.Tap(box);
                _game.Until(() => !box.IsAlive, $"the box of {prize} to open", 1);
                // The wardrobe's and mirror's boxes wait on the terrace for creatures, whether or not it is open yet.
                Assert.All(Stage.Current.FindAll<Giftbox>().Where(_box => _box is not GiftboxHint { IsLockedByAnimal: true }),
                    _box => Assert.True(room.IsPosWithinRoomBounds(_box.Transform.Position.X)));
            }

            var gifts = _game.Find<GiftsManager>();
            foreach (var bed in new[] { SpecialUnlockableItems.Bed2, SpecialUnlockableItems.CactusBed, SpecialUnlockableItems.MushroomBed })
            {
                // Calls the touch handler directly, so these boxes need not be in view.
                gifts.GetGiftBox(bed)!.OnTouchEnd();
                Assert.NotNull(_game.Find<ItemsDisplayBase>().GetSpecialItem<ToyBed>(bed));
            }

            // The box of the sofas, still unopened, has the same number as the Christmas tree.
            Assert.Contains(Stage.Current.FindAll<Giftbox>(), _box => _box.GiftData.giftIndex == (int)SpecialUnlockableItems.ChristmasTree);
            // A lookup by number alone would return the sofas' box here; null shows that the kind
            // of gift counts too.
            Assert.Null(gifts.GetGiftBox(SpecialUnlockableItems.ChristmasTree));
        }));

    [Fact]
    public void A_merge_gift_in_the_bathroom_loads_its_toy() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1);
        var room = _game.Find<RoomBase>();
        var toy = new MatchingGameUnlockableToyData { LoadPath = "Bed2", RoomArea = RoomAreas.SecondBathroom };
        // Put together by hand around a single merge toy, borrowing the activity data and, below,
        // the controllers of the main room.
        var display = new SceneObject("Bathroom").Add(new ItemsDisplaySecondRoom
        {
            roomToysSO = new SecondRoomToysDataHolder { MergeToysData = [toy] },
            activityData = room.ItemsDisplay.activityData,
        });
        display.Owner.Spawn();
        display.Initialize(room.ProgressManager, default, room.HoverFeedbackController, room.CameraMovement, room.GiftsManager, null);

        // The 0 is the toy's place in MergeToysData. The two checks that follow cover the
        // display's own answer and the saved record.
        display.UnlockAreaUnlockableItem(0, RoomAreas.SecondBathroom);
        Assert.True(display.IsMergeGameUnlockableItemUnlocked(toy.ToyType));
        Assert.True(ContentUnlockDataHelper.IsItemSavedAsUnlocked(UnlockedItemTypes.MergeUnlockedItem, 0));
    }));

    [Fact]
    public void Saved_trash_obeys_restricted_areas() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1, static () =>
        {
            // The can lies inside the first area (x -7 to -5, y -2 to 2), where nothing may spawn,
            // and must vanish. The coin shares its x but at y 3 is above that range, so it stays
            // as it is. The cup, at x 3 and y 0, is below the second area's range and must be
            // lifted to between 0.1 and 0.3.
            WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Main).AddRange(
            [
                new TrashData(new Vector3(-6, 0, -2), TrashType.Can, 1),
                new TrashData(new Vector3(-6, 3, -2), TrashType.Coin, 1),
                new TrashData(new Vector3(3, 0, -4), TrashType.Cup, 1),
            ]);
            SceneDirector.Register(nameof(Scenes.MainRoom), static () =>
            {
                var room = MainRoomScene.Build();
                room.Get<RoomBase>()!.restrictedAreas =
                [
                    new() { AreaBounds = new(-7, -5), YRangeInArea = new(-2, 2), SpawnablesAllowed = false, IsOnlyAppliedToTrash = true },
                    new() { AreaBounds = new(2, 4), YRangeInArea = new(0.1f, 0.3f), IsOnlyAppliedToTrash = true },
                ];
                return room;
            });
        });

        // Sorting by x fixes the order for the checks below: the coin at -6 comes first, the cup
        // at 3 second.
        var trash = Stage.Current.FindAll<TrashBehaviour>().OrderBy(_piece => _piece.TrashData.x).ToList();
        Assert.Equal([TrashType.Coin, TrashType.Cup], trash.Select(_piece => _piece.TrashData.TrashType));
        Assert.Equal(3, trash[0].Transform.Position.Y);
        Assert.InRange(trash[1].TrashData.y, 0.1f, 0.3f);
        // The can must be gone from the saved list as well as from the stage, or it would come
        // back on the next entry.
        Assert.Equal(2, WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Main).Count);
    }));

    /// <summary>
    /// Leaves the main room for a fresh copy of itself and returns the new RoomBase. The old room
    /// must die first, since both scenes have the same name; then the loading screen has to clear
    /// and half a second pass. References into the old room are stale afterwards, so callers look
    /// objects up again from the result.
    /// </summary>
    private static RoomBase Reenter(GameDriver _game)
    {
        var old = _game.Find<RoomBase>();
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.Room));
        _game.Until(() => !old.IsAlive, "the room to go");
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        _game.Wait(0.5f);
        return _game.Find<RoomBase>();
    }
}
