/*
 * Gives the companion's clips as two single ones for hovering and two left and right pairs for
 * flying along.
 */
using Zumbloos.Animation;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>The companions' clips.</summary>
public sealed class NibbetAnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    public SpineAni FloatFront01 => Single();
    public SpineAni FloatFront02 => Single();
    public AnimalDirectionalAnimationData Float01 => Pair();
    public AnimalDirectionalAnimationData Float02 => Pair();
}
