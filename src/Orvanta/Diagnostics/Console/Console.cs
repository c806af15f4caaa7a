/*
 * Runs the tabbed console view. AddTab creates a content and its button together, and a click on
 * the button shows that content alone. HandleLog passes entries to the log tab and lights its
 * button; changes to a button's dot raise an event that recomputes the main dot. The tab and
 * button lists are matched by index, so they must change together, and UpdateSizes has to follow
 * any change in their number.
 */
namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// The console's view: the navigation menu with a button per tab, the tab contents (one shown at a time) and the main
/// warning dot, which takes the colour of the first button whose own dot is lit, an error's before a warning's.
/// </summary>
public sealed class Console : Component
{
    public required UiImage warningImage;
    public required UiRect navigation_menu;
    public required UiRect tab_instantiate_gameobject;
    public required Func<ConsoleButton> buttonPrefab;

    /// <summary>Dims the game behind a shown tab and takes its touches; absent while no tab is shown.</summary>
    public SceneObject? backdrop;

    /// <summary>Behind the navigation menu, shown with it; it takes no touch, so the game's own bar stays in reach.</summary>
    public SceneObject? topBar;

    /// <summary>
    /// Entry i belongs to entry i of custom_tabs; ShowCustomTab relies on it.
    /// </summary>
    public readonly List<ConsoleButton> custom_tabs_buttons = [];
    public readonly List<SceneObject> custom_tabs = [];
    /// <summary>
    /// While false, HandleLog drops entries entirely: no dot and no text.
    /// </summary>
    public bool logsActive = true;
    public bool buttons_enabled;
    /// <summary>
    /// Stays set after the first error, so later warnings cannot turn the log button's dot yellow,
    /// until ClearIndicator resets it.
    /// </summary>
    public bool has_errors;

    public ContentAds? content_ads;
    public ContentText? content_versions;
    public ContentText? content_logs;
    public Component? content_stats;
    public ContentSDKDebugging? content_sdk_debugging;
    public ContentText? content_sdk_debugging_logs;
    public Component? content_integration_tests;
    public Component? content_saved_data;
    public Component? content_general;
    public Component? content_ab;

    private ConsoleButton? logsConsoleButton;

    /// <summary>
    /// Searches again when the cached button was destroyed or not yet found; null as long as there
    /// is no "Logs" tab.
    /// </summary>
    public ConsoleButton? LogsConsoleButton =>
        logsConsoleButton is { IsAlive: true } ? logsConsoleButton : logsConsoleButton = GetButtonForTab("Logs");

    /// <summary>The tab on show, if any.</summary>
    public SceneObject? ShownTab => custom_tabs.FirstOrDefault(_tab => _tab.IsAlive && _tab.IsActive);

    public SceneObject AddTab(string _name, Func<SceneObject> _tab)
    {
        var tab = _tab();
        // RemoveTab finds the content by this prefixed name, so renaming the object breaks
        // removal.
        tab.Name = $"Tab-{_name}";
        tab_instantiate_gameobject.Owner.AddChild(tab);

        var button = buttonPrefab();
        button.Owner.Name = $"Button-{_name}";
        navigation_menu.Owner.AddChild(button.Owner);
        // The setter also stores buttonName, which GetButtonForTab compares.
        button.ButtonText = _name;
        button.OnWarningImageUpdate += UpdateWarningImage;
        // Captures the tab itself rather than its index, so the click stays right after other tabs
        // are removed.
        button.OnClick += () => ShowCustomTab(tab);

        custom_tabs.Add(tab);
        custom_tabs_buttons.Add(button);
        button.Owner.SetActive(buttons_enabled);
        tab.SetActive(false);
        UpdateSizes();
        return tab;
    }

    /// <summary>
    /// Removes the first content and the first button of that name; an unknown name only refreshes
    /// the layout and the dot.
    /// </summary>
    public void RemoveTab(string _name)
    {
        var tab = custom_tabs.FirstOrDefault(_tab => _tab.Name == $"Tab-{_name}");
        if (tab is not null)
        {
            custom_tabs.Remove(tab);
            tab.DestroyNow();
        }

        var button = GetButtonForTab(_name);
        if (button is not null)
        {
            custom_tabs_buttons.Remove(button);
            button.Owner.DestroyNow();
        }

        UpdateSizes();
        // The removed button may have been the one that lit the main dot.
        UpdateWarningImage();
    }

    public ConsoleButton? GetButtonForTab(string _name) => custom_tabs_buttons.FirstOrDefault(_button => _button.buttonName == _name);

    public void HandleLog(DebugLog _log)
    {
        if (!logsActive) return;
        if (_log.type is DebugLogType.Error or DebugLogType.Exception)
        {
            has_errors = true;
            if (LogsConsoleButton is { } button)
            {
                // Set before the colour and the dot, because their setters trigger
                // UpdateWarningImage, which reads HasError, while this property raises no event.
                button.HasError = true;
                button.WarningColor = ConsoleLook.Red;
                button.WarningEnabled = true;
            }
        }
        else if (_log.type == DebugLogType.Warning && !has_errors && LogsConsoleButton is { } button)
        {
            button.HasError = false;
            button.WarningColor = ConsoleLook.Yellow;
            button.WarningEnabled = true;
        }

        content_logs?.AddLog(_log);
    }

    public void LogVersion(string _text) => content_versions?.AddLog(_text, 0, -1);

    public void ShowCustomTab(SceneObject _tab)
    {
        // Also switches the backdrop off, so it has to come before the lines that show the tab and
        // backdrop.
        HideAllTabs();
        _tab.SetActive(true);
        backdrop?.SetActive(true);
        for (int i = 0; i < custom_tabs.Count; i++) custom_tabs_buttons[i].IsChosen = custom_tabs[i] == _tab;
    }

    public void HideAllTabs()
    {
        foreach (var tab in custom_tabs) tab.SetActive(false);
        foreach (var button in custom_tabs_buttons) button.IsChosen = false;
        backdrop?.SetActive(false);
    }

    /// <summary>Every tab fills the space between the top bar and the bottom line; the buttons share two rows across the top.</summary>
    public void UpdateSizes()
    {
        foreach (var tab in custom_tabs)
        {
            var rect = tab.Rect();
            // A tab already stretched across the width keeps its right offset, so one with -200
            // still leaves 200 units free after repeated calls; any other starts at 0.
            float right = rect.AnchorMax.X == 1 && rect.AnchorMin.X == 0 ? rect.OffsetMax.X : 0;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.OffsetMin = new Vector2(0, ConsoleLook.BOTTOM_BAR);
            rect.OffsetMax = new Vector2(right, -ConsoleLook.TOP_BAR);
        }

        if (navigation_menu.Owner.Get<GridLayout>() is { } grid)
        {
            // Half the buttons, rounded up: 7 buttons give 4 columns, and none still gives 1,
            // which avoids a division by zero below.
            int columns = Math.Max(1, (custom_tabs_buttons.Count + 1) / 2);
            // The gaps come off first: a menu 800 wide with spacing 4 and 4 columns gives (800 -
            // 12) / 4 = 197.
            float width = (navigation_menu.Width - grid.Spacing.X * (columns - 1)) / columns;
            // The floor of 40 keeps cells from shrinking to nothing or below when the menu has
            // little or no width.
            grid.CellSize = new Vector2(MathF.Max(40, width), grid.CellSize.Y);
            grid.Columns = columns;
        }
    }

    /// <summary>
    /// The first lit button with an error ends the search; without one, the last lit button in the
    /// list sets the colour.
    /// </summary>
    public void UpdateWarningImage()
    {
        warningImage.Owner.SetActive(false);
        foreach (var button in custom_tabs_buttons)
        {
            if (!button.IsAlive || !button.WarningEnabled) continue;
            warningImage.Color = button.WarningColor;
            warningImage.Owner.SetActive(true);
            if (button.HasError) break;
        }
    }

    public void ShowHideButtons()
    {
        buttons_enabled = !buttons_enabled;
        foreach (var button in custom_tabs_buttons) button.Owner.SetActive(buttons_enabled);
        topBar?.SetActive(buttons_enabled);
        // Tabs close along with the menu, since their buttons would no longer be there to switch
        // them.
        if (!buttons_enabled) HideAllTabs();
        UpdateSizes();
    }

    /// <summary>
    /// The buttons' own dots stay as they are, so a later UpdateWarningImage can light the main dot
    /// again.
    /// </summary>
    public void ClearIndicator()
    {
        has_errors = false;
        warningImage.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        topBar?.SetActive(buttons_enabled);
        UpdateSizes();
        HideAllTabs();
        UpdateWarningImage();
    }

    protected override void LateUpdate()
    {
        // Compares the width the grid takes up with the menu's and lays out again when they differ
        // by more than one unit, which catches a resized menu; 4 cells of 197 with three gaps of 4
        // fill 800 exactly and cause no work.
        if (navigation_menu.Owner.Get<GridLayout>() is { } grid && grid.Columns > 0
            && MathF.Abs(grid.CellSize.X * grid.Columns + grid.Spacing.X * (grid.Columns - 1) - navigation_menu.Width) > 1)
        {
            UpdateSizes();
        }
    }
}
