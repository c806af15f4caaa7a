using Zumbloos.Data;
using Zumbloos.Services.Tracking.LTE;

namespace Zumbloos.Services.Tracking;

/// <summary>The coin groups and scene labels that the trackers send.</summary>
public static class TrackingHelper
{
    /// <summary>Where an overworld link was opened from.</summary>
    public enum OverworldLinkPlacementType
    {
        None,
        Area,
        AreaPopup,
        Pin,
        PinPopup,
        UI,
        QuickPlayButton,
    }

    public static IReadOnlyList<int> CoinTrackingGroups { get; } =
    [
        0, 1, 2, 3, 4, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 125, 150, 175, 200, 225, 250, 275, 300,
        400, 500, 600, 700, 800, 900, 1000, 1200, 1400, 1600, 1800, 2000, 2500, 3000, 3500, 4000,
    ];

    public static int GetCoinsGroup(int _coins) => CoinTrackingGroups.LastOrDefault(_threshold => _threshold <= _coins);

    public static string GetSceneTrackingLabel(Scenes _scene, LimitedTimeEventsType _eventType)
    {
        var label = SceneDataHolder.GetSceneTrackingLabel(_scene);
        return IsSceneLabelOverridable(_scene, _eventType) ? LTETrackingHelper.GetSceneLabelOverrideForEvent(label, _eventType) : label;
    }

    /// <summary>Whether an event is running and the scene is one of the minigames that events reskin.</summary>
    public static bool IsSceneLabelOverridable(Scenes _scene, LimitedTimeEventsType _eventType) =>
        _eventType != LimitedTimeEventsType.None
        && _scene is Scenes.Jumper or Scenes.Drawing or Scenes.Basketball or Scenes.SwipeAndShootGame;
}
