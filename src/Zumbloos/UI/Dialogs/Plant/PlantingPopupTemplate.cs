/*
 * Builds the planting popup from code: a frame with a ribbon, a grid, and twelve slots made by
 * BuildSlot. Build collects the slots in grid order and passes them to PlantingPopup, which fills
 * them by index. BuildSlot creates the pieces of all the states a slot can have, and
 * PlantingPopupItem later decides which of them show.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Plant;

/// <summary>Two rows of seed bags on a green panel, each bag with its price in suns under it.</summary>
public static class PlantingPopupTemplate
{
    public const string SEEDS_ART = "orangery/garden/seeds";
    public const string SUN_ICON = "orangery/garden/sun#icon";

    /// <summary>A slot for each pot plant the greenhouse grows.</summary>
    public const int SLOTS = 12;

    /// <summary>
    /// With 12 slots this makes two rows. Six cells of 270 and five gaps of 16 take 1700 of the
    /// frame's 1860 width.
    /// </summary>
    private const int COLUMNS = 6;
    private static readonly Vector2 cell = new(270, 420);
    private static readonly Vector2 bag = new(230, 276);

    /// <summary>The bag's round window, where the crop shows, lies a little below its middle.</summary>
    private const float WINDOW_Y = -18;
    private const float BAG_Y = 62;
    /// <summary>
    /// Shared by the price and the count. The bag ends at 62 - 138 = -76 and the 80 high plate
    /// starts at -110, which leaves 34 between them.
    /// </summary>
    private const float PLATE_Y = -150;

    public static PlantingPopup Build(UiRect _parent)
    {
        var content = ContentBundle.BuiltIn;
        var frame = _parent.AddPopupFrame("PlantingPopup", 1860, 1160, UiColors.Green);
        var ribbon = frame.Panel.AddRibbon(760, UiColors.Pink);
        ribbon.AddImage("Seeds", content.Sprite("orangery/garden/hints#PlantSeeds")).Sized(170, 170).At(0, 30).PreserveAspect = true;
        var well = frame.Panel.AddWell("Seeds", UiColors.Green).Stretched(80, 80, 190, 90);
        var grid = well.AddGrid("Slots", cell, new Vector2(16, 24), COLUMNS);
        grid.Owner.Rect().Stretched(0, 0, 24, 10);
        List<PlantingPopupPlantItem> items = [];
        for (int i = 0; i < SLOTS; i++) items.Add(BuildSlot(grid, content, i));

        // PlantingPopup looks up a bag picture by the number of its SeedBagType, so the enum's
        // values have to run from 0 without gaps for the list to match.
        return frame.Add(new PlantingPopup
        {
            popupItemsPlants = items,
            seedBagIcons = [.. Enum.GetValues<GrowingSystem.SeedBagType>().Select(_bag => content.Sprite($"{SEEDS_ART}#{_bag}"))],
        });
    }

    private static PlantingPopupPlantItem BuildSlot(Component _grid, ContentBundle _content, int _index)
    {
        var slot = _grid.AddRect($"Seed{_index}").Sized(cell.X, cell.Y);
        var button = slot.Owner.Add<UiButton>();
        // A fully transparent image spans the whole slot, including the parts that the bag and the
        // plate leave bare.
        var face = slot.AddImage("Touch").Stretched();
        face.Color = Color.White.WithAlpha(0);

        var pack = slot.AddImage("Bag").Sized(bag.X, bag.Y).At(0, BAG_Y);
        pack.PreserveAspect = true;
        // Centred on the bag's window at 62 - 18 = 44. The size of 150 is only a start, as Init
        // replaces it with the crop's own.
        var icon = slot.AddImage("Crop").Sized(150, 150).At(0, BAG_Y + WINDOW_Y);
        icon.PreserveAspect = true;

        var price = slot.AddPlate("Price", UiColors.Purple).Sized(180, 80).At(0, PLATE_Y);
        price.AddImage("Sun", _content.Sprite(SUN_ICON)).Sized(70, 70).Anchored(Anchor.Left, 34, 2).PreserveAspect = true;
        var priceText = price.AddLabel("Amount", "", 50).Stretched(64, 14, 0, 6);
        var priceButton = price.Owner.Add<UiButton>();

        // Lies exactly over the price plate; TogglePriceDisplay never shows both at once.
        var count = slot.AddPlate("Count", UiColors.Blue).Sized(140, 80).At(0, PLATE_Y);
        var countText = count.AddLabel("Amount", "0", 50).Stretched(14, 14, 0, 6);

        // Overlaps the bag's lower right corner, and is shown only on the locked slot that names
        // its requirement.
        var required = slot.AddRect("Needs").Sized(124, 150).At(88, -70);
        var requiredBag = required.AddImage("Bag").Stretched();
        requiredBag.PreserveAspect = true;
        var requiredIcon = required.AddImage("Crop").Sized(74, 74).At(0, -10);
        requiredIcon.PreserveAspect = true;

        return slot.Owner.Add(new PlantingPopupPlantItem
        {
            itemImage = icon,
            seedPackImage = pack,
            button = button,
            priceButton = priceButton,
            priceObject = price.Owner,
            priceText = priceText,
            countText = countText,
            countObject = count.Owner,
            lockedSeedBag = _content.Sprite($"{SEEDS_ART}#locked"),
            lockedSeedIcon = _content.Sprite($"{SEEDS_ART}#lockedIcon"),
            requiredSeedObject = required.Owner,
            requiredSeedBag = requiredBag,
            requiredSeedIcon = requiredIcon,
        });
    }
}
