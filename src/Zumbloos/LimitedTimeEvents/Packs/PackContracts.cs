namespace Zumbloos.LTE.Sequences;

/// <summary>The kind of capsule in a pack: the egg capsule comes first; the others hold a pet, clothes, or a plushie or doll.</summary>
public enum EventRewardsPackType
{
    Egg = 0,
    Pet = 1,
    Cloth = 2,
    Toy = 3,
}

/// <summary>One capsule object of an event, by the kind it carries.</summary>
public sealed record EventRewardsPackEntry(string name, EventRewardsPackType type, EventRewardsPack pack)
{
    public EventRewardsPackType Type => type;

    public EventRewardsPack Pack => pack;
}

/// <summary>An event's own reveal of the item found in a capsule.</summary>
public interface IRewardPackItemAnimator
{
    float Duration { get; }

    void Play();

    void Clear();
}

/// <summary>The title pictures of an event's packs, for the overview.</summary>
public interface IEventPacksUIData
{
    bool TryGetPackTitleSprite(string? _packType, AnimalTypes _zumblooType, out Sprite? _titleSprite);
}

/// <summary>The event's object that gives the packs out: where the collectables fly and where the capsules come from.</summary>
public interface ICollectablesRewardSpawner
{
    Transform ItemTransform { get; }

    Vector3 CollectableTargetPosition { get; }

    Vector3 RewardTargetPosition { get; }

    void PlayClaimAnimation();
}

/// <summary>
/// The shelf of the event's capsules: it opens its doors when a show lets packs out of it, and is told when the show has ended.
/// </summary>
public interface IRewardPacksContainer
{
    Transform ItemTransform { get; }

    /// <summary>Where a capsule comes out: the doorway of the shelf.</summary>
    Vector3 RewardTargetPosition { get; }

    /// <summary>How long the doors take to swing open, so that the first capsule comes out through them.</summary>
    float OpenAnimationTime { get; }

    void OnClaimSequenceEnded();

    /// <summary>Opens the doors, and when asked shuts them again straight after.</summary>
    void PlayOpenAnimation(bool _closeImmediately);
}
