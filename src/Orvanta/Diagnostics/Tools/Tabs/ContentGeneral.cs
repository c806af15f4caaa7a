/*
 * Offers testers a performance popup, a game-speed control, markers over clickable areas, an icon
 * list and build facts to copy. Build makes the widgets, creates the component with them and wires
 * the speed, area and copy buttons; it does not call Init, which adds the console command, the
 * icon names and the saved popup state. The popup button and the speed field are wired in OnEnable
 * and released in OnDisable. The popup choice is kept in SavedData, while the speed lives in
 * Time.Scale and the field shows it.
 */
using System.Globalization;
using Orvanta.PerformanceMonitor;
using FrameTimeMonitor = global::PerformanceMonitor;

namespace Orvanta.Utils.Debug.Console;

/// <summary>Tools for testers that belong to no service: the performance popup, game speed, click areas, icons and build facts.</summary>
public sealed class ContentGeneral : Component, IConsoleContent
{
    public const string SAVED_DATA_KEY = "orva_perfomance_monitor_enabled";
    public const string TEXT_ENABLED = "Disable Pop Up";
    public const string TEXT_DISABLED = "Enable Pop Up";
    public const string ICONS_NAME_PATH = "Orvanta/orva_debug_icons_names.txt";
    public const float MIN_SPEED = 0.25f;
    public const float MAX_SPEED = 5;

    public required UiButton performanceMonitorEnableButton;
    public required UiText performanceMonitorEnableButtonText;
    public required UiText buildInfoText;
    public required UiText copyInfoText;
    public required UiTextField gameSpeedInput;
    public required UiDropdown alternativeIconsDropdown;
    public required UiButton alternativeIconsButton;
    public required Func<UiRect, PerformancePopUp> popupTemplate;

    private readonly List<SceneObject> hitboxes = [];

    public static bool PopUpEnabled
    {
        get => SavedData.GetInt(SAVED_DATA_KEY) == 1;
        set => SavedData.SetInt(SAVED_DATA_KEY, value ? 1 : 0);
    }

    public PerformancePopUp? popUp { get; private set; }
    public IReadOnlyList<SceneObject> Hitboxes => hitboxes;

    public void Init()
    {
        if (PopUpEnabled) EnablePopUp("");
        performanceMonitorEnableButtonText.Text = PopUpEnabled ? TEXT_ENABLED : TEXT_DISABLED;
        // The command runs EnablePopUp alone: the popup shows, but the saved flag and the caption
        // stay as they are, unlike a press handled by OnClick.
        DebugConsole.AddCommand("performance", "Enables performance graph", EnablePopUp, true);
        gameSpeedInput.Text = Time.Scale.ToString(CultureInfo.InvariantCulture);
        // Replaces the lone "Default" from Build; without the names file it stays the only choice.
        alternativeIconsDropdown.SetOptions(["Default", .. LoadTextureNames()]);
        alternativeIconsButton.Clicked += SetAlternateIcon;
        // The alias with global:: is needed because, inside the Orvanta namespaces, the plain name
        // PerformanceMonitor finds the namespace Orvanta.PerformanceMonitor before the global
        // type.
        FrameTimeMonitor.InstallWhenConsoleOpens();
    }

    /// <summary>
    /// Splitting at both \r and \n and dropping empty pieces accepts either line ending: "a\r\nb"
    /// gives a and b, with no blank entry between. A missing file gives an empty list.
    /// </summary>
    public static List<string> LoadTextureNames() =>
        ContentFiles.Exists(ICONS_NAME_PATH)
            ? [.. ContentFiles.ReadText(ICONS_NAME_PATH).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)]
            : [];

    public void EnablePopUp(string _command)
    {
        // Builds the popup on first use and again if the earlier one was destroyed; otherwise the
        // same object is shown again. It becomes a sibling of the console's input when a console
        // exists, or else a child of this tab.
        if (popUp is not { IsAlive: true })
        {
            var parent = DebugConsole.instance?.input.Owner.Parent?.Get<UiRect>() ?? Owner.Rect();
            popUp = popupTemplate(parent);
        }

        popUp.Owner.SetActive(true);
    }

    public void OnClick()
    {
        if (PopUpEnabled)
        {
            DisablePopUp();
            PopUpEnabled = false;
            performanceMonitorEnableButtonText.Text = TEXT_DISABLED;
        }
        else
        {
            EnablePopUp("");
            PopUpEnabled = true;
            performanceMonitorEnableButtonText.Text = TEXT_ENABLED;
        }
    }

    public void DisablePopUp() => popUp?.Owner.SetActive(false);

    public void CopyInfo()
    {
        copyInfoText.Text = "Copied!";
        Clipboard.Text = BuildFacts.Text;
        CallLater(3, () => copyInfoText.Text = "Copy Info");
    }

    /// <summary>The typed number as the game speed, between a quarter and five; anything else is ignored.</summary>
    public void ChangeGameSpeed(string _text)
    {
        if (!float.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed)) return;

        // Numbers out of range are pulled to the nearest limit: "10" becomes 5 and "0" becomes
        // 0.25. The field is then rewritten with the speed in force, whereas text that is no
        // number has already returned and stays as typed.
        Time.Scale = Math.Clamp(speed, MIN_SPEED, MAX_SPEED);
        gameSpeedInput.Text = Time.Scale.ToString(CultureInfo.InvariantCulture);
    }

    public void IncreaseGameSpeed(float _step) => StepGameSpeed(_step);

    public void DecreaseGameSpeed(float _step) => StepGameSpeed(-_step);

    public void TryShowAllButtonsClickArea()
    {
        // Old markers go first, so pressing twice does not stack two markers on a button.
        RemoveAllHitboxes();
        foreach (var button in UiButton.FindLive())
        {
            // Buttons beneath an Orvanta component are left unmarked. The global:: prefix makes
            // the first Orvanta the namespace; without it the lookup would find the type of that
            // name.
            if (button.Owner.GetInParent<global::Orvanta.Orvanta>() is not null) continue;

            var marker = button.AddImage("ClickArea").Stretched().Tinted(new Color(1, 0.1f, 0.3f, 0.35f));
            marker.Rect.IgnoreLayout = true;
            hitboxes.Add(marker.Owner);
        }
    }

    public void RemoveAllHitboxes()
    {
        for (var i = hitboxes.Count - 1; i >= 0; i--)
        {
            // A marker is a child of its button and may have gone with it, so only live ones are
            // destroyed.
            if (hitboxes[i].IsAlive) hitboxes[i].Destroy();
        }

        hitboxes.Clear();
    }

    public void SetAlternateIcon() => OrvaLogger.Log(
        $"[AlternateIconManager] Native call to set icon '{alternativeIconsDropdown.ValueText}' triggered. (This only works on iOS devices).");

    /// <summary>
    /// The two handlers added here are taken off in OnDisable. The pair must stay matched, or
    /// hiding and showing the tab would make one press run OnClick twice, switching the popup on
    /// and straight off again.
    /// </summary>
    protected override void OnEnable()
    {
        performanceMonitorEnableButton.Clicked += OnClick;
        performanceMonitorEnableButtonText.Text = PopUpEnabled ? TEXT_ENABLED : TEXT_DISABLED;
        buildInfoText.Text = BuildFacts.Text;
        gameSpeedInput.EditEnded += ChangeGameSpeed;
    }

    protected override void OnDisable()
    {
        performanceMonitorEnableButton.Clicked -= OnClick;
        gameSpeedInput.EditEnded -= ChangeGameSpeed;
    }

    private void StepGameSpeed(float _step)
    {
        // Starts from Time.Scale, not from the field, so a half-typed number does not count. With
        // a step of 0.25, 1 becomes 1.25, and at 0.25 another step down stays there. F2 rounds
        // only the shown text.
        Time.Scale = Math.Clamp(Time.Scale + _step, MIN_SPEED, MAX_SPEED);
        gameSpeedInput.Text = Time.Scale.ToString("F2", CultureInfo.InvariantCulture);
    }

    public static SceneObject Build()
    {
        const float STEP = 0.25f;
        var tab = ConsoleLook.NewTab("Tab");
        var column = tab.AddColumn("Column", 10).Stretched(16, 16, 12, 12);
        column.Alignment = Anchor.TopLeft;

        RowLayout Row(string _name)
        {
            var row = column.AddRow(_name, 8).Sized(1100, ConsoleLook.CONTROL_HEIGHT);
            row.Alignment = Anchor.Left;
            return row;
        }

        var popupRow = Row("PerformancePopUp");
        ConsoleLook.Label(popupRow, "Title", "Performance", ConsoleLook.FONT).Sized(150, 30);
        var popupButton = ConsoleLook.Button(popupRow, nameof(performanceMonitorEnableButton), TEXT_DISABLED, 160);

        var speedRow = Row("GameSpeed");
        ConsoleLook.Label(speedRow, "Title", "Game speed", ConsoleLook.FONT).Sized(150, 30);
        var slower = ConsoleLook.Button(speedRow, nameof(DecreaseGameSpeed), "-", 40);
        var speed = ConsoleLook.TextField(speedRow, nameof(gameSpeedInput), "1", 90);
        var faster = ConsoleLook.Button(speedRow, nameof(IncreaseGameSpeed), "+", 40);

        var areasRow = Row("ClickAreas");
        ConsoleLook.Label(areasRow, "Title", "Click areas", ConsoleLook.FONT).Sized(150, 30);
        var show = ConsoleLook.Button(areasRow, nameof(TryShowAllButtonsClickArea), "Show click areas", 160);
        var hide = ConsoleLook.Button(areasRow, nameof(RemoveAllHitboxes), "Remove click areas", 170);

        var iconRow = Row("AppIcon");
        ConsoleLook.Label(iconRow, "Title", "App icon", ConsoleLook.FONT).Sized(150, 30);
        var icons = ConsoleLook.Dropdown(iconRow, nameof(alternativeIconsDropdown), ["Default"], 200);
        var apply = ConsoleLook.Button(iconRow, nameof(alternativeIconsButton), "Set icon", 100);

        var infoRow = Row("BuildInfo").Sized(1100, 80);
        infoRow.Alignment = Anchor.TopLeft;
        var info = ConsoleLook.Label(infoRow, nameof(buildInfoText), "", ConsoleLook.FONT).Sized(760, 80);
        info.Layout.VerticalAlign = VerticalAlign.Top;
        var copy = ConsoleLook.Button(infoRow, nameof(CopyInfo), "Copy Info", 110);

        var general = tab.Owner.Add(new ContentGeneral
        {
            performanceMonitorEnableButton = popupButton,
            performanceMonitorEnableButtonText = ConsoleLook.LabelOf(popupButton)!,
            buildInfoText = info,
            copyInfoText = ConsoleLook.LabelOf(copy)!,
            gameSpeedInput = speed,
            alternativeIconsDropdown = icons,
            alternativeIconsButton = apply,
            popupTemplate = PerformancePopUpTemplate.Build,
        });
        // The lambdas supply the step; four presses of "+" raise a speed of 1 to 2.
        slower.Clicked += () => general.DecreaseGameSpeed(STEP);
        faster.Clicked += () => general.IncreaseGameSpeed(STEP);
        show.Clicked += general.TryShowAllButtonsClickArea;
        hide.Clicked += general.RemoveAllHitboxes;
        copy.Clicked += general.CopyInfo;
        return tab.Owner;
    }
}
