/*
 * Supplies the steps and the clean-up of a style corner's show, while a subclass puts the steps in
 * order in ManageSequence. Initialize must come first; TryPlaySequence then finds the returned
 * creature, and StartSequence picks the audience and starts the coroutine. The steps share the
 * star, the live audience list and the dance list that PrepareAudience fills for DanceAudience.
 * Watchers are released by routines of their own, which may outlast the show, so ManageSequence
 * has to finish with EndSequence to release the star, the lights and the corner's toy.
 */
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The show in a style corner for a creature that comes back dressed up: it comes on stage, the lights and confetti go on, the
/// creatures standing near gather to watch, and everyone dances. It plays once, on the mall's start after the customization scene.
/// </summary>
public abstract class PostCustomizationSequenceBase : SequenceControllerBase
{
    public const float MIN_ANIMAL_MOVE_DURATION = 0.6f;
    public const float MAX_ANIMAL_MOVE_DURATION = 8.5f;

    /// <summary>
    /// Speeds are in units per second; distances are measured across and up only, without depth.
    /// </summary>
    private const float WALK_SPEED = 1.25f;
    private const float STAGE_WALK_SPEED = 1.5f;
    /// <summary>
    /// Compared with the walking time before it is clamped, so at 1.25 units per second a creature
    /// gallops from 6.25 units on.
    /// </summary>
    private const float WALK_ANIMATION_MAX_TIME = 5;
    private const float TIME_SCALE_DIVIDER = 15;
    private const float AUDIENCE_ARRIVAL_DELAY = 0.5f;
    /// <summary>
    /// Depth that goes with one unit of height, so a creature placed higher also stands further
    /// along Z.
    /// </summary>
    private const float DEPTH_PER_HEIGHT = 2.7475f;
    private const float PLAY_IDLE_DELAY = 0.2f;

    /// <summary>
    /// The star's hop onto the stage: it crouches a little, then jumps in an arc of this height, in its walking time there divided
    /// by this; in units and seconds.
    /// </summary>
    private static class StageJump
    {
        public const float SQUAT_DURATION = 0.25f;
        public const float SQUAT_OFFSET = 0.12f;
        public const float HEIGHT = 1.75f;
        public const float DURATION_DIVIDER = 2.25f;
    }

    /// <summary>The spotlights, which fade one after another after a moment, and the dimming behind the stage; in seconds.</summary>
    private static class Lights
    {
        public const float SPOTLIGHT_FADE = 1;
        public const float SPOTLIGHT_STAGGER = 0.35f;
        public const float SPOTLIGHT_DELAY = 0.1f;
        public const float BACKGROUND_FADE = 1;
    }

    public IReadOnlyList<SpriteRenderer> spotlights = [];
    public Transform spotlightsParent = null!;
    public SpriteRenderer backgroundFade = null!;
    public ParticleEmitter animalParticles = null!;
    public ParticleEmitter backgroundParticles = null!;
    public IReadOnlyList<Transform> sequenceAnimalPoints = [];
    public Transform initialAnimalPoint = null!;
    public Transform moveToAnimalPoint = null!;
    /// <summary>
    /// Seconds before a watcher's dance begins, drawn separately for each so that they don't all
    /// start together.
    /// </summary>
    public Vector2 randomAnimalAnimDelayRange = new(0.35f, 0.75f);
    public Vector2 randomAnimalPositionRange = new(-1.5f, 1.5f);

    protected AnimalTypes areaRoutineAnimal;

    /// <summary>The corner's own toy, the cabin or the make-up table, which takes no touches while the show runs.</summary>
    public SpecialUnlockableItems UnlockableSpecialAreaItem { get; private set; }

    /// <summary>
    /// Starts with no areas, so the loops and lookups over it have something to work on before
    /// Initialize.
    /// </summary>
    protected AreasWithAnimalRoutineUpdater areasUpdater = new([]);
    protected AnimalsManager animalsManager = null!;
    protected FXReferenceData fxReferenceData = null!;
    protected ItemsDisplayBase itemsDisplay = null!;
    protected CameraMovement gameCamera = null!;

    /// <summary>
    /// ManageSequence gets this very list, not a copy, and ReleaseAfter takes creatures out of it
    /// during the show.
    /// </summary>
    private readonly List<AnimalBehaviour> audience = [];
    private readonly HashSet<int> danced = [];
    /// <summary>
    /// Kept apart from the show's own routine because they go on after EndSequence; StopShow needs
    /// them to stop the dances early.
    /// </summary>
    private readonly List<Routine> audienceRoutines = [];
    private AnimalTypes selectedAnimalForSequence = AnimalTypes.None;
    /// <summary>
    /// The darkening's strength before the camera's distance is taken off; the fade tween writes it
    /// and Update turns it into a colour.
    /// </summary>
    private float backgroundFadeAlpha;
    /// <summary>
    /// Null outside a show and in a show without watchers, which makes DanceAudience do nothing.
    /// </summary>
    private IReadOnlyList<SpineAni>? randomSequenceAnimalsAnimations;
    private Routine? show;

    /// <summary>The creature that came back for the show; none once the show has started.</summary>
    public AnimalTypes SelectedAnimalForSequence => selectedAnimalForSequence;

    public IReadOnlyList<AnimalBehaviour> Audience => audience;

    public float BackgroundFadeAlpha => backgroundFadeAlpha;

    public override bool CanStartSequence => base.CanStartSequence && selectedAnimalForSequence != AnimalTypes.None;

    protected static AnimalAnimations Moves(AnimalBehaviour _animal) => _animal.AnimationsList.AnimalAnimationsData;

    public void Initialize(
        AreasWithAnimalRoutineUpdater _updater,
        AnimalTypes _areaRoutineAnimal,
        AnimalTypes _selectedAnimalForSequence,
        SpecialUnlockableItems _unlockableSpecialAreaItem,
        RoomUIManager _roomUiManager,
        AnimalsManager _animalsManager,
        FXReferenceData _fxReferenceData,
        IRoom _room,
        ItemsDisplayBase _itemsDisplay,
        CameraMovement _gameCamera)
    {
        Init(_roomUiManager, _room);
        areasUpdater = _updater;
        areaRoutineAnimal = _areaRoutineAnimal;
        selectedAnimalForSequence = _selectedAnimalForSequence;
        UnlockableSpecialAreaItem = _unlockableSpecialAreaItem;
        animalsManager = _animalsManager;
        fxReferenceData = _fxReferenceData;
        itemsDisplay = _itemsDisplay;
        gameCamera = _gameCamera;
    }

    /// <summary>
    /// The creature given is not the star: the one that came back is. When it is not in the mall, nothing starts, the interface
    /// stays, and the residents that waited for the show take up their routines.
    /// </summary>
    public override bool TryPlaySequence(AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        var star = animalsManager.FindAnimalByType(selectedAnimalForSequence);
        // Cleared before the result is checked, so the show is tried only once: a later call fails
        // at CanStartSequence even when the creature wasn't found.
        selectedAnimalForSequence = AnimalTypes.None;
        if (star is null)
        {
            areasUpdater.UpdateAreasWithDelayedRoutine();
            return false;
        }

        StartSequence(star);
        return true;
    }

    protected abstract IEnumerator ManageSequence(IReadOnlyList<AnimalBehaviour> _audience);

    protected virtual SpineAni InitialMainAnimalAnimation(AnimalBehaviour _star) => Moves(_star).Wave;

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        base.StartSequence(_animal);
        // Routines of an earlier show must stop before the list is refilled, or an old
        // ReleaseAfter could take a creature out of the new audience.
        StopShow();
        audience.Clear();
        // The number of points caps the audience, which is what lets PrepareAudience use one index
        // for both lists. Creatures on a custom routine are passed over, except the corner's
        // resident, which is picked first.
        audience.AddRange(PostCustomizationPlan.PickAudience(
            animalsManager.Animals, _animal, _creature => _creature.AnimalType, _creature => _creature.Position.XY,
            _creature => _creature.State == AnimalState.CustomRoutine, areaRoutineAnimal, sequenceAnimalPoints.Count));
        show = StartRoutine(ManageSequence(audience));
    }

    protected override void EndSequence()
    {
        // The dance routines are not stopped here, so watchers still dancing finish and leave
        // through ReleaseAfter.
        if (animal is { } star) ResetAnimalBehaviour(star);
        animalParticles.Stop();
        backgroundParticles.Stop();
        ToggleSpotlights(false);
        ToggleBackgroundFade(false);
        ToggleSpecialItemTouch(true);
        StartResidentsLeftOut();
        randomSequenceAnimalsAnimations = null;
        show = null;
        MusicController.Instance.FadeOutSequenceMusic(SequenceType.PostCustomizationDressUpParty);
        base.EndSequence();
    }

    /// <summary>The star waits in its first pose at the start point, the audience takes its places, the corner's toy rests.</summary>
    protected IEnumerator PrepareForSequence(IReadOnlyList<AnimalBehaviour> _audience, float _pause)
    {
        if (animal is { } star)
        {
            // Control is taken before the pose and the position are set, since a move still
            // running would pull the star away from its start point.
            TakeOver(star);
            star.PlayAnimation(InitialMainAnimalAnimation(star), true);
            star.Position = initialAnimalPoint.Position;
        }

        PrepareAudience(_audience);
        ToggleSpecialItemTouch(false);
        var start = initialAnimalPoint.Position;
        // The lights take the star's place across and up but stay at depth zero; FollowStar keeps
        // the same rule.
        spotlightsParent.Position = new Vector3(start.X, start.Y, 0);
        yield return Wait.Seconds(_pause);
    }

    /// <summary>The star comes to the front of the stage, walking or with a jump, and the show's tune starts.</summary>
    protected IEnumerator MoveMainAnimalToFinalPosition(bool _isJumping, float _pause)
    {
        if (animal is not { } star) yield break;

        var front = moveToAnimalPoint.Position;
        // The full walking time, such as 3 units / 1.5 = 2 seconds; a jump over the same stretch
        // takes 2 / 2.25, about 0.89 seconds.
        var duration = Vector2.Distance(star.Position.XY, front.XY) / STAGE_WALK_SPEED;
        if (_isJumping) Jump(star, front, duration / StageJump.DURATION_DIVIDER);
        else
        {
            star.PlayAnimation(Moves(star).WalkForward, true);
            star.MoveOverTime(front, Ease.InOutSine, duration, null, FollowStar);
        }

        MusicController.Instance.PlaySequenceMusic(SequenceType.PostCustomizationDressUpParty);
        // Waits for the caller's pause and not for the arrival, so the next step can begin while
        // the star is still on its way.
        yield return Wait.Seconds(_pause);
    }

    /// <summary>The stage darkens, the spotlights come on one by one, and sparkles and confetti fly.</summary>
    protected IEnumerator ActivateSpotlight(float _pause)
    {
        ToggleBackgroundFade(true);
        ToggleSpotlights(true);
        foreach (var particles in (ParticleEmitter[])[animalParticles, backgroundParticles])
        {
            particles.Owner.SetActive(true);
            particles.Play();
        }

        SoundController.Instance.PlayCelebrationSound(CelebrationSounds.CottonCandyConfetti, 1, true, backgroundParticles.Transform.Position.X);
        yield return Wait.Seconds(_pause);
    }

    /// <summary>The star strikes a pose while the audience dances and cheers.</summary>
    protected IEnumerator PlayRandomAnimalsAnimation(IReadOnlyList<AnimalBehaviour> _audience)
    {
        if (animal is not { } star) yield break;

        var poses = Moves(star).DressUpAnimations;
        // A creature without dress-up poses falls back on its happy animation, which also avoids a
        // random pick from an empty list.
        var pose = poses.Count > 0 ? poses[Rng.Range(0, poses.Count)] : Moves(star).Happy;
        star.PlayAnimation(pose, false);
        DanceAudience(_audience);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY, 1);
        // The star's pose alone sets the length of this step; with no animation behind the pose
        // the wait is zero.
        yield return Wait.Seconds(pose.RefAni?.Duration ?? 0);
    }

    /// <summary>A creature walks, or gallops when it is far, to a point in a time that grows with the distance.</summary>
    protected void MoveSequenceAnimalToPosition(
        AnimalBehaviour _creature, Vector3 _target, bool _allowWalkAnimation, float _delay, Action? _onComplete)
    {
        var walk = Vector2.Distance(_creature.Position.XY, _target.XY) / WALK_SPEED;
        // Very short and very long ways are held to 0.6 and 8.5 seconds: 0.5 units would take 0.4
        // and gets 0.6, while 20 units would take 16 and get 8.5.
        var time = Math.Clamp(walk, MIN_ANIMAL_MOVE_DURATION, MAX_ANIMAL_MOVE_DURATION);
        var track = _creature.AnimationsList.TrackMovement;
        // Longer moves play their steps faster: 3 seconds gives a time scale of 1.2, and the
        // longest, 8.5 seconds, about 1.57.
        track.SetTimeScale(time / TIME_SCALE_DIVIDER + 1);
        var gait = _allowWalkAnimation && walk < WALK_ANIMATION_MAX_TIME ? Moves(_creature).WalkDirectional : Moves(_creature).GallopRun;
        _creature.PlayDirectionalAnimation(gait, _target.X < _creature.Position.X ? Direction.Left : Direction.Right, true);
        // Only the move waits for the delay; the gait has already started. On arrival the time
        // scale goes back to 1 before the callback, so whatever that plays runs at normal speed.
        _creature.MoveOverTime(_target, Ease.Linear, time).Delay(_delay).OnComplete(() =>
        {
            track.SetTimeScale(1);
            _onComplete?.Invoke();
        });
    }

    /// <summary>A resident whose routine waited goes back to its corner's start and takes it up; any other creature walks on.</summary>
    protected void ResetAnimalBehaviour(AnimalBehaviour _creature)
    {
        if (areasUpdater.TryGetAreaOfAnimalTypeWithDelayedRoutine(_creature.AnimalType, out var area))
        {
            // Its behaviour isn't switched on here; the area's own set-up takes over once the
            // creature has arrived.
            MoveSequenceAnimalToPosition(_creature, area.AnimalStartPos, true, 0, area.SetUpDelayedAnimalRoutine);
            return;
        }

        _creature.AnimationsList.TrackMovement.SetTimeScale(1);
        _creature.ToggleBehaviour(true, AnimalState.Waiting);
        _creature.SetWalkstate();
    }

    protected override void OnDestroy()
    {
        StopShow();
        base.OnDestroy();
    }

    /// <summary>The darkening stays with the camera and weakens as the camera moves away from the stage.</summary>
    protected override void Update()
    {
        if (!backgroundFade.Owner.IsActive || gameCamera is null) return;

        var cameraX = gameCamera.Camera.Transform.Position.X;
        // The stage is read from the parent, because the darkening's own position is moved to the
        // camera and would give a distance of zero.
        var stageX = backgroundFade.Transform.Parent?.Position.X ?? 0;
        backgroundFade.Transform.Position = backgroundFade.Transform.Position with { X = cameraX };
        // At full strength and 5 units from the stage this gives 1 - 5 / 20 = 0.75; from 20 units
        // on nothing is left. The stored strength stays untouched, so the darkness returns with
        // the camera.
        backgroundFade.Color = Color.White.WithAlpha(PostCustomizationPlan.FadeAlpha(backgroundFadeAlpha, stageX, cameraX));
    }

    private static void TakeOver(AnimalBehaviour _creature)
    {
        // Running tweens are cancelled first, then the creature leaves any toy it is on, and last
        // its own behaviour is switched off so that it doesn't compete with the show.
        Tween.Cancel(_creature.TweenTarget);
        _creature.TryRemoveFromInteractableObject();
        _creature.ToggleBehaviour(false, AnimalState.Waiting);
    }

    private void FollowStar(Vector3 _position)
    {
        animalParticles.Transform.Position = _position;
        spotlightsParent.Position = new Vector3(_position.X, _position.Y, 0);
    }

    /// <summary>
    /// Chains two tweens: a short crouch, then the arc from the crouched point to the front, with
    /// the poof and the next animations set off between them.
    /// </summary>
    private void Jump(AnimalBehaviour _star, Vector3 _front, float _jumpTime)
    {
        var moves = Moves(_star);
        _star.PlayAnimation(moves.Squat, false);
        var crouched = _star.Position - new Vector3(0, StageJump.SQUAT_OFFSET, 0);
        Tween.Move(_star.Owner, crouched, StageJump.SQUAT_DURATION).OnComplete(() =>
        {
            _star.AddToPlaySequence(moves.PlayIdle, true, PLAY_IDLE_DELAY);
            _star.AddToPlaySequence(moves.Squat, false);
            fxReferenceData.SpawnFx(FxType.Poof, _star.Position);
            // The crouch counts towards the jump time: 1 second leaves 0.75 for the arc. The floor
            // of 0.05 keeps the arc's time positive when the jump is shorter than the crouch.
            Tween.Value(_star.Owner, 0, 1, MathF.Max(_jumpTime - StageJump.SQUAT_DURATION, 0.05f),
                    _t => _star.Position = MathHelper.Parabola(crouched, _front, StageJump.HEIGHT, _t))
                .Ease(Ease.OutSine)
                .OnComplete(() => FollowStar(_front));
        });
    }

    private void PrepareAudience(IReadOnlyList<AnimalBehaviour> _audience)
    {
        if (_audience.Count == 0) return;

        var first = Moves(_audience[0]);
        // The first watcher's animations serve the whole audience, so every creature picks from
        // the same six.
        randomSequenceAnimalsAnimations ??= [first.Dance01, first.Dance02, first.Jump, first.PlayCenter, first.PlayIdle, first.MushroomToyShower01];
        var front = moveToAnimalPoint.Position.X;
        for (var i = 0; i < _audience.Count; i++)
        {
            var creature = _audience[i];
            var point = sequenceAnimalPoints[i].Position;
            TakeOver(creature);
            var (r1, r2) = (Rng.Range(randomAnimalPositionRange.X, randomAnimalPositionRange.Y), Rng.Range(randomAnimalPositionRange.X, randomAnimalPositionRange.Y));
            // Each watcher is set down up to 1.5 units off its place both ways and then runs in.
            // The height offset also shifts the depth, so r2 = 1 adds 2.7475 to Z.
            creature.Position = new Vector3(point.X + r1, point.Y + r2, point.Z + r2 * DEPTH_PER_HEIGHT);
            MoveSequenceAnimalToPosition(creature, point, false, AUDIENCE_ARRIVAL_DELAY, () =>
            {
                var interested = Moves(creature).InterestedDirectional;
                // Once in place it turns towards the point where the star will stand; a creature
                // exactly level with it faces right.
                creature.PlayDirectionalAnimation(interested, creature.Position.X <= front ? Direction.Right : Direction.Left, true);
            });
        }
    }

    private void DanceAudience(IReadOnlyList<AnimalBehaviour> _audience)
    {
        if (randomSequenceAnimalsAnimations is not { Count: > 0 } dances) return;

        // Forgetting the earlier picks starts a fresh round, in which no dance repeats until all
        // have been used.
        danced.Clear();
        foreach (var creature in _audience)
        {
            var delay = Rng.Range(randomAnimalAnimDelayRange.X, randomAnimalAnimDelayRange.Y);
            var dance = dances[PostCustomizationPlan.NextDance(dances.Count, danced, _count => Rng.Range(0, _count))];
            creature.AddToPlaySequence(dance, true, delay);
            // With a delay of 0.5 and a dance of 1.5 seconds, 4 seconds are left to fill, so it
            // takes three loops, 4.5 seconds, and the release comes after 5.
            var time = PostCustomizationPlan.DanceTime(dance.RefAni?.Duration ?? 0, delay);
            audienceRoutines.Add(StartRoutine(ReleaseAfter(creature, delay + time)));
        }
    }

    private IEnumerator ReleaseAfter(AnimalBehaviour _creature, float _time)
    {
        while (_time > 0)
        {
            _time -= Time.Delta;
            yield return null;
        }

        // Off the list first, so the audience holds only creatures that still wait for their
        // release.
        audience.Remove(_creature);
        ResetAnimalBehaviour(_creature);
    }

    /// <summary>A resident that the show left out, with no place or away from the stage, takes up its waiting routine at the end.</summary>
    private void StartResidentsLeftOut()
    {
        foreach (var area in areasUpdater.AreasWithRoutine)
        {
            // Skips residents that are released elsewhere: those still in the audience by
            // ReleaseAfter, and the star by ResetAnimalBehaviour.
            if (area.IsAreaAnimalRoutineDelayed && !audience.Exists(_creature => _creature.AnimalType == area.AreaAnimal)
                && animal?.AnimalType != area.AreaAnimal) area.SetUpDelayedAnimalRoutine();
        }
    }

    private void ToggleSpecialItemTouch(bool _isOn) =>
        itemsDisplay.GetSpecialItem<UnlockableItem>(UnlockableSpecialAreaItem)?.ToggleInteraction(_isOn);

    private void ToggleSpotlights(bool _isOn)
    {
        for (var i = 0; i < spotlights.Count; i++)
        {
            var light = spotlights[i];
            // A fade still running is dropped and the new one starts from the light's present
            // alpha, so switching off halfway doesn't make it flash.
            Tween.Cancel(light);
            if (_isOn) light.Owner.SetActive(true);
            else if (!light.Owner.IsActive) continue;

            // The third light, index 2, waits 2 * 0.35 + 0.1 = 0.8 seconds and has finished at
            // 1.8. A light going out stays active until its fade ends.
            Tween.Value(light, light.Color.A, _isOn ? 1 : 0, Lights.SPOTLIGHT_FADE, _alpha => light.Color = Color.White.WithAlpha(_alpha))
                .Delay(i * Lights.SPOTLIGHT_STAGGER + Lights.SPOTLIGHT_DELAY)
                .OnComplete(() => light.Owner.SetActive(_isOn));
        }
    }

    private void ToggleBackgroundFade(bool _isOn)
    {
        Tween.Cancel(backgroundFade);
        if (_isOn) backgroundFade.Owner.SetActive(true);
        else if (!backgroundFade.Owner.IsActive) return;

        var from = backgroundFadeAlpha;
        // Holds the strength it had until the ramp reaches it, so a reversed fade never jumps:
        // from 0.4, switching on stays at 0.4 until t passes 0.4, and switching off until t passes
        // 0.6.
        Tween.Value(backgroundFade, 0, 1, Lights.BACKGROUND_FADE, _t => backgroundFadeAlpha = Math.Clamp(_isOn ? MathF.Max(from, _t) : MathF.Min(from, 1 - _t), 0, 1))
            .OnComplete(() => backgroundFade.Owner.SetActive(_isOn));
    }

    /// <summary>
    /// Serves a restart and the object's destruction; it only stops routines and doesn't release
    /// creatures or put out lights, which is EndSequence's work.
    /// </summary>
    private void StopShow()
    {
        StopRoutine(show);
        show = null;
        foreach (var routine in audienceRoutines) StopRoutine(routine);
        audienceRoutines.Clear();
    }
}
