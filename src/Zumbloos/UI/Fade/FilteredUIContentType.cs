namespace Zumbloos.UI.Fade;

/// <summary>The parts of a scene's interface that can be lifted above the dimming.</summary>
public enum FilteredUIContentType
{
    TopIndicators,
    Buttons,
}
