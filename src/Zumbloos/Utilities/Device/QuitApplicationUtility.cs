namespace Zumbloos.Utilities;

/// <summary>Leaves the game the way a phone does: out of sight, with its state kept.</summary>
public static class QuitApplicationUtility
{
    public static void CloseAndroidApplication() => Host.Current.SendToBackground?.Invoke();
}
