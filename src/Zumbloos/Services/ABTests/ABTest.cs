namespace Zumbloos.Utilities.ABTesting;

/// <summary>The game's A/B tests, by their ids in the remote configuration.</summary>
public enum ABTest
{
    None = 0,
    QuickActionButtonVariant = 27,
}
