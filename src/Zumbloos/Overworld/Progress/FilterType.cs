namespace Zumbloos.Overworld;

/// <summary>The kinds of things whose collection is counted.</summary>
public enum FilterType
{
    None = -1,
    Location,
    Toys,
    Characters,
    MiniGames,
    Activities,
}
