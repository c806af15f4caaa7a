using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>
/// The speaker of the plush-toy area: a round speaker with a face that bops to itself. A tap makes it hop; a creature that climbs on
/// makes it play, stars fly out, and the party starts: the room's creatures come and dance with the one on top.
/// </summary>
public sealed class KawaiiSpeaker : SpineToyBase
{
    public const int DEFAULT_TRACK_INDEX = 0;

    /// <summary>How long the camera takes to cross the whole room on its way to the speaker.</summary>
    public const float CAMERA_MOVE_TIME_FOR_ROOM_WIDTH = 20;

    public required ClipAnimator skeletonAnimation;
    public required IReadOnlyList<Clip> idleRefs;
    public required Clip clickRef;
    public required IReadOnlyList<Clip> playRefs;
    public ParticleEmitter? starsParticleSystem;

    private CameraMovement? cameraMovement;
    private ISequenceManager<SequenceType>? sequenceManager;

    private ClipPlayer Player => skeletonAnimation.Player;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        sequenceManager = _settings.SequenceManager;
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        PlayClickAnimation();
    }

    public override void BeginRemove()
    {
        StopShow();
        base.BeginRemove();
    }

    /// <summary>Stops the music and the stars as an ordinary leaving does, and then lets the creature go at once.</summary>
    public override void TryForceRemove()
    {
        StopShow();
        base.TryForceRemove();
    }

    public void PlayIdleAnimation()
    {
        if (idleRefs.Count > 0) Player.Play(DEFAULT_TRACK_INDEX, idleRefs.GetRandomItemFromList()!, true);
    }

    public void PlayClickAnimation()
    {
        Player.Play(DEFAULT_TRACK_INDEX, clickRef, false).Completed += _ => PlayIdleAnimation();
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxRattle, 1, true, ItemTransform.Position.X);
    }

    public void PlayPlayAnimation()
    {
        if (playRefs.Count > 0) Player.Play(DEFAULT_TRACK_INDEX, playRefs.GetRandomItemFromList()!, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayIdleAnimation();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        base.BeginEquip(_character, _slot);

        // The glide shows the party; a speaker already whole in view, as the room opens on it, keeps the view the room chose.
        if (cameraMovement is { } camera && !IsWholeInView(camera.Camera))
        {
            float x = ItemTransform.Position.X;
            camera.MoveCameraTo(x, CAMERA_MOVE_TIME_FOR_ROOM_WIDTH, null, false, Ease.Linear, 0);
        }

        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        starsParticleSystem?.Play();
        PlayPlayAnimation();
        if (EquippedCharacter is AnimalBehaviour dancer)
            sequenceManager?.TryPlaySequence<SequenceControllerBase>(SequenceType.KawaiiSpeakerParty, out _, dancer);
    }

    private bool IsWholeInView(Camera _camera) =>
        Customization.StageFraming.Drawn(Owner) is { } drawn && _camera.View is var view
        && drawn.X >= view.X && drawn.XMax <= view.XMax && drawn.Y >= view.Y && drawn.YMax <= view.YMax;

    private void StopShow()
    {
        PlayIdleAnimation();
        starsParticleSystem?.Stop();
    }
}
