using Zumbloos.Data;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Plushies;
using Zumbloos.SkinManagement;

namespace Zumbloos.LTE.Sequences;

/// <summary>
/// The numbers that set one event's plushie-pack show apart: how long the egg capsule's claim plays, how large the plushie shows on
/// its capsule and on the overview, and how far the egg capsule flies from the event's machine.
/// </summary>
public sealed record PlushiePackShowNumbers(float ClaimAnimationTime, float PlushieScale, float PlushieScaleOnPanel, Vector3 RewardPositionOffset);

/// <summary>What a pack of an egg and a plushie places in the room: the creature's egg and the plushie beside it.</summary>
public abstract record PlushiePackSpawnData(AnimalTypes ZumblooType, PlushieType PlushieType) : RewardPackSpawnDataBase(ZumblooType);

/// <summary>
/// The show of a pack of a creature's egg and a plushie: the egg capsule in the creature's colours comes out of the event's machine,
/// the plushie's capsule follows it, both open, and once the overview closes the egg lands in the room with the plushie beside it.
/// A plushie without pictures is left out of the show rather than drawn empty.
/// </summary>
public abstract class PlushiePackClaimSequenceBase<TSpawnData>(PlushiePackShowNumbers _numbers)
    : EventPackClaimSequenceBase<TSpawnData, MysteryPacksUIData>
    where TSpawnData : PlushiePackSpawnData
{
    public const float PLUSHIE_SPAWN_POSITION_OFFSET = 1.5f;
    public const int CAPSULE_CUSTOM_SKINS_COUNT = 2;
    public const int MAX_REWARD_PACK_ITEMS_COUNT = 2;
    public const int MAX_SPAWNED_REWARD_PACKS_COUNT = 1;

    public static readonly Vector3 PLUSHIE_PACKAGING_POSITION_OFFSET = new(4, 0, -0.5f);

    public required EggCapsuleDataHolder capsuleDataHolder;

    private readonly PlushiePackShowNumbers numbers = _numbers;
    private IPlushiesManager? plushiesManager;

    protected override Vector3 MainRewardPackPositionOffset => numbers.RewardPositionOffset;

    protected override float MainRewardClaimAnimationTime => numbers.ClaimAnimationTime;

    /// <summary>Where the plushie lands: 1.5 beside and 1.5 in front of the new egg or baby, or at the zero position without one.</summary>
    public static Vector3 GetPlushiePosition(Vector3? _creaturePosition) => _creaturePosition is { } at
        ? new Vector3(at.X + PLUSHIE_SPAWN_POSITION_OFFSET, at.Y, at.Z - PLUSHIE_SPAWN_POSITION_OFFSET)
        : Vector3.Zero;

    public static Sprite? PlushieBody(PlushieType _type) => Plushie(_type) is { } data ? ContentBundle.BuiltIn.Sprite(data.BodyAssetName) : null;

    public static Sprite? PlushieEyes(PlushieType _type) =>
        Plushie(_type) is { } data ? ContentBundle.BuiltIn.Sprite(data.OpenedEyesAssetName) : null;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        plushiesManager = _params.PlushiesManager;
    }

    /// <summary>The capsule look of the pack's creature: its top, then its bottom; none when the creature has no look.</summary>
    public IReadOnlyList<string> GetSkinNamesForCapsuleSkeleton(EventRewardPackContentData _content) =>
        capsuleDataHolder.GetFreeCapsuleSkinData(_content.ZumblooType) is { } skins ? [skins.CapsuleTopSkin, skins.CapsuleBottomSkin] : [];

    /// <summary>The event's record of what the pack places in the room.</summary>
    protected abstract TSpawnData CreateSpawnData(AnimalTypes _creature, PlushieType _plushie);

    /// <summary>The egg, then the plushie with its open eyes.</summary>
    protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _content)
    {
        var plushie = _content.PlushieType ?? PlushieType.None;
        var items = new List<RewardPackItemVisualData>(MAX_REWARD_PACK_ITEMS_COUNT) { new(CreaturePortraits.Egg(_content.ZumblooType)) };
        if (PlushieBody(plushie) is { } body) items.Add(new RewardPackItemVisualData(body, PlushieEyes(plushie), numbers.PlushieScaleOnPanel));
        return items;
    }

    protected override TSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _content) =>
        CreateSpawnData(_content.ZumblooType, _content.PlushieType ?? PlushieType.None);

    protected override void SpawnMainRewardPack(EventRewardPackContentData _content, Vector3 _initialPosition, Vector3 _targetPosition)
    {
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        var picture = new RewardPackItemVisualData(CreaturePortraits.Egg(_content.ZumblooType), DEFAULT_PACK_ITEM_SPRITE_SCALE);
        egg.Spawn(picture, _initialPosition, _targetPosition, GetSkinNamesForCapsuleSkeleton(_content), false);
    }

    /// <summary>The plushie's capsule, out of the opened egg capsule and to its right.</summary>
    protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _content, out List<EventRewardsPack> _spawnedPacks)
    {
        _spawnedPacks = new List<EventRewardsPack>(MAX_SPAWNED_REWARD_PACKS_COUNT);
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Toy, out var toy)) return;

        var from = RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg) ? egg.ItemTransform.Position : Vector3.Zero;
        var plushie = _content.PlushieType ?? PlushieType.None;
        var picture = PlushieBody(plushie) is { } body ? new RewardPackItemVisualData(body, PlushieEyes(plushie), numbers.PlushieScale) : null;
        toy.Spawn(picture, from, from + PLUSHIE_PACKAGING_POSITION_OFFSET, false, false);
        _spawnedPacks.Add(toy);
    }

    protected override void SpawnUnlockedRewardItemsInRoom(TSpawnData _spawnData)
    {
        zumbloosManager?.SpawnExistingAnimal(_spawnData.ZumblooType, true, 0);
        Vector3? creature = zumbloosManager is not null && zumbloosManager.TryGetBabyPosition(_spawnData.ZumblooType, out var at) ? at : null;
        plushiesManager?.TrySpawnPlushieAtPosition(_spawnData.PlushieType, GetPlushiePosition(creature));
    }

    private static Zumbloos.Data.Plushies.PlushieDataItem? Plushie(PlushieType _type) =>
        GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.GetValueOrDefault(_type);
}
