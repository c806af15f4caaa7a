using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>The dress-up corner, with the changing cabin; a bow creature lives here.</summary>
public sealed class DressUpArea()
    : SpecialItemAreaBase(AREA_ANIMAL, SpecialUnlockableItems.MallDressUpCabin, GiftboxType.MallDressUpCabin, Scenes.MallDressUp)
{
    public const AnimalTypes AREA_ANIMAL = AnimalTypes.Bow;

    public override bool IsUnlocked() => WorldSavedDataModule.Areas.MallDressUpAreaUnlocked;

    public override void SetAreaUnlocked() => WorldSavedDataModule.Areas.MallDressUpAreaUnlocked = true;
}
