using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys;

// What the toys' shows do with the character in the main slot.
public abstract partial class ToyBase
{
    /// <summary>The equipped character, for the steps that only run while there is one.</summary>
    protected CharacterBase Rider => EquippedCharacter!;

    protected CharacterAnimationsData RiderClips => Rider.AnimationsList.AnimationsData!;

    protected void SetRiderPace(float _timeScale) => EquippedCharacter?.AnimationsList.TrackMovement.SetTimeScale(_timeScale);

    /// <summary>Dolls have voices of their own.</summary>
    protected void PlayVoice(AnimalSounds _creature, AnimalSounds _doll, float _volume = 1) =>
        PlaySound(EquippedCharacter is GlimzDollBehaviour ? _doll : _creature, _volume);

    /// <summary>The toy must let go of a loop that it stops, as the source goes back to the pool.</summary>
    protected static void StopLoop(ref AudioSource? _loop)
    {
        if (_loop is { IsAlive: true }) SoundController.Instance.StopAudioSource(_loop);
        _loop = null;
    }
}
