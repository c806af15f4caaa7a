/*
 * Plays the serving game's one-off sounds and runs a single visitor voice shared by a repeating
 * talk and by reactions. Talk is a routine that plays a clip, sleeps for its length and asks its
 * check before each repeat. A reaction stops the voice, takes it over and raises a flag; when Talk
 * next wakes, it sees the flag and waits out what is left of the reaction. One-off sounds leave
 * the voice and the flag alone.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace MiniGames.Food;

/// <summary>
/// The serving game's sounds, and one voice for the ordering visitor: a talk that repeats while the bubble tells the order, and
/// reactions that cut the talk short and make it wait until they have finished.
/// </summary>
public sealed class FoodGameSoundController : Component
{
    public const string RECIPE_PREFIX = "Food";

    public required FoodGameSoundListData soundData;

    private AudioSource? animalSound;
    private Routine? loopingAnimalCoroutine;
    /// <summary>
    /// Raised by a reaction while a talk is running, and lowered by Talk once noticed or by the
    /// start of a new talk.
    /// </summary>
    private bool animalLoopInterrupt;
    private AnimalSounds? currentSound;
    private FoodGameSounds? currentFoodSound;

    /// <summary>
    /// Holds the talk before its next repeat; a clip already playing runs on.
    /// </summary>
    public bool IsPaused { get; set; }

    public bool IsAnimalLoopPlaying => loopingAnimalCoroutine is { IsDone: false };

    /// <summary>
    /// Each sound's name is the prefix plus the enum member's name, so Win asks for FoodWin and
    /// renaming a member changes what is asked for.
    /// </summary>
    public static FoodGameSoundListData CreateSoundList() => new()
    {
        soundList = [.. Enum.GetValues<FoodGameSounds>()
            .Select(static _sound => new FoodGameSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"{RECIPE_PREFIX}{_sound}") })],
    };

    public AudioSource? PlaySound(FoodGameSounds _sound, float _volume = 1) =>
        SoundController.Instance.PlayAudioClip(Clip(_sound), _volume, _isSpatial: true, _positionX: 0);

    public void PlayEndGameSounds(bool _isWin)
    {
        if (_isWin) SoundController.Instance.PlayAudioClip(Clip(FoodGameSounds.Win), 0.6f, _isSpatial: true, _positionX: 0.6f);
        else SoundController.Instance.PlayAudioClip(Clip(FoodGameSounds.Lose), 0.6f);
    }

    public void PlayTipsSound(int _reward)
    {
        if (_reward == 1) SoundController.Instance.PlayInteractionSound(InteractionSounds.CoinPickUp);
        else SoundController.Instance.PlayUISound(UISounds.EarnCoin);
        PlaySound(FoodGameSounds.Tips, 0.6f);
    }

    public void PlayCompleteFood() => SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, 0.6f);

    public void PlayAnimalSound(FoodGameSounds _sound, float _volume = 1)
    {
        // The same reaction still sounding is left to run on rather than started afresh.
        if (animalSound is { IsPlaying: true } && currentFoodSound == _sound) return;
        Interrupt();
        currentFoodSound = _sound;
        currentSound = null;
        animalSound = SoundController.Instance.PlayAudioClip(Clip(_sound), _volume, _isSpatial: true, _positionX: 0);
    }

    public void PlayAnimalSound(AnimalSounds _sound, float _volume = 1)
    {
        if (animalSound is { IsPlaying: true } && currentSound == _sound) return;
        Interrupt();
        currentSound = _sound;
        currentFoodSound = null;
        animalSound = SoundController.Instance.PlayAnimalSound(_sound, _volume, _isSpatial: true);
    }

    public void PlayLoopAnimalSound(AnimalSounds _sound, Func<bool> _playCheck)
    {
        // An interruption left from an earlier talk must not delay this one.
        animalLoopInterrupt = false;
        StopRoutine(loopingAnimalCoroutine);
        if (currentSound != _sound) StopVoice();
        currentSound = _sound;
        loopingAnimalCoroutine = StartRoutine(Talk(_sound, _playCheck));
    }

    public void StopAnimalLoopingSound(bool _stopCurrentPlay)
    {
        StopRoutine(loopingAnimalCoroutine);
        loopingAnimalCoroutine = null;
        // While the flag is up the voice belongs to a reaction, not to the talk, so it is left to
        // finish.
        if (_stopCurrentPlay && !animalLoopInterrupt && animalSound is { IsPlaying: true }) animalSound.Stop();
    }

    private IEnumerator Talk(AnimalSounds _sound, Func<bool> _playCheck)
    {
        while (true)
        {
            if (!_playCheck())
            {
                // Clearing the handle keeps later reactions from raising the flag for a talk that
                // has ended.
                loopingAnimalCoroutine = null;
                yield break;
            }

            while (IsPaused) yield return null;
            if (animalLoopInterrupt)
            {
                animalLoopInterrupt = false;
                // If a 2.5-second reaction cuts a 3-second talk clip after 1 second, Talk wakes at
                // 3 with the reaction at 2, and waits the remaining 0.5.
                float left = animalSound is { IsPlaying: true, Clip: { } clip } voice ? clip.Length - voice.Time : 0;
                if (left > 0) yield return Wait.Seconds(left);
                else yield return null;
                // Going round again repeats the check and catches a further reaction that came
                // during the wait.
                continue;
            }

            currentSound = _sound;
            currentFoodSound = null;
            animalSound = SoundController.Instance.PlayAnimalSound(_sound, 1, _isSpatial: true);
            // Without a clip, the one-frame yield keeps this endless loop from spinning inside a
            // single frame.
            if (animalSound?.Clip is { } played) yield return Wait.Seconds(played.Length);
            else yield return null;
        }
    }

    private void Interrupt()
    {
        StopVoice();
        if (loopingAnimalCoroutine is not null) animalLoopInterrupt = true;
    }

    private void StopVoice()
    {
        if (animalSound is { IsPlaying: true }) animalSound.Stop();
    }

    private AudioClip? Clip(FoodGameSounds _sound) =>
        soundData.SoundMap.GetValueOrDefault(_sound)?.Clips.GetRandomItemFromList();
}
