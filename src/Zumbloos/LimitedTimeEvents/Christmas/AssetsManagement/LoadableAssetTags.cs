namespace Zumbloos.LTE.ChristmasEvent.AssetManagement;

/// <summary>The tags of the assets that only the Christmas event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The advent calendar's pictures: each day's gift and the cells' buttons for each kind of gift.</summary>
    public const string ADVENT_CALENDAR_ICONS = "Christmas/AdventCalendarPopupIcons";
}
