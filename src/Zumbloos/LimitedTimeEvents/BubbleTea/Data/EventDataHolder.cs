using Zumbloos.LTE.BubbleTeaEvent.Rewards;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.LTE.BubbleTeaEvent.Data;

/// <summary>The bubble-tea event's settings: its thirteen packs, and the levels at which its games hide a tea capsule.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(2, 6), new(1, 5), new(0, 4))
{
    public const string TITLE = "Bubble Tea";
    public const int ROOM_CAPSULES_AT_FIRST = 3;
    public const int ROOM_CAPSULES_EACH_DAY = 3;

    /// <summary>What each pack costs in tea capsules, in the packs' order: two at first, rising to five.</summary>
    public static readonly IReadOnlyList<int> PACK_PRICES = [2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 5];

    /// <summary>The creatures of the tea shelf, in its order, each with its pop plushie.</summary>
    public static readonly IReadOnlyList<(AnimalTypes Kind, PlushieType Plushie)> SHELF_PACKS =
    [
        (AnimalTypes.Strawbie, PlushieType.StrawberryPop),
        (AnimalTypes.Taro, PlushieType.TaroPop),
        (AnimalTypes.Carmela, PlushieType.SugarPop),
        (AnimalTypes.Mango, PlushieType.MangoPop),
        (AnimalTypes.Chippie, PlushieType.CookiePop),
        (AnimalTypes.Aurora, PlushieType.GalaxyPop),
        (AnimalTypes.Unicornsie, PlushieType.UnicornPop),
        (AnimalTypes.Melly, PlushieType.HoneydewPop),
        (AnimalTypes.Razzbie, PlushieType.RaspberryPop),
        (AnimalTypes.Coco, PlushieType.CoconutPop),
        (AnimalTypes.Bluby, PlushieType.BlueberryPop),
        (AnimalTypes.Peel, PlushieType.BananaPop),
    ];

    /// <summary>Every creature a pack brings, in the packs' order: the twelve of the shelf, then Zerazada.</summary>
    public static IReadOnlyList<AnimalTypes> PackCreatures => [.. SHELF_PACKS.Select(static _pack => _pack.Kind), AnimalTypes.Zerazada];

    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The event as the game ships it: a pack for each creature of the shelf, then Zerazada's with the berry pop.</summary>
    public static EventDataHolder Create()
    {
        var packs = new List<EventRewardDataBase>();
        for (var i = 0; i < SHELF_PACKS.Count; i++) packs.Add(Pack(EventRewardTags.PackOf(SHELF_PACKS[i].Kind), SHELF_PACKS[i].Kind, SHELF_PACKS[i].Plushie, i));
        packs.Add(Pack(EventRewardTags.ZERAZADA_PACK, AnimalTypes.Zerazada, PlushieType.BerryPop, SHELF_PACKS.Count));

        return new EventDataHolder
        {
            icon = ContentBundle.BuiltIn.Sprite("events/bubbletea/popup#icon"),
            eventTitle = TITLE,
            reskinGameType = GamesList.Jumper,
            overridesIntroBackground = true,
            overridesLoadingBackground = false,
            rewardsData = new EventRewardsData(packs),
            collectablesSpawnData = new EventCollectablesSpawnData(
                CollectablesMode.DailyUpdated, ROOM_CAPSULES_AT_FIRST, ROOM_CAPSULES_EACH_DAY,
                [
                    new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1),
                    new ActivityCollectablesData(nameof(GamesList.Basketball), GamesList.Basketball, false, 1),
                    new ActivityCollectablesData(nameof(GamesList.Swipe), GamesList.Swipe, false, 1),
                ]),
        };
    }

    /// <summary>
    /// The capsule looks of the tea creatures, read from the shared capsule rig: each tea kind's look serves both the machine and
    /// the packs' show (which wear a pack creature's own look) and the tea shelf.
    /// </summary>
    public static EggCapsuleDataHolder CapsuleLooks()
    {
        var shared = EggCapsuleLooks.Load();
        var looks = shared.CapsuleData.Concat(shared.FreeCapsuleSkins).Where(_look => PackCreatures.Contains(_look.AnimalType)).ToList();
        return new EggCapsuleDataHolder(shared.SkeletonDataAsset, looks, looks);
    }

    private static EventPlushiePackRewardData Pack(string _id, AnimalTypes _kind, PlushieType _plushie, int _index) => new()
    {
        rewardId = _id,
        isLockedByCollectables = true,
        requiredCollectablesCount = PACK_PRICES[_index],
        collectableRewardTag = CollectableRewardTag.BubbleTea_Zerazada_Capsule,
        collectableType = CollectableTypes.BubbleTea,
        animalType = _kind,
        plushieType = _plushie,
    };
}
