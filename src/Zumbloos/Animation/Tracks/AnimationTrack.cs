namespace Zumbloos.Animation;

/// <summary>The track that an animation is meant for; the number is the track's index.</summary>
public enum AnimationTrack
{
    Movement = 0,
    Emotion = 1,
    Eat = 2,
    Wings = 3,
}
