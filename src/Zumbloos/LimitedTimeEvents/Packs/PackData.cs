namespace Zumbloos.LTE.Sequences.Data;

/// <summary>How the reward inside a capsule is drawn.</summary>
public enum RewardPackItemRendererMode
{
    Undefined = 0,
    Sprite = 1,
    MultipleSprites = 2,
    SkeletonAnimation = 3,
}

/// <summary>
/// The picture of one reward of a pack: one sprite with an optional overlay (a plushie's eyes), several sprites, or a skeleton.
/// The mode follows from what is given.
/// </summary>
public sealed record RewardPackItemVisualData
{
    public const float DEFAULT_SCALE = 1.0f;

    public RewardPackItemVisualData(Sprite _mainSprite, float _scale = DEFAULT_SCALE)
        : this(_mainSprite, null, _scale)
    {
    }

    public RewardPackItemVisualData(Sprite _mainSprite, Sprite? _secondarySprite, float _scale = DEFAULT_SCALE)
    {
        MainSprite = _mainSprite;
        SecondarySprite = _secondarySprite;
        Scale = _scale;
        Mode = RewardPackItemRendererMode.Sprite;
    }

    public RewardPackItemVisualData(IReadOnlyList<Sprite> _multipleSprites, float _scale = DEFAULT_SCALE)
    {
        MultipleSprites = _multipleSprites;
        Scale = _scale;
        Mode = RewardPackItemRendererMode.MultipleSprites;
    }

    public RewardPackItemVisualData(Rig _skeletonDataAsset, float _scale = DEFAULT_SCALE)
    {
        SkeletonDataAsset = _skeletonDataAsset;
        Scale = _scale;
        Mode = RewardPackItemRendererMode.SkeletonAnimation;
    }

    public Sprite? MainSprite { get; }

    public Sprite? SecondarySprite { get; }

    public IReadOnlyList<Sprite> MultipleSprites { get; } = [];

    public Rig? SkeletonDataAsset { get; }

    /// <summary>The skin a skeleton reward shows; empty for the rig's own.</summary>
    public string DefaultSkin { get; init; } = "";

    public float Scale { get; }

    public RewardPackItemRendererMode Mode { get; }
}

/// <summary>What a claimed pack places in the room: at least its creature; each event adds its own items.</summary>
public abstract record RewardPackSpawnDataBase(AnimalTypes ZumblooType);

/// <summary>One group of the packs overview: the pack's title picture and the pictures of all it held.</summary>
public sealed record RewardPackSpritesData(Sprite? TitleSprite, IReadOnlyList<RewardPackItemVisualData> RewardItemSprites);
