using Journeys.Furniture;
using Zumbloos.Animals;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Toys.PoolToys;

namespace Journeys.Rooms;

public sealed class SecondRoomSceneryJourneys
{
    /// <summary>A toy, a door or a button standing over a painted thing would take its tap, and the thing would seem dead.</summary>
    [Fact]
    public void On_any_window_every_painted_thing_to_tap_in_the_second_room_answers_a_finger_among_all_its_toys() =>
        FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughKitchenDoor();
            // No creature strolls into the dress-up cabana and away to the beach dress-up while the things are tried.
            _game.KeepOutOfTheStations();
            var (room, hud) = (_game.Find<RoomBase>(), _game.Find<RoomUIManager>());
            _game.Wait(3);
            // Every two minutes a creature from elsewhere takes the place of one out of view: it would come in unhidden.
            room.AnimalsManager.StopAnimalReplacement();
            room.AnimalsManager.ToggleAdultAnimals(false);

            // The cat, the dolls and the pets wander wherever chance takes them, and so may be standing over anything: they are no
            // cover that stays.
            foreach (var wanderer in Stage.Current.FindAll<SpecialCharacterBase>()) wanderer.Owner.SetActive(false);
            foreach (var pet in Stage.Current.FindAll<PetBehaviour>()) pet.Owner.SetActive(false);
            // Nor are the floaters, which drift over the painted pool wherever the water takes them.
            foreach (var floater in Stage.Current.FindAll<ToyFloat>()) floater.Owner.SetActive(false);
            foreach (var floater in Stage.Current.FindAll<ToyPoolTrampoline>()) floater.Owner.SetActive(false);

            var unanswered = new List<string>();
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (1280, 720), (2560, 1080)])
            {
                _game.Resize(width, height);
                foreach (var item in Stage.Current.FindAll<InteractableBackgroundItem>())
                {
                    room.CameraMovement.SetPosition(item.Transform.Position.X, _clamp: true);
                    _game.Wait(0.5f);
                    // A picture that runs past the screen's edge is tapped in the middle of the part that shows.
                    var shown = item.spriteRenderer!.WorldBounds.Intersect(Camera.Main!.View);
                    if (shown.IsEmpty)
                    {
                        unanswered.Add($"{item.Owner.Name} at {item.Transform.Position.X}, out of view in {width} x {height}");
                        continue;
                    }

                    _game.Tap(Camera.Main.WorldToScreen(new Vector3(shown.Center.X, shown.Center.Y, item.Transform.Position.Z)).XY);
                    _game.Wait(0.1f);
                    if (item.IsAnimating) continue;

                    unanswered.Add($"{item.Owner.Name} at {item.Transform.Position.X} in {width} x {height}");
                    if (!hud.IsAnyPopupShown) continue;

                    _game.PressKey(Key.Escape);
                    _game.Until(() => !hud.IsAnyPopupShown, "the popup to close", 2);
                }
            }

            Assert.Empty(unanswered);
        });
    });
}
