/*
 * Makes one fountain for each position passed in, all sharing a single loaded clip set. Each gets
 * a basin, three jet frames, a touch box, an animator that starts on the splash clip and a button
 * with its own ambient sound. The camera and sounds are wired here, and the buttons start enabled.
 */
namespace Zumbloos.Overworld;

/// <summary>Builds the map's two fountains: splashing, and bringing the camera close when tapped.</summary>
public static class FountainsTemplate
{
    public const string NAME = "Fountain";

    private const string ART = "overworld/environment/fountain";
    private const string CLIPS = "overworld/clips/fountain";
    private const int ORDER = 6;

    public static IReadOnlyList<ClickableFountain> Build(
        SceneObject _parent, ContentBundle _content, CameraController _camera, AmbientSoundsController _sounds,
        params Vector2[] _positions)
    {
        var clips = ClipSet.Load(CLIPS);
        // The place in the argument list picks the art: the first position gets fountain 1, the
        // second fountain 2, so every added position needs art with its number.
        return [.. _positions.Select((_at, _index) => BuildFountain(_parent, _content, clips, _index + 1, _at, _camera, _sounds))];
    }

    private static ClickableFountain BuildFountain(
        SceneObject _parent, ContentBundle _content, ClipSet _clips, int _kind, Vector2 _position, CameraController _camera,
        AmbientSoundsController _sounds)
    {
        var root = _parent.AddChild($"{NAME}{_kind}").At(_position.X, _position.Y);
        var basin = root.AddPiece("basin", _content.Sprite($"{ART}#fountain-{_kind}-basin"), ORDER);
        for (var frame = 1; frame <= 3; frame++)
        {
            // Only the first jet frame starts shown, so the three do not overlap.
            root.AddPiece($"jet-{frame}", _content.Sprite($"{ART}#fountain-{_kind}-jet-{frame}"), ORDER + 1).Owner.SetActive(frame == 1);
        }

        var bounds = basin.Sprite!.Bounds;
        // A centre at 0.8 of the basin's height and a size of 1.6 make the box run from the root's
        // origin to 1.6 basin heights, taking in space above the basin.
        root.AddTouchBox(bounds.Size.X, bounds.Size.Y * 1.6f, bounds.Center.X, bounds.Size.Y * 0.8f);
        root.Add(new ClipAnimator { clips = _clips, startClip = "Splash" });
        return root.Add(new ClickableFountain
        {
            isEnabled = true,
            cameraController = _camera,
            zoomPosition = new Vector3(_position, CameraController.CAMERA_DEPTH),
            ambientSound = root.Add(new AmbientSound
            {
                ambientSoundsController = _sounds,
                ambientSound = SoundLibrary.Clip("FountainSplash"),
            }),
        });
    }
}
