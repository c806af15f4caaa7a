/*
 * Maps each clip of the pets' rig to a property: Single yields one clip and Pair yields a set for
 * movement with a direction. The properties store nothing here, so each read calls the base class
 * again.
 */
using Zumbloos.Animation;

namespace Zumbloos.Pets;

/// <summary>The clips of the pets' rig.</summary>
public sealed class PetAnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    public SpineAni Idle01 => Single();
    public SpineAni Idle02 => Single();
    public SpineAni InAir => Single();
    public SpineAni Jump => Single();
    public SpineAni JumpHigh => Single();
    public SpineAni OnClickOverworld01 => Single();
    public SpineAni OnClickOverworld02 => Single();
    public SpineAni OnClickOverworld03 => Single();
    /// <summary>
    /// Pair takes no clip name here, so how the name is found is up to AnimationsDataBase; check
    /// there before renaming a property.
    /// </summary>
    public AnimalDirectionalAnimationData IdleDirectional01 => Pair();
    public AnimalDirectionalAnimationData IdleDirectional02 => Pair();
    public AnimalDirectionalAnimationData BumpIntoFloatingDirectional => Pair();
    public AnimalDirectionalAnimationData BumpIntoJumpingDirectional => Pair();
    public AnimalDirectionalAnimationData FloatDirectional => Pair();
    public AnimalDirectionalAnimationData JumpDirectional => Pair();
    public AnimalDirectionalAnimationData HugFlyingDirectional => Pair();
    public AnimalDirectionalAnimationData HugJumpingDirectional => Pair();
}
