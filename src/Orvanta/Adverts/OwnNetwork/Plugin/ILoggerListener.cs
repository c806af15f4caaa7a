namespace Orvanta.Ads;

/// <summary>Hears the plugin's own log.</summary>
public interface ILoggerListener
{
    void OnLog(string _message);
}
