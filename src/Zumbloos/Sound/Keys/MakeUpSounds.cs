namespace Zumbloos.Sound;

/// <summary>The sounds of the make-up table.</summary>
public enum MakeUpSounds
{
    ToolSelection = 0,
    PencilDraw = 1,
    DryBrush = 2,
    WetBrush = 3,
    CleanMakeUp = 4,
}
