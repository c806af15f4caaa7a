/*
 * Adapts the shared special character to the heroine and keeps her companion in step with her.
 * Initialize passes the camera on to the companion, and the start and end of a walk switch its
 * state along with hers. Her idle is a chain of three clips, whose length PlayIdle reports to its
 * caller.
 */
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Animals.Brillora;

/// <summary>The heroine, who strolls about with her companion floating overhead.</summary>
public sealed class DotwingBehaviour : SpecialCharacterBase
{
    private static readonly Vector2 CUSTOM_COLLISION_BOX = new(1, 2);

    public required NibbetBehaviour nibbet;

    /// <summary>
    /// Made on first use and then kept, so States gives the same handler.
    /// </summary>
    public DotwingStateHandler DotwingStateHandler => field ??= new(this);

    public new DotwingAnimationsList AnimationsList => (DotwingAnimationsList)base.AnimationsList;

    public NibbetBehaviour Nibbet => nibbet;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Brillora;

    public override float HoverFeedbackYOffset => 2.5f;

    public override float CollisionCheckYOffset => 0.5f;

    public override Vector3 HoverFeedbackBoxSizeMultiplier => new(3, 8, 1);

    protected internal override ISpecialCharacterStateHandler States => DotwingStateHandler;

    protected internal override float MoveForce => 850;

    protected internal override float DragOffset => 2;

    protected internal override AnimalSounds? PickupSound => AnimalSounds.DotwingPickup;

    protected override Vector2 ReleaseBox => CUSTOM_COLLISION_BOX;

    protected override AnimalDirectionalAnimationData WalkAnimation => OwnAnimations.WalkDirectional;

    private DotwingAnimationsData OwnAnimations => AnimationsList.DotwingAnimationsData;

    public override void Initialize(
        CharacterSpawnData _spawnData, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay,
        CharacterDispersionController _characterDispersionController)
    {
        base.Initialize(
            _spawnData, _fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, _characterDispersionController);
        // The companion's optimiser needs the camera too, and gets it only through this call.
        nibbet.SetCameraMovement(_cameraMovement);
    }

    public override void PlayInAirAnimation() => PlayInAirAnimation(CurrentWalkDirection);

    /// <summary>
    /// Lets a caller choose the side she faces; the version without a parameter uses that of her
    /// current walk.
    /// </summary>
    public void PlayInAirAnimation(Direction _direction) => PlayDirectionalAnimation(OwnAnimations.InAir, _direction, true);

    protected internal override float PlayIdle()
    {
        // Read once, so that the lead-in and the show come from the same pair.
        var idle = OwnAnimations.Idle;
        var leadIn = PlayAnimation(idle.Transition, false);
        var show = AddToPlaySequence(idle.Animation, false);
        // The resting clip loops, so she has something to play after the show until another
        // animation takes over.
        var rest = AddToPlaySequence(OwnAnimations.IdleNeutralFirst.Animation, true);
        // Lead-in and show count in full, the looping rest by half: 0.5, 3 and 2 seconds give 0.5
        // + 3 + 1 = 4.5. If one of the clips is missing the whole sum is null, and the result is
        // 0.
        return (leadIn?.Clip?.Duration + show?.Clip?.Duration + rest?.Clip?.Duration / 2) ?? 0;
    }

    protected internal override void OnWalkStarted(Direction _direction)
    {
        base.OnWalkStarted(_direction);
        // The direction is handed over before the switch to Following, so the companion already
        // floats the right way when its state changes.
        nibbet.SetFollowDirection(_direction);
        nibbet.StateHandler.TrySwitchState(NibbetState.Following);
    }

    protected internal override void OnWalkEnded()
    {
        base.OnWalkEnded();
        nibbet.StateHandler.TrySwitchState(NibbetState.Idle);
    }
}
