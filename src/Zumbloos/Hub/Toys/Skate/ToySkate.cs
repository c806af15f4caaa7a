/*
 * Runs a ride from the moment the creature is seated until its last trick ends. EndEquip queues
 * the whole sequence at once, and the playback events then drive it: a signal in the transition
 * fires the effect, and the end of the last move calls BeginRemove. Both ways of removal go
 * through StopToyAnimation, which returns the ramp to its empty clip.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>A ramp on which a creature finds its balance, then shows every trick it knows in a random order.</summary>
public sealed class ToySkate : RideBase
{
    private const float APPEAR_VOLUME = 0.5f;

    public required AnimationListSkate animList;
    public required Transform appearFXPosition;

    /// <summary>The plain ramp has no balancing and no effects.</summary>
    public bool usingClassicSkin;

    private FXReferenceData fXReferenceData = null!;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        // PlayAppearEffect reads this, so the references must be injected before a ramp with
        // effects is used.
        fXReferenceData = _settings.FxReferenceData;
    }

    public override void Init()
    {
        base.Init();
        animList.Init();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopToyAnimation();
    }

    public override void TryForceRemove()
    {
        StopToyAnimation();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        BeginToyAnimation();
    }

    /// <summary>The stay lasts as long as the moves.</summary>
    protected override void EquipedUpdate()
    {
    }

    private void BeginToyAnimation()
    {
        if (Animal is not { } animal) return;
        // The creature has to be set first, because every move below looks up its half there.
        animList.SetAnimal(animal);
        if (!usingClassicSkin) animList.PlayRandomBalancingAnimation();
        // The classic skin has no balancing clip to wait behind, so its transition plays at once
        // instead of being queued.
        animList.AddRandomTransitionAnimationToSequence(_instant: usingClassicSkin).Signalled += (_, _) => PlayAppearEffect();
        // Just the last move's playback is answered, so its completion means that the whole queue
        // has run.
        animList.AddRandomSkateboardingAnimationsToSequence().Completed += _ => BeginRemove();
    }

    private void StopToyAnimation()
    {
        PlayAppearEffect();
        animList.PlayEmptyRampAnimation();
    }

    private void PlayAppearEffect()
    {
        if (usingClassicSkin) return;
        fXReferenceData.SpawnFx(FxType.StarsSmall, appearFXPosition.Position);
        PlaySound(MainRoomToysSounds.SkateboardAppear, APPEAR_VOLUME);
    }
}
