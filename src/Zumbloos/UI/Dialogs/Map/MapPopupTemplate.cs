/*
 * Builds the map popup's object tree in code and hands the finished pieces to the popup component.
 * BuildForRoom picks the areas and passes them to Build, which sizes the frame from their number,
 * lays out the grid and calls AddButton once per area. The buttons keep the order of the list they
 * came from. The caller's factory then creates the popup, so the same layout can serve any type
 * derived from MapPopup.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Overworld;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Dialogs.Map;

/// <summary>A map popup: a card for each area it lists, five to a row, each with the bar of its toys.</summary>
public static class MapPopupTemplate
{
    /// <summary>
    /// Used for both the grid's spacing and the frame's size, which have to agree for the cards to
    /// fit.
    /// </summary>
    private const float GAP = 14;
    private static readonly Vector2 cardSize = new(400, 325);

    // Five to a row fit the narrowest screen.
    private static readonly Vector2 CELL = new(320, 370);

    /// <summary>The rooms' own map: every area that the data puts on the map, so that the house's areas take a card each.</summary>
    public static MapPopup BuildForRoom(UiRect _parent)
    {
        var included = RoomAreaDataCollection.Load().Data.Where(static _data => _data.IncludeInMapPopup).ToList();
        return Build(_parent, "MapPopup", included, static (_buttons, _exit, _progress) => new MapPopup
        {
            mapButtons = _buttons,
            exitButton = _exit,
            progressData = _progress,
        });
    }

    public static T Build<T>(
        UiRect _parent, string _name, IReadOnlyList<RoomAreaData> _included, Func<IReadOnlyList<MapPopupAreaButton>, UiButton, OverWorldProgressDataSO, T> _create)
        where T : MapPopup
    {
        // Rounds up to whole rows: 7 areas give 5 columns and (7 + 4) / 5 = 2 rows. Math.Max keeps
        // an empty list from dividing by zero.
        int columns = Math.Min(5, _included.Count);
        int rows = (_included.Count + columns - 1) / Math.Max(columns, 1);
        // A row of n cells has n - 1 gaps, hence the GAP taken off. With 5 columns the width is 5
        // * 334 - 14 + 180 = 1836; the 180 and 290 leave room around the grid.
        var frame = _parent.AddPopupFrame(_name, columns * (CELL.X + GAP) - GAP + 180, rows * (CELL.Y + GAP) - GAP + 290, UiColors.Mint);
        frame.Root.At(0, -70);
        frame.Panel.AddRibbon(760, UiColors.Orange, "Map");
        var well = frame.Panel.AddWell("Well", UiColors.Mint).Stretched(70, 70, 110, 70);
        var grid = well.AddRect("Areas").Stretched(10, 10, 40, 10).Owner.Add(new GridLayout
        {
            CellSize = CELL,
            Spacing = new(GAP, GAP),
            Columns = columns,
        });

        // ToList creates the cards here, once; a lazy sequence would add a new set to the grid
        // each time it was read.
        var buttons = _included.Select(_data => AddButton(grid, NameOf(_data))).ToList();
        return frame.Root.Owner.Add(_create(buttons, frame.CloseButton, OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load())));
    }

    /// <summary>
    /// An area of kind Room is named after its room, since otherwise each of them would be called
    /// RoomEntry.
    /// </summary>
    private static string NameOf(RoomAreaData _data) => _data.area == RoomAreas.Room ? $"{_data.room}Entry" : $"{_data.area}Entry";

    private static MapPopupLocationButton AddButton(Component _grid, string _name)
    {
        var root = _grid.AddRect(_name);
        // Scaled by 0.76, the 400 by 325 card takes 304 by 247, which fits the 320 wide cell.
        var card = root.AddRect("Card").Sized(cardSize.X, cardSize.Y).Scaled(0.76f).At(0, 36);
        var button = card.Owner.Add<UiButton>();
        var border = card.AddImage("Border").Stretched();
        var inner = card.AddImage("Inner").Sized(360, 260).At(0, -12.5f);
        // The glow, lock and corner icon start hidden; ToggleLock shows and hides the three
        // together.
        var effects = card.AddRect("LockEffects").Hidden();
        effects.AddImage("Glow", UiKit.Piece("glow", UiColors.Yellow)).Sized(300);
        var inactive = card.AddImage("Locked").Tinted(Color.Clear).Stretched().Hidden().Owner.Add<UiButton>();
        var lockIcon = card.AddImage("Lock", OverWorldMapPopup.DefaultLockSprite).Within(230, 230).Hidden();
        var corner = card.AddIcon(UiIcon.Lock, 110).Anchored(Anchor.BottomRight, -36, 40).Hidden();

        // The bar hangs from the root and not from the card, so the card's scale does not shrink
        // it.
        var track = root.AddImage("Progress", ContentBundle.BuiltIn.Sprite("transitions/progress#track")).Sliced().Sized(270, 56).At(0, -140);
        var fill = track.AddImage("Fill", ContentBundle.BuiltIn.Sprite("transitions/progress#fill")).Sized(254, 36);
        fill.Mode = ImageMode.Filled;
        fill.FillDirection = FillDirection.Right;
        // Added last because its required fields need the pieces above. The LerpColor works on the
        // same two images that ToggleLock tints, and lerpOnStart is off so that it does not start
        // by itself.
        return root.Owner.Add(new MapPopupLocationButton
        {
            button = button,
            innerBtnImage = inner,
            border = border,
            notification = NotificationController.Build(card).Anchored(Anchor.TopRight, -20, -30),
            lockCornerIcon = corner,
            lockIcon = lockIcon,
            lockIconEffects = effects,
            lerpColor = card.Owner.Add(new LerpColor { imageComponents = [inner, border], endColor = UiColors.Red, lerpOnStart = false }),
            inactiveButton = inactive,
            progressFillBar = fill,
        });
    }
}
