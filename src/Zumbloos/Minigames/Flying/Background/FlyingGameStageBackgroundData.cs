using Zumbloos;

namespace MiniGames.Flying;

/// <summary>
/// The scenery of one world: its sky, the ground strip and the chunks that its layers are filled with; a flight begins with the
/// world's first chunk where it has one, composed for the view at rest before the start, and goes on with chunks drawn at random.
/// </summary>
/// <remarks>A bonus level has no ground; its ground picture is shown as the sky.</remarks>
public sealed record FlyingGameStageBackgroundData(
    Sprite Ground,
    Sprite Sky,
    IReadOnlyList<StageBackgroundChunkData> BackgroundChunks,
    StageBackgroundChunkData? TransitionChunk = null,
    StageBackgroundChunkData? FirstChunk = null)
{
    private const string FOLDER = "minigames/flying/backgrounds";

    /// <summary>The set is named after the world, as in "Ocean".</summary>
    public static FlyingGameStageBackgroundData Load(FlyingGameLevelType _type) =>
        ContentBundle.BuiltIn.Table<FlyingGameStageBackgroundData>(PathOf(_type));

    /// <summary>Every world's set that there is.</summary>
    public static IReadOnlyDictionary<FlyingGameLevelType, FlyingGameStageBackgroundData> Load() =>
        Enum.GetValues<FlyingGameLevelType>().Where(_type => ContentFiles.Exists(PathOf(_type) + ".json")).ToDictionary(_type => _type, Load);

    private static string PathOf(FlyingGameLevelType _type) => $"{FOLDER}/{_type.ToString().ToLowerInvariant()}";
}

/// <summary>A stretch of scenery: its piece for each background layer, and where it starts and ends.</summary>
public sealed record StageBackgroundChunkData(IReadOnlyList<BackgroundChunkPiece> Layers, float StartX, float EndX)
{
    public float Length => MathF.Abs(StartX - EndX);
}

/// <summary>The pictures of one chunk in one layer, placed from the chunk's start.</summary>
public sealed record BackgroundChunkPiece(IReadOnlyList<BackgroundPicture> Pictures)
{
    public SceneObject Build(SceneObject _layer, float _x, int _sortingOrder)
    {
        var piece = _layer.AddPoint("Piece", _x);
        foreach (var picture in Pictures) picture.Build(piece, _sortingOrder);
        return piece;
    }
}

/// <summary>One picture of a piece; a negative scale mirrors it, and a bob lets it float up and down.</summary>
public sealed record BackgroundPicture(Sprite Sprite, Vector2 At)
{
    public float Scale { get; init; } = 1;
    public float Bob { get; init; }

    /// <summary>Drawn over the other pictures of its layer by this much.</summary>
    public int Order { get; init; }

    public void Build(SceneObject _piece, int _sortingOrder)
    {
        var holder = _piece.AddPoint("Scenery", At.X, At.Y);
        if (Bob > 0) Tween.MoveLocalY(holder, At.Y + Bob, Rng.Range(1.6f, 2.6f)).Ease(Ease.InOutSine).PingPong();

        var renderer = holder.AddSprite("Picture", Sprite).Sorted(SortingLayer.Background, _sortingOrder + Order);
        renderer.FlipX = Scale < 0;
        renderer.Transform.LocalScale = new Vector3(MathF.Abs(Scale));
    }
}
