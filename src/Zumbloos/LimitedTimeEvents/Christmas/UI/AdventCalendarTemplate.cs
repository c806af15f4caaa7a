using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.LTE.ChristmasEvent.UI;

/// <summary>
/// Builds the advent calendar over the whole screen, hidden until shown: a snowy board with the countdown banner and a scrolling
/// wall of 24 doors in rows of four, and in front of it the dark veil, the sparkles and the ribbon that frame an opened gift.
/// </summary>
public static class AdventCalendarTemplate
{
    public const int DAYS = 24;
    public const int COLUMNS = 4;
    public const float SPACING = 22;
    public const float GRID_PADDING = 26;
    public const float VIEW_TOP = 210;
    public const float VIEW_BOTTOM = 70;

    /// <summary>A row's step down the wall.</summary>
    public const float ROW_PITCH = AdventDayButton.CELL_HEIGHT + SPACING;

    /// <summary>
    /// The window holds three whole rows of doors with a gap of their spacing above, between and below them, so that a wall
    /// stopped with a gap above a row shows no sliver of the rows before or after.
    /// </summary>
    public const int ROWS_IN_VIEW = 3;
    public const float VIEW_HEIGHT = ROWS_IN_VIEW * AdventDayButton.CELL_HEIGHT + (ROWS_IN_VIEW + 1) * SPACING;

    public const float WIDTH = 1640;
    public const float HEIGHT = VIEW_TOP + VIEW_HEIGHT + VIEW_BOTTOM;

    private const string PICTURES = ChristmasEventTemplate.CALENDAR + "/popup";
    private const int SNOWFLAKES = 5;

    /// <summary>How far the wall scrolls to stop a gap above row <paramref name="_row"/>, the top row at none, within its travel.</summary>
    public static float RowStop(int _row, float _travel) =>
        Math.Clamp(_row == 0 ? 0 : _row * ROW_PITCH + GRID_PADDING - SPACING, 0, MathF.Max(0, _travel));

    /// <summary>The stop on whole rows nearest a scroll.</summary>
    public static float NearestRowStop(float _scrolled, float _travel)
    {
        int above = Math.Max(0, (int)MathF.Floor((_scrolled - GRID_PADDING + SPACING) / ROW_PITCH));
        float up = RowStop(above, _travel), down = RowStop(above + 1, _travel);
        return MathF.Abs(_scrolled - up) <= MathF.Abs(down - _scrolled) ? up : down;
    }

    public static SceneObject Build(ContentBundle _content)
    {
        Sprite Picture(string _id) => _content.Sprite($"{PICTURES}#{_id}");

        var holder = new SceneObject("ChristmasPopupAsset").Rect();
        var root = holder.AddRect("EventPopup").Stretched();
        var window = root.AddRect("Window").Sized(WIDTH, HEIGHT).At(0, -39);
        var board = window.AddImage("Board", Picture("board")).Stretched();
        var title = window.AddImage("Title", Picture("title")).Sized(760, 200).Anchored(Anchor.Top, 0, -120);
        title.PreserveAspect = true;
        var banner = window.AddImage("Banner").Sliced().Sized(760, 170).Anchored(Anchor.Top, 0, 56);

        var view = window.AddScrollView("AdventDays", new ScrollView { Edges = ScrollEdges.Elastic }, true)
            .Stretched(70, 70, VIEW_TOP, VIEW_BOTTOM);
        var gridWidth = COLUMNS * AdventDayButton.CELL_WIDTH + (COLUMNS - 1) * SPACING;
        var rows = (DAYS + COLUMNS - 1) / COLUMNS;
        var gridHeight = rows * AdventDayButton.CELL_HEIGHT + (rows - 1) * SPACING + 2 * GRID_PADDING;
        var content = view.Content;
        content.AnchorMin = content.AnchorMax = Anchor.Top;
        content.Pivot = Anchor.Top;
        content.Size = new Vector2(gridWidth, gridHeight);
        content.AnchoredPosition = Vector2.Zero;
        // A child's fling glides on and stops on whole rows, as the opening scroll does.
        view.RestingPlace = _at => _at.WithY(NearestRowStop(_at.Y, content.Height - view.Viewport.Height));
        var scroll = view.Owner.Add(new PopupScrollRect { scrollView = view });

        var close = window.AddButton("EventCloseButton");
        close.Sized(190).Anchored(Anchor.TopRight, -36, -36);
        var closeImage = close.AddImage("Face").Stretched();

        // The shared popup's button, which the calendar does without.
        var action = window.AddButton("EventActionButton").Hidden();
        var actionImage = action.AddImage("Face").Stretched();

        var fade = root.AddImage("Fade", Picture("veil")).Stretched(-400);
        fade.Color = Color.White.WithAlpha(0);
        fade.TakesPointer = true;
        fade.Owner.SetActive(false);
        var particles = root.AddRect("Particles").Sized(420).At(0, 40);
        particles.AddImage("Glow", Picture("sparkle-ring")).Stretched().Owner.Add(new Spinner());
        particles.Owner.SetActive(false);
        var iconParent = root.AddRect("GiftOnScreen").Sized(10).At(0, 40);
        var label = root.AddImage("Label", Picture("label")).Sized(820, 250).At(0, -360);
        label.PreserveAspect = true;
        label.Owner.SetActive(false);

        var popup = new EventPopup
        {
            fade = fade,
            popupLabel = label,
            particles = particles,
            scrollRect = scroll,
            toggleableContent = [window],
            closeButton = close,
            closeButtonImage = closeImage,
            actionButton = action,
            callToActionImage = actionImage,
            yellowBannerImage = banner,
            textImage = null,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            componentsLocator = new() { components = [scroll] },
        };
        for (var day = 0; day < DAYS; day++) popup.adventDaysButtons.Add(BuildCell(content, day, iconParent, Picture));

        root.Owner.Add(popup);
        root.Owner.SetActive(false);
        root.Owner.SetParent(null, false);
        return root.Owner;
    }

    /// <summary>The place of a day's door on the wall: rows of four from the top, each door hung by its top edge.</summary>
    public static Vector2 CellPosition(int _day)
    {
        var (row, column) = (_day / COLUMNS, _day % COLUMNS);
        var x = (column - (COLUMNS - 1) / 2f) * (AdventDayButton.CELL_WIDTH + SPACING);
        var y = -(GRID_PADDING + row * ROW_PITCH);
        return new Vector2(x, y);
    }

    private static AdventDayButton BuildCell(UiRect _content, int _day, UiRect _iconParent, Func<string, Sprite> _picture)
    {
        var at = CellPosition(_day);
        var cell = _content.AddRect($"AdventDay{_day + 1}").Sized(AdventDayButton.CELL_WIDTH, AdventDayButton.CELL_HEIGHT)
            .Anchored(Anchor.Top, at.X, at.Y).Pivoted(0.5f, 1);
        var body = cell.AddRect("Body").Stretched();
        var background = body.AddImage("Background", _picture("cell-back")).Stretched();
        var light = body.AddImage("Light", _picture("light")).Sized(230).Hidden();
        light.Color = Color.White.WithAlpha(0);
        var gift = body.AddImage("Gift").Sized(200).Hidden();
        gift.PreserveAspect = true;
        var button = body.AddButton("Door");
        button.Stretched();
        var door = button.AddImage("Face").Stretched();
        var frame = body.AddImage("Frame", _picture("cell-frame")).Stretched(-14).Hidden();
        var frost = body.AddImage("Frost", _picture("frost")).Sliced().Anchored(Anchor.Bottom).Pivoted(0.5f, 0)
            .Sized(AdventDayButton.CELL_WIDTH, AdventDayButton.CELL_HEIGHT);
        var number = body.AddRect("Number").Sized(150, 110).At(0, 34);
        var locked = body.AddImage("ClosedSparkles", _picture("sparkles")).Stretched(-10).Hidden();
        locked.Color = Color.White.WithAlpha(0);
        var opened = body.AddImage("OpenSparkles", _picture("sparkles-gold")).Stretched(-20).Hidden();
        opened.Color = Color.White.WithAlpha(0);
        var snow = body.AddRect("Snow").Sized(10);
        List<UiImage> flakes = [];
        for (var i = 0; i < SNOWFLAKES; i++)
        {
            var x = (i - (SNOWFLAKES - 1) / 2f) * 62 + (i % 2 == 0 ? 8 : -10);
            var flake = snow.AddImage($"Snowflake{i + 1}", _picture("snowflake")).Sized(24 + 6 * (i % 3)).At(x, SnowflakeParticles.INITIAL_POSITION_Y).Hidden();
            flakes.Add(flake);
        }

        var snowflakes = snow.Owner.Add(new SnowflakeParticles { snowflakes = flakes });
        return body.Owner.Add(new AdventDayButton
        {
            button = button,
            buttonImage = door,
            background = background,
            frame = frame,
            progress = frost,
            giftIcon = gift,
            fallbackGiftSprite = _picture("coins"),
            numberHolder = number,
            lockedCellSparkles = locked,
            unlockedCellSparkles = opened,
            lightEffect = light,
            snowflakeParticles = snowflakes,
            popupIconParent = _iconParent,
        });
    }
}
