namespace Zumbloos.Data;

/// <summary>The saved form of a list of texts.</summary>
public sealed class StringList
{
    public string[]? Values;
}
