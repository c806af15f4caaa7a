/*
 * Runs hunger, meals, growing up and droppings. UpdateNeeds advances the timers and asks for food;
 * StartEating enters the Eating state, whose start and end call OnEatStart and OnEatEnd. Enough
 * meals bring a baby the grow-up bubble, and a touch on it sets canGrow, which lets Grow run frame
 * by frame. Meals also add up to a dropping, which DigestMeals releases at the end of a state
 * change. InitNeeds has to come first, or hungerTime is zero and the creature asks at once.
 */
using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Adults;

public sealed partial class AnimalBehaviour
{
    private const int FEED_COUNTER_TO_GROW = 3;
    private const int MEALS_PER_DROPPING = 3;
    private const float HUNGRY_WAIT_TIME = 5f;
    private const float HUNGRY_STATE_DURATION = 8f;
    private const float TRASH_TIME_MIN = 240f;
    private const float TRASH_TIME_MAX = 360f;
    private const float TRASH_SPAWN_TIME = 2f;
    private const float MIN_BABY_EAT_TIME = 30f;
    private const float MAX_BABY_EAT_TIME = 90f;
    private const float MIN_ADULT_EAT_TIME = 90f;
    private const float MAX_ADULT_EAT_TIME = 180f;
    /// <summary>
    /// Size is an offset in percent, with 0 as full size. From -20, at 10 percent a second, growing
    /// takes 2 seconds.
    /// </summary>
    private const float BABY_SCALE_PERCENT = -20f;
    private const float GROWTH_PERCENT_PER_SECOND = 10f;

    private AdultFoodTypes activeFood;
    private int trashFeedTimes;
    private float trashTimer;
    private float hungerTime;
    private float hungerTimer;
    /// <summary>
    /// Added to HUNGRY_WAIT_TIME for the length of the WaitingForFood state: a draw of 7 gives 12
    /// seconds.
    /// </summary>
    private float hungerDisplayTime;
    private int babyFeedCounter;
    private float babyScale;
    private bool canGrow;

    private static float RandomBabyEatTime => Rng.Range(MIN_BABY_EAT_TIME, MAX_BABY_EAT_TIME);

    private static float RandomAdultEatTime => Rng.Range(MIN_ADULT_EAT_TIME, MAX_ADULT_EAT_TIME);

    private static float RandomTrashSpawnTime => Rng.Range(TRASH_TIME_MIN, TRASH_TIME_MAX);

    private bool IsBaby => LifeType == AnimalLifeTypes.Baby;

    public bool CanGrowUp() => MindBubble.IsShowing() && MindBubble.CanGrowUp();

    public void ResetAnimalHungerTimer() => hungerTimer = 0;

    /// <summary>It stands still to show its hunger, unless that would be under a button, where it walks on instead.</summary>
    public void SetHungryState()
    {
        if (WalksOnFromUnderAButton()) return;
        SetState(AnimalState.Hungry);
        // Shown after SetState, because ending WaitingForFood or Hungry hides the bubble.
        MindBubble.ShowType(MindBubbleState.Hungry, HUNGRY_STATE_DURATION);
    }

    public void ShowFoodBubble()
    {
        // Also drops the matching hint flag, as the food request takes over the bubble.
        HideMindBubble();
        var treat = Rng.Chance(0.5f) ? MindBubbleState.Soda : MindBubbleState.Cupcake;
        MindBubble.ShowType(NavigationCache.CurrentRoom == RoomID.Mall ? treat : MindBubbleState.AdultEat, 0);
    }

    public void StartEating(AdultFoodTypes _food)
    {
        // Stored first: SetState starts the meal within the call, and OnEatStart picks the clips
        // from this value.
        activeFood = _food;
        SetState(AnimalState.Eating);
    }

    public void AddTrash(bool _forcePoop)
    {
        // Redrawn even when no dropping follows; otherwise a waiting creature would try again on
        // each update.
        trashTimer = RandomTrashSpawnTime;
        if (trashManager != null && trashManager.TryCreatePoopTrash(Position, _forcePoop)) SetState(AnimalState.Pooping);
    }

    private void InitNeeds()
    {
        trashTimer = RandomTrashSpawnTime;
        babyScale = IsBaby ? BABY_SCALE_PERCENT : 0;
        // The count is saved per spawnId, so a baby keeps the meals it had before it was loaded.
        if (IsBaby) babyFeedCounter = Saved.GetBabyFeedCounter(spawnId);
        ScaleBy(babyScale);
        RestartHunger();
    }

    private void RestartHunger()
    {
        hungerTimer = 0;
        hungerTime = IsBaby ? RandomBabyEatTime : RandomAdultEatTime;
    }

    private void UpdateNeeds()
    {
        hungerTimer += Time.Delta;
        // A grown creature that cannot ask yet leaves the timer past its limit, so it tries again
        // on the next update.
        if (hungerTimer >= hungerTime) AskForFood();
        if (canGrow) Grow();
        // Only counts down here; the Waiting state acts on it once it reaches zero.
        if (trashTimer > 0) trashTimer -= Time.Delta;
    }

    private void AskForFood()
    {
        if (IsBaby)
        {
            // A baby shows its wish without changing state, so it carries on with what it was
            // doing.
            MindBubble.ShowType(MindBubbleState.AdultEat, 0);
            RestartHunger();
        }
        // A grown creature stops where hunger takes it and shows its bubble there, so it asks only clear of the buttons of the view:
        // one passing behind them asks once it has walked out.
        else if (!IsShowingMatchingHint && AvailableToInteract(this) && !StandsInTheWay)
        {
            hungerDisplayTime = Rng.Range(5, 10);
            // The bubble survives the SetState below because the creature can only come from
            // Walking or Waiting here, and ending those does not hide it.
            ShowFoodBubble();
            RestartHunger();
            SetState(AnimalState.WaitingForFood);
        }
    }

    private void Grow()
    {
        // Capped at 0 so a long frame cannot overshoot full size; the steps after the check run
        // once, on the frame that reaches it.
        babyScale = MathF.Min(0, babyScale + GROWTH_PERCENT_PER_SECOND * Time.Delta);
        ScaleBy(babyScale);
        if (babyScale < 0) return;

        canGrow = false;
        LifeType = AnimalLifeTypes.Adult;
        OnboardingSavedData.SetOnboardingTutorialStep(OnboardingTutorialStep.GrownFirstCharacter);
        roomUIManager.ToggleGamesButton(true);
        Saved.SetAnimalLifeType(AnimalType, LifeType);
        fxReferenceData.SpawnFx(FxType.Stars, Position);
    }

    private void OnEatStart()
    {
        // Counted and saved as the meal starts, so one that is cut short still counts towards
        // growing.
        if (IsBaby) Saved.SetBabyFeedCounter(spawnId, ++babyFeedCounter);
        ResetAnimalHungerTimer();
        HideMindBubble();
        MindBubble.ShowType(MindBubbleState.Happy, 0);
        ClearMovementAndEmotion();
        // Holds the last clip of the meal, which IsMealOver watches to leave the state. A null
        // entry counts as over.
        AnimController.TrackableEntry = activeFood switch
        {
            AdultFoodTypes.CandyFood => EatCandy(),
            AdultFoodTypes.Cupcake => EatCupcake(),
            AdultFoodTypes.Soda => DrinkSoda(),
            _ => EatDish(),
        };
        rb.IsKinematic = true;
    }

    private void OnEatEnd()
    {
        AnimController.ClearTrack(AnimationsList.TrackEat);
        AnimController.TrackableEntry = null;
        rb.IsKinematic = false;
        // Food and drink skins are taken off a grown creature only; a baby with three or more
        // meals is offered growth instead.
        if (!IsBaby) animalSpineHelper.ResetCustomSkin();
        else if (babyFeedCounter >= FEED_COUNTER_TO_GROW) MindBubble.ShowType(MindBubbleState.Growup, 0);
        trashFeedTimes++;
    }

    // The dropping waits until the creature is on its own feet, or it would walk off while a toy or a party still holds it.
    private void DigestMeals()
    {
        // Called from within SetState: after a third meal the creature enters Walking, and the
        // same call may move it straight on to Pooping.
        if (trashFeedTimes < MEALS_PER_DROPPING || !IsAtLeisure) return;
        // Cleared before the attempt, so if no dropping can be made the next one is three meals
        // away.
        trashFeedTimes = 0;
        AddTrash(true);
    }

    private void StartPooping()
    {
        ClearMovementAndEmotion();
        AnimController.ClearTrack(AnimationsList.TrackEat);
        PlayAnimation(Animations.Idle, false);
        PlayAnimation(Animations.Surprise, false);
        PlayAnimation(AnimationsList.AnimalData.Pooping, false);
        rb.IsKinematic = true;
    }

    private Playback? EatCandy()
    {
        PlayAnimation(maskComponent.MaskExists ? Animations.EatStartSide : Animations.EatStart, true);
        PlaySoundHere(AnimalSounds.AnimalChewing);
        AddToPlaySequence(Animations.Eat, false);
        // Returns the closing clip, so the meal lasts through the whole sequence.
        return AddToPlaySequence(Animations.EatEnd, false);
    }

    private Playback? EatCupcake()
    {
        animalSpineHelper.SetFoodSkin(AdultFoodSkinType.Cupcake05);
        PlayAnimation(Animations.ItemAppear, false);
        PlaySoundHere(AnimalSounds.AnimalSurprised);
        return QueueWithSound(Animations.EatGeneral, AnimalSounds.AnimalEatGeneral);
    }

    private Playback? DrinkSoda()
    {
        animalSpineHelper.SetDrinkSkin(AdultDrinkSkinType.SodaCan01);
        PlaySoundHere(AnimalSounds.AnimalSurprised, _delay: 0.25f);
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.TeaTableDrink, 1, _isSpatial: true, Position.X, _delay: 0.6f);
        return PlayAnimation(Animations.Drink02, false);
    }

    private Playback? EatDish()
    {
        var (bite, biteSound) = Animations.EatAnimationsWithSounds.GetRandomItemFromList();
        var (verdict, verdictSound) = Animations.EatReactionsWithSounds.GetRandomItemFromList();
        PlayAnimation(bite, false);
        PlaySoundHere(biteSound);
        QueueWithSound(verdict, verdictSound);
        QueueWithSound(Animations.FoodCleaning, AnimalSounds.AnimalFoodCleaning);
        // Idle closes the sequence, so the meal ends after the cleaning clip and not with the
        // verdict.
        return AddToPlaySequence(Animations.Idle, false);
    }

    private Playback? QueueWithSound(SpineAni _ani, AnimalSounds _sound)
    {
        var playback = AddToPlaySequence(_ani, false);
        // The clip waits its turn in the queue, so its sound is tied to the clip's start; playing
        // it here would sound over the earlier clip. Without a playback there is no sound.
        playback?.Started += _ => PlaySoundHere(_sound);
        return playback;
    }
}
