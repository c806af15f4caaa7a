/*
 * Runs the hidden console: its unlocking, its command line, its tabs and the intake of log lines.
 * Static members hold what callers register early (commands, versions, digests, lines), and the
 * one live instance picks it up: OnCreate builds the tabs and replays the versions, OnStart adds
 * the built-in commands and restores the saved state, and Update drains the log queue while the
 * console is open. Two flags steer the input field: input_active means that taps opened it for
 * unlocking, console_open that entries are commands. OnEndEdit chooses between them, and Close
 * clears both.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// The testers' hidden console. Nothing of it shows until seven taps on the hidden target open the unlock field and a text
/// whose digest is accepted is typed there; while no digest is known, the taps open nothing. Once open it reopens at every
/// start until <c>close</c> is typed. Commands, versions, digests and log lines are collected before it exists.
/// </summary>
public sealed class DebugConsole : Component
{
    public const string KEY_SAVED_STATE = "debug_console_enabled";
    public const int CLICK_THRESHOLD = 7;
    /// <summary>
    /// Seconds the unlock field stays open. The count starts when the field opens, and typing does
    /// not extend it.
    /// </summary>
    public const int INPUT_ACTIVATION_LIMIT = 15;
    private const int MAX_HASH_KEYS = 5;

    private static readonly OrderedDictionary<string, DebugConsoleCommand> command_list = [];
    /// <summary>
    /// The commands that also run from the unlock field without an accepted digest; each is in
    /// command_list as well.
    /// </summary>
    private static readonly OrderedDictionary<string, DebugConsoleCommand> locked_command_list = [];
    private static readonly List<string> versions = [];
    /// <summary>
    /// AddHashKey stops at the limit, while OnCreate inserts the build's own digest without
    /// counting.
    /// </summary>
    private static readonly List<string> hashKeys = new(MAX_HASH_KEYS);

    /// <summary>Lines written while the console was closed, or on another thread, waiting for the view; none is dropped.</summary>
    private static readonly ConcurrentQueue<DebugLog> logsQueue = new();

    /// <summary>
    /// Reused by the instance methods on the main thread; each clears it before writing.
    /// </summary>
    private readonly StringBuilder text = new(256);
    private string? application_text;
    private long lastFrameTicks = Stopwatch.GetTimestamp();
    /// <summary>
    /// True from the seventh tap until Close. It stays true after a successful unlock, which keeps
    /// TryShow from starting over while the console is open.
    /// </summary>
    private bool input_active;
    private double input_timeout;

    public static event Action? OnShow;
    public static event Action? OnHide;

    public static DebugConsole? instance { get; private set; }

    /// <summary>The build's access digest, from the settings; empty as shipped, when no text opens the console.</summary>
    public static string KEY => KitSettings.Current.ConsoleAccessDigest;

    public static bool console_open { get; set; }

    public static IReadOnlyDictionary<string, DebugConsoleCommand> Commands => command_list;
    public static IReadOnlyDictionary<string, DebugConsoleCommand> LockedCommands => locked_command_list;
    public static IReadOnlyList<string> Versions => versions;
    public static IReadOnlyList<string> HashKeys => hashKeys;

    /// <summary>The lines that wait for the console to open, oldest first.</summary>
    public static IEnumerable<DebugLog> Logs => logsQueue;

    public required Console console;
    public required Input input;
    public required UiTextField input_field;
    public required SceneObject consoleContainer;
    public required UiText txtGameInfo;

    public required Func<SceneObject> content_ads_prefab;
    public required Func<SceneObject> content_versions_prefab;
    public required Func<SceneObject> content_logs_prefab;
    public Func<SceneObject>? content_stats_prefab;
    public required Func<SceneObject> content_sdk_debugging_prefab;
    public required Func<SceneObject> content_sdk_debugging_logs_prefab;
    public Func<SceneObject>? content_integration_tests_prefab;
    public Func<SceneObject>? content_saved_data_prefab;
    public Func<SceneObject>? content_general_prefab;
    public Func<SceneObject>? content_ab_prefab;

    public bool console_active => console_open;

    /// <summary>Whether the seven taps may open the unlock field: only once some digest is known.</summary>
    public static bool CanUnlock => hashKeys.Count > 0;

    /// <summary>
    /// A name added again replaces the old command and moves to the end of the help list, since it
    /// is removed first. The last call also decides whether the command works while locked: without
    /// the flag, an earlier locked entry is taken out.
    /// </summary>
    public static void AddCommand(string _name, string _description, CommandCallback _callback, bool _enable_on_locked_console = false)
    {
        var command = new DebugConsoleCommand(_name, _description, _callback);
        command_list.Remove(_name);
        command_list[_name] = command;
        if (_enable_on_locked_console) locked_command_list[_name] = command;
        else locked_command_list.Remove(_name);
    }

    /// <summary>Adds a tab to the live console and hands back its object; none before the console exists.</summary>
    public static SceneObject? AddTab(string _name, Func<SceneObject> _tab) => instance?.console.AddTab(_name, _tab);

    public static void RemoveTab(string _name) => instance?.console.RemoveTab(_name);

    /// <summary>
    /// Joins the packages into one text with a line for each. It is stored for a console created
    /// later and also sent to the live one, if there is one; null is ignored.
    /// </summary>
    public static void AddSDKVersion(IEnumerable<PackageVersion>? _package_versions)
    {
        if (_package_versions is null) return;
        var entry = string.Concat(_package_versions.Select(_version => $"{_version}\n"));
        versions.Add(entry);
        instance?.console.LogVersion(entry);
    }

    public static void AddHashKey(string _hashKey)
    {
        if (hashKeys.Count < MAX_HASH_KEYS) hashKeys.Add(_hashKey);
        else OrvaLogger.LogWarning("Can`t add more than 5 hashKeys");
    }

    public static void RegisterLogs()
    {
        // Removing the handler first makes repeated calls harmless; otherwise each line would be
        // queued once per call.
        Log.Captured -= Capture;
        Log.Captured += Capture;
    }

    /// <summary>Safe from any thread: the line waits in the queue, and the view takes it in on the main thread.</summary>
    public static void HandleLogs(string _logString, string _stackTrace, DebugLogType _type) =>
        logsQueue.Enqueue(new DebugLog(SceneDirector.ActiveScene.Name, Clock.Now, _logString, _stackTrace, _type));

    /// <summary>
    /// The exception case comes first because such a message may also carry the error level, and
    /// the first match wins.
    /// </summary>
    private static void Capture(LogMessage _message) => HandleLogs(_message.Text, _message.StackTrace, _message switch
    {
        { IsException: true } => DebugLogType.Exception,
        { Level: LogLevel.Error } => DebugLogType.Error,
        { Level: LogLevel.Warning } => DebugLogType.Warning,
        _ => DebugLogType.Log,
    });

    /// <summary>The access digest of a text: SHA-512 of its UTF-8 bytes in lowercase hexadecimal.</summary>
    public static string ComputeHash(string _data) => Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(_data)));

    public void UpdateLastAdInfo(string _ad_network, string _ad_type, bool _reward_given)
    {
        text.Clear()
            .Append("Last completed ad info:\n")
            .Append("Ad network: ").Append(_ad_network).Append('\n')
            .Append("Ad type: ").Append(_ad_type).Append('\n')
            .Append("Reward given: ").Append(_reward_given ? "True" : "False").Append('\n');
        console.content_ads?.UpdateLastAdInfo(text.ToString());
    }

    /// <summary>
    /// Returns early when already open, so OnShow is raised once per opening. Lines that waited in
    /// the queue are taken in only after the view is active.
    /// </summary>
    public void Show()
    {
        if (console_open) return;
        consoleContainer.SetActive(true);
        console_open = true;
        console.Owner.SetActive(true);
        input.SetActive(true);
        SavedData.SetInt(KEY_SAVED_STATE, 1);
        OnShow?.Invoke();
        TakeInLogs();
        input_field.Focus();
    }

    /// <summary>
    /// Has the shape of a command callback because it serves as the "close" command; the time-out
    /// and a refused text call it too, and the argument is not read. OnHide is therefore raised
    /// even if only the unlock field was open.
    /// </summary>
    public void Close(string _command)
    {
        input_active = false;
        ActionButton.Reset();
        // Both flags are down before EndEdit, so if that call raises EditEnded, OnEndEdit clears
        // the field and returns without acting on the text.
        console_open = false;
        consoleContainer.SetActive(false);
        console.Owner.SetActive(false);
        input.SetActive(false);
        input_field.EndEdit();
        SavedData.SetInt(KEY_SAVED_STATE, 0);
        OnHide?.Invoke();
    }

    public void ShowUnlockField()
    {
        if (input_active) return;
        input.SetActive(true);
        input_field.Focus();
    }

    public void TryShow()
    {
        if (input_active || ActionButton.ActionCounted < CLICK_THRESHOLD) return;
        // The taps are used up before the digest check, so those made while no digest is known do
        // not count later.
        ActionButton.Reset();
        if (!CanUnlock) return;
        input.SetActive(true);
        input_active = true;
        input_timeout = INPUT_ACTIVATION_LIMIT;
        input_field.Text = "";
        input_field.Focus();
    }

    /// <summary>
    /// Writes one line per command in the order of adding, such as 'close' - Closes console.
    /// </summary>
    public void ListAllCommands(string _entered_text)
    {
        text.Clear().Append("List of all available commands:");
        foreach (var (word, command) in command_list) text.Append("\n'").Append(word).Append("' - ").Append(command.description);
        Reply(text.ToString());
    }

    protected override void OnCreate()
    {
        // A second console removes itself before it touches any shared state, and the first stays
        // in charge.
        if (instance is { IsAlive: true })
        {
            Remove();
            return;
        }

        instance = this;
        // The build's digest goes in front, unless it is empty or was already added by a caller.
        if (KEY.Length > 0 && !hashKeys.Contains(KEY)) hashKeys.Insert(0, KEY);

        // The tabs are added in this order. An optional template that is null gives no tab and
        // leaves its field null, which is why later uses check for it.
        console.content_ads = AddBuiltIn("Ads", content_ads_prefab)?.Get<ContentAds>();
        console.content_versions = AddBuiltIn("Versions", content_versions_prefab)?.Get<ContentText>();
        console.content_logs = AddBuiltIn("Logs", content_logs_prefab)?.Get<ContentText>();
        console.content_stats = ContentOf(AddBuiltIn("Stats", content_stats_prefab));
        console.content_sdk_debugging = AddBuiltIn("SDK Debugging", content_sdk_debugging_prefab)?.Get<ContentSDKDebugging>();
        console.content_sdk_debugging_logs = AddBuiltIn("SDK Debugging Logs", content_sdk_debugging_logs_prefab)?.Get<ContentText>();
        console.content_integration_tests = ContentOf(AddBuiltIn("Integration tests", content_integration_tests_prefab));
        console.content_saved_data = ContentOf(AddBuiltIn("Saved Data", content_saved_data_prefab));
        console.content_general = ContentOf(AddBuiltIn("General", content_general_prefab));
        console.content_ab = ContentOf(AddBuiltIn("A/B", content_ab_prefab));

        (console.content_general as IConsoleContent)?.Init();
        // Makes the service switches, which the rows of the SDK logs tab look up when they are
        // created.
        console.content_sdk_debugging?.Init();
        // AddSDKVersion reaches only a live console, so versions registered earlier are written
        // now.
        foreach (var entry in versions) console.LogVersion(entry);
    }

    protected override void OnStart()
    {
        AddCommand("close", "Closes console", Close);
        AddCommand("help", "List of all commands", ListAllCommands);
        input_field.EditEnded += OnEndEdit;

        input_active = false;
        input_timeout = 0;
        // The flag is static and may still be true from an earlier console; Show would then return
        // without opening anything.
        console_open = false;
        console.Owner.SetActive(false);
        consoleContainer.SetActive(false);
        input.SetActive(false);
        if (SavedData.GetInt(KEY_SAVED_STATE) > 0)
        {
            Show();
            ShowUnlockField();
        }
    }

    protected override void Update()
    {
        if (console_open)
        {
            RefreshGameInfo();
            TakeInLogs();
        }

        // Taken after RefreshGameInfo has read the old value, so the FPS figure covers the time
        // from one Update to the next.
        lastFrameTicks = Stopwatch.GetTimestamp();

        TryShow();
        if (input_active && !console_open)
        {
            // Unscaled time keeps the countdown running when the game's time scale is zero.
            input_timeout -= Time.UnscaledDelta;
            if (input_timeout <= 0) Close("");
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate that removed itself must not clear the reference to the first console.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Null when there is no tab or none of its components is an IConsoleContent.
    /// </summary>
    private static Component? ContentOf(SceneObject? _tab) => _tab?.Components.FirstOrDefault(_component => _component is IConsoleContent);

    private SceneObject? AddBuiltIn(string _name, Func<SceneObject>? _template) =>
        _template is null ? null : console.AddTab(_name, _template);

    /// <summary>
    /// Runs on the main thread, oldest line first. A line logged while another is being handled
    /// joins the queue and is taken in by the same loop.
    /// </summary>
    private void TakeInLogs()
    {
        while (logsQueue.TryDequeue(out var log)) console.HandleLog(log);
    }

    private void RefreshGameInfo()
    {
        // The game ID and version are read once and kept; the rest is rebuilt at each call. The
        // floor of 1e-6 avoids a division by zero, and the cast cuts off decimals: 0.016 seconds
        // gives 62.
        application_text ??= $"Game ID: {SystemUtils.GetBundleID()}, v:{SystemUtils.AppVersion}\n";
        text.Clear()
            .Append(application_text)
            .Append("Scene ID: ").Append(SceneDirector.ActiveScene.Name).Append('\n')
            .Append("Current time: ").Append(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture))
            .Append("   FPS: ").Append((int)(1 / Math.Max(Stopwatch.GetElapsedTime(lastFrameTicks).TotalSeconds, 1e-6)));
        txtGameInfo.Text = text.ToString();
    }

    /// <summary>
    /// Handles a finished entry by state. The first word, up to a space, picks the command, but the
    /// callback gets the whole text, so "help me" runs help with "help me".
    /// </summary>
    private void OnEndEdit(string _text)
    {
        input_field.Text = "";
        var word = _text.Split(' ', 2)[0];
        if (console_open)
        {
            if (word.Length == 0) return;
            if (command_list.TryGetValue(word, out var command)) command.commandCallback(_text);
            else Reply($"Command '{word}' not found, use 'help' to get all commands");
            // The command may have been "close", in which case the field must not take the focus
            // back.
            if (console_open) input_field.Focus();
            return;
        }

        // Drops an edit that ends while no unlock is pending, such as one ended by Close.
        if (!input_active) return;
        // The digest covers the whole text with its spaces, not just the first word. The
        // comparison is exact, so a registered digest must be in lowercase hexadecimal to match.
        var digest = ComputeHash(_text);
        if (hashKeys.Contains(digest))
        {
            Show();
        }
        else if (locked_command_list.TryGetValue(word, out var command))
        {
            // The field stays open for another entry, but the countdown goes on from where it was.
            command.commandCallback(_text);
            input_field.Focus();
        }
        else
        {
            // Any other text ends the attempt and resets the taps, so seven new ones are needed.
            Close(_text);
        }
    }

    /// <summary>
    /// Writes straight to the Logs tab, past the queue and the collapsing of repeats, so each reply
    /// gets its own row; without that tab it is lost.
    /// </summary>
    private void Reply(string _text) => console.content_logs?.AddLog(_text, (int)DebugLogType.Log, -1);
}
