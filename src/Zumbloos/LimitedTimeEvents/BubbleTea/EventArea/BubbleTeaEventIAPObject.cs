using System.Globalization;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>
/// The tea shelf of the bubble-tea area: a tea-shop cabinet that stands for the twelve tea creatures, with the count of those still
/// to own on its menu board, over a cushioned bench where creatures nap. Its doors stay shut until all twelve are owned; then it
/// opens into a cosy nook of pillows. It never shows capsules.
/// </summary>
public sealed class BubbleTeaEventIAPObject : EventIapObjectWithCapsulesBase
{
    public static readonly IReadOnlyList<AnimalTypes> PREMIUM_ZUMBLOO_TYPES =
    [
        AnimalTypes.Strawbie, AnimalTypes.Taro, AnimalTypes.Carmela, AnimalTypes.Mango, AnimalTypes.Chippie, AnimalTypes.Aurora,
        AnimalTypes.Unicornsie, AnimalTypes.Melly, AnimalTypes.Razzbie, AnimalTypes.Coco, AnimalTypes.Bluby, AnimalTypes.Peel,
    ];

    public required EggCapsuleDataHolder capsuleDataHolder;
    public IReadOnlyList<AnimalTypes> premiumZumblooTypes = PREMIUM_ZUMBLOO_TYPES;
    public IReadOnlyList<SceneObject> shelves = [];

    private readonly List<EggCapsuleData> capsules = [];

    public override IReadOnlyList<AnimalTypes> PremiumZumblooTypes => premiumZumblooTypes;

    /// <summary>The capsules still to earn, shuffled, as the last set-up counted them.</summary>
    public IReadOnlyList<EggCapsuleData> RemainingCapsules => capsules;

    /// <summary>One capsule for each tea kind not owned that has a catalogue entry and capsule skins, in a shuffled order.</summary>
    public List<EggCapsuleData> GetCapsulesDataList()
    {
        var list = new List<EggCapsuleData>();
        var collection = zumbloosCollectionData ?? Hub.Characters.Catalogue.ZumbloosCollectionData.Shared;
        foreach (var type in premiumZumblooTypes)
        {
            if (CharactersSavedDataModule.Animals.AnimalExists(type)) continue;
            if (collection.GetCharacterData(type) is not { } spawn) continue;
            if (capsuleDataHolder.GetCapsuleSkinData(type) is not { } skins) continue;

            list.Add(new EggCapsuleData(type, skins.CapsuleTopSkin, skins.CapsuleBottomSkin, spawn.EggSpriteData.Sprite));
        }

        list.Shuffle();
        return list;
    }

    public override void SetupCapsules()
    {
        capsules.Clear();
        capsules.AddRange(GetCapsulesDataList());
        availableCapsulesCount = capsules.Count;
        capsulesCountText?.Text = availableCapsulesCount.ToString(CultureInfo.InvariantCulture);

        if (skeletonAnimation is { } view)
        {
            if ((shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef) is { } doors) view.Player.Play(DOORS_TRACK_INDEX, doors, true);
            if (insidePillowsRef is not null) view.Player.Play(INSIDE_TRACK_INDEX, insidePillowsRef, true);
        }

        textsParent?.SetActive(shouldShowDoors);
        foreach (var shelf in shelves) shelf.SetActive(false);
    }
}
