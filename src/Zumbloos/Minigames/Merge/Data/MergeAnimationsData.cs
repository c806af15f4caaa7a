using Zumbloos;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace MiniGames.Merge;

/// <summary>A clip a creature of the merge game plays, and the sound that goes with it.</summary>
public sealed record MergeAnimation
{
    public required string Animation { get; init; }

    /// <summary>Seconds before the creature settles back to idle; above 0 the clip loops until then, at 0 it plays once.</summary>
    public float LoopingAnimDuration { get; init; }

    public AnimalSounds AudioType { get; init; }
    public bool IsAudioEnabled { get; init; }

    /// <summary>The sound stays silent while it is already playing.</summary>
    public bool IsAudioPlayedOnce { get; init; }
}

/// <summary>The clips of the merge game's creatures: merges, entrances, and the fall, which the gift's carrier also floats down by.</summary>
public sealed record MergeAnimationsData
{
    public const string PATH = "minigames/merge/animations";

    public required IReadOnlyList<MergeAnimation> MergeAnimations { get; init; }
    public required IReadOnlyList<MergeAnimation> EntranceAnimations { get; init; }
    public required MergeAnimation FallAnimation { get; init; }

    public MergeAnimation RandomMergeAnimation => MergeAnimations.GetRandomItemFromList()!;
    public MergeAnimation RandomEntranceAnimation => EntranceAnimations.GetRandomItemFromList()!;

    public static MergeAnimationsData Load() => ContentBundle.BuiltIn.Table<MergeAnimationsData>(PATH);
}

/// <summary>The colour bands of the clouds by camera height, and how many taps an obstacle on each needs.</summary>
public sealed record MergeBandsData
{
    public const string PATH = "minigames/merge/bands";

    public required IReadOnlyList<PlatformDisplayData> PlatformVisuals { get; init; }
    public required IReadOnlyList<PlatformObstacleData> PlatformsObstacleData { get; init; }

    public static MergeBandsData Load() => ContentBundle.BuiltIn.Table<MergeBandsData>(PATH);
}

/// <summary>One colour of cloud and the camera heights at which it is used: a height h is in a range [from, to) when from ≤ h &lt; to.</summary>
public sealed record PlatformDisplayData
{
    public string Name { get; init; } = "";
    public required PlatformColors PlatformColor { get; init; }
    public required IReadOnlyList<Vector2> HeightRanges { get; init; }
    public required IReadOnlyList<Color> ParticlesColors { get; init; }
    public required Sprite PlatformSprite { get; init; }

    /// <summary>One for each piece of an obstacle, in the order they are knocked off.</summary>
    public required IReadOnlyList<Sprite> ObstacleSprites { get; init; }
}

/// <summary>How many taps an obstacle on a cloud of this colour needs.</summary>
public sealed record PlatformObstacleData
{
    public string Name { get; init; } = "";
    public required PlatformColors PlatformColor { get; init; }
    public required int TapCount { get; init; }
}
