using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>The make-up corner, with the make-up table; a brush creature lives here.</summary>
public sealed class MakeUpArea()
    : SpecialItemAreaBase(AREA_ANIMAL, SpecialUnlockableItems.MallMakeupTable, GiftboxType.MallMakeUpTable, Scenes.MallMakeUp)
{
    public const AnimalTypes AREA_ANIMAL = AnimalTypes.Brush;

    public override bool IsUnlocked() => WorldSavedDataModule.Areas.MallMakeUpAreaUnlocked;

    public override void SetAreaUnlocked() => WorldSavedDataModule.Areas.MallMakeUpAreaUnlocked = true;
}
