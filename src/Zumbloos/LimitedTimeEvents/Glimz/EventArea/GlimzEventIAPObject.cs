using System.Globalization;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>One shelf of capsule slots in the band's jukebox shelf.</summary>
public sealed class GlimzIAPObjectShelf : Component
{
    public IReadOnlyList<EggCapsule> capsules = [];

    /// <summary>Fills the slots in order, one capsule each; the slots left over are hidden.</summary>
    public void InitializeCapsules(IReadOnlyList<EggCapsuleData> _capsules)
    {
        for (int i = 0; i < capsules.Count; i++)
        {
            bool isFilled = i < _capsules.Count;
            capsules[i].Owner.SetActive(isFilled);
            if (isFilled) capsules[i].Initialize(_capsules[i]);
        }
    }
}

/// <summary>
/// The band area's capsule shelf: a jukebox cabinet that stands for the event's two pack creatures, its record sign counting those
/// still to earn. Its glass doors stay shut until both are earned and no pack waits; then it is a bed of two cosy bays.
/// </summary>
public sealed class GlimzEventIAPObject : EventIapObjectWithCapsulesBase
{
    public static readonly IReadOnlyList<AnimalTypes> PREMIUM_ZUMBLOO_TYPES = [AnimalTypes.Zozuv, AnimalTypes.Vevodez];

    public required EggCapsuleDataHolder capsuleDataHolder;
    public GlimzIAPObjectShelf? doubleShelf;
    public GlimzIAPObjectShelf? singleShelf_2Capsules;
    public GlimzIAPObjectShelf? singleShelf;
    public SceneObject? sticker;
    public SceneObject? getButton;

    public override IReadOnlyList<AnimalTypes> PremiumZumblooTypes => PREMIUM_ZUMBLOO_TYPES;

    /// <summary>The shelf in its open state: the count on its sign, its doors as they stand, its pillows, and no shelves of capsules.</summary>
    public override void SetupCapsules()
    {
        availableCapsulesCount = CountMissingPremiumTypes();
        capsulesCountText?.Text = availableCapsulesCount.ToString(CultureInfo.InvariantCulture);
        sticker?.SetActive(false);
        getButton?.SetActive(false);
        if (skeletonAnimation is { } view)
        {
            if ((shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef) is { } doors) view.Player.Play(DOORS_TRACK_INDEX, doors, true);
            if (insidePillowsRef is not null) view.Player.Play(INSIDE_TRACK_INDEX, insidePillowsRef, true);
        }

        foreach (var shelf in new[] { doubleShelf, singleShelf_2Capsules, singleShelf }) shelf?.Owner.SetActive(false);
    }
}
