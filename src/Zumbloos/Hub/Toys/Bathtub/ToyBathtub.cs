/*
 * Runs a bath from hop in to hop out around a tap counter. BeginEquip hides the clothes, EndEquip
 * starts the splashes, and each touch while seated goes through IncreaseWashingIntensity, which
 * adds shower levels and foam layers on separate clip tracks. BeginRemove and TryForceRemove call
 * StopWashing to end the sounds and empty those tracks, and EndRemove gives the clothes back and
 * resets the counters for the next bather.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Bathtub;

/// <summary>
/// A tub that washes a creature out of its clothes: each tap turns the shower up and piles on foam, and the first one washes its face
/// paint off for good.
/// </summary>
public sealed class ToyBathtub : SpineToyBase
{
    private const float DISEMBARK_Z = -3;
    private const int DEFAULT_TRACK = 0;
    private const int SHOWER_TRACK_START = 1;
    /// <summary>
    /// Foam clip c plays on this track plus c, so taps 1 to 5 use tracks 5 to 9, clear of the
    /// shower's 1 to 3.
    /// </summary>
    private const int FOAM_TRACK_START = 4;
    private const int MAX_CLICK_COUNT = 6;
    private const float SHOWER_START_VOLUME = 0.4f;
    private const float SHOWER_VOLUME_STEP = 0.3f;
    private const float BUBBLES_START_VOLUME = 0.3f;
    private const float BUBBLES_FADE = 2;
    private const float DRIPS_RETURN_DELAY = 3;
    private const float DRAIN_FADE = 1;
    private const float CLOTHES_PUFF_HEIGHT = 1;
    private const float MAKEUP_PUFF_HEIGHT = 1.25f;

    public string idleAnim = "Idle";
    public required IReadOnlyList<string> idleDropAnims;
    public required IReadOnlyList<string> activeAnims;

    /// <summary>Entry 0 is never played: tap c piles on layer c.</summary>
    public required IReadOnlyList<string> foamAnims;
    /// <summary>
    /// Indexed together with activeAnims, so it needs at least as many entries.
    /// </summary>
    public required IReadOnlyList<ParticleEmitter> showerParticles;
    public required ParticleEmitter bubbleParticles;
    public required IReadOnlyList<ParticleEmitter> foamParticles;
    public required IReadOnlyList<ParticleEmitter> splashParticles;
    public required ParticlesController clothesBodyParticles;
    public required ParticlesController makeupRemovalParticles;

    private int showerIntensity;
    /// <summary>
    /// The number under which the coming tap will act: 0 before a bath's first tap, which sets it
    /// to 1, acts on it and leaves 2.
    /// </summary>
    private int clickCounter;
    private bool firstTouch = true;
    private AudioSource? showerSource;
    private AudioSource? foamSource;
    private AudioSource? washingSource;
    private DelayedCall? dripsReturn;

    /// <summary>The taps of this bath so far, counting from 1 after the first.</summary>
    public int ClickCounter => clickCounter;

    public int ShowerIntensity => showerIntensity;

    public override bool CameraMovementAllowed => State != ToyState.Equipped;

    public override bool TransferTouch => State == ToyState.Equipped;

    private ClipPlayer Tub => Animator.Player;

    public override void Init()
    {
        base.Init();
        // Keeps looping beneath the other clips, since StopWashing empties only tracks from 1
        // upwards.
        Tub.Play(DEFAULT_TRACK, idleAnim, true);
        PlayRandomShowerIdleAnim();
    }

    public override void Disable()
    {
        // The clothes come back here, in TryForceRemove and in EndRemove, each time ahead of the
        // base call, while the rider can still be reached through Animal.
        Animal?.SpineHelper.ShowAllHiddenClothes(_showMask: true);
        base.Disable();
    }

    /// <summary>Every tap lengthens the bath; the first also washes the face paint off.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
        ResetEquippedTimer();
        base.OnTouch(_touch);
        if (State != ToyState.Equipped) return;

        if (firstTouch)
        {
            firstTouch = false;
            if (Animal is { } animal)
            {
                // Removing the paint clears the saved data as well, so a later bath finds a count
                // of 0 and plays no puff unless the creature has been painted again.
                if (CharactersSavedDataModule.Animals.GetAnimalFacePaint(animal.AnimalType).Count > 0)
                {
                    animal.SpineHelper.RemoveAllMakeup(_removeFromData: true);
                    PlayAbove(makeupRemovalParticles, animal, MAKEUP_PUFF_HEIGHT);
                }

                animal.PlayAnimation(animal.AnimationsList.AnimalData.MushroomToyShower05, true);
            }

            // Stands outside the Animal check, so the sounds, shower and foam start even when
            // Animal is null.
            clickCounter = 1;
            showerSource = PlayLoop(SecondRoomToysSounds.BathShower, SHOWER_START_VOLUME);
            washingSource = PlayLoop(SecondRoomToysSounds.BathSplashes, 1);
        }

        IncreaseWashingIntensity();
        clickCounter++;
    }

    public override void BeginRemove()
    {
        PlayWaterSplashParticles();
        // Given to the slot before base.BeginRemove starts the way out; it keeps the seat's X, and
        // its height is worked out from the depth of -3.
        var exit = new Vector3(toySnapPosition.Position.X, MathHelper.GetYFromZ(DISEMBARK_Z), DISEMBARK_Z);
        Slots?.GetOccupiedSlotOfType(SlotType.Main)?.SetBeginPos(exit);
        StopWashing();
        base.BeginRemove();
        PlaySound(SecondRoomToysSounds.BathSplashOut);
    }

    public override void TryForceRemove()
    {
        StopWashing();
        Animal?.SpineHelper.ShowAllHiddenClothes(_showMask: true);
        base.TryForceRemove();
    }

    // The loops are the tub's own; whatever runs when the room goes must stop with it.
    protected override void OnDisable()
    {
        StopLoop(ref showerSource);
        StopLoop(ref washingSource);
        StopLoop(ref foamSource);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        // Comes after the base has accepted the character, so a refused one keeps its clothes.
        if (_character is AnimalBehaviour animal && animal.SpineHelper.HideAllClothes(_hideMask: true)) PlayClothesParticles(animal);
        // Drips still due from the last bath would otherwise replace the first shower clip, as
        // both use track 1.
        dripsReturn?.Cancel();
        return true;
    }

    protected override void EndEquip()
    {
        PlaySound(SecondRoomToysSounds.BathSplashIn);
        bubbleParticles.Play();
        PlayWaterSplashParticles();
        base.EndEquip();
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        SetRiderPace(1);
    }

    protected override void EndRemove()
    {
        Animal?.SpineHelper.ShowAllHiddenClothes(_showMask: true);
        base.EndRemove();
        clickCounter = 0;
        firstTouch = true;
        showerIntensity = 0;
        bubbleParticles.Rate = 0;
        foreach (var foam in foamParticles) foam.Stop();
    }

    private void PlayRandomShowerIdleAnim() => Tub.Play(SHOWER_TRACK_START, idleDropAnims.GetRandomItemFromList(), true);

    private void PlayClothesParticles(AnimalBehaviour _animal) => PlayAbove(clothesBodyParticles, _animal, CLOTHES_PUFF_HEIGHT);

    private void PlayWaterSplashParticles()
    {
        foreach (var splash in splashParticles) splash.Play();
    }

    // Taps 1, 3 and 5 turn the shower up a level; taps 1 to 5 pile on a layer of foam each, and from the sixth the tub is full.
    private void IncreaseWashingIntensity()
    {
        int taps = clickCounter;
        if (taps >= MAX_CLICK_COUNT)
        {
            // The loop is started once; if no source comes back, the next tap tries again.
            if (foamSource is null && PlayLoop(SecondRoomToysSounds.BathBubbles, BUBBLES_START_VOLUME) is { } bubbles)
            {
                foamSource = bubbles;
                Tween.Value(bubbles, BUBBLES_START_VOLUME, 1, BUBBLES_FADE, _volume => SetVolume(bubbles, _volume));
            }

            foreach (var foam in foamParticles) foam.Play();
            return;
        }

        if (taps % 2 == 1 && showerIntensity < activeAnims.Count)
        {
            showerSource?.Volume += SHOWER_VOLUME_STEP;
            // Tap 1 plays entry 0 on track 1 in place of the drips, tap 3 plays entry 1 on track
            // 2, and tap 5 entry 2 on track 3.
            Tub.Play(SHOWER_TRACK_START + showerIntensity, activeAnims[showerIntensity], true);
            showerParticles[showerIntensity].Play();
            showerIntensity++;
            bubbleParticles.Rate = showerIntensity;
        }

        Tub.Play(FOAM_TRACK_START + taps, foamAnims[taps], true);
    }

    private void StopWashing()
    {
        bubbleParticles.Stop();
        StopLoop(ref showerSource);
        StopLoop(ref washingSource);
        if (foamSource is { IsAlive: true } bubbles)
        {
            // The rise in volume may still be running and would work against this fade. The local
            // keeps hold of the source after the field is cleared, which lets the next bath start
            // a loop of its own.
            Tween.Cancel(bubbles);
            Tween.Value(bubbles, bubbles.Volume, 0, BUBBLES_FADE, _volume => SetVolume(bubbles, _volume))
                .OnComplete(() => SoundController.Instance.StopAudioSource(bubbles));
        }

        foamSource = null;
        for (int i = 0; i < activeAnims.Count; i++)
        {
            Tub.PlayEmpty(SHOWER_TRACK_START + i);
            showerParticles[i].Stop();
        }

        for (int i = 0; i < foamAnims.Count; i++) Tub.QueueEmpty(FOAM_TRACK_START + i, DRAIN_FADE);
        // Cancelled first, so that stopping twice leaves a single pending return.
        dripsReturn?.Cancel();
        dripsReturn = CallLater(DRIPS_RETURN_DELAY, PlayRandomShowerIdleAnim);
    }

    private static void SetVolume(AudioSource _source, float _volume)
    {
        // A tween step during the SoundController's own fade-out would overwrite the volume, so it
        // is skipped.
        if (!SoundController.Instance.IsFadingOut) _source.Volume = _volume;
    }

    private static void PlayAbove(ParticlesController _particles, AnimalBehaviour _animal, float _height)
    {
        _particles.Transform.Position = _animal.Position + Vector3.UnitY * _height;
        _particles.Play();
    }

    private AudioSource? PlayLoop(SecondRoomToysSounds _sound, float _volume) =>
        SoundController.Instance.PlaySecondRoomToySound(_sound, _volume, _isSpatial: false, ItemTransform.Position.X, _isLooping: true);
}
