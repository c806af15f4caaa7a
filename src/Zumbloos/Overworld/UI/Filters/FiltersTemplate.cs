using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>Builds the column of filters down the map's left side, and the view of the chosen one with its back button.</summary>
public static class FiltersTemplate
{
    private const string PICTURES = "overworld/ui/filters";
    private const float BUTTON_SIZE = 200;
    private const float PITCH = 230;
    private const float BAR_WIDTH = 330;
    private const float BAR_HEIGHT = 96;
    private const string BADGE = "NewContentBadge";

    private static readonly (FilterType Type, Color Color)[] row =
    [
        (FilterType.Toys, UiColors.Orange), (FilterType.Characters, UiColors.Pink),
        (FilterType.MiniGames, UiColors.Blue), (FilterType.Activities, UiColors.Green),
    ];

    public static FilterManager Build(
        UiRect _controls, OverWorldProgressDataSO _progress, FilterPinsManager _pins, WorldFade _worldFade, OverWorldPopupManager _popups)
    {
        var container = _controls.AddRect("Filters").Stretched();
        var filters = row.Select((_filter, _index) =>
        {
            var (holder, button, bar) = AddFilter(container, _filter.Type.ToString(), _filter.Color, Y(_index));
            AddBadge(holder);
            return holder.Owner.Add(new Filter { filterType = _filter.Type, button = button, progressBar = bar });
        }).ToList();

        var view = _controls.AddRect("SelectedFilterView").Stretched();
        var (chosenHolder, chosenButton, chosenBar) = AddFilter(view, "SelectedFilter", UiColors.Yellow, Y(0));
        var back = view.AddRoundButton("BackButton", UiIcon.Left, UiColors.Purple, 180).InCorner(Anchor.TopLeft);
        view.Owner.SetActive(false);
        return _controls.Owner.Add(new FilterManager
        {
            progressData = _progress,
            progressIndicatorManager = _pins,
            worldFade = _worldFade,
            filterContainer = container.Owner.Add<UiGroup>(),
            filters = filters,
            selectedFilterUI = view.Owner.Add<UiGroup>(),
            selectedFilter = chosenHolder.Owner.Add(new SelectedFilter
            {
                button = chosenButton,
                progressBar = chosenBar,
                popupManager = _popups,
                filterType = FilterType.Location,
            }),
            backButton = back,
        });
    }

    // The column is centred on the left edge, below the coin bar's height.
    private static float Y(int _index) => (1.5f - _index) * PITCH - 60;

    private static (UiRect Holder, KitButton Button, FilterProgressBar Bar) AddFilter(UiRect _parent, string _name, Color _color, float _y)
    {
        var holder = _parent.AddRect(_name).Sized(BUTTON_SIZE, BUTTON_SIZE).Anchored(Anchor.Left, UiKit.CORNER_INSET, _y);
        var bar = AddBar(holder);
        var button = holder.AddRoundButton("Button", ContentBundle.BuiltIn.Sprite($"{PICTURES}#{Picture(_name)}"), _color, BUTTON_SIZE);
        button.Icon.Rect.Size = new Vector2(BUTTON_SIZE * 0.66f);
        return (holder, button, bar);
    }

    /// <summary>The news badge on a filter's button, hidden until the map has news behind that filter.</summary>
    public static SceneObject Badge(Filter _filter) => _filter.Owner.Find(BADGE)!;

    private static void AddBadge(UiRect _holder)
    {
        var badge = _holder.AddImage(BADGE, ContentBundle.BuiltIn.Sprite("overworld/ui/pins#badge")).Sized(90, 90).Anchored(Anchor.TopRight, -14, -14);
        badge.Owner.SetActive(false);
    }

    // The chosen filter takes the picture of the filter chosen, so it starts with the locations' own.
    private static string Picture(string _name) => _name == "SelectedFilter" ? nameof(FilterType.Location) : _name;

    // Tucked behind the button while hidden; shown, it reaches out to the right of it.
    private static FilterProgressBar AddBar(UiRect _holder)
    {
        var plate = _holder.AddPlate("ProgressBar", UiColors.Purple).Sized(BAR_WIDTH, BAR_HEIGHT).Anchored(Anchor.Center, FilterProgressBar.HIDDEN_POSITION_X, 0);
        plate.Rect.Pivot = new Vector2(0, 0.5f);
        var track = plate.AddRect("Track").Stretched(BUTTON_SIZE / 2 + 16, 22, 20, 24);

        // As the kit's bars: the fill overhangs its track by one round end, so that its end stays round however little it holds.
        float thickness = BAR_HEIGHT - 20 - 24;
        var fill = track.AddImage("Fill", UiKit.Piece("fill", UiColors.Yellow)).Sliced().Stretched(-thickness, 0, 0, 0);
        var slider = plate.Owner.Add(new UiSlider { Fill = fill.Rect, Interactable = false });
        var text = track.AddLabel("Count", "0/0", BAR_HEIGHT * 0.46f).Stretched();
        return plate.Owner.Add(new FilterProgressBar { progressFill = slider, progressText = text, textCanvasGroup = text.Owner.Add<UiGroup>() });
    }
}
