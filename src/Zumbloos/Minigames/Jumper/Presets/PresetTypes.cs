namespace MiniGames.Jumper;

/// <summary>The worlds that the Jumper can be played in.</summary>
public enum PresetTypes
{
    Normal = 0,
    Space = 1,
    Brillora = 2,
}
