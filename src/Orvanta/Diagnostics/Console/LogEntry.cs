/*
 * Builds and runs one clickable row of a text list. Build lays out the row and wires its two
 * buttons; Init must follow, since it supplies the text and enters the row in the shared list
 * behind Instances. Clicking swaps between short_text and full_text, and each text or width change
 * goes through FitHeight, so the row is as tall as its wrapped text.
 */
namespace Orvanta.Utils.Debug.Console;

/// <summary>One row of a text list: its first line until clicked, then the whole text; it copies itself and counts repeats.</summary>
public sealed class LogEntry : Component
{
    public const int SHORT_LENGTH = 100;
    private const float COPIED_SECONDS = 3;

    private static readonly List<LogEntry> instances = [];

    public required UiButton button;
    public required UiText copy_button_text;
    public UiText? counter_text;
    public required UiRect rt;
    public required UiText text;

    public string full_text = "";
    public string short_text = "";
    public bool show_full;
    public bool is_debug_log;
    public int counter = 1;

    /// <summary>
    /// Starts at -1, which no real width comes within half a unit of, so the first LateUpdate
    /// measures even if nothing did before.
    /// </summary>
    private float measuredWidth = -1;

    /// <summary>Every live row of every list, in order of creation.</summary>
    public static IReadOnlyList<LogEntry> Instances
    {
        get
        {
            // Dead rows are dropped here, on reading. The caller gets the list itself, so creating
            // rows while looping over it would break the loop.
            instances.RemoveAll(_entry => !_entry.IsAlive || !_entry.Owner.IsAlive);
            return instances;
        }
    }

    /// <summary>The first line, or the whole text when the first break leads it; cut at 100 letters, with "..." when cut exactly there.</summary>
    public static string ShortText(string _text)
    {
        // "ab\ncd" gives "ab", while "\nab" has its break at 0 and stays whole; a first line of
        // 100 letters comes back as 103.
        int end = _text.IndexOf('\n');
        var shortText = end >= 1 ? _text[..end] : _text;
        if (shortText.Length < SHORT_LENGTH) return shortText;
        return shortText[..SHORT_LENGTH] + "...";
    }

    /// <summary>A row with a copy button and a repeat counter, stretched across its list.</summary>
    public static LogEntry Build()
    {
        var row = ConsoleLook.NewTab("LogEntry").Along(Anchor.Top, ConsoleLook.FONT + 12);
        var face = row.AddImage("Background").Tinted(ConsoleLook.Row).Stretched().Blocking();
        var button = face.Owner.Add<UiButton>();
        var label = ConsoleLook.Label(row, "Text", "", ConsoleLook.FONT).Stretched(10, 130, 5, 5);
        label.Wrap = true;
        label.Layout.VerticalAlign = VerticalAlign.Top;
        var counter = ConsoleLook.Label(row, "Counter", "", ConsoleLook.SMALL_FONT, TextAlign.Right).Sized(44, 24).Anchored(Anchor.TopRight, -100, -14);
        counter.Color = ConsoleLook.Dim;
        var copy = ConsoleLook.Button(row, "CopyToClipboard", "Copy", 70, 24).Anchored(Anchor.TopRight, -42, -14);
        var entry = row.Owner.Add(new LogEntry
        {
            button = button,
            copy_button_text = ConsoleLook.LabelOf(copy)!,
            counter_text = counter,
            rt = row,
            text = label,
        });
        button.Clicked += entry.Toggle;
        copy.Clicked += entry.CopyToClipboard;
        return entry;
    }

    public void Init(string _text) => Init(_text, Color.White);

    public void Init(string _text, Color _color)
    {
        // Call once per row: a second Init would list the row twice. UpdateText changes the text
        // without registering.
        instances.Add(this);
        full_text = _text;
        short_text = ShortText(_text);
        text.Color = _color;
        text.Text = show_full ? full_text : short_text;
        FitHeight();
    }

    public void IncreaseCounter()
    {
        // The counter starts at 1 for the row's own line, so the first repeat shows "x2".
        counter++;
        if (counter_text is not null) counter_text.Text = $"x{counter}";
    }

    public void UpdateText(string _text)
    {
        full_text = _text;
        short_text = ShortText(_text);
        text.Text = show_full ? full_text : short_text;
        FitHeight();
    }

    public void CopyToClipboard()
    {
        copy_button_text.Text = "Coppied!";
        Clipboard.Text = full_text;
        // Drops the reset left by an earlier click, which would otherwise restore "Copy" before
        // this click's three seconds are over.
        CancelDelayedCalls();
        CallLater(COPIED_SECONDS, () => copy_button_text.Text = "Copy");
    }

    protected override void OnStart() => FitHeight();

    protected override void LateUpdate()
    {
        // A new width wraps the text differently, so the height must follow; the half-unit margin
        // ignores tiny changes.
        if (MathF.Abs(text.Rect.Width - measuredWidth) > 0.5f) FitHeight();
    }

    private void Toggle()
    {
        show_full = !show_full;
        text.Text = show_full ? full_text : short_text;
        FitHeight();
    }

    private void FitHeight()
    {
        measuredWidth = text.Rect.Width;
        // The 10 makes up for the label's insets of 5 above and below, and the minimum equals the
        // height given in Build.
        rt.Height = MathF.Max(ConsoleLook.FONT + 12, text.PreferredSize.Y + 10);
    }
}
