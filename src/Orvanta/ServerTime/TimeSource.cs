namespace Orvanta.ServerTimePackage;

/// <summary>Where the clock's starting point came from.</summary>
public enum TimeSource
{
    None,
    Server,
    Cached,
}
