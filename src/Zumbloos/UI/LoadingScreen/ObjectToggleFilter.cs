namespace Zumbloos.UI.LoadingScreen;

/// <summary>Whether a decoration of the loading screen makes way for the download bar.</summary>
public enum ObjectToggleFilter
{
    None,
    HideableOnDownload,
}
