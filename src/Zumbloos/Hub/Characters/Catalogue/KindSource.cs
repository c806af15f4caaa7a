namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>How the player comes by a kind of creature.</summary>
public enum KindSource
{
    Start,
    Coins,
    Matching,
    Reward,
    Event,
}
