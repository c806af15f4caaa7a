using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>When a bongo is first struck after the band starts, how often it is struck again, and how many times in all.</summary>
public readonly record struct BongoTrackTiming(float InitialDelay, float RepeatInterval, int RepeatCount);

/// <summary>
/// The pets' corner's toy band. A creature that gets in catches the ukulele off its stand and strums it; the room's pets hop onto
/// the bongos, each on a rhythm of its own, and their beats follow the ukulele's tune. The room's music draws in close while the band
/// plays. When the tune is over the creature throws the ukulele back with a poof and goes.
/// </summary>
public sealed class ToyRoomDrums : SpineToyBase
{
    public const string ANIM_TRIGGER_HIDE = "Hide";
    public const string ANIM_TRIGGER_SHOW = "Show";
    public const float MAIN_TRACK_FADE_VALUE = 80;
    public const float MAIN_TRACK_FULL_VALUE = 110;
    public const float HIDE_DELAY = 0.45f;
    public const int TRIGGER_TRACK = 6;
    private const float MUSIC_FADE_TIME = 2;
    private const float COLLIDER_WAKE_DELAY = 2;
    private const float WARM_UP_VOLUME = 0.1f;
    private const float WARM_UP_X = 500;
    private static readonly Vector3 POOF_OFFSET = new(0.4f, 0.55f, 0);
    private const float CLOTHES_SOUND_OFFSET = 0.4f;

    /// <summary>Each bongo's beat, by its place among the pets.</summary>
    public static readonly IReadOnlyList<BongoTrackTiming> BongoAnimTimings =
    [
        new(0.4f, 1, 8),
        new(0, 0.5f, 16),
        new(0.25f, 0.5f, 16),
        new(1.5f, 1.95f, 4),
        new(0.4f, 1, 8),
    ];

    public required SkeletonView skeletonAnimation;
    public required Clip drumsDefault;
    public required IReadOnlyList<Clip> activeAnimations;
    public required Clip hideAnimation;
    public required Clip showAnimation;
    public required ToyPetHandler petHandler;

    /// <summary>What the band's own tweens hang on, so that cancelling them touches nothing else of the toy.</summary>
    public required SceneObject band;

    private readonly List<AudioSource> audioSources = [];
    private readonly List<DelayedCall> bongoStarts = [];
    private AudioSource? ukuleleSource;
    private CameraMovement? cameraMovement;
    private FXReferenceData? fxReferenceData;
    private DelayedCall? hideCall;
    private bool isUkuleleOnStand = true;
    private bool isColliderAwake;

    public AudioSource? UkuleleSource => ukuleleSource;

    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    public bool IsUkuleleOnStand => isUkuleleOnStand;

    public ToyPetHandler PetHandler => petHandler;

    /// <summary>
    /// How often a bongo is struck in a band of the given length: once at its delay, then at every turn of its counted back-and-forth.
    /// </summary>
    public static int HitsWithin(BongoTrackTiming _timing, float _seconds)
    {
        if (_seconds < _timing.InitialDelay) return 0;
        // A hair's breadth of slack, so that a beat falling on the very moment asked for is counted.
        int turns = (int)((_seconds - _timing.InitialDelay + _timing.RepeatInterval + 1e-4f) / (2 * _timing.RepeatInterval));
        return 1 + Math.Min(turns, _timing.RepeatCount - 1);
    }

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        fxReferenceData = _settings.FxReferenceData;
        petHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    public override void Init()
    {
        base.Init();
        skeletonAnimation.Player.Play(0, drumsDefault, true);
        SetColliderEnabled(false);
        CallLater(COLLIDER_WAKE_DELAY, () => isColliderAwake = true);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopBand();
    }

    public override void TryForceRemove()
    {
        StopBand();
        base.TryForceRemove();
    }

    // Switched off with the room, the band falls silent; its pets go with the room.
    public override void Disable()
    {
        ClearTriggers();
        StopSounds();
        Tween.Cancel(band);
        base.Disable();
    }

    // The bongos' sounds are made the first time they are asked for; asking once here keeps the band's start on the beat.
    protected override void OnStart()
    {
        var warmUp = SoundController.Instance.PlayMallSound(MallSounds.BongoLoops, WARM_UP_VOLUME, _isSpatial: true, WARM_UP_X);
        SoundController.Instance.StopAudioSource(warmUp);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        ClearTriggers();
        petHandler.TryGetPetsAndSendToToy(_character);
        hideCall = CallLater(HIDE_DELAY, () => SetTrigger(ANIM_TRIGGER_HIDE));
        return true;
    }

    protected override void EndEquip()
    {
        var player = Rider;
        player.AnimationsList.TrackMovement.SetTimeScale(1);
        player.AnimController.ResetTrack(player.AnimationsList.TrackEmotion);
        base.EndEquip();

        var animal = player as AnimalBehaviour;
        var moves = animal?.AnimationsList.AnimalAnimationsData;
        if (moves is not null) animal!.PlayAnimation(moves.UkuleleCatch, false);
        SoundController.Instance.PlayMallSound(MallSounds.ZumblyUkuleleCatch, 1, _isSpatial: true, ItemTransform.Position.X);

        var tune = moves?.UkulelePlay01 ?? player.AnimationsList.AnimationsData?.PlayCenter;
        var play = tune is null ? null : player.AddToPlaySequence(tune, false);
        if (play is not null)
        {
            play.Started += _ => StartBand();
            play.Completed += _ => EndBand(player);
        }
        FadeMainTrack(MAIN_TRACK_FADE_VALUE);
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (isColliderAwake) SetColliderEnabled(cameraMovement?.ObjIsInCameraArea(Owner) ?? true);
        KeepBongosInStep();
    }

    private void StartBand()
    {
        if (State != ToyState.Equipped) return;
        float x = ItemTransform.Position.X;
        ukuleleSource = SoundController.Instance.PlayMallSound(MallSounds.ZumblyUkuleleLoop01, 1, _isSpatial: true, x);
        if (ukuleleSource is not null) audioSources.Add(ukuleleSource);

        for (var i = 0; i < petHandler.PetsInToy && i < BongoAnimTimings.Count && i < activeAnimations.Count; i++)
        {
            var bongo = SoundController.Instance.PlayMallSound(MallSounds.BongoLoops, 1, _isSpatial: true, x, _audioElementIndex: i);
            if (bongo is not null) audioSources.Add(bongo);
            int index = i;
            bongoStarts.Add(CallLater(BongoAnimTimings[i].InitialDelay, () => StartBongoLoop(index)));
        }
    }

    private void StartBongoLoop(int _index)
    {
        if (State != ToyState.Equipped) return;
        var timing = BongoAnimTimings[_index];
        Hit(_index);
        Tween.Value(band, 0, 1, timing.RepeatInterval).PingPong(timing.RepeatCount - 1).OnUpdate(_value =>
        {
            // The counted back-and-forth lands on exactly 1 at each far turn, which is where the beat falls.
            if (_value == 1) Hit(_index);
        });
    }

    private void Hit(int _index)
    {
        petHandler.GetPet(_index)?.PlayBongoSequence();
        skeletonAnimation.Player.Play(_index + 1, activeAnimations[_index], false);
    }

    private void EndBand(CharacterBase _player)
    {
        if (State != ToyState.Equipped || EquippedCharacter != _player) return;
        ukuleleSource = null;
        var throwBack = _player is AnimalBehaviour animal
            ? animal.PlayAnimation(animal.AnimationsList.AnimalAnimationsData.UkuleleDiscard, false)
            : null;
        SetEquippedTimer(TimeInToy - (throwBack?.Clip?.Duration ?? 0));
        throwBack?.Signalled += (_, _) => OnThrow(_player);
    }

    private void OnThrow(CharacterBase _player)
    {
        SetTrigger(ANIM_TRIGGER_SHOW);
        var at = _player.Position;
        fxReferenceData?.SpawnFx(FxType.Poof, at + POOF_OFFSET);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalSurprised, 1, _isSpatial: true, at.X);
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.WashingMachineAddClothes, 1, _isSpatial: true, at.X + CLOTHES_SOUND_OFFSET);
    }

    private void KeepBongosInStep()
    {
        if (ukuleleSource is not { } ukulele) return;
        foreach (var source in audioSources)
        {
            if (source == ukulele)
            {
                if (!source.IsPlaying) return;
                continue;
            }

            if (source.IsPlaying) source.Time = ukulele.Time;
        }
    }

    private void StopBand()
    {
        ClearTriggers();
        SetTrigger(ANIM_TRIGGER_SHOW);
        petHandler.TryReturnPets();
        StopSounds();
        FadeMainTrack(MAIN_TRACK_FULL_VALUE);
    }

    private void StopSounds()
    {
        foreach (var start in bongoStarts) start.Cancel();
        bongoStarts.Clear();
        foreach (var source in audioSources.Where(_source => _source.IsAlive)) SoundController.Instance.StopAudioSource(source);
        audioSources.Clear();
        ukuleleSource = null;
    }

    private void ClearTriggers()
    {
        hideCall?.Cancel();
        hideCall = null;
    }

    private void SetTrigger(string _trigger)
    {
        bool toStand = _trigger == ANIM_TRIGGER_SHOW;
        if (toStand == isUkuleleOnStand) return;
        isUkuleleOnStand = toStand;
        skeletonAnimation.Player.Play(TRIGGER_TRACK, toStand ? showAnimation : hideAnimation, false);
    }

    private void SetColliderEnabled(bool _isEnabled)
    {
        if (toyCollider is not null) toyCollider.Enabled = _isEnabled;
    }

    /// <summary>The room's music draws its edge in while the band plays, and lets it out again after, over two seconds.</summary>
    private void FadeMainTrack(float _falloff)
    {
        Tween.Cancel(band);
        if (!MusicController.Exists) return;
        var music = MusicController.Instance.MainMusic;
        float from = music.AllSources[WorldTypeMusic.Room].MainSource.MaxDistance;
        Tween.Value(band, from, _falloff, MUSIC_FADE_TIME, _value => music.SetSoundFalloffDistance(WorldTypeMusic.Room, _value));
    }
}
