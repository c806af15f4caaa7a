using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.BeachWardrobe;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Transitions;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.DressUp;

public sealed class StationsCabanaJourneys
{
    [Fact]
    public void The_beach_dress_up_throws_the_cabana_open_once_and_it_takes_a_dropped_creature_but_never_a_wandering_one()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            new PreparedSave().WithOnboarding().WithCreature(PinkyHeart).WithCreature(StrawberryFluff)
                .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).WriteTo(_folder);
            OnTheBeach(_folder, (_game, seen) =>
            {
                var cabana = _game.Find<ToyBeachDressup>();
                Assert.True(cabana.IsUnlocked);
                Assert.Equal(["Unlock"], seen);

                // Off screen it waits to be seen; in view the curtain flies open and hangs so.
                _game.LookAt(cabana);
                _game.Until(() => Playing(cabana) == "OpenIdle", "the curtain to hang open", cabana.unlock.Duration + 0.5f);

                // A creature strolling into the doorway stays out; one the player drops in goes behind the curtain.
                var pinky = _game.Summon(PinkyHeart);
                foreach (var body in pinky.Owner.GetAllInChildren<Collider>()) cabana.HandleTriggerEnter(body);
                _game.Step();
                Assert.Equal((ToyState.Empty, null), (cabana.State, pinky.Toy));

                _game.DropInto(StrawberryFluff, cabana);
                _game.Until(() => cabana.State == ToyState.Equipped, "the creature to go in", 3);
                Assert.Equal("Close", Playing(cabana));
                _game.UntilScene(Scenes.BeachDressUp);
            });
        });

        // Its opening seen once, the cabana stands open from the first frame at every later visit, even after a restart.
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["BeachCabanaOpened"]);
        FreshProcess.Run(folder.Path, static _folder => OnTheBeach(_folder, (_game, seen) =>
        {
            Assert.True(_game.Find<ToyBeachDressup>().IsUnlocked);
            Assert.Equal(["OpenIdle"], seen);
        }));
    }

    private static string? Playing(ToyBeachDressup _cabana) => _cabana.AnimationState.Current(0)?.Clip?.Name;

    /// <summary>Hands over the cabana's clips from its first frames on, while the loading screen still covers the beach.</summary>
    private static void OnTheBeach(string _folder, Action<GameDriver, List<string>> _play) => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        _game.EnterMap();
        _game.Tap(nameof(RoomAreas.SecondBeach));
        _game.UntilScene(Scenes.SecondRoom);
        List<string> seen = [];
        _game.Until(() =>
        {
            if (Stage.Current.Find<ToyBeachDressup>() is { } cabana && Playing(cabana) is { } clip && !seen.Contains(clip)) seen.Add(clip);
            return !SceneTransitionController.Instance.FadeActive;
        }, "the loading screen to go");
        _play(_game, seen);
    });
}
