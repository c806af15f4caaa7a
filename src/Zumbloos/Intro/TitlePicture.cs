using Zumbloos.UI.Fitting;

namespace Zumbloos.Intro;

/// <summary>Builds the living title picture from its table: the meadow, what floats over it, the creatures and the name.</summary>
internal static class TitlePicture
{
    private const string WORDMARK = "intro/wordmark";
    private const float UNIT_SIZE = 100;

    /// <summary>Hands back the backdrop with everything else on it, empty and hidden until the bundles are there.</summary>
    public static UiImage Build(UiCanvas _canvas, ContentBundle _content)
    {
        var backdrop = _canvas.AddImage("TitlePicture", null).Sized(2400, 1000).CoveringCanvas().Hidden();
        var stage = backdrop.AddStage("Meadow", UNIT_SIZE).Owner;
        foreach (var piece in _content.Table<Piece[]>("intro/title")) Add(stage, piece);

        var name = stage.Find("wordmark")!;
        foreach (var letter in _content.Table<string[]>("intro/wordmark")) name.AddPiece(letter, _content.Sprite($"{WORDMARK}#{letter}"));
        var sunshine = stage.Find("sunshine")!;
        stage.Add(new TitleFit
        {
            picture = backdrop.Rect,
            unitSize = UNIT_SIZE,
            wordmark = name.Transform,
            sun = sunshine.Transform,
            creatures = [.. stage.GetAllInChildren<TitleCreature>().Where(_creature => _creature.Owner.Parent == stage).Select(static _creature => _creature.view)],
        });
        stage.Add(new ClipAnimator { clips = ClipSet.Load("intro/title"), startClip = "Breeze" });
        return backdrop;
    }

    private static void Add(SceneObject _parent, Piece _piece)
    {
        var place = _parent.AddChild(_piece.Name, _piece.At.X, _piece.At.Y);
        place.Transform.LocalScale = new Vector3(_piece.Scale);
        if (_piece.Sprite is not null) place.Add(new SpriteRenderer { Sprite = _piece.Sprite });
        if (_piece.Rig is not null)
            place.Add(new TitleCreature { view = place.AddSkeleton("Creature", Rig.Load(_piece.Rig), _piece.Name), clips = _piece.Clips });
        foreach (var child in _piece.Children) Add(place, child);
    }

    /// <summary>A picture, or a creature whose name is its kind.</summary>
    private sealed class Piece
    {
        public required string Name { get; init; }
        public Vector2 At { get; init; }
        public float Scale { get; init; } = 1;
        public Sprite? Sprite { get; init; }
        public string? Rig { get; init; }
        public string[] Clips { get; init; } = [];
        public Piece[] Children { get; init; } = [];
    }
}
