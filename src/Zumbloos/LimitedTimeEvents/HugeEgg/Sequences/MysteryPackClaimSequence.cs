using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Data;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Pets;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HugeEggEvent.Sequences;

/// <summary>What a mystery pack places in the room: its creature's egg and its pet.</summary>
public sealed record MysteryPackSpawnData(AnimalTypes ZumblooType, PetType PetType) : RewardPackSpawnDataBase(ZumblooType);

/// <summary>
/// The show of a claimed mystery pack. The candies fly into the candy machine, which cranks and lets an egg pack spring out; opened,
/// the egg pack lets out a pet pack and a clothes pack, opened in turn: the pet jumps out of its own, and the clothes circle in the
/// air and fly into a wardrobe. The overview then lists all of it, and when it closes the egg and the pet are placed in the room.
/// </summary>
public sealed class MysteryPackClaimSequence
    : EventPackClaimSequenceBase<NoCapsuleGraphicData, NoCapsuleGraphic, NoCapsulesView, MysteryPackSpawnData, MysteryPacksUIData>
{
    public const int MAX_SPAWNED_REWARD_PACKS_COUNT = 2;
    public const float PET_SPAWN_X_POSITION_OFFSET = 1.5f;
    public const float REWARD_CLAIM_ANIMATION_TIME = 3.75f;
    public const float PET_SPINE_ASSET_SCALE = 1.85f;
    public const float EGG_SPRITE_SCALE = 1.5f;
    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -16);
    public static readonly Vector3 PET_PACKAGING_POSITION_OFFSET = new(-4, 0, -0.5f);
    public static readonly Vector3 CLOTH_PACKAGING_POSITION_OFFSET = new(4, 0, -0.5f);

    public required SkeletonView wardrobeRenderer;

    /// <summary>The material of the garments in the clothes pack, whose overlay colour the reveal fades from white.</summary>
    public Material? garmentMaterial;

    private FXReferenceData? fxReferenceData;
    private TeleportationHandler? petTeleportationHandler;
    private Rig? petSpineAsset;

    protected override Vector3 MainRewardPackPositionOffset => REWARD_POSITION_OFFSET;

    protected override float MainRewardClaimAnimationTime => REWARD_CLAIM_ANIMATION_TIME;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        fxReferenceData = _params.FXReferenceData;
        petTeleportationHandler = _params.PetTeleportationHandler;
        wardrobeRenderer.Owner.SetActive(false);
    }

    public override void SetNonLoadableAssetsToComponents(EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
        base.SetNonLoadableAssetsToComponents(_rewardSequenceGraphicsData);
        petSpineAsset = _rewardSequenceGraphicsData.petDataAsset;
        if (_rewardSequenceGraphicsData.wardrobeDataAsset is { } wardrobe && wardrobe != wardrobeRenderer.Rig)
        {
            var parent = wardrobeRenderer.Owner.Parent;
            var local = wardrobeRenderer.Transform.LocalPosition;
            var active = wardrobeRenderer.Owner.IsActive;
            wardrobeRenderer.Owner.Destroy();
            wardrobeRenderer = (parent ?? Owner).AddSkeleton("Wardrobe", wardrobe);
            wardrobeRenderer.Transform.LocalPosition = local;
            wardrobeRenderer.Owner.SetActive(active);
        }
    }

    /// <summary>The wardrobe goes at once, whatever the clothes are doing; then every pack and the show itself.</summary>
    public override void SkipSequence()
    {
        Tween.Cancel(wardrobeRenderer);
        wardrobeRenderer.Owner.SetActive(false);
        base.SkipSequence();
    }

    protected override void SpawnUnlockedRewardItemsInRoom(MysteryPackSpawnData _spawnData)
    {
        if (zumbloosManager is null) return;

        var position = zumbloosManager.GetEggSpawnPosition();
        zumbloosManager.SpawnExistingAnimal(_spawnData.ZumblooType, true, 0);
        if (_spawnData.PetType != PetType.None)
        {
            petTeleportationHandler?.TeleportPetAtPosition(position with { X = position.X + PET_SPAWN_X_POSITION_OFFSET }, _spawnData.PetType, position.Z);
        }
    }

    /// <summary>The egg, the pet, then each garment, in the pack's order.</summary>
    protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _rewardPackData)
    {
        var items = new List<RewardPackItemVisualData> { new(CreaturePortraits.Egg(_rewardPackData.ZumblooType)) };
        if (_rewardPackData.PetType is { } pet and not PetType.None && GlobalDataHolder.Instance.PetsCollection.GetPetSprite(pet) is { } petSprite)
            items.Add(new(petSprite));
        foreach (var path in _rewardPackData.ClothesIconPaths ?? [])
        {
            if (LoadGarment(path) is { } garment) items.Add(new(garment));
        }

        return items;
    }

    protected override MysteryPackSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _rewardPackData) =>
        new(_rewardPackData.ZumblooType, _rewardPackData.PetType ?? PetType.None);

    protected override NoCapsuleGraphicData? GetNewCapsuleGraphicData(EventRewardPackContentData _rewardPackData) => null;

    protected override void SpawnMainRewardPack(EventRewardPackContentData _rewardPackData, Vector3 _initialPosition, Vector3 _targetPosition)
    {
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        egg.SetCustomRewardedItemAnimator(null);
        egg.Spawn(new RewardPackItemVisualData(CreaturePortraits.Egg(_rewardPackData.ZumblooType), EGG_SPRITE_SCALE), _initialPosition, _targetPosition, false, false);
    }

    /// <summary>The pet pack to the left and the clothes pack to the right of the opened egg pack; the clothes pack is opened last.</summary>
    protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _rewardPackData, out List<EventRewardsPack> _spawnedPacks)
    {
        _spawnedPacks = new List<EventRewardsPack>(MAX_SPAWNED_REWARD_PACKS_COUNT);
        if (!RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var egg)) return;

        var from = egg.ItemTransform.Position;
        var garments = (_rewardPackData.ClothesIconPaths ?? []).Select(LoadGarment).OfType<Sprite>().ToList();

        if (RewardPacksMap.TryGetValue(EventRewardsPackType.Cloth, out var clothes))
        {
            clothes.Spawn(new RewardPackItemVisualData(garments), from, from + CLOTH_PACKAGING_POSITION_OFFSET, false, true);
            foreach (var renderer in clothes.ItemRenderer.MultipleRenderers) renderer.Material = garmentMaterial;
            clothes.SetCustomRewardedItemAnimator(new ClothesRewardPackItemAnimator(
                clothes.ItemTransform, clothes.OpenAnimationTime, wardrobeRenderer, clothes.ItemRenderer, fxReferenceData));
            _spawnedPacks.Add(clothes);
        }

        if (RewardPacksMap.TryGetValue(EventRewardsPackType.Pet, out var petPack))
        {
            var pet = _rewardPackData.PetType ?? PetType.None;
            var visual = petSpineAsset is null ? null : new RewardPackItemVisualData(petSpineAsset, PET_SPINE_ASSET_SCALE);
            petPack.Spawn(visual, from, from + PET_PACKAGING_POSITION_OFFSET, false, false);
            petPack.SetCustomRewardedItemAnimator(new PetRewardPackItemAnimator(
                petPack.ItemRenderer, fxReferenceData, PetSkinNameProvider.GetNameFromType(pet), petPack.ItemTransform.Position));
            _spawnedPacks.Add(petPack);
        }
    }

    private static Sprite? LoadGarment(string _path) =>
        TextureManager.Instance.TryLoadSprite(_path, LoadRequestType.CustomizationItemTexture, out var sprite) ? sprite : ContentBundle.BuiltIn.Sprite(_path);
}
