namespace Zumbloos.Hub.Characters.Adults;

/// <summary>How far a talk has got.</summary>
public enum AnimalDialogState
{
    Dismissed,
    InProgress,
    Completed,
}
