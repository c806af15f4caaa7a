namespace Zumbloos.UI.Fade;

/// <summary>Whether a popup keeps the top bars in front of its dimming.</summary>
public enum TopUIOverlayType
{
    None,
    AlwaysShow,
}
