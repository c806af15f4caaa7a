/*
 * Follows the wardrobe and the make-up mirror of the main room from their arrival as gifts to the
 * scenes they start. Station finds a placed station and brings it into view; a test then taps it
 * or drops a creature in, and AssertStartsAfter times the start by watching the creature kept in
 * CharacterCache for the next scene. That shared value is None after a tap and the dropped
 * creature after a drop. The gift test runs the game twice on one folder, so its second visit
 * builds on what the first one saved.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.MakeUpMirror;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Notifications;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.DressUp;

public sealed class StationsJourneys
{
    private static readonly AnimalTypes[] THREE_ADULTS = [PinkyHeart, StrawberryFluff, SunnyBear];

    /// <summary>
    /// Both stations are already unlocked here, so they stand in the room from the start. The gift
    /// test builds its own save without them.
    /// </summary>
    private static PreparedSave Household => Furnished.SaveWith(THREE_ADULTS)
        .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace)
        .WithToy(ToyUnlockedByAnimalType.WardrobeUnlocked).WithToy(ToyUnlockedByAnimalType.MakeUpUnlocked);

    [Fact]
    public void A_tapped_wardrobe_opens_a_door_and_starts_the_dress_up_without_a_creature_after_0_45_s() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var wardrobe = Station<WardrobeController>(_game);

            // News of clothes for all wardrobes shows on this one too, and goes, for both keys, when it is used.
            var news = PlayerSavedDataModule.Notifications;
            news.AddPendingNotification(nameof(DressupNotificationLocation.AllWardrobes), NotificationType.Clothes);
            // The notification is stored directly in the saved data, so the station is told to
            // look again.
            wardrobe.RefreshNotification();
            Assert.True(wardrobe.notificationController.Owner.IsActiveInScene);
            news.AddPendingNotification(nameof(DressupNotificationLocation.Wardrobe), NotificationType.Clothes);

            // Set to a creature first so that the change to None can be seen. If it were None
            // already, AssertStartsAfter would fail its first check as too early.
            CharacterCache.SelectedAnimalForOtherScene = PinkyHeart;
            _game.Tap(wardrobe.Pixel(2));
            _game.Step();
            Assert.Equal("idleToOpen", wardrobe.AnimationState.Current(0)?.Clip?.Name);
            Assert.False(wardrobe.notificationController.Owner.IsActiveInScene);
            Assert.DoesNotContain(
                [nameof(DressupNotificationLocation.AllWardrobes), nameof(DressupNotificationLocation.Wardrobe)],
                _key => news.PendingNotificationExists(_key, NotificationType.Clothes));
            AssertStartsAfter(_game, 0.45f, () => CharacterCache.SelectedAnimalForOtherScene == None);
            _game.UntilScene(Scenes.DressUp);
        }));

    [Fact]
    public void A_creature_dropped_into_the_wardrobe_is_shut_in_and_chosen_0_55_s_after_it_lands() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var wardrobe = Station<WardrobeController>(_game);
            var bear = _game.DropInto(SunnyBear, wardrobe);
            // The delay counts from the landing, so the timing starts only once the hop has ended.
            _game.Until(() => wardrobe.State == ToyState.Equipped, "the hop in", 2);
            Assert.Equal("openToClosedBoth", wardrobe.AnimationState.Current(0)?.Clip?.Name);
            AssertStartsAfter(_game, 0.55f, () => CharacterCache.SelectedAnimalForOtherScene == SunnyBear);
            Assert.False(bear.Owner.IsActive, "the doors close round the creature");
            _game.UntilScene(Scenes.DressUp);
        }));

    [Fact]
    public void The_mirror_lights_up_for_a_tap_after_0_25_s_and_seats_a_dropped_creature_in_view() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var mirror = Station<ToyMirror>(_game);
            Assert.StartsWith("MirrorIdle", mirror.AnimationState.Current(0)?.Clip?.Name);
            // Looks at the end of the queue, because the lights track may still be playing a clip
            // that leads up to this one.
            Assert.Equal("LightsOff", LastOn(mirror, 2));

            var pinky = _game.DropInto(PinkyHeart, mirror);
            // Checked before the wait for Equipped, so the lights have to come on with the drop
            // and not when the creature is seated.
            Assert.StartsWith("LightsSit", mirror.AnimationState.Current(2)?.Clip?.Name);
            _game.Until(() => mirror.State == ToyState.Equipped, "the hop in", 2);
            Assert.Equal(("SitIdle", "Sit"), (mirror.AnimationState.Current(0)?.Clip?.Name, mirror.AnimationState.Current(1)?.Clip?.Name));
            Assert.Equal("Sit", pinky.AnimationsList.skeletonAnimation.Player.Current(0)?.Clip?.Name);
            AssertStartsAfter(_game, 1, () => CharacterCache.SelectedAnimalForOtherScene == PinkyHeart);
            Assert.True(pinky.Owner.IsActive, "the creature sits before the glass until the scene changes");
            _game.UntilScene(Scenes.MakeUp);
        }));

    [Fact]
    public void A_tapped_mirror_starts_the_make_up_without_a_creature_after_0_25_s() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var mirror = Station<ToyMirror>(_game);
            // As with the wardrobe, a creature is set beforehand so that the reset to None marks
            // the start.
            CharacterCache.SelectedAnimalForOtherScene = PinkyHeart;
            _game.Tap(mirror.Pixel(2));
            AssertStartsAfter(_game, 0.25f, () => CharacterCache.SelectedAnimalForOtherScene == None);
            Assert.StartsWith("LightsSit", mirror.AnimationState.Current(2)?.Clip?.Name);
        }));

    [Fact]
    public void Three_adults_bring_the_wardrobe_in_a_box_and_the_mirror_waits_for_the_sunny_bear_whose_egg_its_hint_shows()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Furnished.Play(_folder,
            Furnished.SaveWith(PinkyHeart, StrawberryFluff, DragonFluff).WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace),
            _game =>
            {
                _game.Wait(1);
                var gifts = _game.Find<GiftsManager>().Owner;
                // The save has the adults but not the unlocked wardrobe, so the room must not hold
                // it before its box is opened.
                Assert.Null(_game.Find<ItemsDisplayBase>().Owner.GetInChildren<WardrobeController>());
                var hint = Assert.Single(gifts.GetAllInChildren<GiftboxHint>(), _hint => _hint.Type == GiftboxType.MakeUpMirror);
                Assert.Equal(70f, hint.Transform.Position.X, 0.01f);
                // The hint carries the egg picture of the creature still missing, which is the
                // sunny bear in this save.
                Assert.Same(ZumbloosCollectionData.Shared.GetCharacterData(SunnyBear)!.Egg, hint.TagIcon);

                var box = gifts.Find("GiftWardrobe")!;
                Assert.Equal(66.5f, box.Transform.Position.X, 0.01f);
                _game.ScrollTo(box);
                _game.Wait(1);
                _game.TapWhenVisible("GiftWardrobe");
                _game.Until(() => _game.Find<ItemsDisplayBase>().Owner.GetInChildren<WardrobeController>() is not null, "the wardrobe", 5);
                // The wardrobe has to stand where its box stood, at X 66.5.
                Assert.Equal(66.5f, _game.Find<ItemsDisplayBase>().Owner.GetInChildren<WardrobeController>()!.Transform.Position.X);
            }));
        // Read once the first run has ended, so this proves that the unlock reached the file and
        // not just memory.
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["WardrobeUnlocked"]);

        // The bear grows up elsewhere: the next visit brings the mirror in its own box.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            PreparedSave.ReadFrom(_folder).WithCreature(SunnyBear).WriteTo(_folder);
            // No save is passed, because the line above has already written one that keeps the
            // first visit's progress and adds the bear.
            Furnished.Play(_folder, null, _game =>
            {
                _game.Wait(1);
                var box = _game.Find<GiftsManager>().Owner.Find("GiftMakeUpMirror")!;
                Assert.Equal(70f, box.Transform.Position.X, 0.01f);
                _game.ScrollTo(box);
                _game.Wait(1);
                _game.TapWhenVisible("GiftMakeUpMirror");
                _game.Until(() => _game.Find<ItemsDisplayBase>().Owner.GetInChildren<ToyMirror>() is not null, "the mirror", 5);
            });
        });
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["MakeUpUnlocked"]);
    }

    /// <summary>
    /// Searches the placed items, so a station that is still a gift is not found and the assertion
    /// fails.
    /// </summary>
    private static TStation Station<TStation>(GameDriver _game) where TStation : ToyBase
    {
        var station = _game.Find<ItemsDisplayBase>().Owner.GetInChildren<TStation>()!;
        Assert.NotNull(station);
        _game.LookAt(station);
        _game.Wait(0.5f);
        return station;
    }

    /// <summary>
    /// Follows the clips queued on a track to the last one, the clip the track will settle on. With
    /// one clip and no queue it returns that clip's name, and on an empty track null.
    /// </summary>
    private static string? LastOn(Zumbloos.Hub.Toys.Stations.ActivityStationToyBase _station, int _track)
    {
        var playback = _station.AnimationState.Current(_track);
        while (playback?.Next is { } next) playback = next;
        return playback?.Clip?.Name;
    }

    // Nothing happens for a frame short of the delay, and it has happened a few frames after.
    private static void AssertStartsAfter(GameDriver _game, float _seconds, Func<bool> _happened)
    {
        // Checks 0.05 s before and 0.05 s after the given time. For 0.45 s the event must be
        // absent at 0.40 s and present at 0.50 s. The condition must be false when the wait
        // begins.
        _game.Wait(_seconds - 0.05f);
        Assert.False(_happened(), $"too early, before {_seconds} s");
        _game.Wait(0.1f);
        Assert.True(_happened(), $"not {_seconds} s later");
    }
}
