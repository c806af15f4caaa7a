namespace Zumbloos.Overworld.Picnic;

/// <summary>What a picnic creature's states ask of it.</summary>
public interface IZumblooController : IEnviromentZumbloo
{
    bool IdleCooldownEnded { get; set; }
    bool PicnicBasketHasGivenFood { get; set; }
    bool HasFinishedEating { get; set; }
    bool IsAnyCrumbsLeft { get; set; }
    bool IsDuckFeedingEnded { get; set; }

    /// <summary>Sits; the creatures sit between everything else they do.</summary>
    Playback? PlayIdleAnimation(bool _loop);

    Playback? PlayEatAnimation(bool _loop);

    Playback? PlayFeedDuckAnimation(bool _loop);

    Playback? PlayWaitAnimation(bool _loop);

    void SetZumblooFoodSkin(PicnicFood _food);

    /// <summary>Takes the eaten food out of its paw and leaves the rest of its look as it is.</summary>
    void RemoveZumblooFoodSkin();

    void PlayEatSound();
}
