using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>Whatever sits on a cloud and answers a tap: the egg, the creature, an obstacle, a coin, a power-up cloud, the gift.</summary>
public abstract class PlatformObjectBase : Component, IPointerClick
{
    public required TouchCapsule capsuleCollider;
    public MergeObjectParticles? tapParticles;

    public TouchCapsule Collider => capsuleCollider;
    public MergeGameSoundListData? SoundsList { get; private set; }

    public void SetSoundsListData(MergeGameSoundListData _sounds) => SoundsList = _sounds;

    public abstract void OnPointerClick(Pointer _pointer);

    public void PlayTapParticles()
    {
        if (tapParticles is null) return;
        tapParticles.PlayParticles(true);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.GiftAppear, 0.5f);
    }

    protected void PlaySound(MergeGameSounds _sound, float _volume) =>
        SoundsList?.TryPlaySpatialSound(_sound, out _, Transform.Position.X, _volume);
}

/// <summary>The egg or the creature: a kind, and its place in the merge order.</summary>
public abstract class PlatformAnimalBase : PlatformObjectBase
{
    public AnimalTypes AnimalType { get; private set; }
    public int MergeLevel { get; private set; }

    public void SetAnimalType(AnimalTypes _type) => AnimalType = _type;

    public void SetMergeLevel(int _level) => MergeLevel = _level;

    public void ResetMergeLevel() => MergeLevel = 0;

    public int IncreaseMergeLevel(int _value) => MergeLevel += _value;
}

/// <summary>A group of particle emitters played together.</summary>
public sealed class MergeObjectParticles : Component
{
    public List<ParticleEmitter> particlesSystems = [];

    public void PlayParticles(bool _forcePlay)
    {
        foreach (var particles in particlesSystems)
        {
            if (particles.IsPlaying && !_forcePlay) continue;
            particles.Owner.SetActive(true);
            particles.Play();
        }
    }
}
