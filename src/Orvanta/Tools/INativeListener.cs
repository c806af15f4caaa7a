namespace Orvanta.Tools;

/// <summary>Takes the plugin's events, as JSON texts, on the main thread.</summary>
public interface INativeListener
{
    void SendToGame(string _text);
}
