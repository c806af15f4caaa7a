using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Utilities.Animations;

/// <summary>Starts the pieces of a picture blinking and popping, each at its own moment.</summary>
public sealed class AnimatedImage : Component
{
    public required LerpObject[] objList;
    public float minDelay;
    public float maxDelay = 1;

    protected override void OnStart()
    {
        foreach (var piece in objList)
        {
            piece.LerpColor?.TryToStartLerpColor(Rng.Range(minDelay, maxDelay));
            piece.LerpScale?.StartLerp(Rng.Range(minDelay, maxDelay));
        }
    }
}
