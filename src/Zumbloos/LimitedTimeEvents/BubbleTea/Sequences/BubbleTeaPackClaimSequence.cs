using Zumbloos.Data;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Plushies;
using Zumbloos.SkinManagement;

namespace Zumbloos.LTE.BubbleTeaEvent.Sequences;

/// <summary>
/// The tea machine's show of a claimed pack: the capsules fly into the machine, which brews and throws out the egg capsule in the
/// pack creature's own colours; opened, it lets out the plushie's capsule, opened in turn. The overview then lists the egg and the
/// plushie, and when it closes the egg lands in the room with its pop plushie beside it, a little in front.
/// </summary>
public sealed class BubbleTeaPackClaimSequence : EventPackClaimSequenceBase<BubbleTeaPackSpawnData, MysteryPacksUIData>
{
    public const float REWARD_CLAIM_ANIMATION_TIME = 3.85f;
    public const float PLUSHIE_SPAWN_POSITION_OFFSET = 1.5f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE = 2.25f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI = 1.45f;
    public const int CAPSULE_CUSTOM_SKINS_COUNT = 2;
    public const int MAX_REWARD_PACK_ITEMS_COUNT = 2;
    public const int MAX_SPAWNED_REWARD_PACKS_COUNT = 1;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -10);
    public static readonly Vector3 PLUSHIE_PACKAGING_POSITION_OFFSET = new(4, 0, -0.5f);

    public required EggCapsuleDataHolder capsuleDataHolder;

    private IPlushiesManager? plushiesManager;

    protected override Vector3 MainRewardPackPositionOffset => REWARD_POSITION_OFFSET;

    protected override float MainRewardClaimAnimationTime => REWARD_CLAIM_ANIMATION_TIME;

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

    /// <summary>The egg, then the plushie with its open eyes.</summary>
    protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _content)
    {
        var plushie = _content.PlushieType ?? PlushieType.None;
        var items = new List<RewardPackItemVisualData>(MAX_REWARD_PACK_ITEMS_COUNT) { new(CreaturePortraits.Egg(_content.ZumblooType)) };
        if (PlushieBody(plushie) is { } body) items.Add(new RewardPackItemVisualData(body, PlushieEyes(plushie), PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI));
        return items;
    }

    protected override BubbleTeaPackSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _content) =>
        new(_content.ZumblooType, _content.PlushieType ?? PlushieType.None);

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
        var picture = PlushieBody(plushie) is { } body ? new RewardPackItemVisualData(body, PlushieEyes(plushie), PLUSHIE_PACK_ITEM_SPRITE_SCALE) : null;
        toy.Spawn(picture, from, from + PLUSHIE_PACKAGING_POSITION_OFFSET, false, false);
        _spawnedPacks.Add(toy);
    }

    protected override void SpawnUnlockedRewardItemsInRoom(BubbleTeaPackSpawnData _spawnData)
    {
        zumbloosManager?.SpawnExistingAnimal(_spawnData.ZumblooType, true, 0);
        Vector3? creature = zumbloosManager is not null && zumbloosManager.TryGetBabyPosition(_spawnData.ZumblooType, out var at) ? at : null;
        plushiesManager?.TrySpawnPlushieAtPosition(_spawnData.PlushieType, GetPlushiePosition(creature));
    }

    private static Zumbloos.Data.Plushies.PlushieDataItem? Plushie(PlushieType _type) =>
        GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.GetValueOrDefault(_type);
}
