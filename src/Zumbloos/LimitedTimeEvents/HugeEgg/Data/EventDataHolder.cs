using Zumbloos.Customization.DressUp;
using Zumbloos.LTE.HugeEggEvent.Rewards;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.HugeEggEvent.Data;

/// <summary>The huge-egg event's settings: its eleven packs, and the levels at which its games hide a candy.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(2, 6), new(1, 5), new(0, 4))
{
    public const string TITLE = "Huge Egg";
    public const int ROOM_CANDIES_AT_FIRST = 3;
    public const int ROOM_CANDIES_EACH_DAY = 3;

    /// <summary>What each pack costs in candies, in the packs' order: three at first, rising to six.</summary>
    public static readonly IReadOnlyList<int> PACK_PRICES = [3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6];

    /// <summary>The creatures of the packs after Popcorn's, in the order of the capsule shelf, each with its namesake pet.</summary>
    public static readonly IReadOnlyList<(AnimalTypes Kind, PetType Pet)> SHELF_PACKS =
    [
        (AnimalTypes.NeonParty, PetType.NeonParty),
        (AnimalTypes.BubblegumPop, PetType.Bubblegum),
        (AnimalTypes.UnderseaUnicorn, PetType.UnderseaUnicorn),
        (AnimalTypes.GothFluff, PetType.Goth),
        (AnimalTypes.IceQueen, PetType.IceQueen),
        (AnimalTypes.Slime, PetType.Slime),
        (AnimalTypes.PopStar, PetType.Popstar),
        (AnimalTypes.PajamaParty, PetType.PajamaParty),
        (AnimalTypes.MagicForest, PetType.MagicForest),
        (AnimalTypes.WitchWizard, PetType.WitchWizard),
    ];

    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The event as the game ships it: Popcorn's pack, then one for each shelf creature, with the clothes of its theme.</summary>
    public static EventDataHolder Create(ClothesCollectionSO? _catalogue = null)
    {
        var catalogue = _catalogue ?? ClothesCollectionSO.Load();
        var packs = new List<EventRewardDataBase> { Pack(EventRewardTags.POPCORN_PACK, AnimalTypes.Popcorn, PetType.Popcorn, catalogue.PopcornPackClothes, 0) };
        for (var i = 0; i < SHELF_PACKS.Count; i++)
        {
            var (kind, pet) = SHELF_PACKS[i];
            var clothes = i < catalogue.HugeEggClothPacks.Count ? catalogue.HugeEggClothPacks[i] : new ClothesGroup();
            packs.Add(Pack(EventRewardTags.PackOf(kind), kind, pet, clothes, i + 1));
        }

        return new EventDataHolder
        {
            icon = ContentBundle.BuiltIn.Sprite("events/hugeegg/popup#icon"),
            eventTitle = TITLE,
            reskinGameType = GamesList.Jumper,
            overridesIntroBackground = true,
            overridesLoadingBackground = false,
            rewardsData = new EventRewardsData(packs),
            collectablesSpawnData = new EventCollectablesSpawnData(
                CollectablesMode.DailyUpdated, ROOM_CANDIES_AT_FIRST, ROOM_CANDIES_EACH_DAY,
                [
                    new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1),
                    new ActivityCollectablesData(nameof(GamesList.Basketball), GamesList.Basketball, false, 1),
                    new ActivityCollectablesData(nameof(GamesList.Swipe), GamesList.Swipe, false, 1),
                ]),
        };
    }

    private static EventPackRewardData Pack(string _id, AnimalTypes _kind, PetType _pet, ClothesGroup _clothes, int _index) => new()
    {
        rewardId = _id,
        isLockedByCollectables = true,
        requiredCollectablesCount = PACK_PRICES[_index],
        collectableRewardTag = CollectableRewardTag.HugeEgg_Popcon_Capsule,
        collectableType = CollectableTypes.HugeEggCandy,
        animalType = _kind,
        petType = _pet,
        dressUpItems = _clothes.Clothes,
    };
}
