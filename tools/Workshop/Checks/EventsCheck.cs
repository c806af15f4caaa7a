using Zumbloos.Data;
using Zumbloos.Enums;
using Zumbloos.LTE;

namespace Workshop.Checks;

/// <summary>
/// The event calendar: every date reads, every window's event has a manager, no two windows overlap. Then every event's assets:
/// each shared tag that a scene asks for builds.
/// </summary>
internal static class EventsCheck
{
    private static readonly string[] SCENE_TAGS =
    [
        LoadableAssetTags.MAIN_ROOM_CONTROLLER, LoadableAssetTags.OVERWORLD_CONTROLLER, LoadableAssetTags.INTRO_CONTROLLER,
        LoadableAssetTags.POPUP, LoadableAssetTags.NEW_CONTENT_POPUP, LoadableAssetTags.UI_GRAPHICS_DATA,
        LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA,
    ];

    public static int Run()
    {
        var events = LimitedTimeEventsManager.Instance;
        var timers = GameConfig.Instance.eventsData.EventTimers;
        bool HasTemplate(LimitedTimeEventsType _type) => events.eventManagerPrefabs.Any(_entry => _entry.Type == _type);
        foreach (var problem in EventCalendar.Problems(timers, HasTemplate)) Log.Error($"catalogues/game-config.json: {problem}");

        return timers.Count + ContentCheck.Each(
            events.eventManagerPrefabs.Where(_entry => _entry.Type != LimitedTimeEventsType.None),
            _entry => CheckAssets(_entry.Template),
            _entry => _entry.Type.ToString());
    }

    private static void CheckAssets(EventManagerBase _template)
    {
        _template.assetsManager.SetEventType(_template.EventType);
        foreach (var tag in SCENE_TAGS)
        {
            if (_template.assetsManager.LoadAsset<object>(tag) is null) Log.Error($"{_template.EventType}: no asset answers '{tag}'.");
        }

        // Only an event that lays collectables about the rooms needs their pictures.
        if (_template.Data?.collectablesSpawnData is not null && _template.assetsManager.LoadAsset<object>(LoadableAssetTags.ROOM_COLLECTABLES_DATA) is null)
            Log.Error($"{_template.EventType}: no asset answers '{LoadableAssetTags.ROOM_COLLECTABLES_DATA}'.");
    }
}
