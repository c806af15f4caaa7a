using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Animals.Brillora;

/// <summary>The heroine, who strolls about with her companion floating overhead.</summary>
public sealed class DotwingBehaviour : SpecialCharacterBase
{
    public required NibbetBehaviour nibbet;

    public NibbetBehaviour Nibbet => nibbet;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Brillora;

    public override float HoverFeedbackYOffset => 2.5f;

    public override float CollisionCheckYOffset => 0.5f;

    public override Vector3 HoverFeedbackBoxSizeMultiplier => new(3, 8, 1);

    protected internal override float MoveForce => 850;

    protected internal override float DragOffset => 2;

    protected internal override AnimalSounds? PickupSound => AnimalSounds.DotwingPickup;

    protected override Vector2 ReleaseBox => new(1, 2);

    private DotwingAnimationsData OwnAnimations => (DotwingAnimationsData)Animations;

    public override void Initialize(
        CharacterSpawnData _spawnData, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay,
        CharacterDispersionController _characterDispersionController)
    {
        base.Initialize(
            _spawnData, _fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, _characterDispersionController);
        nibbet.SetCameraMovement(_cameraMovement);
    }

    public override void PlayInAirAnimation() => PlayDirectionalAnimation(OwnAnimations.InAir, CurrentWalkDirection, true);

    protected internal override float PlayIdle()
    {
        var show = PlayAnimation(OwnAnimations.IdleAnimations.GetRandomItemFromList(), false);
        var rest = AddToPlaySequence(Animations.Idle, true);
        return (show?.Clip?.Duration + rest?.Clip?.Duration / 2) ?? 0;
    }

    protected internal override void OnWalkStarted(Direction _direction)
    {
        base.OnWalkStarted(_direction);
        nibbet.SetFollowDirection(_direction);
    }

    protected internal override void OnWalkEnded() => nibbet.StopFollowing();
}
