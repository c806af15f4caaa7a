namespace Zumbloos.Enums;

/// <summary>The hub rooms and the overworld.</summary>
public enum RoomID
{
    None = -1,
    Main = 0,
    Second = 1,
    Cat = 2,
    Mall = 3,
    Orangery = 4,
    World = 5,
}
