using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Scenery.Particles;
using Zumbloos.Sound;

namespace MiniGames.FindObject;

/// <summary>A picture drawn with an item, at a place and size of its own.</summary>
public sealed record AdditionalSprite(Sprite Sprite, Vector3 Position = default, float Scale = 1);

/// <summary>One thing that can stand in a room: its name, role, picture, and how it answers a tap.</summary>
public sealed record ItemData
{
    public required string ItemName { get; init; }
    public ItemType Type { get; init; } = ItemType.Regular;

    /// <summary>The key within its catalogue; for a collectible also the id of the pet it stands for.</summary>
    public int ItemId { get; init; }

    public required Sprite Icon { get; init; }
    public IReadOnlyList<AdditionalSprite> AdditionalSprites { get; init; } = [];
    public InteractionSounds SoundType { get; init; } = InteractionSounds.None;
    public float SoundVolume { get; init; } = 1;
    public IReadOnlyList<int> SoundElementIndexes { get; init; } = [];
    public TapAnimationSettings AnimationSettings { get; init; } = new();
    public IReadOnlyList<TapParticle> ParticleSettings { get; init; } = [];

    public IReadOnlyList<TapParticle> Particles => ParticleSettings;

    public string Name => ItemName;
    public int Id => ItemId;

    /// <summary>One of the item's sound variants at random, or -1 when it names none.</summary>
    public int GetRandomElementIndex() =>
        SoundElementIndexes.Count == 0 ? -1 : SoundElementIndexes[Rng.Range(0, SoundElementIndexes.Count)];
}

/// <summary>A catalogue of items: the collectibles of the whole game, or the decor of one area.</summary>
public sealed record ItemDataCollection(IReadOnlyList<ItemData> Items, string? Name = null);

/// <summary>Where an item stands within its holder. A negative scale mirrors it.</summary>
public sealed record TransformData(Vector3 Position = default, float Rotation = 0, float Scale = 1);
