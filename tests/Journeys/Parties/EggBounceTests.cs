/*
 * Runs an egg bounce controller, built by hand in the main room, and looks at it twice: once when
 * the hops are done and the camera is away, and once when the shop button is back.
 */
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Utilities.Particles;

namespace Journeys.Parties;

public sealed class EggBounceTests
{
    [Fact]
    public void An_egg_hops_to_its_place_while_the_camera_follows_and_returns() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var room = _game.Find<MainRoom>();
            var (camera, egg) = (room.CameraMovement.Transform, room.Owner.AddChild("Egg", -2, 1, -1));
            // Read before the sequence starts, since the sequence moves the camera.
            var home = camera.Position.X;
            var bounce = room.Owner.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.5f, 1, 0)), new(Vector3.UnitX * 0.3f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = room.Owner.AddChild(Effects.Group("Dust", Effects.Dust())),
            });
            bounce.Initialize(room.CameraMovement, room.UIManager, egg.Transform, null, new Vector3(4, -1, -4), true);
            bounce.StartBounceSequence();

            _game.Wait(1.5f);
            // X and Y are the target's, but Z is the egg's own -1 and not the target's -4: the
            // hops keep its depth.
            Assert.InRange(Vector3.Distance(new Vector3(4, -1, -1), egg.Transform.Position), 0, 0.001f);
            // Three paths for the three entries of bounceCountData, and the camera exactly at the
            // target's X of 4.
            Assert.Equal((3, 4, false), (bounce.PathsCompleted, camera.Position.X, _game.IsVisible("ShopButton")));

            _game.UntilVisible("ShopButton");
            Assert.Equal((home, false), (camera.Position.X, egg.IsActive));
        });
    });
}
