using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Routines;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>The make-up corner, with the make-up table; a brush creature lives here.</summary>
public sealed class MakeUpArea : SpecialItemAreaBase
{
    public const AnimalTypes AREA_ANIMAL = AnimalTypes.Brush;

    public required IAnimalRoutine routine;

    public override AnimalTypes AreaAnimal => AREA_ANIMAL;

    public override IAnimalRoutine AreaAnimalRoutine => routine;

    public override SpecialUnlockableItems UnlockableSpecialItem => SpecialUnlockableItems.MallMakeupTable;

    public override GiftboxType GiftBoxType => GiftboxType.MallMakeUpTable;

    public override bool IsPostCustomizationSequenceEnabled =>
        base.IsPostCustomizationSequenceEnabled && NavigationCache.SequenceActivatedByPreviousScene is (Scenes.MallMakeUp, true);

    public override bool IsUnlocked() => WorldSavedDataModule.Areas.MallMakeUpAreaUnlocked;

    public override void SetAreaUnlocked() => WorldSavedDataModule.Areas.MallMakeUpAreaUnlocked = true;
}
