namespace Zumbloos.UI.Fade;

/// <summary>Reads a popup's choice about the top bars.</summary>
public static class TopUIOverlayHelper
{
    public static bool IsTopUIShownInFront(TopUIOverlayType _type) => _type != TopUIOverlayType.None;
}
