using Zumbloos;

namespace MiniGames.Merge;

/// <summary>The merge game's sky, read from a table: its colours by height, its roof and wall, and the scenery of the climb.</summary>
public sealed record MergeSkyData
{
    public const string PATH = "minigames/merge/sky";

    /// <summary>The sky's colours by their place in the gradient, from 0 to 1.</summary>
    public required IReadOnlyDictionary<float, Color> SkyGradientColors { get; init; }

    /// <summary>The wall's colours by their place in the gradient, from 0 to 1.</summary>
    public required IReadOnlyDictionary<float, Color> RoomGradientColors { get; init; }

    /// <summary>From three times the camera height to a place in the gradients.</summary>
    public float SkyGradientMultiplier { get; init; }

    /// <summary>How far apart, in screens, the colours at the top and at the bottom are taken; below 0 the top is further on.</summary>
    public float SkyHeightOffset { get; init; }

    /// <summary>Where the sky material's roof line starts.</summary>
    public float RoofLine { get; init; }

    /// <summary>How strongly the wall's paper shows at the start.</summary>
    public float WallOpacity { get; init; }

    /// <summary>The width in world units of one tile of the wall's paper.</summary>
    public float TileSize { get; init; }

    public required BackgroundObjectData Roof { get; init; }
    public required IReadOnlyList<BackgroundObjectData> Objects { get; init; }

    public Gradient SkyGradient => field ??= ToGradient(SkyGradientColors);
    public Gradient RoomGradient => field ??= ToGradient(RoomGradientColors);

    public static MergeSkyData Load() => AssetBundles.all_atlases.Content().Table<MergeSkyData>(PATH);

    private static Gradient ToGradient(IReadOnlyDictionary<float, Color> _colors) =>
        new([.. _colors.OrderBy(_key => _key.Key).Select(_key => (_key.Key, _key.Value))]);

    /// <summary>A piece of scenery: its picture, where and when it shows, and how it drifts.</summary>
    public sealed record BackgroundObjectData
    {
        public required string Name { get; init; }
        public required Sprite Picture { get; init; }
        public required IReadOnlyList<HeightAndPosition> HeightsAndPositions { get; init; }
        public float ScrollSpeed { get; init; } = 1;
        public float YPositionToHide { get; init; } = -11;
        public bool IsRespawned { get; init; } = true;

        /// <summary>Little lights that twinkle about it while it shows.</summary>
        public bool Twinkles { get; init; }

        /// <summary>Makes it go back and forth, or across once, while it shows.</summary>
        public DriftData? Animation { get; init; }
    }

    /// <summary>Where the picture goes from its place, and how fast: a hundredth of the way each second for each unit of speed.</summary>
    public sealed record DriftData
    {
        public Vector2 MoveTo { get; init; }
        public float Speed { get; init; } = 1;
        public bool IsRepeating { get; init; } = true;
    }
}
