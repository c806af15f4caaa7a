/*
 * Static flags that the room scenes share for the life of the process. Those without an initial
 * value start false; nothing here resets them, so a hint flag once set stays set until a caller
 * clears it.
 */
namespace Zumbloos.Data.RuntimeCache;

/// <summary>Switches and one-off hints of the rooms; never saved.</summary>
public static class RoomCache
{
    public static bool IsEggTimersSkipped { get; set; }
    public static bool ShowSpecialKitchenItems { get; set; } = true;
    public static float LastCatDirtValue { get; set; }
    public static bool IsBeachLockHintShown { get; set; }
    public static bool IsKitchenDoorHintShown { get; set; }
    public static bool IsOutsideDoorHintShown { get; set; }
    public static bool IsOrangeryDoorHintShown { get; set; }
    public static bool GiftboxUnpacked { get; set; }
    public static bool IsTrashAllowed { get; set; } = true;
    public static IReadOnlyList<Curve>? HoverFeedbackAnimationCurves { get; set; }
}
