/*
 * Adapts the shared special character to the cat: its states, its pushing force, its mirrored walk
 * and its time in the pool. Entering and leaving the pool run the base step first and then switch
 * the skeleton's materials, so the two calls have to come in pairs.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Animals.Cat;

/// <summary>The cat, who is drawn facing left, goes into no toy and is the only special character to wade into the pool.</summary>
public sealed class CatBehaviour : SpecialCharacterBase
{
    private const string BEACH_POOL_SKIN_ID = "Cat";

    /// <summary>
    /// Made on first use and then kept, so States and this property give the same handler.
    /// </summary>
    public CatStateHandler CatStateHandler => field ??= new(this);

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Cat;

    public override bool CanInteract => false;

    /// <summary>
    /// True while the cat is dragged, interacting or falling; only an idle or walking cat is free
    /// for the pool.
    /// </summary>
    public override bool IsBusyForBeachPool => State is not (SpecialCharacterState.Idle or SpecialCharacterState.Walking);

    /// <summary>
    /// The cat counts as standing on the pool's ground for as long as it is in the pool.
    /// </summary>
    public override bool IsAnimalOnPoolGround => IsInBeachPool;

    protected internal override ISpecialCharacterStateHandler States => CatStateHandler;

    protected internal override float MoveForce => 50;

    public override void OnBeachPoolEnter(bool _isPositionClamped, float _customPivotYPosition, Action<Vector3>? _onJumpAnimComplete)
    {
        base.OnBeachPoolEnter(_isPositionClamped, _customPivotYPosition, _onJumpAnimComplete);
        ToggleBeachPoolDepthRendering(true);
    }

    public override void OnBeachPoolExit()
    {
        base.OnBeachPoolExit();
        ToggleBeachPoolDepthRendering(false);
    }

    public void ToggleBeachPoolDepthRendering(bool _isOn)
    {
        // Both branches use the same id, so that leaving clears the very override that entering
        // set.
        if (_isOn) AnimController.SkeletonAnimation.UsePoolMaterials(BEACH_POOL_SKIN_ID);
        else AnimController.SkeletonAnimation.ClearOverrideMaterials(BEACH_POOL_SKIN_ID);
    }

    protected internal override void OnWalkStarted(Direction _direction)
    {
        base.OnWalkStarted(_direction);
        // The drawing faces left, so it is mirrored for a walk to the right and set back for any
        // other direction.
        Mirror(_direction == Direction.Right);
    }

    protected override void PhysicsUpdate()
    {
        base.PhysicsUpdate();
        // Set after the base step, so that it overrides whatever damping that step left and the
        // fall is not slowed.
        if (State == SpecialCharacterState.Falling) rb.LinearDamping = 0;
    }
}
