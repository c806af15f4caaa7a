namespace Zumbloos.Overworld.Picnic;

/// <summary>The little moods a duck shows while it idles.</summary>
public enum Emotion
{
    Neutral = 0,
    Happy = 1,
    Blink = 2,
    Quack = 3,
}
