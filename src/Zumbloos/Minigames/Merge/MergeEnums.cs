namespace MiniGames.Merge;

/// <summary>How a game of merging is played: the first level teaches, and once every level is won the sky goes on for ever.</summary>
public enum MergeGameModes
{
    Normal = 0,
    Tutorial = 1,
    Endless = 2,
}

/// <summary>What raised a creature's level.</summary>
public enum PowerUpTypes
{
    /// <summary>A hatch or a merge.</summary>
    None = 0,

    /// <summary>A power-up cloud.</summary>
    Basic = 1,

    /// <summary>The power-up bought with coins.</summary>
    AdLocked = 2,
}

/// <summary>The colour bands that the clouds take on as the sky climbs.</summary>
public enum PlatformColors
{
    Pink = 0,
    Purple = 1,
    Blue = 2,
}

/// <summary>What a cloud holds.</summary>
public enum PlatformState
{
    Empty = 0,
    EggSpawned = 1,
    AnimalSpawned = 2,
    Destroyed = 3,

    /// <summary>An obstacle, or the cloud that carries the gift at the end of a level.</summary>
    Blocked = 4,
    CoinSpawned = 5,

    /// <summary>A power-up cloud.</summary>
    PoweredUp = 6,
}

/// <summary>The gift box at the end of a level, on its way down.</summary>
public enum GiftBoxStates
{
    Unavailable = 0,
    InAir = 1,
    Ready = 2,
}
