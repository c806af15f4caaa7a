using MiniGames.Flying;
using Zumbloos.Customization;
using Zumbloos.UI.Kit;

namespace Journeys.Flying;

public sealed class FlyingFramingJourneys
{
    /// <summary>Where the ground's top edge stands in a stretch of scenery: what is placed higher is in the sky.</summary>
    private const float HORIZON = -1.9f;

    /// <summary>
    /// Each world's first level, at rest before Fly! is pressed, keeps what stands on its ground or water clear of the buttons and
    /// bars, whichever of the world's stretches of scenery the flight happens to begin with: each stretch is put in turn where the
    /// game puts the one it picks first. A thing stands under a button when the button hides more of it than the rooms allow; a
    /// strip across the screen, as the waves, is the ground itself; the hand that points at Fly! is a part of it. On a laptop the
    /// sea's dolphin stood half behind Fly!.
    /// </summary>
    [Theory]
    [EverySize]
    public void Every_world_opens_with_its_ground_scenery_clear_of_the_buttons(string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _size, static (_folder, _case) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            List<string> faults = [];
            foreach (var world in FlyingLevelRules.Worlds)
            {
                var flight = _game.EnterFlyingLevel(world, 0);
                var camera = flight.gameCamera.Camera;
                var buttons = Stage.Current.FindAll<UiRect>().Select(static _rect => _rect.Owner)
                    .Where(static _piece => _piece.IsActiveInScene && (_piece.Get<UiButton>() is not null || _piece.Name is "CoinsBar" or "BalloonBar"))
                    .Select(static _piece => (_piece.Name, Rect: _piece.GetAllInChildren<UiImage>().Where(static _image => _image.Owner.IsActiveInScene)
                        .Select(static _image => UiKit.FullSizeScreenRect(_image.Owner)).Aggregate(UiKit.FullSizeScreenRect(_piece), static (_all, _one) => _all.Union(_one)))).ToList();
                Assert.Contains(buttons, static _button => _button.Name == "StartButton");

                var background = (FlyingBackgroundController)flight.backgroundController!;
                var chunks = FlyingGameStageBackgroundData.Load(world).BackgroundChunks;
                for (int chunk = 0; chunk < chunks.Count; chunk++)
                {
                    // The middle and near layers stand on the ground; the far one is the horizon and the sky.
                    foreach (int layer in (int[])[1, 2])
                    {
                        var parent = background.layers[layer].Layer;
                        float start = background.Pieces.Where(_piece => _piece.Parent == parent).Min(static _piece => _piece.Transform.LocalPosition.X);
                        var piece = chunks[chunk].Layers[layer].Build(parent, start, 0);
                        foreach (var picture in piece.GetAllInChildren<SpriteRenderer>())
                        {
                            var bounds = picture.WorldBounds;
                            var shown = Rect.FromMinMax(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY);
                            // What flies in the sky, as the gulls, is not on the ground.
                            if (shown.Width > Screen.Width / 2f || picture.Owner.Parent!.Transform.LocalPosition.Y > HORIZON) continue;
                            foreach (var (name, rect) in buttons)
                            {
                                var hidden = Rect.FromMinMax(Vector2.Max(shown.Min, rect.Min), Vector2.Min(shown.Max, rect.Max));
                                if (hidden.Width > 0 && hidden.Height > 0 && hidden.Width * hidden.Height > StageFraming.MOST_HIDDEN * shown.Width * shown.Height)
                                    faults.Add($"{world}, stretch {chunk}: {picture.Sprite!.Name} (x {picture.Owner.Parent!.Transform.LocalPosition.X:0.0}, y {picture.Owner.Parent!.Transform.LocalPosition.Y:0.0}, half {picture.WorldBounds.Width / 2 / piece.Transform.WorldScale.X:0.00}) at {shown.X:0}..{shown.XMax:0}, {shown.Y:0}..{shown.YMax:0} is {hidden.Width * hidden.Height / (shown.Width * shown.Height):P0} under {name}");
                            }
                        }

                        piece.Destroy();
                    }
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_case) }));
    }
}
