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
        Journey.AtSize(_size, static _game => AtEachWorldsFirstLevel(_game, static (_world, _flight, _faults) =>
        {
            var camera = _flight.gameCamera.Camera;
            var buttons = Buttons();
            var background = (FlyingBackgroundController)_flight.backgroundController!;
            var data = FlyingGameStageBackgroundData.Load(_world);
            List<StageBackgroundChunkData> chunks = [.. data.FirstChunk is { } first ? [first] : Array.Empty<StageBackgroundChunkData>(), .. data.BackgroundChunks];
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
                        foreach (var (name, share) in Hiding(shown, buttons))
                            _faults.Add($"{_world}, stretch {chunk}: {picture.Sprite!.Name} (x {picture.Owner.Parent!.Transform.LocalPosition.X:0.0}, y {picture.Owner.Parent!.Transform.LocalPosition.Y:0.0}, half {picture.WorldBounds.Width / 2 / piece.Transform.WorldScale.X:0.00}) at {shown.X:0}..{shown.XMax:0}, {shown.Y:0}..{shown.YMax:0} is {share:P0} under {name}");
                    }

                    piece.Destroy();
                }
            }
        }));
    }

    /// <summary>
    /// Each world's first level opens, at rest before Fly! is pressed, on the world's own first stretch of scenery, whatever the
    /// day's draw: its landmark, the first picture of the middle layer (the tree house, the cupcake house, the lighthouse, the
    /// oasis), stands whole on the screen ahead of the flyer and clear of the buttons, at every size. Before, the first stretch was
    /// drawn at random, and on a tablet the sea could open on a rock arch and a cloud alone.
    /// </summary>
    [Theory]
    [EverySize]
    public void Every_world_opens_on_its_first_stretch_with_a_landmark_ahead_of_the_flyer(string _size)
    {
        Journey.AtSize(_size, static _game => AtEachWorldsFirstLevel(_game, static (_world, _flight, _faults) =>
        {
            var camera = _flight.gameCamera.Camera;
            var first = FlyingGameStageBackgroundData.Load(_world).FirstChunk;
            Assert.True(first is not null, $"{_world} has no first stretch.");
            var background = (FlyingBackgroundController)_flight.backgroundController!;
            var layer = background.layers[1].Layer;
            var opening = background.Pieces.Where(_piece => _piece.Parent == layer).MinBy(static _piece => _piece.Transform.LocalPosition.X)!;
            var pictures = opening.GetAllInChildren<SpriteRenderer>().ToList();
            Assert.Equal(first.Layers[1].Pictures.Select(static _picture => _picture.Sprite.Name), pictures.Select(static _picture => _picture.Sprite!.Name));

            Rect OnScreen(Rect _area) => Rect.FromMinMax(Vector2.Min(camera.WorldToScreen(_area.Min).XY, camera.WorldToScreen(_area.Max).XY),
                Vector2.Max(camera.WorldToScreen(_area.Min).XY, camera.WorldToScreen(_area.Max).XY));
            var landmark = OnScreen(pictures[0].WorldBounds);
            var flyer = OnScreen(StageFraming.Drawn(_flight.player.Owner)!.Value);
            string name = $"{_world}: the {pictures[0].Sprite!.Name} at {landmark.X:0}..{landmark.XMax:0}, {landmark.Y:0}..{landmark.YMax:0}";
            if (landmark.X < 0 || landmark.XMax > Screen.Width || landmark.Y < 0 || landmark.YMax > Screen.Height) _faults.Add($"{name} is cut by the screen's edge");
            if (landmark.Center.X <= flyer.XMax) _faults.Add($"{name} is not ahead of the flyer at {flyer.X:0}..{flyer.XMax:0}");
            foreach (var (button, share) in Hiding(landmark, Buttons())) _faults.Add($"{name} is {share:P0} under {button}");
        }));
    }

    /// <summary>
    /// Each world's first level opens, at rest before Fly! is pressed, with every strip that runs the whole length of a stretch of
    /// scenery, as the sea's two rows of waves, reaching across the screen from its left side to its right. The stretches begin
    /// where the screen's left side stands on a wide monitor, and a narrower screen shows the scenery larger and further right: on
    /// a tablet the sea's waves began a quarter of the screen in, and on a laptop a tenth, leaving flat water at the left.
    /// </summary>
    [Theory]
    [EverySize]
    public void Every_world_opens_with_its_strips_across_the_whole_screen(string _size)
    {
        Journey.AtSize(_size, static _game => AtEachWorldsFirstLevel(_game, static (_world, _flight, _faults) =>
        {
            var camera = _flight.gameCamera.Camera;
            var background = (FlyingBackgroundController)_flight.backgroundController!;
            float length = FlyingGameStageBackgroundData.Load(_world).BackgroundChunks[0].Length;
            var strips = background.Pieces.SelectMany(static _piece => _piece.GetAllInChildren<SpriteRenderer>())
                .Where(_picture => _picture.Owner.IsActiveInScene && _picture.WorldBounds.Width / _picture.Owner.Parent!.Parent!.Transform.WorldScale.X >= 0.95f * length)
                .Select(_picture => (Row: $"{_picture.Sprite!.Name} at y {_picture.Owner.Parent!.Transform.LocalPosition.Y:0.0}",
                    From: camera.WorldToScreen(_picture.WorldBounds.Min).X, To: camera.WorldToScreen(_picture.WorldBounds.Max).X));
            foreach (var row in strips.GroupBy(static _strip => _strip.Row))
            {
                float reached = 0;
                foreach (var (_, from, to) in row.OrderBy(static _strip => _strip.From).Append((row.Key, Screen.Width, Screen.Width)))
                {
                    if (reached >= Screen.Width - 1) break;
                    if (from > reached + 1) _faults.Add($"{_world}: the {row.Key} leaves the screen bare from {reached:0} to {MathF.Min(from, Screen.Width):0}");
                    reached = MathF.Max(reached, to);
                }
            }
        }));
    }

    /// <summary>
    /// Opens each world's first level in turn, at rest before Fly! is pressed, lets the check note what it finds amiss there, and
    /// fails with every fault noted.
    /// </summary>
    private static void AtEachWorldsFirstLevel(GameDriver _game, Action<FlyingGameLevelType, FlyingGameController, List<string>> _check)
    {
        _game.ReachStartMenu();
        List<string> faults = [];
        foreach (var world in FlyingLevelRules.Worlds) _check(world, _game.EnterFlyingLevel(world, 0), faults);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The buttons and bars over a flight, each as large as it shows with all of its pictures.</summary>
    private static List<(string Name, Rect Rect)> Buttons()
    {
        var buttons = Stage.Current.FindAll<UiRect>().Select(static _rect => _rect.Owner)
            .Where(static _piece => _piece.IsActiveInScene && (_piece.Get<UiButton>() is not null || _piece.Name is "CoinsBar" or "BalloonBar"))
            .Select(static _piece => (_piece.Name, Rect: _piece.GetAllInChildren<UiImage>().Where(static _image => _image.Owner.IsActiveInScene)
                .Select(static _image => UiKit.FullSizeScreenRect(_image.Owner)).Aggregate(UiKit.FullSizeScreenRect(_piece), static (_all, _one) => _all.Union(_one)))).ToList();
        Assert.Contains(buttons, static _button => _button.Name == "StartButton");
        return buttons;
    }

    /// <summary>The buttons that hide more of a picture on the screen than the rooms allow, with the share each hides.</summary>
    private static IEnumerable<(string Name, float Share)> Hiding(Rect _shown, List<(string Name, Rect Rect)> _buttons)
    {
        foreach (var (name, rect) in _buttons)
        {
            var hidden = Rect.FromMinMax(Vector2.Max(_shown.Min, rect.Min), Vector2.Min(_shown.Max, rect.Max));
            if (hidden.Width > 0 && hidden.Height > 0 && hidden.Width * hidden.Height > StageFraming.MOST_HIDDEN * _shown.Width * _shown.Height)
                yield return (name, hidden.Width * hidden.Height / (_shown.Width * _shown.Height));
        }
    }
}
