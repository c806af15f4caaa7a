/*
 * Sets the game's clock by hand from a debug console tab and shows what the clock reads. Init adds
 * the tab and, if the switch was left on, restores the saved start; Build lays out the controls
 * and hands them to a controller, whose OnStart fills the lists and then listens to them. A change
 * in a list ends in Apply, which turns the chosen minute into a clock start and writes it both to
 * ServerTime.DebugStartTimestamp and to the saved data.
 */
using System.Globalization;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.ServerTimePackage;

/// <summary>
/// The TimeServer console tab: the clock's source and time, and five drop-down lists (year, month, day, hour, minute) that set
/// the clock by hand, in UTC; a switch keeps the hand-set time for later runs.
/// </summary>
public sealed class ServerTimeContentTabController : Component
{
    public const string PERSIST_KEY = "debug_server_time_persist_per_session";
    public const string VALUE_KEY = "debug_server_time_value";
    private const string TEXT_FORMAT = "{0}: {1}\nUTC: {2:yyyy-MM-dd HH:mm:ss}\nLocal: {3:yyyy-MM-dd HH:mm:ss}";

    private static bool tabAdded;

    public required UiDropdown yearDropdown;
    public required UiDropdown monthDropdown;
    public required UiDropdown dayDropdown;
    public required UiDropdown hourDropdown;
    public required UiDropdown minuteDropdown;
    public required UiToggle persistToggle;
    public required UiText timeText;

    /// <summary>
    /// The year that index 0 of the year list stands for. The lists give indexes, not dates, so
    /// Year adds this to the chosen index; it is set once, in OnStart, together with the list.
    /// </summary>
    private int firstYear;

    public static bool PersistPerSessions
    {
        get => SavedData.GetString(PERSIST_KEY, "0") == "1";
        set => SavedData.SetString(PERSIST_KEY, value ? "1" : "0");
    }

    /// <summary>
    /// Unix milliseconds of the clock's start, as Apply computes it, not of the time it reads. Text
    /// that is not a number reads as 0, and the invariant culture keeps the saved text independent
    /// of the device's language.
    /// </summary>
    public static long DebugTime
    {
        get => long.TryParse(SavedData.GetString(VALUE_KEY, "0"), CultureInfo.InvariantCulture, out var value) ? value : 0;
        set => SavedData.SetString(VALUE_KEY, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Once a run, when the console exists: adds the tab, and brings back a hand-set time that was to be kept.</summary>
    public static void Init()
    {
        if (tabAdded) return;
        // Set before the template is loaded, so a run in which loading gives nothing does not try
        // again.
        tabAdded = true;
        if (ConsoleResources.Load(ConsoleResources.SERVER_TIME_TAB) is { } template) DebugConsole.AddTab("TimeServer", template);
        if (PersistPerSessions) ServerTime.DebugStartTimestamp = DebugTime;
    }

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        tab.AddImage("Back").Stretched(8, 8, 6, 6).Tinted(ConsoleLook.RowAlternate);
        var text = ConsoleLook.Label(tab, "timeText", "", ConsoleLook.FONT).Sized(700, 80).Pivoted(0, 1).Anchored(Anchor.TopLeft, 24, -18);
        text.Layout.VerticalAlign = VerticalAlign.Top;

        // The order matters: lists[0] to lists[4] are handed to the controller's fields by
        // position below, and widths runs parallel to it.
        string[] names = ["Year", "Month", "Day", "Hour", "Minute"];
        float[] widths = [110, 80, 80, 80, 80];
        var lists = new UiDropdown[names.Length];
        float x = 24;
        for (int i = 0; i < names.Length; i++)
        {
            var caption = ConsoleLook.Label(tab, $"{names[i]}Label", names[i], ConsoleLook.SMALL_FONT).Sized(widths[i], 24)
                .Pivoted(0, 1).Anchored(Anchor.TopLeft, x, -110);
            caption.Color = ConsoleLook.Dim;
            lists[i] = ConsoleLook.Dropdown(tab, $"{names[i].ToLowerInvariant()}Dropdown", [], widths[i]).Pivoted(0, 1)
                .Anchored(Anchor.TopLeft, x, -136);
            // With a gap of 12 the lists start at 24, 146, 238, 330 and 422; x ends at 514, which
            // puts the switch at 526.
            x += widths[i] + 12;
        }

        var persist = ConsoleLook.Toggle(tab, "persistToggle", "Keep for later runs", 230).Pivoted(0, 1).Anchored(Anchor.TopLeft, x + 12, -136);
        tab.Owner.Add(new ServerTimeContentTabController
        {
            yearDropdown = lists[0],
            monthDropdown = lists[1],
            dayDropdown = lists[2],
            hourDropdown = lists[3],
            minuteDropdown = lists[4],
            persistToggle = persist,
            timeText = text,
        });
        return tab.Owner;
    }

    /// <summary>The start of the clock that makes it read the given UTC minute now.</summary>
    public static long StartFor(DateTime _utc) =>
        new DateTimeOffset(DateTime.SpecifyKind(_utc, DateTimeKind.Utc)).ToUnixTimeMilliseconds() - ServerTime.RealtimeSinceStartup;

    protected override void OnStart()
    {
        var shown = DateTimeOffset.FromUnixTimeMilliseconds(PersistPerSessions ? DebugTime : ServerTime.CurrentTimestamp).UtcDateTime;
        // Ten years with the shown one at index 3, so the 3 here and the selected index below must
        // change together: 2024 gives 2021 to 2030.
        firstYear = shown.Year - 3;
        yearDropdown.SetOptions(Enumerable.Range(firstYear, 10).Select(Text), 3);
        monthDropdown.SetOptions(Enumerable.Range(1, 12).Select(Text), shown.Month - 1);
        FillDays(shown.Year, shown.Month, shown.Day - 1);
        hourDropdown.SetOptions(Enumerable.Range(0, 24).Select(Text), shown.Hour);
        minuteDropdown.SetOptions(Enumerable.Range(0, 60).Select(Text), shown.Minute);
        persistToggle.SetWithoutNotify(PersistPerSessions);

        // Subscribed only after the controls are filled, so that filling them here cannot reach
        // Apply and set the clock merely because the tab was opened.
        yearDropdown.ValueChanged += _ => RebuildDaysAndApply();
        monthDropdown.ValueChanged += _ => RebuildDaysAndApply();
        dayDropdown.ValueChanged += _ => Apply();
        hourDropdown.ValueChanged += _ => Apply();
        minuteDropdown.ValueChanged += _ => Apply();
        persistToggle.ValueChanged += OnPersistChanged;
    }

    protected override void Update()
    {
        var now = DateTimeOffset.FromUnixTimeMilliseconds(ServerTime.CurrentTimestamp);
        timeText.Text = string.Format(CultureInfo.InvariantCulture, TEXT_FORMAT, ServerTime.TimeSource, ServerTime.CurrentTimestamp,
            now.UtcDateTime, now.LocalDateTime);
    }

    private static string Text(int _number) => _number.ToString(CultureInfo.InvariantCulture);

    private int Year => firstYear + yearDropdown.Value;

    /// <summary>A day beyond the month's last falls back to the first.</summary>
    private void FillDays(int _year, int _month, int _day)
    {
        int days = DateTime.DaysInMonth(_year, _month);
        // _day is an index from 0. Going from 31 January (index 30) to a February of 28 days
        // selects index 0, the 1st; index 27 would stay.
        dayDropdown.SetOptions(Enumerable.Range(1, days).Select(Text), _day < days ? _day : 0);
    }

    private void RebuildDaysAndApply()
    {
        // The days must be refilled before Apply reads them, or a choice such as 31 February would
        // make the DateTime constructor throw.
        FillDays(Year, monthDropdown.Value + 1, dayDropdown.Value);
        Apply();
    }

    private void Apply()
    {
        var chosen = new DateTime(Year, monthDropdown.Value + 1, dayDropdown.Value + 1, hourDropdown.Value, minuteDropdown.Value, 0, DateTimeKind.Utc);
        // The time since startup is taken off: choosing 12:00 at 90,000 ms after startup gives a
        // start of 11:58:30.
        var start = StartFor(chosen);
        ServerTime.DebugStartTimestamp = start;
        // Saved even while the switch is off; Init reads it back only when the switch is on.
        DebugTime = start;
    }

    private void OnPersistChanged(bool _persist)
    {
        bool hasValue = SavedData.HasKey(VALUE_KEY);
        PersistPerSessions = _persist;
        // Without a saved time there would be nothing to bring back, so the moment in the lists is
        // applied, which also sets the clock at once. With one, the clock is left alone.
        if (!hasValue) Apply();
    }
}
