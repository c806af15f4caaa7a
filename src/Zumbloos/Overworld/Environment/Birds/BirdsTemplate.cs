namespace Zumbloos.Overworld;

/// <summary>Builds the flock of bluebirds and swallows, and the places beyond the map's edges where its flights begin and end.</summary>
public static class BirdsTemplate
{
    public const string NAME = "Birds";

    private const string ART = "overworld/environment/birds";
    private const string CLIPS = "overworld/clips/birds";
    private const int ORDER = 30;

    /// <summary>Where each bird flies in the flock, and its kind; a loose arrow pointing the way it flies.</summary>
    private static readonly (Vector2 At, int Kind)[] flock =
        [(new(0, 0), 1), (new(-0.8f, 0.5f), 2), (new(-0.9f, -0.45f), 1), (new(-1.7f, 0.9f), 1), (new(-1.8f, -0.8f), 2)];

    /// <summary>Beyond the edges of the whole map's view, above and below its middle.</summary>
    private static readonly Vector2[] markers =
    [
        new(-32, 23), new(-6, 24), new(18, 23.5f), new(39, 17),
        new(-39, -15), new(-24, -24), new(4, -24.5f), new(30, -23.5f),
    ];

    public static Birds Build(SceneObject _parent, ContentBundle _content)
    {
        var root = _parent.AddChild(NAME);
        var places = root.AddChild("IdlePositions");
        var flight = root.AddChild("Flock").At(markers[0].X, markers[0].Y);
        var clips = ClipSet.Load(CLIPS);
        return root.Add(new Birds
        {
            idlePositions = [.. markers.Select((_at, _index) => places.AddChild($"IdlePosition{_index + 1}").At(_at.X, _at.Y))],
            birdsTransform = flight,
            birds = [.. flock.Select((_bird, _index) => BuildBird(flight, _content, clips, _bird.At, _bird.Kind, _index))],
            flyAnimation = clips["Fly"],
            birdsSound = SoundLibrary.Clip("BirdsFlock"),
        });
    }

    private static ClipAnimator BuildBird(SceneObject _flock, ContentBundle _content, ClipSet _clips, Vector2 _at, int _kind, int _index)
    {
        var bird = _flock.AddChild($"Bird{_index + 1}").At(_at.X, _at.Y);
        bird.AddPiece("body", _content.Sprite($"{ART}#bird-{_kind}-body"), ORDER);
        foreach (var wing in new[] { "up", "mid", "down" })
        {
            bird.AddPiece(wing, _content.Sprite($"{ART}#bird-{_kind}-wing-{wing}"), ORDER + 1).Owner.SetActive(wing == "mid");
        }

        return bird.Add(new ClipAnimator { clips = _clips });
    }
}
