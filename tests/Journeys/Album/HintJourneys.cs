/*
 * Drives the album popup from the room and checks which entry it scrolls to, what that entry shows
 * and where a tap on it leads. Each test builds a save from AlbumPlay.Settled and writes it to its
 * folder before Journey.Play starts the game there, since the game's starting state comes from
 * that save. Between taps the tests also set or read the game's static caches and saved data
 * modules directly, and such changes must come before the step that opens the room or album.
 * FreshProcess.Run wraps each test, which matters because that static state would otherwise
 * outlive it.
 */
using Zumbloos.Animals;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Kit;

namespace Journeys.Album;

public sealed class HintJourneys
{
    [Fact]
    public void A_locked_door_and_the_map_point_at_their_eggs() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WithAreas(RoomAreas.MainRoomTrophy).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // The hint has to be in place before EnterRoom: the test never calls OpenAlbum, so the
            // album must open by itself and scroll to this egg.
            CharacterCache.OverworldEggForHint = AnimalTypes.WinterLynx;
            _game.EnterRoom();
            _game.Until(() => _game.IsVisible("WinterLynxEntry"), "the album to scroll to the egg", 3);
            _game.Wait(1);
            Assert.Equal(1, AlbumPlay.Entry(AnimalTypes.WinterLynx).MergeHintHighlight.Alpha);
            _game.Tap("CloseButton");
            _game.Wait(0.5f);

            // The album was left far down, so the key's egg has to be scrolled back to.
            var door = _game.Find<RoomDoor>();
            _game.ScrollTo(door.Owner);

            // The door's thought of its key counts as the door; its upper corner lies clear of the door's own shape.
            _game.Until(() => door.mindBubble.boxCollider2D!.Enabled && door.mindBubble.Transform.LocalScale.X > 0.9f, "its thought");
            // The point lies 0.1 units inside the collider's upper right corner, so a corner at
            // (3, 2) is tapped at (2.9, 1.9).
            _game.Tap(Camera.Main!.WorldToScreen(door.mindBubble.boxCollider2D!.Bounds.Max - new Vector3(0.1f, 0.1f, 0)).XY);
            _game.Until(() => _game.IsVisible("DozoziDragonflyEntry"), "the album to scroll to the key", 3);
            _game.Until(() => AlbumPlay.Entry(AnimalTypes.DozoziDragonfly).MergeHintHighlight.Alpha > 0.9f, "the key's egg to flash", 1);
            // The album has now served two hints in one session, so the first egg's highlight must
            // be back at zero, not merely joined by the second.
            Assert.Equal(0, AlbumPlay.Entry(AnimalTypes.WinterLynx).MergeHintHighlight.Alpha);
        });
    });

    [Fact]
    public void An_egg_whose_room_is_behind_a_closed_door_opens_it_and_leads_there() => FreshProcess.Run(static _folder =>
    {
        // Owning the key's creature and saving the door as unlocked but closed leaves opening it
        // as the only step between the player and the room behind.
        AlbumPlay.Settled().WithCreature(AnimalTypes.DozoziDragonfly).With("KitchenDoorState", (int)RoomDoorState.UnlockedClosed)
            .WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.OpenAlbum();
            _game.TapEntry("DotwingEntry");
            // The wait is kept short to catch the fade while it is still running; the door must
            // already count as open by then.
            _game.Wait(0.1f);
            Assert.True(SceneTransitionController.Instance.FadeActive);
            Assert.Equal(RoomDoorState.Open, WorldSavedDataModule.Areas.KitchenDoorState);
        });
    });

    [Fact]
    public void Every_missing_sticker_shows_how_it_is_got_even_when_it_is_reused() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.OpenAlbum();
            var first = AlbumPlay.Entry(AnimalTypes.PinkyHeart);
            // StrawberryFluff is not in the save, so its entry gives the size of an egg's picture.
            // The check that an adult's picture differs keeps the later size comparison from
            // passing by accident.
            var eggSize = AlbumPlay.Entry(AnimalTypes.StrawberryFluff).Picture.Rect.Size;
            Assert.NotEqual(eggSize, first.Picture.Rect.Size);
            _game.Tap("CloseButton");
            _game.Wait(0.5f);

            // A member of the club heads the album, so its egg takes over the sticker that showed an adult.
            _game.Find<AnimalsManager>().SpawnNewAnimal(AnimalTypes.Gracie, false, CameraMoveTypesOnSpawn.Instant);
            _game.OpenAlbum();
            // The variable still holds the entry component found before the album was closed. It
            // must now carry Gracie's data and the egg's size, so a size left over from the adult
            // would fail here.
            Assert.Equal((AnimalTypes.Gracie, eggSize), (first.AnimalData.AnimalType, first.Picture.Rect.Size));

            foreach (var entry in Stage.Current.FindAll<BaseZumbloosTabItemButton>())
            {
                var kind = entry.AnimalData.AnimalType;
                // The three names are alternative signs of how a creature is got. A missing
                // creature must show exactly one of them and an owned one none, so a leftover sign
                // on a reused entry makes the count wrong.
                int signs = entry.Owner.GetAllInChildren<UiRect>()
                    .Count(_part => _part.Owner.Name is "PriceHolder" or "Parents" or "LockIcon");
                // The kind is paired with the count only so that a failure names the creature
                // concerned.
                Assert.Equal((kind, CharactersSavedDataModule.Animals.AnimalExists(kind) ? 0 : 1), (kind, signs));

                // The badge remembers an egg as seen under its picture's name.
                Assert.Equal($"{kind}", entry.AnimalData.Egg.Name);
            }
        });
    });

    [Fact]
    public void A_doll_comes_when_she_is_called_from_her_tab() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // The doll's data is added after the start menu and before the room is entered, and
            // the same identity's text later forms the name of her entry.
            var doll = new CharacterIdentity(CharacterType.GlimzDoll, 1);
            CharactersSavedDataModule.Characters.AddNewCharacterData(doll, new CharacterData(doll));
            _game.EnterRoom();
            _game.Wait(2);
            _game.OpenAlbum();
            _game.Tap("CharactersTab");
            _game.Wait(0.1f);
            _game.TapEntry($"{doll}Entry");
            _game.Wait(0.5f);

            // Input no longer being blocked shows that the tap also closed the album, without any
            // close button being pressed.
            Assert.False(_game.Find<PopupsManager>().IsInputBlocked);
            // She comes into the view's middle, or just beside the horse's hint box when it stands there.
            Assert.InRange(Camera.Main!.WorldToViewport(_game.Find<SpecialCharacterBase>().Transform.Position).X, 0.25f, 0.75f);
        });
    });

    [Fact]
    public void An_events_marker_offers_its_secret_egg_and_links_to_its_popup() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var album = _game.Find<RoomBase>().ShopController;
            var marker = new CharactersPopupIndicatorData(UiKit.Icon(UiIcon.Star), [MinigameActiveReward.EventReward]);
            // The copy made by the with expression ties the marker to Gracie alone. It is applied
            // before the album opens, and the reward state set next matches the one the marker was
            // built with.
            album.ApplyEventGraphicsToTabs(new([marker with { ZumblooTypes = [AnimalTypes.Gracie] }]));
            LimitedTimeEventCache.EventMinigameRewardState = MinigameActiveReward.EventReward;
            int links = 0;
            album.LtePopupLinkClicked += () => links++;

            _game.OpenAlbum();
            Assert.True(_game.IsVisible("GracieEntry/EventMarker"));
            // A plain Tap is enough because the entry was just found visible; TapEntry's swiping
            // is not needed. The handler's count must be exactly one, so a link raised twice fails
            // as well.
            _game.Tap("GracieEntry");
            Assert.Equal(1, links);
        });
    });
}
