using Zumbloos.Sound;

namespace MiniGames.Basketball;

/// <summary>The referee: a whistle and a yellow card for a miss, a happy signal for a clear shot.</summary>
public sealed class BasketballReferee : BasketballAnimalBase
{
    public BasketballRefereeAnimationList animList = new();

    public override BasketballAnimalAnimationListBase AnimationList => animList;

    private bool CanReact => Owner.IsActive && IsInitiated;

    public void PlayWhistle()
    {
        if (!CanReact) return;
        ResetFace();
        PlayOnce(animList.whistleAndYellowCard.Animation);
        SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketballReferee);
    }

    public void PlayHappy()
    {
        if (!CanReact) return;
        ResetFace("Happy");
        PlayOnce(animList.refereeHappyAnimations[Rng.Range(0, animList.refereeHappyAnimations.Count)].Animation);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY, 1, true, Transform.Position.X);
    }
}
