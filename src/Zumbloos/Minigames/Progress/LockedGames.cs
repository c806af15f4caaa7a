namespace Zumbloos.Minigames.Progress;

/// <summary>What opens one game or activity, and how it is presented.</summary>
public sealed class LockedGames
{
    public required GamesList game;

    /// <summary>The kind whose adult opens the game.</summary>
    public AnimalTypes lockItem;

    /// <summary>A second kind whose adult is needed too.</summary>
    public AnimalTypes aditionalLockItem;

    public AnimalTypes selectedAnimalInMinigame;
    public bool lockedByCollectables;
    public bool lockedByEvent;
    public bool customLock;
    public bool isActivity;

    /// <summary>The game's picture in notifications; its name is the key under which one is remembered as shown.</summary>
    public Sprite? displaySprite;

    public GamesList Type => game;
    public AnimalTypes LockItem => lockItem;
    public AnimalTypes SelectedAnimalInMinigame => selectedAnimalInMinigame == AnimalTypes.None ? lockItem : selectedAnimalInMinigame;
    public bool IsLockedByCollectables => lockedByCollectables;
    public bool IsLockedByEvent => lockedByEvent;
    public bool IsCustomLock => customLock;
    public bool IsActivity => isActivity;

    public bool IsPlayed { get; set; }
    public bool IsSeen { get; set; }
}
