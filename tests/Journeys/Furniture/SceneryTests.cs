/*
 * Builds small pieces of scenery in front of the camera and taps them, once for each kind of tap
 * move and once for each kind of life other than Still. SceneryBuilder.Add makes a star, the
 * driver taps it, and IsAnimating tells when the move is over. The star must then be back at its
 * place, and a living one must go on moving. Each star is switched off before the next one takes
 * the same spot.
 */
using Journeys.Characters;
using Zumbloos.Hub.Scenery;
using Zumbloos.Sound;

namespace Journeys.Furniture;

public sealed class SceneryTests
{
    [Fact]
    public void Tapped_scenery_makes_its_move_and_ends_where_it_began() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(), _game =>
        {
            _game.Wait(4);
            var scenery = new SceneryBuilder(new SceneObject("Shelf").Spawn(), ContentBundle.BuiltIn);
            foreach (var move in new[] { Tap.Pulse(), Tap.Squash(1), Tap.Jump(), Tap.Shake(), Tap.Fall(1), Tap.Fly(2, 1) })
            {
                // Takes its x from the camera, so that the star is in view wherever the camera
                // rests.
                var place = new Vector3(Camera.Main!.Transform.Position.X, 5, -6);
                var star =
                    scenery.Add("Star", "shared/motifs#star", place, move, InteractionSounds.Glass,
                        InteractableBackgroundItemEffect.Bubble);
                _game.Step();
                _game.Tap(star.Pixel());
                _game.Wait(0.1f);
                Assert.True(star.IsAnimating, $"{move.AnimationType}");
                _game.Until(() => !star.IsAnimating, "the move to end", 3);
                _game.Step();
                // Neither distance can be negative, so a sum near 0 means that both position and
                // scale are restored.
                Assert.Equal(
                    0, Vector3.Distance(place, star.Transform.Position) + Vector3.Distance(Vector3.One, star.Transform.LocalScale), 0.001f);
                // Full opacity must be back as well, in case the move faded the star.
                Assert.Equal(1, star.spriteRenderer!.Color.A);
                // Left active, this star would cover the next one and could take its tap.
                star.Owner.SetActive(false);
            }
        }));

    [Fact]
    public void Living_scenery_keeps_moving_while_it_waits_and_after_a_tap() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(), _game =>
        {
            _game.Wait(4);
            var scenery = new SceneryBuilder(new SceneObject("Hedge").Spawn(), ContentBundle.BuiltIn);
            // Still scenery has no movement of its own and would fail the checks below.
            foreach (var life in Enum.GetValues<SceneryLife>().Where(_life => _life != SceneryLife.Still))
            {
                var place = new Vector3(Camera.Main!.Transform.Position.X, 5, -6);
                var star = scenery.Add(
                    "Star", "shared/motifs#star", place, Tap.Jump(), InteractionSounds.Glass, _life: life);
                _game.Step();
                Assert.True(Moves(), $"{life} before a tap");
                _game.Tap(star.Pixel());
                _game.Until(() => !star.IsAnimating, "the move to end", 3);
                _game.Step();
                // The star's own position must return to its place, while the life is looked for
                // in the transform of its sprite.
                Assert.Equal(0, Vector3.Distance(place, star.Transform.Position), 0.001f);
                Assert.True(Moves(), $"{life} after a tap");
                star.Owner.SetActive(false);

                // Steps up to 90 frames and returns true at the first one in which the sprite's
                // matrix differs at all from the start; any shift, turn or change of scale counts.
                bool Moves()
                {
                    var seen = star.spriteRenderer!.Transform.LocalToWorld;
                    for (var frame = 0; frame < 90; frame++)
                    {
                        _game.Step();
                        if (star.spriteRenderer.Transform.LocalToWorld != seen) return true;
                    }
                    return false;
                }
            }
        }));
}
