/*
 * Picks a move at random in proportion to its weight, by taking the weights off a draw made
 * between zero and their sum.
 */
namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>Draws the moves of one kind of party by their weights.</summary>
public sealed class CelebrationWeightedAnimations(IReadOnlyList<CelebrationAnimation> _animations)
{
    public IReadOnlyList<CelebrationAnimation> Animations => _animations;
    public float TotalAnimationsWeight { get; } = _animations.Sum(_animation => _animation.ProbabilityCof);

    public CelebrationAnimation GetRandomAnimation()
    {
        var draw = Rng.Range(0, TotalAnimationsWeight);
        for (var i = 0; i < _animations.Count; i++)
        {
            draw -= _animations[i].ProbabilityCof;
            // With weights 1 and 3, a draw of 2.5 falls to 1.5 and then to -1.5, so the second
            // move is taken.
            if (draw < 0) return _animations[i];
        }

        // Catches a draw that rounding, or a value at the very top of the range, leaves at zero or
        // just above.
        return _animations[^1];
    }
}
