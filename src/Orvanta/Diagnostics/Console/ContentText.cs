/*
 * Turns log lines into rows of a scrolling list and exports them as text. Captured lines come in
 * through AddLog(DebugLog), which collapses repeats, while a list with isSDKLogs pulls its own
 * from the queue of ContentSDKDebugging when it is enabled and in each Update. Both end in the
 * AddLog that builds the row, and trimming is left to OnEnable and Update. Copying and saving read
 * LogEntry.Instances and pick rows by their is_debug_log flag, not by the list they sit in. One
 * static builder serves all lists, so its text must be turned into a string before another method
 * uses it.
 */
using System.Globalization;
using System.Text;

namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// A scrolling list of text rows: the Versions, Logs and SDK Debugging Logs tabs. While shown it keeps the newest
/// <see cref="rows_limit"/> rows and follows the bottom; repeated lines collapse into one row that counts them.
/// </summary>
public sealed class ContentText : Component
{
    private const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss.fff";
    /// <summary>
    /// Distance from the bottom within which the list still follows new rows. It is divided by the
    /// view's height to compare with the scroll position: 40 in a view of 400 gives 0.1.
    /// </summary>
    private const float FOLLOW_DISTANCE = 40;

    private static readonly StringBuilder text = new(256);

    public required UiRect transform_content_list;
    public required Func<LogEntry> rowTemplate;
    public required ScrollView scrollRect;
    public required UiRect rt;
    public UiText? stop_button_text;
    public Color[] log_colors = ConsoleLook.LogColors;
    public int rows_limit = 50;
    public bool isSDKLogs;
    /// <summary>
    /// Updates left in which the list is still pulled to the bottom.
    /// </summary>
    public int shouldScrollDown;
    public DebugLog? lastDebugLog;
    public LogEntry? lastLogEntry;

    private ConsoleButton? consoleButton;

    private static Console? View => DebugConsole.instance?.console;

    /// <summary>
    /// Looks the button up again when none is cached or the cached one is dead.
    /// </summary>
    private ConsoleButton? LogsButton => consoleButton is { IsAlive: true } ? consoleButton : consoleButton = View?.LogsConsoleButton;

    /// <summary>The rows of this list, oldest first.</summary>
    public IEnumerable<LogEntry> Rows => transform_content_list.Owner.Children.Select(_row => _row.Get<LogEntry>()).OfType<LogEntry>();

    public int RowCount => transform_content_list.Owner.Children.Count;

    /// <summary>
    /// Adds a row without looking for repeats. A filter of 0 or more is a service number and marks
    /// the row as an SDK line; -1 stands for other text. The colour index is clamped, so a value
    /// out of range takes the nearest colour.
    /// </summary>
    public LogEntry AddLog(string _text, int _color, int _filter)
    {
        var row = rowTemplate();
        transform_content_list.Owner.AddChild(row.Owner);
        row.Owner.Name = $"Row-{RowCount}";
        if (_filter >= 0)
        {
            row.is_debug_log = true;
            row.Owner.Add(new SDKDebuggingLogEntry()).Init(_filter);
        }

        row.Init(_text, log_colors[Math.Clamp(_color, 0, log_colors.Length - 1)]);
        // Follows only if the view is already near the bottom, so a reader who has scrolled up is
        // not pulled away. The floor of 1 avoids dividing by a height of zero.
        if (IsActiveAndEnabled && scrollRect.VerticalPosition <= FOLLOW_DISTANCE / MathF.Max(rt.Height, 1))
        {
            MoveToBottom();
            shouldScrollDown = 3;
        }

        return row;
    }

    public void AddLog(DebugLog _log)
    {
        text.Clear().Append(_log.logString).Append('\n').Append(_log.stackTrace).Append(_log.sceneName).Append('\n')
            .Append(_log.time.ToString(TIME_FORMAT, CultureInfo.InvariantCulture)).Append('\n');
        var rowText = text.ToString();
        // Only the line just before counts, by message and stack trace: A, A, B, A gives three
        // rows, the first counting two. The kept row takes the newest scene and time. If that row
        // was trimmed meanwhile, a new one is made.
        if (lastDebugLog is { } last && lastLogEntry is { IsAlive: true } lastRow
            && last.logString == _log.logString && last.stackTrace == _log.stackTrace)
        {
            lastRow.IncreaseCounter();
            lastRow.UpdateText(rowText);
        }
        else
        {
            lastLogEntry = AddLog(rowText, (int)_log.type, -1);
        }

        lastDebugLog = _log;
    }

    public void ChangePauseState()
    {
        if (View is not { } view) return;
        view.logsActive = !view.logsActive;
        stop_button_text?.Text = view.logsActive ? "Pause Logs" : "Continue Logs";
    }

    public void ClearWarningIndicator()
    {
        if (LogsButton is { } button) button.WarningEnabled = false;
    }

    public void CopyLogs(bool _debug_logs)
    {
        Clipboard.Text = _debug_logs ? GetContentText(true) : GetLogsText();
        OrvaLogger.Log("Logs were coppied");
    }

    /// <summary>Writes the rows to a file in the data folder; the path is logged once the file is written, an error if it is not.</summary>
    public void SaveLogs(bool _debug_logs)
    {
        var contents = _debug_logs ? GetContentText(true) : GetLogsText();
        // The name holds only the hour and minute, so a second save of the same kind within a
        // minute goes to the same path.
        var path = Path.Combine(App.DataFolder, LogFileName(_debug_logs, Clock.Now, OperatingSystem.IsWindows()));
        FileWrapper.WriteFileAsync(path, contents, _code =>
        {
            if (_code == FileTaskCode.Success) OrvaLogger.Log($"Logs were saved in: {path}");
            else OrvaLogger.LogError($"Logs could not be saved in: {path}");
        });
    }

    /// <summary>"_" + app id + "_" + time + "_logs.txt"; Windows refuses ":" in a name, so there the time reads "HH-mm".</summary>
    public static string LogFileName(bool _debug_logs, DateTime _now, bool _isWindows) =>
        $"_{AppConfig.app_id}_{_now.ToString(_isWindows ? "HH-mm" : "HH:mm", CultureInfo.InvariantCulture)}{(_debug_logs ? "_sdk_logs" : "_logs")}.txt";

    /// <summary>
    /// Logs the current advert settings and state first, so that they arrive as rows and are part
    /// of the text collected after them.
    /// </summary>
    public string GetLogsText()
    {
        if (AppConfig.settings is { } settings)
        {
            PrintLog($"AppConfig.settings.ads_enabled: {(settings.ads_enabled ? "True" : "False")}");
            PrintLog($"AppConfig.settings.rewarded_ads_enabled: {(settings.rewarded_ads_enabled ? "True" : "False")}");
            PrintLog($"AppConfig.settings.interstitial_ads_enabled: {(settings.interstitial_ads_enabled ? "True" : "False")}");
        }

        PrintLog($"AdServices.state: {AdServices.state}");
        return GetContentText(false);
    }

    public static string GetContentText(bool _debug)
    {
        text.Clear();
        foreach (var row in LogEntry.Instances)
        {
            if (row.is_debug_log == _debug) text.Append(row.full_text).Append('\n');
        }

        return text.ToString();
    }

    public static void PrintLog(string _text) =>
        View?.HandleLog(new DebugLog(SceneDirector.ActiveScene.Name, Clock.Now, _text, "", DebugLogType.Log));

    /// <summary>
    /// Waiting SDK lines are taken in before trimming, so that a long backlog is cut to the limit
    /// before the first scroll.
    /// </summary>
    protected override void OnEnable()
    {
        if (isSDKLogs) TakeInSDKLogs();
        Trim();
        MoveToBottom();
        scrollRect.HorizontalPosition = 0;
        shouldScrollDown = 3;
    }

    protected override void Update()
    {
        Trim();
        if (isSDKLogs) TakeInSDKLogs();
        // Repeats the jump for three Updates, so that layout changes that follow the new row do
        // not leave the view short of the end.
        if (shouldScrollDown > 0)
        {
            shouldScrollDown--;
            MoveToBottom();
        }
    }

    private void Trim()
    {
        // The oldest row comes first. The loop relies on DestroyNow taking the row out at once;
        // with a delayed removal the count would not fall and the loop would not end.
        var rows = transform_content_list.Owner.Children;
        while (rows.Count > rows_limit) rows[0].DestroyNow();
    }

    private void MoveToBottom()
    {
        // The layout is rebuilt first so that position 0 is the end including the new rows, and
        // movement is stopped so that a running scroll does not carry the view off again.
        transform_content_list.RebuildLayout();
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = 0;
    }

    private void TakeInSDKLogs()
    {
        // Empties the queue in one go. Each line is removed as it is read, so only one list should
        // have isSDKLogs set.
        while (ContentSDKDebugging.TakeOldest() is { } log)
        {
            text.Clear().Append(log.Message).Append('\n').Append(log.date.ToString(TIME_FORMAT, CultureInfo.InvariantCulture)).Append('\n');
            AddLog(text.ToString(), 0, (int)log.service_name);
        }
    }
}
