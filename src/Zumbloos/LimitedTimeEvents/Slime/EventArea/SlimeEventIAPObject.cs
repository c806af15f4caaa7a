using System.Globalization;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>
/// The capsule bed of the slime area: a glass-doored cabinet that stands for the twelve premium creatures, with the count of those
/// still to own on its sign. Its doors stay shut until all are owned; then it opens into a bed with pillows.
/// </summary>
public sealed class SlimeEventIAPObject : EventIapObjectWithCapsulesBase
{
    public static readonly IReadOnlyList<AnimalTypes> PREMIUM_ZUMBLOO_TYPES =
    [
        AnimalTypes.Gracie, AnimalTypes.Axie, AnimalTypes.Nana, AnimalTypes.Deepy, AnimalTypes.Flurry, AnimalTypes.Whiskers,
        AnimalTypes.Mossi, AnimalTypes.Cosmo, AnimalTypes.Fruity, AnimalTypes.Curlie, AnimalTypes.HoneyDrop, AnimalTypes.Wish,
    ];

    public required EggCapsuleDataHolder capsuleDataHolder;
    public IReadOnlyList<AnimalTypes> premiumZumblooTypes = PREMIUM_ZUMBLOO_TYPES;
    public SceneObject? doubleShelf;
    public SceneObject? singleShelf_2Capsules;
    public SceneObject? singleShelf;
    public SceneObject? sticker;
    public SceneObject? getButton;

    private readonly List<EggCapsuleData> remainingCapsules = [];

    public override IReadOnlyList<AnimalTypes> PremiumZumblooTypes => premiumZumblooTypes;

    /// <summary>The capsules still to earn, shuffled: one for each premium kind not owned that has a catalogue entry and skins.</summary>
    public IReadOnlyList<EggCapsuleData> RemainingCapsules => remainingCapsules;

    public override void SetupCapsules()
    {
        remainingCapsules.Clear();
        foreach (var type in premiumZumblooTypes)
        {
            if (CharactersSavedDataModule.Animals.AnimalExists(type)) continue;
            if (zumbloosCollectionData?.GetCharacterData(type) is null) continue;
            if (capsuleDataHolder.GetCapsuleSkinData(type) is not { } skins) continue;

            remainingCapsules.Add(new EggCapsuleData(type, skins.CapsuleTopSkin, skins.CapsuleBottomSkin, CreaturePortraits.Egg(type)));
        }

        remainingCapsules.Shuffle();
        availableCapsulesCount = remainingCapsules.Count;
        capsulesCountText?.Text = availableCapsulesCount.ToString(CultureInfo.InvariantCulture);

        sticker?.SetActive(false);
        getButton?.SetActive(false);
        if (skeletonAnimation is { } view)
        {
            var doors = shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef;
            if (doors is not null) view.Player.Play(DOORS_TRACK_INDEX, doors, true);
            if (insidePillowsRef is not null) view.Player.Play(INSIDE_TRACK_INDEX, insidePillowsRef, true);
        }

        doubleShelf?.SetActive(false);
        singleShelf_2Capsules?.SetActive(false);
        singleShelf?.SetActive(false);
    }
}
