/*
 * Decides which settings the game runs on. The constructor fills the fields from the embedded
 * table, and GetAppConfig has ChooseSettings weigh the remote text against them. GetActiveEvent
 * and GetActiveConsoles both start from that choice. The choice is not cached, so a configuration
 * that arrives later counts from the next call on, and each call parses and logs again.
 */
using Orvanta;
using SkinManagement.Utils;
using Zumbloos.LTE;
using Zumbloos.Utils.GameSettings;

namespace Zumbloos.Data;

/// <summary>The settings that ship with the game; the remote settings text replaces them unless it is older or unreadable.</summary>
public sealed class GameConfig : ScriptableSingleton<GameConfig>
{
    public int dataVersion;
    public IReadOnlyList<ConsoleData> activeConsoles;
    public EventTimersDataHolder eventsData;

    public GameConfig() => (dataVersion, activeConsoles, eventsData) = ContentBundle.BuiltIn.Table<Embedded>("catalogues/game-config");

    /// <summary>
    /// Empty means no remote text, OldVersion one that is older or unreadable, NewVersion one that
    /// is in use.
    /// </summary>
    public enum AppConfigVersionType
    {
        Empty,
        OldVersion,
        NewVersion,
    }

    /// <summary>
    /// The settings are filled in whatever the result, so a caller that needs only them may ignore
    /// it, as GetActiveConsoles does.
    /// </summary>
    public AppConfigVersionType GetAppConfig(out GameSettings _settings) =>
        ChooseSettings(AppConfig.settings?.custom_game_settings, out _settings);

    /// <summary>
    /// OfType also drops null entries, so a timer that yields none is left out.
    /// </summary>
    public GameSettings GetBuildSettings() => new(
        dataVersion,
        activeConsoles.Select(_console => _console.Id),
        eventsData.EventTimers.Select(_timer => _timer.CreateEntryData()).OfType<EventEntry>());

    public EventTimer? GetActiveEvent()
    {
        // Without a usable remote text the embedded timers are asked directly. With one, only its
        // own events count: if none is active the result is null, with no return to the embedded
        // timers.
        if (GetAppConfig(out var settings) != AppConfigVersionType.NewVersion)
            return eventsData.EventTimers.FirstOrDefault(_timer => _timer.IsActive());

        var timer = settings.ActiveEvents
            .Select(_entry => new EventTimer(_entry.Event, _entry.StartDate, _entry.EndDate))
            .FirstOrDefault(_timer => _timer.IsActive());
        if (timer is null) Log.Warning(Format("No active event found in AppConfig data."));
        else Log.Info(Format($"Event data parsed, version {settings.Version}: {timer.Type} from {timer.StartDate} to {timer.EndDate}"));
        return timer;
    }

    public IReadOnlyList<string> GetActiveConsoles()
    {
        GetAppConfig(out var settings);
        // The settings only choose ids, while the hashes come from the embedded list. With
        // embedded ids 1, 2 and 3, a remote "consoles=3|5" gives the hash of 3 alone.
        return [.. activeConsoles.Where(_console => settings.ActiveConsoles.Contains(_console.Id)).Select(_console => _console.Hash)];
    }

    private static string Format(string _message) => GameSettingsSerializer.Format(_message);

    private AppConfigVersionType ChooseSettings(string? _remoteText, out GameSettings _settings)
    {
        // Set first, so that each early return below hands out the embedded settings.
        _settings = GetBuildSettings();
        if (string.IsNullOrEmpty(_remoteText))
        {
            // Before any configuration arrives, and in the copy that ships with the game, the embedded settings are the
            // expected ones; only a downloaded configuration that lacks them is worth a warning.
            var message = Format("AppConfig value is empty or null.");
            if (AppConfig.settings is null || AppConfig.using_embedded_config) Log.Info(message);
            else Log.Warning(message);
            return AppConfigVersionType.Empty;
        }

        if (!new GameSettingsSerializer(_remoteText).TryParse(out var remote)) return AppConfigVersionType.OldVersion;

        // An equal version passes: with dataVersion 7, remote version 6 is turned down, while 7
        // and 8 are used.
        if (remote.Version < dataVersion)
        {
            Log.Info(Format($"AppConfig: Using embedded data version: {dataVersion}. App config version: {remote.Version}"));
            return AppConfigVersionType.OldVersion;
        }

        _settings = remote;
        return AppConfigVersionType.NewVersion;
    }

    private sealed record Embedded(int DataVersion, IReadOnlyList<ConsoleData> ActiveConsoles, EventTimersDataHolder EventsData);
}
