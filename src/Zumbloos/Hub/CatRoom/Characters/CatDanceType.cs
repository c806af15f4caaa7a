namespace Zumbloos.Area.CatRoom;

/// <summary>Which dance the cat starts to the speaker's song.</summary>
public enum CatDanceType
{
    Random,
    Slow,
    Fast,
}
