namespace Zumbloos.LTE.Minigames;

/// <summary>An event's preset handler that offers characters to play the Jumper with.</summary>
public interface IJumperCharacterChoices
{
    /// <summary>The name of each character's skin, and the picture behind it in the picker.</summary>
    IReadOnlyList<(string Skin, Sprite Background)> Characters { get; }
}
