namespace Engine.Platform;

/// <summary>Where copied text goes: the system's clipboard when the host has one, else a clipboard of the run's own.</summary>
public static class Clipboard
{
    private static string own = "";

    public static string Text
    {
        get => Host.Current.Clipboard?.Text ?? own;
        set
        {
            own = value;
            if (Host.Current.Clipboard is { } system) system.Text = value;
        }
    }
}

/// <summary>A system clipboard that holds text.</summary>
public interface IClipboard
{
    string? Text { get; set; }
}
