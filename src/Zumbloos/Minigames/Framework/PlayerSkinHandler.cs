using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;

namespace Zumbloos.Minigames.Framework;

/// <summary>Decides which creature a minigame is played with: the one that the player picked, or else the game's own.</summary>
public sealed class PlayerSkinHandler(GamesList _gameType, bool _forceSkinResetOnExit)
{
    private readonly bool isSkinResetEnabled = _forceSkinResetOnExit || IsSkinClearedOnLevelEnd(_gameType);

    public AnimalTypes MainZumblooType { get; } = CharacterCache.SelectedAnimalForMiniGame is not AnimalTypes.None and var picked
        ? picked
        : GlobalDataHolder.Instance.MinigamesLockData.MiniGameLocks[_gameType].SelectedAnimalInMinigame;

    /// <summary>The games with a level map leave the reset to their map.</summary>
    public static bool IsSkinClearedOnLevelEnd(GamesList _gameType) =>
        _gameType is not (GamesList.Food or GamesList.Flying or GamesList.FindObject);

    /// <summary>Resets the list from which a room chooses the creatures to show first.</summary>
    public void ResetMainZumblooType()
    {
        if (!isSkinResetEnabled) return;
        CharacterCache.PrioritizedAnimals.Clear();
        CharacterCache.PrioritizedAnimals.Add(AnimalTypes.PinkyHeart);
    }
}
