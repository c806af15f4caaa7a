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

    /// <summary>In world units, how far inside the view's edge, or the buttons and care items along it, the glide to a party leaves the speaker.</summary>
    private const float IN_FROM_THE_EDGE = 0.5f;

    /// <summary>
    /// In world units, the furthest the glide looks for a view with the whole speaker clear of the buttons and care items and every
    /// other toy whole or out of sight: on a tablet the nursery's opening stands some thirteen units short of the one view that shows
    /// the speaker and the bed with the matching machine and the cat box out of it.
    /// </summary>
    private const float GLIDE_REACH = 16;

    /// <summary>In pixels, how far clear of the screen's side and of a button another toy stands, for one that rocks or bobs as it idles.</summary>
    private const float TOY_MARGIN = 2;

    public required ClipAnimator skeletonAnimation;
    public required IReadOnlyList<Clip> idleRefs;
    public required Clip clickRef;
    public required IReadOnlyList<Clip> playRefs;
    public ParticleEmitter? starsParticleSystem;

    private CameraMovement? cameraMovement;
    private Hub.Rooms.Hud.RoomUIManager? uiManager;
    private ISequenceManager<SequenceType>? sequenceManager;

    private ClipPlayer Player => skeletonAnimation.Player;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        uiManager = _settings.UiManager;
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

        // The glide shows the party; a speaker already whole in view, as the room opens on it, keeps the view the room chose, and one
        // that the view cuts or leaves out is brought in only as far as it must be, so that what the room framed beside it stays. A
        // creature that steps in while the room is still being built behind the loading screen shows nobody a party, and the room's
        // opening frame stands.
        if (!Transitions.SceneTransitionController.Instance.FadeActive && cameraMovement is { } camera && IntoView(camera) is var shift && shift != 0)
            camera.MoveCameraTo(camera.Transform.Position.X + shift, CAMERA_MOVE_TIME_FOR_ROOM_WIDTH, null, true, Ease.Linear, 0);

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

    /// <summary>
    /// How far the camera must slide for the whole speaker to stand in its view and clear of the buttons and care items, a little in
    /// from them; none when it does. A slide that ends the speaker under the care items would hide the party it glides to. Of the
    /// views that show the speaker so, the nearest that cuts none of the room's other toys or picture frames at the screen's side nor
    /// shows one under the buttons: on a tablet the nearest one cut the matching machine at the left. Where no view within reach shows
    /// the speaker so, the camera stays: it frames no other toys for a party it cannot show.
    /// </summary>
    private float IntoView(CameraMovement _movement)
    {
        if (Customization.StageFraming.Drawn(Owner) is not { } drawn) return 0;

        var camera = _movement.Camera;
        var screen = Screen.Size;
        List<Rect> covered = uiManager?.FixedScreenRects() ?? [];
        var here = new Customization.StageFraming.View(camera.Transform.Position.XY, camera.OrthographicSize);
        if (IsClear(here, 0)) return 0;

        float rigOffset = camera.Transform.Position.X - _movement.Transform.Position.X;
        List<(Rect, IReadOnlyList<Rect>)> toys = [.. OtherToys().Select(static _toy => (_toy, (IReadOnlyList<Rect>)[_toy]))];
        float found = Customization.StageFraming.Slide(
            here, _view => IsClear(_view, IN_FROM_THE_EDGE) ? 0 : 1, _movement.MinClamp + rigOffset, _movement.MaxClamp + rigOffset, GLIDE_REACH,
            _view => IsClear(_view, IN_FROM_THE_EDGE) ? Customization.StageFraming.CutOrCoveredCount(_view, screen, covered, toys, [], TOY_MARGIN) : 0);
        return found - here.Centre.X;

        bool IsClear(Customization.StageFraming.View _view, float _inFrom)
        {
            var shown = Customization.StageFraming.OnScreen(_view, screen, drawn);
            float margin = _inFrom * screen.Y / 2 / _view.Size;
            return shown.X >= margin && shown.XMax <= screen.X - margin && !covered.Any(_piece => shown.Overlaps(_piece.Expanded(margin)));
        }
    }

    /// <summary>
    /// What each of the room's other toys paints of itself where it stands, each a whole toy and not a part within another, and each
    /// picture frame on the wall as drawn.
    /// </summary>
    private IEnumerable<Rect> OtherToys() =>
        Stage.Current.FindAll<UnlockableItem>()
            .Where(_toy => _toy != this && _toy.Owner.IsActiveInScene && _toy.Owner.Parent?.GetInParent<TouchableItem>() is null)
            .Select(static _toy => Customization.StageFraming.Painted(_toy.Owner))
            .Concat(Stage.Current.FindAll<Hub.Paintings.Painting>().Where(static _frame => _frame.Owner.IsActiveInScene).Select(static _frame => Customization.StageFraming.Drawn(_frame.Owner)))
            .OfType<Rect>();

    private void StopShow()
    {
        PlayIdleAnimation();
        starsParticleSystem?.Stop();
    }
}
