namespace Zumbloos.Area.CatRoom;

/// <summary>How far a bath has come: a dirty cat is only showered, a clean one may have every tool.</summary>
public enum WashingStage
{
    DirtWashOff,
    Freeform,
}
