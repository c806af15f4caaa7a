namespace Zumbloos.Plushies;

/// <summary>What has just happened to a plush toy, for its eyes to react to.</summary>
public enum PlushieToyState
{
    Idle,
    Pickup,
    Release,
    Colision,
}
