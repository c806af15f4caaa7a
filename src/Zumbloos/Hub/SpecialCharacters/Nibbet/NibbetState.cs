namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>Whether the companion hovers by a resting heroine or flies along with her.</summary>
public enum NibbetState
{
    None,
    Idle,
    Following,
}
