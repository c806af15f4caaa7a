namespace Zumbloos.Core.Registry;

/// <summary>Tells its listeners, once per frame at most, that the screen has another shape.</summary>
public sealed class ResolutionChangeListener : SingletonComponent<ResolutionChangeListener>
{
    private (Vector2 Size, Rect SafeArea) lastScreen;

    public event Action? ResolutionChanged;

    protected override void InitializeInternal() => CacheCurrentScreenSettings();

    protected override void Update()
    {
        if (lastScreen == (Screen.Size, Screen.SafeArea)) return;

        CacheCurrentScreenSettings();
        ResolutionChanged?.Invoke();
    }

    private void CacheCurrentScreenSettings() => lastScreen = (Screen.Size, Screen.SafeArea);
}
