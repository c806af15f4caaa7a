using Zumbloos.Data;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Plushies;
using Zumbloos.SkinManagement;

namespace Zumbloos.LTE.SlimeEvent.Sequences;

/// <summary>
/// The robot's show of a slime pack: the robot brews, the egg capsule in its creature's colours pops out of the hatch, the plushie's
/// capsule follows it, both open, and once the overview closes the egg lands in the room with the plushie beside it.
/// </summary>
public sealed class SlimePackClaimSequence : EventPackClaimSequenceBase<SlimePackSpawnData, MysteryPacksUIData>
{
    public const float REWARD_CLAIM_ANIMATION_TIME = 4.985f;
    public const float PLUSHIE_SPAWN_POSITION_OFFSET = 1.5f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE = 2.5f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI = 1.75f;
    public const int CAPSULE_CUSTOM_SKINS_COUNT = 2;
    public const int MAX_REWARD_PACK_ITEMS_COUNT = 2;
    public const int MAX_SPAWNED_REWARD_PACKS_COUNT = 1;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -12);
    public static readonly Vector3 PLUSHIE_PACKAGING_POSITION_OFFSET = new(4, 0, -0.5f);

    public required EggCapsuleDataHolder capsuleDataHolder;

    private IPlushiesManager? plushiesManager;

    protected override Vector3 MainRewardPackPositionOffset => REWARD_POSITION_OFFSET;

    protected override float MainRewardClaimAnimationTime => REWARD_CLAIM_ANIMATION_TIME;

    /// <summary>Where the plushie lands: beside the new egg or baby, or at the zero position when none of its kind is in the room.</summary>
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

    /// <summary>The free capsule look of the pack's creature: its top, then its bottom.</summary>
    public IReadOnlyList<string> GetSkinNamesForCapsuleSkeleton(EventRewardPackContentData _content) =>
        capsuleDataHolder.GetFreeCapsuleSkinData(_content.ZumblooType) is { } skins ? [skins.CapsuleTopSkin, skins.CapsuleBottomSkin] : [];

    protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _content)
    {
        var plushie = _content.PlushieType ?? PlushieType.None;
        return
        [
            new RewardPackItemVisualData(CreaturePortraits.Egg(_content.ZumblooType)),
            new RewardPackItemVisualData(PlushieBody(plushie)!, PlushieEyes(plushie), PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI),
        ];
    }

    protected override SlimePackSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _content) =>
        new(_content.ZumblooType, _content.PlushieType ?? PlushieType.None);

    protected override void SpawnMainRewardPack(EventRewardPackContentData _content, Vector3 _initialPosition, Vector3 _targetPosition)
    {
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        var picture = new RewardPackItemVisualData(CreaturePortraits.Egg(_content.ZumblooType), DEFAULT_PACK_ITEM_SPRITE_SCALE);
        egg.Spawn(picture, _initialPosition, _targetPosition, GetSkinNamesForCapsuleSkeleton(_content), false);
    }

    protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _content, out List<EventRewardsPack> _spawnedPacks)
    {
        _spawnedPacks = [];
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Toy, out var toy)) return;

        var from = RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg) ? egg.ItemTransform.Position : Vector3.Zero;
        var plushie = _content.PlushieType ?? PlushieType.None;
        var picture = new RewardPackItemVisualData(PlushieBody(plushie)!, PlushieEyes(plushie), PLUSHIE_PACK_ITEM_SPRITE_SCALE);
        toy.Spawn(picture, from, from + PLUSHIE_PACKAGING_POSITION_OFFSET, false, false);
        _spawnedPacks.Add(toy);
    }

    protected override void SpawnUnlockedRewardItemsInRoom(SlimePackSpawnData _spawnData)
    {
        zumbloosManager?.SpawnExistingAnimal(_spawnData.ZumblooType, true, 0);
        Vector3? creature = zumbloosManager is not null && zumbloosManager.TryGetBabyPosition(_spawnData.ZumblooType, out var at) ? at : null;
        plushiesManager?.TrySpawnPlushieAtPosition(_spawnData.PlushieType, GetPlushiePosition(creature));
    }

    private static Zumbloos.Data.Plushies.PlushieDataItem? Plushie(PlushieType _type) =>
        GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.GetValueOrDefault(_type);
}
