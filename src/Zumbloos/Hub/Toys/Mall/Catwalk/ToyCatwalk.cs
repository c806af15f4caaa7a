using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The fashion runway of the mall's dress-up corner. A creature on it walks to the far end and back, striking a pose at each end
/// to applause, under pulsing lamps and the runway's music. The corner's resident photographs it: the model walks to the front end
/// and keeps posing while the camera flashes, then goes back to its walk.
/// </summary>
public sealed class ToyCatwalk : ToyBase
{
    public const float WALK_TIME_TOTAL = 3;
    public const float MUSIC_FADE_TIME = 1;
    public const float END_REACH = 0.1f;
    public const float LIGHT_PULSE_TIME = 0.5f;
    public const float FLASH_RETURN_DELAY = 1;
    private const float MUSIC_STOP_TIME = 0.5f;
    private const float LIGHTS_OFF_TIME = 1;
    private const float LIGHTS_OFF_AT_START = 0.1f;
    private const float FLASH_ALPHA = 0.5f;
    private const float FLASH_TIME = 0.15f;

    public required Transform endPoint;
    public required SpriteRenderer flash;
    public required ParticleEmitter animalParticles;
    public required ParticleEmitter backLights;
    public required IReadOnlyList<CatwalkLight> lights;
    public IReadOnlyList<ParticleEmitter> cameraImpactParticles = [];

    /// <summary>The party whose music the runway plays, in time with it.</summary>
    public SequenceType sequenceAudioType = SequenceType.PostCustomizationDressUpParty;
    public required AudioSource musicSource;

    private bool isDisabled;
    private bool canBeRemoved = true;
    private AudioSource? animalSource;
    private SpineAni? lastAnim;
    private Vector3 startPos;
    private Vector3 destination;
    private float walkTimer;
    private Routine? walkRoutine;
    private Routine? photoRoutine;
    private DelayedCall? flashReturn;

    public override bool AnimalCanBeRemovedManually => canBeRemoved;

    public override bool AnimalCanBeTeleportedOut => canBeRemoved;

    public Transform EndPoint => endPoint;

    public bool IsWalking => walkRoutine is { IsDone: false };

    public bool IsTakingPhoto => photoRoutine is { IsDone: false };

    public SpineAni? LastPose => lastAnim;

    /// <summary>The share of the 3 s walk already behind a model that is this far from the end, on a runway this long.</summary>
    public static float WalkTimeFor(float _distanceToEnd, float _runwayLength) =>
        WALK_TIME_TOTAL * Maths.Clamp01(1 - _distanceToEnd / _runwayLength);

    /// <summary>A pose other than the last one, unless there is no other.</summary>
    public static T? ChoosePose<T>(IReadOnlyList<T> _poses, T? _last) where T : class
    {
        var others = _poses.Where(_pose => _pose != _last).ToList();
        return others.Count > 0 ? others[Rng.Range(0, others.Count)] : _poses.FirstOrDefault();
    }

    public override void Init()
    {
        base.Init();
        SetLightAlpha(0, LIGHTS_OFF_AT_START);
    }

    /// <summary>Whether the player may take the model away; the resident forbids it while it takes a photo.</summary>
    public void ToggleManualRemoval(bool _canBeRemoved) => canBeRemoved = _canBeRemoved;

    /// <summary>The model walks on to the front end and keeps posing for the camera.</summary>
    public void PhotoSequenceStart()
    {
        if (isDisabled || State != ToyState.Equipped || EquippedCharacter is null) return;
        StopRoutines();
        photoRoutine = StartRoutine(PhotoRoutine());
    }

    /// <summary>
    /// The camera flashes over the runway, and a second later the model goes back to its walk. The flash is out of the scene between
    /// its bursts: its glow spreads far past the runway's end, and a picture that shows nothing must not keep the view off the buttons.
    /// </summary>
    public void ShowFlash()
    {
        flashReturn?.Cancel();
        flashReturn = CallLater(FLASH_RETURN_DELAY, ReturnToNormalRoutine);
        Tween.Cancel(flash);
        flash.Color = flash.Color.WithAlpha(0);
        flash.Owner.SetActive(true);
        Tween.Value(flash, 0, FLASH_ALPHA, FLASH_TIME, _alpha => flash.Color = flash.Color.WithAlpha(_alpha)).PingPong(2)
            .OnComplete(() => flash.Owner.SetActive(false));
    }

    /// <summary>Back from posing for the camera to the walk; only while a model is still on the runway.</summary>
    public void ReturnToNormalRoutine()
    {
        if (isDisabled) return;
        StopRoutine(photoRoutine);
        photoRoutine = null;

        // The flash's return comes a second late: the stay may have ended meanwhile, and an empty runway has nobody to walk.
        if (State != ToyState.Equipped || EquippedCharacter is null) return;
        StopRoutine(walkRoutine);
        walkRoutine = StartRoutine(AnimalRoutine());
    }

    public override void BeginRemove()
    {
        Leave();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        Leave();
        base.TryForceRemove();
    }

    public override void Disable()
    {
        isDisabled = true;
        StopRoutines();
        flashReturn?.Cancel();
        StopMusic(true);
        base.Disable();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { } model)
        {
            model.AnimationsList.TrackMovement.SetTimeScale(1);
            model.AnimationsList.TrackEmotion.SetTimeScale(1);
        }
        walkRoutine = StartRoutine(AnimalRoutine());
        StartLightShow();
        PlayMusic();
    }

    private void Leave()
    {
        StopLoop(ref animalSource);
        walkTimer = 0;
        flashReturn?.Cancel();
        flashReturn = null;
        StopMusic(false);
        StopRoutines();
        CancelLightTweens();
        SetLightAlpha(0, LIGHTS_OFF_TIME);
    }

    private void StopRoutines()
    {
        StopRoutine(walkRoutine);
        StopRoutine(photoRoutine);
        walkRoutine = photoRoutine = null;
    }

    private IEnumerator AnimalRoutine()
    {
        while (EquippedCharacter is { } model)
        {
            bool outward = Vector3.Distance(model.Position, toySnapPosition.Position) <= END_REACH;
            (startPos, destination) = outward
                ? (toySnapPosition.Position, endPoint.Position)
                : (endPoint.Position, toySnapPosition.Position);
            PlayWalk(model, outward ? Direction.Right : Direction.Left);
            while (!WalkToDestination()) yield return null;
            yield return Pose();
        }
    }

    private IEnumerator PhotoRoutine()
    {
        foreach (var burst in cameraImpactParticles) burst.Play();
        StopLoop(ref animalSource);

        destination = endPoint.Position;
        if (EquippedCharacter is { } model)
        {
            float distance = Vector3.Distance(model.Position, endPoint.Position);
            if (distance > END_REACH)
            {
                startPos = toySnapPosition.Position;
                walkTimer = WalkTimeFor(distance, Vector3.Distance(toySnapPosition.Position, endPoint.Position));
                PlayWalk(model, Direction.Right);
                while (!WalkToDestination()) yield return null;
            }
        }

        while (EquippedCharacter is not null) yield return Pose();
    }

    /// <summary>One frame of the walk; true once it is complete.</summary>
    private bool WalkToDestination()
    {
        if (EquippedCharacter is not { } model) return true;
        if (walkTimer >= WALK_TIME_TOTAL)
        {
            walkTimer = 0;
            model.Position = destination;
            return true;
        }

        model.Position = Vector3.Lerp(startPos, destination, Maths.Clamp01(walkTimer / WALK_TIME_TOTAL));
        walkTimer += Time.Delta;
        return false;
    }

    private IEnumerator Pose()
    {
        if (EquippedCharacter is not { } model) yield break;

        float soundDelay = 0;
        var animal = model as AnimalBehaviour;
        if (animal is not null)
        {
            var list = animal.AnimationsList;
            lastAnim = ChoosePose(list.AnimalAnimationsData.DressUpAnimations, lastAnim);
            soundDelay = list.DressUpAnimationsData.AllTypeAnimations
                .FirstOrDefault(_entry => _entry.Animation == lastAnim?.RefAni)?.SoundTime ?? 0;
        }

        float x = model.Position.X;
        animalSource = SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, 1, _isSpatial: true, x, soundDelay);
        var pose = animal is not null ? model.PlayAnimation(lastAnim, false) : null;
        animalParticles.Transform.Position = animalParticles.Transform.Position with { X = x };
        animalParticles.Owner.SetActive(true);
        animalParticles.Play();
        backLights.Owner.SetActive(true);
        backLights.Play();
        SoundController.Instance.PlayMallSound(MallSounds.Applause, 1, _isSpatial: true, x);

        // Only creatures have poses; anyone else still takes a frame over each, so that posing never spins in place.
        if (pose?.Clip is { } clip) yield return Wait.Seconds(clip.Duration);
        else yield return null;
    }

    private static void PlayWalk(CharacterBase _model, Direction _facing)
    {
        if (_model.AnimationsList.AnimationsData is { } moves) _model.PlayDirectionalAnimation(moves.WalkDirectional, _facing, true);
    }

    private void StartLightShow()
    {
        CancelLightTweens();
        for (var i = 0; i < lights.Count; i++)
        {
            var lamp = lights[i];
            Tween.Value(lamp, 0, 1, LIGHT_PULSE_TIME, lamp.SetAlpha).Delay(i % 2 == 0 ? LIGHT_PULSE_TIME : 0).PingPong();
        }
    }

    private void SetLightAlpha(float _alpha, float _time)
    {
        foreach (var lamp in lights) Tween.Value(lamp, lamp.Alpha, _alpha, _time, lamp.SetAlpha);
    }

    private void CancelLightTweens()
    {
        foreach (var lamp in lights) Tween.Cancel(lamp);
    }

    private void PlayMusic()
    {
        if (Tween.IsTweening(musicSource) || !MusicController.IsMusicEnabled || !MusicController.Exists) return;
        var music = MusicController.Instance;
        if (musicSource.Clip is null && music.TryGetSequenceAudioClip(sequenceAudioType, 0, out var clip))
        {
            musicSource.Clip = clip;
            musicSource.Volume = 0;
            musicSource.Play();
        }
        if (musicSource.Clip is null) return;

        // The runway joins the party's music where it has got to, so that both stay on the same beat.
        if (music.TryGetSequenceAudioTime(sequenceAudioType, 0, out float time)) musicSource.Time = time;
        Tween.Value(musicSource, 0, 1, MUSIC_FADE_TIME, _volume => musicSource.Volume = _volume);
    }

    private void StopMusic(bool _unloadAudioClip)
    {
        if (musicSource.Clip is null) return;
        Tween.Cancel(musicSource);
        if (_unloadAudioClip)
        {
            musicSource.UnloadClip();
            musicSource.Stop();
            return;
        }

        Tween.Value(musicSource, musicSource.Volume, 0, MUSIC_STOP_TIME, _volume => musicSource.Volume = _volume);
    }
}
