/*
 * Lets the duck's states play its clips and signal through flags that DuckController's transitions
 * read; a null Playback means there is no clip to wait for.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.Picnic;

/// <summary>What the duck's states ask of the duck.</summary>
public interface IDuckController
{
    bool IdleCooldownEnded { get; set; }
    bool IsMovingEnded { get; set; }
    bool WantToDrinkWater { get; set; }
    SceneObject? SelectedCrumbToEat { get; set; }

    Vector2 GetRandomPointInsideBounds();

    Playback? PlayDrinkAnimation(bool _loop);

    Playback? PlayEatAnimation(bool _loop);

    Playback? PlayIdleAnimation(bool _loop);

    Playback? PlaySwimAnimation(bool _loop);

    void PlayEmotionAnimation(Emotion _emotion);
}
