namespace Zumbloos.Area.CatRoom;

/// <summary>The three tracks of the cat-room cat: what its body does, and two more that play over it.</summary>
public enum CatAnimTrack
{
    Main,
    Secondary,
    Tertiary,
}
