namespace Zumbloos.Animation;

/// <summary>The easing curves that the game knows by name.</summary>
public enum AnimationCurves
{
    Spring = 0,
    BoomBox = 1,
    CustomSpring = 2,
}
