using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.GlimzEvent.Sound;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.SkinManagement;
using Zumbloos.SpecialCharacters;

namespace Zumbloos.LTE.GlimzEvent.Sequences;

/// <summary>What a band pack places in the room: its creature's egg, and its doll beside it.</summary>
public sealed record GlimzPackSpawnData(AnimalTypes ZumblooType, GlimzDollType DollType) : RewardPackSpawnDataBase(ZumblooType);

/// <summary>
/// The show of a claimed band pack. The DJ pad dances it out: the egg capsule of the pack's creature flies off its deck, and once it
/// is opened the disco capsule with the doll follows; when that opens, the doll dances out of it. At the end the egg and the doll
/// are put in the room, the doll beside the new egg.
/// </summary>
public class GlimzPackClaimSequence : EventPackClaimSequenceBase<GlimzPackSpawnData, MysteryPacksUIData>
{
    public const float REWARD_CLAIM_ANIMATION_TIME = 3.95f;
    public const float DOLL_SPAWN_POSITION_OFFSET = 1.5f;
    public const float DOLL_PACK_ITEM_SPRITE_SCALE_UI = 1.25f;
    public const int CAPSULE_CUSTOM_SKINS_COUNT = 2;
    public const int MAX_REWARD_PACK_ITEMS_COUNT = 2;
    public const int MAX_SPAWNED_REWARD_PACKS_COUNT = 1;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -13);
    public static readonly Vector3 DOLL_PACKAGING_POSITION_OFFSET = new(4, 0, -0.5f);

    public required EggCapsuleDataHolder capsuleDataHolder;
    public required EventSoundListData soundsListData;

    private SpecialCharactersManager? specialCharactersManager;
    private Sprite? dollBackgroundSprite;
    private Rig? dollSpineAsset;

    /// <summary>The doll's reveal in the last toy capsule to open, for whoever watches the show.</summary>
    public DollRewardItemAnimator? LastDollAnimator { get; private set; }

    protected override Vector3 MainRewardPackPositionOffset => REWARD_POSITION_OFFSET;

    protected override float MainRewardClaimAnimationTime => REWARD_CLAIM_ANIMATION_TIME;

    /// <summary>Where a pack's doll is put: beside its creature's new egg when that is in the room, else where special characters come in.</summary>
    public static Vector3 GetDollSpawnPosition(Vector3 _spawnPosition, Vector3? _eggPosition) =>
        _eggPosition is { } egg ? _spawnPosition with { X = egg.X + DOLL_SPAWN_POSITION_OFFSET } : _spawnPosition;

    /// <summary>The doll of a pack in the catalogue of special characters, when the pack has one.</summary>
    public static SpecialCharacterData? FindDoll(EventRewardPackContentData _content) =>
        _content.CharacterIdentity is { } identity
            ? GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.FirstOrDefault(_entry => _entry.Identity == identity)
            : null;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        specialCharactersManager = _params.SpecialCharactersManager;
    }

    public override void SetNonLoadableAssetsToComponents(EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
        base.SetNonLoadableAssetsToComponents(_rewardSequenceGraphicsData);
        dollBackgroundSprite = _rewardSequenceGraphicsData.specialCharacterBackgroundSprite;
        dollSpineAsset = _rewardSequenceGraphicsData.glimzDollDataAsset;
    }

    /// <summary>The capsule look of the pack's creature: its free top and bottom.</summary>
    public IReadOnlyList<string> GetSkinNamesForCapsuleSkeleton(EventRewardPackContentData _content) =>
        capsuleDataHolder.GetFreeCapsuleSkinData(_content.ZumblooType) is { } skins ? [skins.CapsuleTopSkin, skins.CapsuleBottomSkin] : [];

    protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _rewardPackData)
    {
        var items = new List<RewardPackItemVisualData>(MAX_REWARD_PACK_ITEMS_COUNT) { new(CreaturePortraits.Egg(_rewardPackData.ZumblooType)) };
        if (FindDoll(_rewardPackData) is { } doll && dollBackgroundSprite is not null)
            items.Add(new RewardPackItemVisualData(dollBackgroundSprite, doll.Icon, DOLL_PACK_ITEM_SPRITE_SCALE_UI));
        return items;
    }

    protected override GlimzPackSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _rewardPackData) =>
        new(_rewardPackData.ZumblooType, (GlimzDollType)(_rewardPackData.CharacterIdentity?.SubtypeId ?? 0));

    protected override void SpawnMainRewardPack(EventRewardPackContentData _rewardPackData, Vector3 _initialPosition, Vector3 _targetPosition)
    {
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        var picture = new RewardPackItemVisualData(CreaturePortraits.Egg(_rewardPackData.ZumblooType), DEFAULT_PACK_ITEM_SPRITE_SCALE);
        egg.Spawn(picture, _initialPosition, _targetPosition, GetSkinNamesForCapsuleSkeleton(_rewardPackData), FindDoll(_rewardPackData) is null);
    }

    protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _rewardPackData, out List<EventRewardsPack> _spawnedPacks)
    {
        _spawnedPacks = [];
        LastDollAnimator = null;
        if (FindDoll(_rewardPackData) is not { } doll || dollSpineAsset is null) return;
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Toy, out var toy) || !RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        var from = egg.ItemTransform.Position;
        var skin = (doll.CharacterSpawnData as GlimzDollSpawnData)?.Skin ?? "";
        toy.Spawn(new RewardPackItemVisualData(dollSpineAsset) { DefaultSkin = skin }, from, from + DOLL_PACKAGING_POSITION_OFFSET, false, false);
        LastDollAnimator = new DollRewardItemAnimator(toy.ItemRenderer, soundsListData, skin);
        toy.SetCustomRewardedItemAnimator(LastDollAnimator);
        _spawnedPacks.Add(toy);
    }

    protected override void SpawnUnlockedRewardItemsInRoom(GlimzPackSpawnData _spawnData)
    {
        var creatures = zumbloosManager as Hub.Characters.Population.AnimalsManager;
        creatures?.SpawnExistingAnimal(_spawnData.ZumblooType, true, 0);
        if (_spawnData.DollType == GlimzDollType.None || specialCharactersManager is null) return;

        Vector3? egg = creatures?.FindBabyAnimalByType(_spawnData.ZumblooType)?.Transform.Position;
        var position = GetDollSpawnPosition(specialCharactersManager.GetSpawnPosition(), egg);
        specialCharactersManager.TrySpawnCharacterOfType(new CharacterIdentity(CharacterType.GlimzDoll, (int)_spawnData.DollType), position);
    }
}
