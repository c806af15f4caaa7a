/*
 * Keeps a saved on/off switch per registered service and uses it to show or hide that service's
 * lines in the logs tab. Lines enter logQueue from any thread, and the SDK list in ContentText
 * takes them out with TakeOldest and marks each row with an SDKDebuggingLogEntry. The marker looks
 * up the switch of its service when it is made, and SDKDebuggingEntry.Switch goes through the
 * markers again on each change. The two sides meet through their static lists and the service
 * number in filter, so the switches must exist before the lines are taken in.
 */
using System.Collections.Concurrent;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The SDK Debugging tab: a switch per registered service, saved, that puts it in test mode and shows its lines.</summary>
public sealed class ContentSDKDebugging : Component
{
    /// <summary>The services' lines waiting for the logs tab, oldest first, without a limit; filled from any thread.</summary>
    internal static readonly ConcurrentQueue<SDKLog> logQueue = new();

    public required Func<SDKDebuggingEntry> entryTemplate;
    public required UiRect tList;
    public required ScrollView scroll_rect;

    public static ContentSDKDebugging? instance { get; private set; }

    /// <summary>
    /// Removes the line it returns; null means that the queue is empty, which ends the caller's
    /// loop.
    /// </summary>
    public static SDKLog? TakeOldest() => logQueue.TryDequeue(out var log) ? log : null;

    /// <summary>
    /// DebugConsole calls this once its built-in tabs are added. A second live tab destroys itself
    /// here and leaves the first one as the instance.
    /// </summary>
    public void Init()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        foreach (var service in SDKDebug.ActivatedServices) AddEntry(service);
    }

    internal void AddEntry(SDKDebug.ServiceName _service)
    {
        var entry = entryTemplate();
        tList.Owner.AddChild(entry.Owner);
        entry.Init((int)_service);
    }

    protected override void OnEnable() => scroll_rect.HorizontalPosition = 0;

    /// <summary>
    /// The check matters when a duplicate goes away: it must not clear the reference to the tab
    /// that stays.
    /// </summary>
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>One registered service of the SDK Debugging tab, named after it, with its switch.</summary>
public sealed class SDKDebuggingEntry : Component
{
    private static readonly List<SDKDebuggingEntry> instances = [];

    public required UiText textTitle;
    public required UiText textButton;
    public required UiButton btn;
    public required UiImage img;
    /// <summary>
    /// The ServiceName value as a number, matched against the filter of the log markers.
    /// </summary>
    public int filter;
    public bool isEnabled;

    public static IReadOnlyList<SDKDebuggingEntry> Instances
    {
        get
        {
            // Entries do not take themselves off the list, so each read drops the dead ones. A
            // read can therefore change the list, and one made inside a loop over it could break
            // that loop.
            instances.RemoveAll(_entry => !_entry.IsAlive || !_entry.Owner.IsAlive);
            return instances;
        }
    }

    public static SDKDebuggingEntry Build()
    {
        var row = ConsoleLook.NewTab("SDKDebuggingEntry").Along(Anchor.Top, 40);
        row.AddImage("Background").Tinted(ConsoleLook.Row).Stretched();
        var title = ConsoleLook.Label(row, "Title", "", ConsoleLook.FONT).Stretched(12, 170, 0, 0);
        var button = ConsoleLook.Button(row, "btn", "", 140, 30).Anchored(Anchor.Right, -84, 0);
        var entry = row.Owner.Add(new SDKDebuggingEntry
        {
            textTitle = title,
            textButton = ConsoleLook.LabelOf(button)!,
            btn = button,
            img = button.Image!,
        });
        button.Clicked += entry.Switch;
        return entry;
    }

    public void Init(int _filter)
    {
        filter = _filter;
        var name = ((SDKDebug.ServiceName)_filter).ToString();
        Owner.Name = name;
        instances.Add(this);
        textTitle.Text = name;
        // Only a saved 1 means on; any other value leaves the service off.
        isEnabled = SavedData.GetInt(SDKDebug.KeyOf((SDKDebug.ServiceName)_filter)) == 1;
        Refresh();
    }

    /// <summary>
    /// Saves the new value under the service's key, then shows or hides the rows already in the
    /// logs tab. Hidden rows are kept, so switching on again brings back those not trimmed
    /// meanwhile.
    /// </summary>
    public void Switch()
    {
        isEnabled = !isEnabled;
        SavedData.SetInt(SDKDebug.KeyOf((SDKDebug.ServiceName)filter), isEnabled ? 1 : 0);
        Refresh();
        foreach (var marker in SDKDebuggingLogEntry.Instances)
        {
            if (marker.filter == filter) marker.Owner.SetActive(isEnabled);
        }
    }

    private void Refresh()
    {
        textButton.Text = isEnabled ? "Enabled" : "Disabled";
        img.Color = isEnabled ? ConsoleLook.Green : ConsoleLook.Red;
        textButton.Color = isEnabled ? Color.Black : ConsoleLook.Ink;
    }
}

/// <summary>Marks a row of the SDK Debugging Logs list with its service, whose switch shows or hides it.</summary>
public sealed class SDKDebuggingLogEntry : Component
{
    private static readonly List<SDKDebuggingLogEntry> instances = [];

    public int filter;

    public static IReadOnlyList<SDKDebuggingLogEntry> Instances
    {
        get
        {
            instances.RemoveAll(_entry => !_entry.IsAlive || !_entry.Owner.IsAlive);
            return instances;
        }
    }

    /// <summary>
    /// Takes the newest live switch of the service. If there is none, or it is off, the row is
    /// added hidden, and it still counts towards the list's row limit.
    /// </summary>
    public void Init(int _filter)
    {
        filter = _filter;
        var entry = SDKDebuggingEntry.Instances.LastOrDefault(_entry => _entry.filter == _filter);
        Owner.SetActive(entry?.isEnabled == true);
        instances.Add(this);
    }
}
