namespace Zumbloos.Hub.Characters.Adults;

/// <summary>How the player last let go of a creature.</summary>
public enum InteractionTypes
{
    None,
    StrongSwipe,
    Drop,
}
