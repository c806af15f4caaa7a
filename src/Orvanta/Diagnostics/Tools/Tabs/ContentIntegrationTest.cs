/*
 * Shows the self-tests' results and the time to the next run. IntegrationTestTemplate.Build
 * creates the tab and sets it as ContentIntegrationTestHub.View, so that reports can reach
 * UpdateTimer and UpdateTestResult. UpdateTestResult colours a run's lines, finds or makes the
 * test's row and sets the tab's button; the row shows its headline or the full text. Both updates
 * return early while UpdateTestResult_State is false. Reports may come while the tab is hidden, so
 * row layout and countdown text then wait for OnEnable.
 */
using System.Globalization;
using System.Text;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The self-tests' results, one expandable row a test, and the time to the next run or that all passed.</summary>
public sealed class ContentIntegrationTest : Component, IConsoleContent, IIntegrationTestView
{
    public const string TAB_NAME = "Integration tests";

    public static readonly Color COLOR_FAILED = new(1, 0, 0, 1);
    public static readonly Color COLOR_SUCCESS = new(0, 1, 0, 1);
    public static readonly Color COLOR_WARNING = new(1, 0.92f, 0.016f, 1);

    private static Dictionary<IntegrationTestResult.Result, string>? logColors;

    public required UiRect transform_content_list;
    public required Func<UiRect, IntegrationTestEntry> rowTemplate;
    public required ScrollView scrollRect;
    public required UiText status;

    private readonly StringBuilder builder = new(256);
    /// <summary>
    /// The last countdown that arrived while the tab was hidden, kept for OnEnable; null when there
    /// is none to show.
    /// </summary>
    private float? hiddenCountdown;
    private readonly List<IntegrationTestEntry> integration_test_entries = [];

    public bool UpdateTestResult_State { get; private set; } = true;
    public IReadOnlyList<IntegrationTestEntry> Entries => integration_test_entries;
    public string StatusText => status.Text;

    /// <summary>
    /// Looked up anew at each use and null while no console exists, so test it for null first.
    /// </summary>
    private static ConsoleButton? ConsoleButton => DebugConsole.instance?.console.GetButtonForTab(TAB_NAME);

    /// <summary>A colour as eight hexadecimal digits RRGGBBAA, each channel rounded to the nearest of 0 to 255.</summary>
    public static string ToHex(Color _color) => string.Concat(
        Channel(_color.R), Channel(_color.G), Channel(_color.B), Channel(_color.A));

    /// <summary>
    /// The table is made on first use and kept. A result other than these three is not in it, and
    /// the lookup throws. COLOR_WARNING, for example, becomes FFEB04FF: its green, 0.92 × 255, is
    /// 234.6, which rounds to 235, or EB.
    /// </summary>
    public static string ColorOf(IntegrationTestResult.Result _result)
    {
        logColors ??= new()
        {
            [IntegrationTestResult.Result.Failed] = ToHex(COLOR_FAILED),
            [IntegrationTestResult.Result.Succeeded] = ToHex(COLOR_SUCCESS),
            [IntegrationTestResult.Result.Warning] = ToHex(COLOR_WARNING),
        };
        return logColors[_result];
    }

    public void UpdateTimer(float _seconds)
    {
        if (!UpdateTestResult_State) return;

        // Cleared first, so that a value kept earlier cannot overwrite the "passed" text when the
        // tab is next shown.
        hiddenCountdown = null;
        // A value of -1 or less means that all tests passed. Its text is written even to a hidden
        // tab, and the tab's button loses both its warning and its error.
        if (_seconds <= -1)
        {
            status.Text = "All integration tests passed";
            if (ConsoleButton is { } button)
            {
                button.WarningEnabled = false;
                button.HasError = false;
            }

            return;
        }

        // The countdown changes every frame; a hidden tab only keeps the last of it, so that a closed console costs nothing a frame.
        if (IsActiveAndEnabled)
            status.Text = "Time till next attempt: " + Math.Round(_seconds, 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
        else hiddenCountdown = _seconds;
    }

    /// <summary>
    /// The first result stands for the whole test: it identifies the row and sets the button. Empty
    /// lists, and results that arrive during a pause, are dropped.
    /// </summary>
    public void UpdateTestResult(List<IntegrationTestResult> _results)
    {
        if (!UpdateTestResult_State || _results.Count == 0) return;

        var header = _results[0];
        if (ConsoleButton is { } button)
        {
            // A warning does not recolour a button that already marks a failure, whereas a failure
            // overrides a warning. A successful header leaves the button as it is, so one test's
            // success does not hide another's failure.
            if (header.result == IntegrationTestResult.Result.Warning && !button.HasError)
            {
                button.WarningColor = COLOR_WARNING;
                button.WarningEnabled = true;
            }
            else if (header.result == IntegrationTestResult.Result.Failed)
            {
                button.WarningColor = COLOR_FAILED;
                button.WarningEnabled = true;
                button.HasError = true;
            }
        }

        // Contains is used, not equality, because TestName is the row's first line with the colour
        // tag still around the text.
        var row = integration_test_entries.Find(_entry => _entry.TestName.Contains(header.text, StringComparison.Ordinal));
        if (row is null)
        {
            row = rowTemplate(transform_content_list);
            integration_test_entries.Add(row);
        }

        builder.Clear();
        foreach (var result in _results) builder.Append("<color=#").Append(ColorOf(result.result)).Append('>').Append(result.text).Append("</color>\n");
        row.Init(builder.ToString());
    }

    /// <summary>
    /// Updates that come during a pause are not queued; afterwards the view follows the next
    /// report.
    /// </summary>
    public void TogglePause() => UpdateTestResult_State = !UpdateTestResult_State;

    public void ClearWarningIndicator()
    {
        if (ConsoleButton is { } button) button.WarningEnabled = false;
    }

    protected override void OnEnable()
    {
        scrollRect.NormalizedPosition = new Vector2(0, 0);
        if (hiddenCountdown is { } seconds) UpdateTimer(seconds);
    }

    private static string Channel(float _value) => ((int)MathF.Round(Math.Clamp(_value, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture);
}

/// <summary>One test's result lines; a tap shows them all or only the test's name.</summary>
public sealed class IntegrationTestEntry : Component
{
    private const int SHORT_LENGTH = 100;

    public required UiButton button;
    public required UiText text;
    public required UiRect rt;

    private bool showFull;

    public string FullText { get; private set; } = "";
    public string TestName { get; private set; } = "";

    /// <summary>
    /// Gives the first line, at most 100 characters of it. "A\nB" gives "A"; with no line break, or
    /// one at index 0, the whole text is taken before the length cut.
    /// </summary>
    public static string Headline(string _text)
    {
        var cut = _text.IndexOf('\n') is >= 1 and var end ? _text[..end] : _text;
        return cut.Length > SHORT_LENGTH ? cut[..SHORT_LENGTH] : cut;
    }

    /// <summary>Takes a run's lines; a row of a hidden tab lays them out only when it shows, for the runs go on while the console is closed.</summary>
    public void Init(string _text)
    {
        FullText = _text;
        TestName = Headline(_text);
        if (IsActiveAndEnabled) Show();
    }

    protected override void OnCreate() => button.OnClick(() =>
    {
        showFull = !showFull;
        Show();
    });

    protected override void OnEnable() => Show();

    private void Show()
    {
        var shown = showFull ? FullText : TestName;
        if (text.Text == shown) return;

        // The text goes in first because PreferredSize measures it. The 8 covers the margins of 4
        // above and below that BuildRow gives the label.
        text.Text = shown;
        rt.Size = new Vector2(rt.Size.X, text.PreferredSize.Y + 8);
    }
}

/// <summary>The integration-test tab: a status line, a pause and a clear button over the scrolling rows.</summary>
public static class IntegrationTestTemplate
{
    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var top = tab.AddRow("Toolbar", 8).Along(Anchor.Top, 36);
        top.Alignment = Anchor.Left;
        top.Padding = new Padding(8, 8, 0, 0);
        var pause = ConsoleLook.Button(top, nameof(ContentIntegrationTest.TogglePause), "Pause", 100);
        var clear = ConsoleLook.Button(top, nameof(ContentIntegrationTest.ClearWarningIndicator), "Clear warning", 130);
        var status = ConsoleLook.Label(top, "status", "", ConsoleLook.FONT).Sized(700, 30);
        var scroll = tab.AddScrollView("Scroll").Stretched(8, 8, 44, 6);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });
        var content = tab.Owner.Add(new ContentIntegrationTest
        {
            transform_content_list = scroll.Content,
            rowTemplate = BuildRow,
            scrollRect = scroll,
            status = status,
        });
        pause.Clicked += content.TogglePause;
        clear.Clicked += content.ClearWarningIndicator;

        // The runner reports while the tab is hidden too.
        ContentIntegrationTestHub.View = content;
        return tab.Owner;
    }

    private static IntegrationTestEntry BuildRow(UiRect _parent)
    {
        var row = _parent.AddImage("IntegrationTestEntry").Tinted(ConsoleLook.Row).Blocking();
        // The height of 30 holds only until Show fits it to the text; a parent without a positive
        // width gives 1200.
        row.Rect.Size = new Vector2(_parent.Size.X > 0 ? _parent.Size.X : 1200, 30);
        var text = ConsoleLook.Label(row, "Text", "", ConsoleLook.FONT).Stretched(8, 8, 4, 4);
        text.Wrap = true;
        text.Layout.VerticalAlign = VerticalAlign.Top;
        return row.Owner.Add(new IntegrationTestEntry { button = row.Owner.Add<UiButton>(), text = text, rt = row.Rect });
    }
}
