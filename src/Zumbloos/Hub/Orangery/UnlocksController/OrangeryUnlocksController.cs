namespace Zumbloos.Area.Orangery;

/// <summary>
/// Decides which seeds and recipes the player has, and announces new ones with popups shown one after another.
/// Seeds unlock one at a time in the order of the harvest data; a recipe is there as soon as all its crops are.
/// </summary>
public sealed class OrangeryUnlocksController : Component
{
}
