/*
 * Plays the cat's answers to a visitor, a cuddle and a meal. Each answer starts one clip at once
 * and queues others behind it; a meeting or cuddle ends in looped sitting, while a meal sets
 * waitTime from the lengths of its clips. QueueHappy ties the glad sound to the moment its queued
 * clip begins.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat
{
    private const float NOD_CHANCE = 0.2f;
    private const float HAPPY_SHARE_OF_MEAL = 0.9f;

    /// <summary>The visitor walked into the cat from the side: it turns to it and answers.</summary>
    public override void OnCharacterCollision(Direction _otherSide, float _angle)
    {
        // Refuses a meeting until affectionTimer has reached affectionTime, and while the cat eats
        // or equips a toy.
        if (affectionTimer < affectionTime || equippingToy || State == AnimalState.Eating) return;
        // Angles strictly between the limits are ignored; one equal to a limit still counts.
        if (_angle is > MIN_INTERACTION_ANGLE and < MAX_INTERACTION_ANGLE) return;
        // The walk is given up, so whoever waited for its arrival must not be called later.
        ClearDestinationReachedListeners();
        SetState(AnimalState.ShowAffection);
        FlipToDirection(_otherSide);
        // Values above 0.8 nod, about one meeting in five.
        if (Rng.Value > 1 - NOD_CHANCE)
        {
            PlayVoice(CatRoomSounds.CatNod);
            animController.PlayAnimation(Clips.InteractionNod);
        }
        else
        {
            var collisionEmotions = catAnimList.ActionOnCollisionEmotions;
            animController.PlayAnimation(collisionEmotions[Rng.Range(0, collisionEmotions.Count)]);
            PlayVoice(CatRoomSounds.CatHappy01);
        }

        animController.AddToPlaySequence(Clips.IdleSitting, true);
    }

    public void OnPet(Direction _direction) => BeCuddled(_direction, true);

    public void OnFawn(Direction _direction) => BeCuddled(_direction, false);

    public override void TryCancelInteraction()
    {
        if (State == AnimalState.ShowAffection) SetState(AnimalState.Waiting);
    }

    /// <summary>The player fed the cat: it eats, is glad, and walks on once the glad clip is nearly over.</summary>
    public void OnEatFood(CatFoodType _food)
    {
        OnEatFoodItem?.Invoke();
        var (eat, sound) = _food switch
        {
            CatFoodType.Water => (Clips.Drink, CatRoomSounds.CatDrinkWater),
            CatFoodType.Snack => (Clips.EatCookie, CatRoomSounds.CatEatCookie),
            _ => (Clips.EatFood, CatRoomSounds.CatEatFood),
        };
        var eating = animController.PlayAnimation(eat);
        PlayCatSound(sound);
        var isFirst = Rng.Value > 0.5f;
        var happy = QueueHappy(isFirst ? Clips.Happy01 : Clips.Happy02, isFirst ? CatRoomSounds.CatHappy01 : CatRoomSounds.CatHappy02);
        // An eating clip of 2 seconds and a glad one of 3 give 3 * 0.9 + 2 = 4.7; a missing clip
        // counts as 0.
        waitTime = (happy?.ClipEnd ?? 0) * HAPPY_SHARE_OF_MEAL + (eating?.ClipEnd ?? 0);
    }

    /// <summary>
    /// Unlike a collision, a cuddle checks neither the cat's state nor affectionTimer.
    /// </summary>
    private void BeCuddled(Direction _direction, bool _isPetted)
    {
        setDestinationInOppositeDirection = true;
        ClearDestinationReachedListeners();
        FlipToDirection(_direction);
        SetState(AnimalState.ShowAffection);
        timer = 0;
        animController.PlayAnimation(_isPetted ? Clips.InteractionPet : Clips.InteractionFawn);
        QueueHappy(_isPetted ? Clips.Happy01 : Clips.Happy02, _isPetted ? CatRoomSounds.CatHappy01 : CatRoomSounds.CatHappy02);
        animController.AddToPlaySequence(Clips.IdleSitting, true);
        PlayVoice(_isPetted ? CatRoomSounds.CatPet : CatRoomSounds.CatFawn);
    }

    // A glad clip after what plays now, with its purr as it begins.
    private Playback? QueueHappy(CatSpineAni _happy, CatRoomSounds _sound)
    {
        var happy = animController.AddToPlaySequence(_happy);
        // The clip starts later, so its sound waits for it and first stops the one before, such as
        // eating. Without a playback there is no sound either.
        happy?.Started += _ =>
        {
            StopCatSound();
            PlayVoice(_sound);
        };
        return happy;
    }
}
