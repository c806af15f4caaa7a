/*
 * Takes a newborn from hatching to the tap that makes it grown. After a moment of affection it
 * turns hungry and waits until ChangeStatus is called with Eat; then UpdateNewborn times the meal,
 * its end and the sleep, and EndFeedingStep moves from one to the next. After enough meals, or a
 * single one during onboarding, NewbornCanGrow lets the next tap call GrowBaby. Status is saved
 * with the record, while eatState and the timers live only in memory.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.LTE;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Babies;

public sealed partial class AnimalBabyBehaviour
{
    private const float HEART_TIME = 1.5f;
    private const float EAT_END_TIME = 2f;

    public required SpineAni newbornAwake;
    public required SpineAni newbornEat;
    public required SpineAni newbornEatEnd;
    public required SpineAni newbornSleep;
    public required SpineAni newbornSleepEnd;
    public required ParticlesController FXStarExplosion;
    public int feedToGrowCount = 3;
    public float minSleepTime = 7;
    public float maxSleepTime = 11;
    public float feedTime = 4;
    public float tutorialFeedTime = 3;
    public float affectionTime = 3;

    private AnimalBabyEatState eatState = AnimalBabyEatState.Hungry;
    private int feedToGrowCounter;
    /// <summary>
    /// Shared by eating, the end of the meal and sleep; each step sets it anew when it begins.
    /// </summary>
    private float eatStateTimer;
    private float affectionTimer;

    // While the player is still learning the game, one short meal is enough.
    private static bool IsPastOnboarding => LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted();

    public void ChangeStatus(AnimalBabyStatus _status)
    {
        // Record and property are set together, but saving waits until after the switch so that
        // the meal count raised by StartMeal is saved too. Listeners hear of the change last.
        Record.BabyStatus = Status = _status;
        switch (_status)
        {
            case AnimalBabyStatus.Sleep:
                FallAsleep();
                break;
            case AnimalBabyStatus.Eat:
                StartMeal();
                break;
            // Only an egg takes this case; an idle newborn falls through to the default and plays
            // its waking animation.
            case AnimalBabyStatus.Idle when LifeType == AnimalLifeTypes.Egg:
                eggAnimator.PlayAnimation(eggIdle, true);
                break;
            default:
                if (_status == AnimalBabyStatus.Hungry) mindBubble.ShowType(MindBubbleState.BabyEat, 0);
                newbornAnimator.PlayAnimationAtRandomTime(newbornAwake, true);
                break;
        }

        Saved.SaveAnimalData(AnimalType);
        StatusChanged?.Invoke(_status);
    }

    public void NewbornCanGrow()
    {
        // Shows the grow-up bubble and also stops the feeding timers, which run only in
        // CanInteract.
        ChangeState(AnimalBabyState.CanGrow);
        ChangeStatus(AnimalBabyStatus.Idle);
        eatState = AnimalBabyEatState.None;
    }

    public void GrowBaby()
    {
        // Set before ChangeType, which writes this property to the record and not the argument it
        // is given.
        LifeType = AnimalLifeTypes.Adult;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday);
        ChangeType(LifeType);
        BabyGrown?.Invoke(this);
    }

    public void PlayStarEffect() => FXStarExplosion.Play();

    private void ShowNewborn(bool _hasJustHatched)
    {
        newbornSpine.SetBabySkin(AnimalType).LoadSkin();
        eggSpine.UnloadSkin();
        // A loaded newborn runs its saved status and state through the usual methods, which bring
        // back the matching animation and bubble. ChangeState goes second, so that the grow-up
        // bubble ends up on top.
        if (!_hasJustHatched)
        {
            ChangeStatus(Status);
            ChangeState(State);
            return;
        }

        // A fresh hatchling starts in ShowAffection, where UpdateNewborn counts affectionTime
        // before it can get hungry.
        ChangeState(AnimalBabyState.ShowAffection);
        mindBubble.ShowType(MindBubbleState.Heart, HEART_TIME);
        PlayStarEffect();
        Squish(newbornSpine);
        ChangeStatus(AnimalBabyStatus.Idle);
    }

    private void UpdateNewborn()
    {
        if (State == AnimalBabyState.ShowAffection)
        {
            affectionTimer += Time.Delta;
            if (affectionTimer <= affectionTime) return;
            ChangeState(AnimalBabyState.CanInteract);
            ChangeStatus(AnimalBabyStatus.Hungry);
        }
        else if (State == AnimalBabyState.CanInteract && eatState != AnimalBabyEatState.Hungry)
        {
            eatStateTimer -= Time.Delta;
            if (eatStateTimer <= 0) EndFeedingStep();
        }
    }

    private void EndFeedingStep()
    {
        // With 3 meals needed, the sleeps after meals 1 and 2 lead back to Hungry, and the sleep
        // after meal 3 reaches the last case. During onboarding the guard on EatingEnd fails, so
        // the first meal goes straight there without a sleep. The guarded cases must stay above
        // the last one, which would otherwise take them all.
        switch (eatState)
        {
            case AnimalBabyEatState.Eating:
                newbornAnimator.PlayAnimation(newbornEatEnd, false);
                eatState = AnimalBabyEatState.EatingEnd;
                eatStateTimer = EAT_END_TIME;
                break;
            case AnimalBabyEatState.EatingEnd when IsPastOnboarding:
                ChangeStatus(AnimalBabyStatus.Sleep);
                break;
            case AnimalBabyEatState.Sleep when feedToGrowCounter < feedToGrowCount:
                eatState = AnimalBabyEatState.Hungry;
                ChangeStatus(AnimalBabyStatus.Hungry);
                break;
            case AnimalBabyEatState.EatingEnd or AnimalBabyEatState.Sleep:
                NewbornCanGrow();
                break;
        }
    }

    private void StartMeal()
    {
        mindBubble.ShowType(MindBubbleState.Happy, 0);
        // Counted when the meal starts, so the comparison after sleep already includes it.
        Record.FeedToGrowCounter = ++feedToGrowCounter;
        newbornAnimator.PlayAnimation(newbornEat, true);
        eatState = AnimalBabyEatState.Eating;
        // Set before the sound is played, as it is also the length of the clip.
        eatStateTimer = IsPastOnboarding ? feedTime : tutorialFeedTime;
        SoundController.Instance.PlayAnimalSound(
            AnimalSounds.BabyEating, 1, _isSpatial: true, Transform.Position.X, _customClipDuration: eatStateTimer);
    }

    private void FallAsleep()
    {
        eatState = AnimalBabyEatState.Sleep;
        eatStateTimer = Rng.Range(minSleepTime, maxSleepTime);
        newbornAnimator.PlayAnimation(newbornSleep, true);
        newbornAnimator.AddToPlaySequence(newbornSleepEnd, false, Rng.Range(minSleepTime, maxSleepTime));
    }

    private void TapNewborn()
    {
        // A tap makes the newborn grow only in CanGrow. When it is hungry, a tap just brings back
        // the food bubble if no bubble is showing.
        if (State == AnimalBabyState.CanGrow) GrowBaby();
        else if (Status == AnimalBabyStatus.Hungry && !mindBubble.IsShowing()) mindBubble.ShowType(MindBubbleState.BabyEat, 0);
    }
}
