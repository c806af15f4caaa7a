/*
 * Runs the creature's wishes, waiting and meals in the kitchen. UpdateTimer counts down to
 * ShowWantedFoodBubble, which picks wantedFood; OnFoodDrag then starts the waiting routine, and
 * EatSequence plays the meal and compares the dish with the wish. A meal is one queue of clips, in
 * the order eating, taste, reaction, idle, and sounds and particles hang on the Started and
 * Completed events of those clips so that they keep in step. Initialize and SetData must come
 * first, since without dishes or a creature the wish and the meal do nothing. StopWaitingAnims
 * must come before EatSequence, which leaves the waiting routine running.
 */
using Zumbloos.Animation;
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>
/// The creature's side of the kitchen: every few seconds it wishes for a dish, it waits eagerly while one is carried to it, and when fed
/// it eats, tastes and cheers, twice as much for the dish it wished for.
/// </summary>
public sealed class AnimalEatingController : Component
{
    public const float ASK_FOR_FOOD_INTERVAL = 9;
    public const float MEAL_SHRINK_FACTOR = 0.65f;
    /// <summary>
    /// Longer than the usual interval of 9 seconds, so that the next wish leaves the meal more time
    /// to play out.
    /// </summary>
    private const float EATING_WISH_DELAY = 11;
    private const float WISH_TIME = 4;
    private const float WAIT_MIN = 1.5f;
    private const float WAIT_MAX = 3;
    private const float WAIT_MIX = 0.5f;
    private const float SECOND_WAIT_CHANCE = 0.8f;
    private const float BURP_LAUGH_DELAY = 1.5f;
    private const float TASTY_CHEER_VOLUME = 0.5f;

    /// <summary>Crumbs: the first emitter takes the dish's main colour, the second its secondary colour.</summary>
    public required ParticlesController foodParticles;

    /// <summary>Where the taste's particles appear, and what they follow.</summary>
    public required Transform particlesPivot;

    /// <summary>Each sound with the clip it was started with: the pool lends a finished source to other sounds.</summary>
    private readonly List<(AudioSource Source, AudioClip? Clip)> queuedReactionSounds = [];
    /// <summary>
    /// Empty until Initialize, and an empty list means that no wish is made.
    /// </summary>
    private List<KitchenFoodData> chatBubbleFoodIcons = [];
    private Routine? foodWaitRoutine;
    /// <summary>
    /// Outlives its bubble: it stays until another wish replaces it or the wished dish is eaten, so
    /// a dish fed after the bubble has gone still counts.
    /// </summary>
    private KitchenFoodData? wantedFood;
    private KitchenFoodReactionDataHolder? foodReactionDataHolder;
    private AnimalBehaviour? animal;
    private Transform? itemTransform;
    private float askForFoodTimer;
    private bool wasInitialized;

    public KitchenFoodData? WantedFood => wantedFood;

    public float AskForFoodTimer => askForFoodTimer;

    public bool WasInitialized => wasInitialized;

    public AnimalBehaviour? Animal => animal;

    public IEnumerable<AudioSource> QueuedReactionSounds => queuedReactionSounds.Select(static _sound => _sound.Source);

    /// <summary>
    /// False both before the first drag, when there is no routine, and after StopWaitingAnims,
    /// which sets the field to null.
    /// </summary>
    public bool IsWaitingForFood => foodWaitRoutine is { IsDone: false };

    private float SoundX => Transform.Position.X;

    /// <summary>The dishes that the creature may wish for.</summary>
    public void Initialize(IEnumerable<KitchenFoodData> _foods)
    {
        // Copies the dishes into a list of its own, so later changes to the caller's collection
        // have no effect here.
        chatBubbleFoodIcons = [.. _foods];
        askForFoodTimer = ASK_FOR_FOOD_INTERVAL;
        wasInitialized = true;
    }

    public void SetData(AnimalBehaviour _animal, Transform _itemTransform, KitchenFoodReactionDataHolder? _reactions)
    {
        animal = _animal;
        itemTransform = _itemTransform;
        foodReactionDataHolder = _reactions;
    }

    /// <summary>Counts down to the next wish; a frame's step, while the creature is at the kitchen.</summary>
    public void UpdateTimer(bool _dishDragged)
    {
        if (!wasInitialized && _dishDragged) return;
        if (askForFoodTimer <= 0)
        {
            // Adds the interval instead of setting it, so that the overshoot of a long frame is
            // not lost. At -0.02 the timer becomes 8.98, and this frame's step is then taken off
            // as well.
            askForFoodTimer += ASK_FOR_FOOD_INTERVAL;
            ShowWantedFoodBubble();
        }
        askForFoodTimer -= Time.Delta;
    }

    public void ShowWantedFoodBubble()
    {
        // Without dishes there is nothing to draw from, and without a creature there is no bubble;
        // the timer has been wound up by then, so the next try comes an interval later.
        if (chatBubbleFoodIcons.Count == 0 || animal is null) return;
        wantedFood = chatBubbleFoodIcons.GetRandomItemFromList();
        animal.MindBubble.ShowCustomIconAndSize(wantedFood.DisplayIcon, MEAL_SHRINK_FACTOR, WISH_TIME);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalConversation);
        var clips = animal.AnimationsList.AnimalData;
        animal.PlayAnimation(clips.Talk01, false);
        animal.AddToPlaySequence(clips.Neutral, true);
    }

    /// <summary>A dish was picked up: the creature stops its show and waits for it.</summary>
    public void OnFoodDrag()
    {
        if (foodParticles.IsAnyPlaying) foodParticles.Stop();
        // A full interval again, so that a wish that was nearly due does not break into the
        // waiting clip that starts below.
        askForFoodTimer = ASK_FOR_FOOD_INTERVAL;
        if (animal is not null)
        {
            animal.PlayAnimation(animal.AnimationsList.AnimalData.FoodWait01, true);
            // The routine of an earlier drag has to end first, or two of them would swap clips on
            // the same track.
            StopRoutine(foodWaitRoutine);
            foodWaitRoutine = StartRoutine(WaitForFood(animal));
        }
        // Silences what is left of the last meal, whose clips have just been replaced by the
        // waiting clip.
        ClearQueuedReactionSounds();
    }

    public void StopWaitingAnims()
    {
        StopRoutine(foodWaitRoutine);
        foodWaitRoutine = null;
    }

    /// <summary>Eats, tastes and cheers; <paramref name="_onIdleCompleted"/> runs each time the idle afterwards comes round.</summary>
    public void EatSequence(Color _main, Color _secondary, KitchenFoodData _food, Action? _onIdleCompleted)
    {
        if (animal is not { } eater) return;
        var clips = eater.AnimationsList.AnimalData;
        var emitters = foodParticles.Particles;
        // The colours are set before Play, so that the first crumbs already have them. The counts
        // are checked because an effect may hold fewer than two emitters.
        if (emitters.Count > 0) emitters[0].StartColor = _main;
        if (emitters.Count > 1) emitters[1].StartColor = _secondary;
        foodParticles.Play();
        askForFoodTimer = EATING_WISH_DELAY;
        eater.HideMindBubble();

        // One draw picks both the clip and its sound, so that the two belong together.
        bool first = Rng.Value > 0.5f;
        eater.PlayAnimation(first ? clips.FoodEat01 : clips.FoodEat02, false);
        Listen(PlaySpatial(first ? AnimalSounds.AnimalFoodEat01 : AnimalSounds.AnimalFoodEat02));

        // PlayAnimation has started the eating, and all that follows is appended to it, so the
        // order of these calls is the order of the show.
        QueueTaste(eater, _food.ReactionType);
        // Compares the kind of dish and not the data object, so another entry with the same
        // EdibleType also fulfils the wish. With no wish open, the ordinary reaction follows.
        if (wantedFood is { } wanted && wanted.EdibleType.Equals(_food.EdibleType)) QueueWishedReaction(eater);
        else QueueOrdinaryReaction(eater);

        var idle = eater.AddToPlaySequence(clips.IdleDirectional.Left, true);
        if (idle is not null && _onIdleCompleted is not null) idle.Completed += _ => _onIdleCompleted();
    }

    public void ClearQueuedReactionSounds()
    {
        foreach (var (source, clip) in queuedReactionSounds)
        {
            // A source that now plays another clip has been lent on, and stopping it would cut off
            // a sound that is not the creature's.
            if (!source.IsAlive || source.Clip != clip) continue;
            source.Volume = 0;
            SoundController.Instance.StopAudioSource(source);
        }
        queuedReactionSounds.Clear();
    }

    public void ToggleFoodParticles(bool _isOn)
    {
        if (_isOn) foodParticles.Play();
        else foodParticles.Stop();
    }

    public void PlayReactionParticles(FoodTasteType _taste)
    {
        // Gives up without a reaction holder or when the holder has no effect for this taste, and
        // then the cheer for a tasty dish is left out too.
        if (foodReactionDataHolder?.GetParticleSystem(_taste) is not ({ } template, var offset)) return;
        var effect = template();
        particlesPivot.Owner.AddChild(effect);
        // Set after the effect has its parent, as a world position, so the offset counts from the
        // pivot and the effect then moves along with it.
        effect.Transform.Position = particlesPivot.Position + offset;
        if (_taste == FoodTasteType.Tasty)
        {
            SoundController.Instance.PlayAnimalSound(
                AnimalSounds.AnimalBirthday, TASTY_CHEER_VOLUME, _isSpatial: true, (itemTransform ?? Transform).Position.X);
        }
    }

    protected override void OnDisable()
    {
        StopWaitingAnims();
        ClearQueuedReactionSounds();
    }

    private void QueueTaste(AnimalBehaviour _eater, FoodTasteType _taste)
    {
        var clips = _eater.AnimationsList.AnimalData;
        // Drawn for every taste, though only Tasty reads it to choose between its two clips.
        bool tastier = Rng.Value > 0.5f;
        (SpineAni? clip, AnimalSounds sound, float laugh) = _taste switch
        {
            FoodTasteType.Hot => (clips.FoodHot, AnimalSounds.AnimalFoodHot, 1.3f),
            FoodTasteType.Cold => (clips.FoodCold, AnimalSounds.AnimalFoodCold, 1.1f),
            FoodTasteType.Sour => (clips.FoodSour, AnimalSounds.AnimalFoodSour, 0),
            FoodTasteType.Tasty when tastier => (clips.FoodTasty02, AnimalSounds.AnimalFoodTasty02, 0),
            FoodTasteType.Tasty => (clips.FoodTasty01, AnimalSounds.AnimalFoodTasty01, 0),
            FoodTasteType.Gross => (clips.FoodGross, AnimalSounds.AnimalFoodGross, 0),
            _ => ((SpineAni?)null, AnimalSounds.AnimalFoodTasty01, 0f),
        };
        // A taste without a clip of its own, such as Adore, adds nothing to the queue, and the
        // reaction follows the eating directly.
        if (clip is null) return;

        OnStart(_eater.AddToPlaySequence(clip, false), () =>
        {
            PlayReactionParticles(_taste);
            _eater.AnimController.ResetTrack(_eater.AnimationsList.TrackEmotion);
            Listen(PlaySpatial(sound));
            // The number is the delay of the laugh after the taste clip starts, and 0 means no
            // laugh: Hot laughs after 1.3 seconds, Sour not at all.
            if (laugh > 0) Listen(PlaySpatial(AnimalSounds.AnimalLaugh, laugh));
        });
    }

    private void QueueWishedReaction(AnimalBehaviour _eater)
    {
        var cleaning = _eater.AddToPlaySequence(_eater.AnimationsList.AnimalData.FoodCleaning, false);
        OnStart(cleaning, () => Listen(PlaySpatial(AnimalSounds.AnimalFoodCleaning)));
        // The adoring particles wait for the end of the cleaning, which is when the wished
        // reaction begins.
        if (cleaning is not null) cleaning.Completed += _ => PlayReactionParticles(FoodTasteType.Adore);

        if (foodReactionDataHolder?.AnimalWantedReactionAnimations is { Count: > 0 } reactions)
        {
            var reaction = reactions.GetRandomItemFromList();
            OnStart(_eater.AddToPlaySequence(reaction.Animation, false), () => PlayReactionSound(reaction));
            // The same clip is queued a second time for a longer cheer; its sound is tied to the
            // first round only.
            _eater.AddToPlaySequence(reaction.Animation, false);
        }
        // The wish is used up, so a second helping of the same dish gets the ordinary reaction
        // until a new wish is made.
        wantedFood = null;
    }

    private void QueueOrdinaryReaction(AnimalBehaviour _eater)
    {
        var clips = _eater.AnimationsList.AnimalData;
        if (Rng.Value > 0.5f)
        {
            OnStart(_eater.AddToPlaySequence(clips.FoodBurp, false), () =>
            {
                SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalFoodBurp);
                Listen(PlaySpatial(AnimalSounds.AnimalLaugh, BURP_LAUGH_DELAY));
            });
        }

        OnStart(_eater.AddToPlaySequence(clips.FoodCleaning, false), () => Listen(PlaySpatial(AnimalSounds.AnimalFoodCleaning)));
        // Passes in about six meals of ten; otherwise, or with an empty list, the cleaning leads
        // straight to the idle.
        if (Rng.Value > 0.4f && foodReactionDataHolder?.AnimalFoodReactionAnimations is { Count: > 0 } reactions)
        {
            var reaction = reactions.GetRandomItemFromList();
            OnStart(_eater.AddToPlaySequence(reaction.Animation, false), () => PlayReactionSound(reaction));
        }
    }

    private void PlayReactionSound(AnimalFoodReaction _reaction) =>
        Listen(SoundController.Instance.PlayAudioClip(_reaction.Sound, 1, _isSpatial: true, SoundX, _reaction.SoundDelay));

    /// <summary>Swaps between the two waiting clips at random moments, never twice the second in a row.</summary>
    private IEnumerator WaitForFood(AnimalBehaviour _eater)
    {
        var clips = _eater.AnimationsList.AnimalData;
        SpineAni[] waits = [clips.FoodWait01, clips.FoodWait02];
        var current = waits[0];
        // Runs until StopRoutine ends it. It waits before the first swap because OnFoodDrag has
        // already started the first clip.
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(WAIT_MIN, WAIT_MAX));
            // From the first clip the second comes up in about 0.2 + 0.8 × 0.5 = 0.6 of the draws;
            // from the second it always goes back to the first.
            var next = current == waits[1] ? waits[0] : Rng.Value > SECOND_WAIT_CHANCE ? waits[1] : waits[Rng.Range(0, waits.Length)];
            if (next.RefAni is { } clip) _eater.AnimController.PlayAnimation(clip, 0, _loop: true).Fade = WAIT_MIX;
            current = next;
        }
    }

    private AudioSource? PlaySpatial(AnimalSounds _sound, float _delay = 0) =>
        SoundController.Instance.PlayAnimalSound(_sound, 1, _isSpatial: true, SoundX, _delay);

    private void Listen(AudioSource? _source)
    {
        // Keeps the clip as it is now, for ClearQueuedReactionSounds to compare later; a sound
        // that did not start is left out.
        if (_source is not null) queuedReactionSounds.Add((_source, _source.Clip));
    }

    private static void OnStart(Playback? _playback, Action _action)
    {
        // A clip that could not be queued gives no playback, and its sounds and particles are then
        // dropped with it.
        if (_playback is not null) _playback.Started += _ => _action();
    }
}
