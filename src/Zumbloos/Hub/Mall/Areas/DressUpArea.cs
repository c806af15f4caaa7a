using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Routines;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>The dress-up corner, with the changing cabin; a bow creature lives here.</summary>
public sealed class DressUpArea : SpecialItemAreaBase
{
    public const AnimalTypes AREA_ANIMAL = AnimalTypes.Bow;

    public required IAnimalRoutine routine;

    public override AnimalTypes AreaAnimal => AREA_ANIMAL;

    public override IAnimalRoutine AreaAnimalRoutine => routine;

    public override SpecialUnlockableItems UnlockableSpecialItem => SpecialUnlockableItems.MallDressUpCabin;

    public override GiftboxType GiftBoxType => GiftboxType.MallDressUpCabin;

    public override bool IsPostCustomizationSequenceEnabled =>
        base.IsPostCustomizationSequenceEnabled && NavigationCache.SequenceActivatedByPreviousScene is (Scenes.MallDressUp, true);

    public override bool IsUnlocked() => WorldSavedDataModule.Areas.MallDressUpAreaUnlocked;

    public override void SetAreaUnlocked() => WorldSavedDataModule.Areas.MallDressUpAreaUnlocked = true;
}
