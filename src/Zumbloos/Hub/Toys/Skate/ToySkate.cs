using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>A ramp on which a creature finds its balance, then shows every trick it knows in a random order.</summary>
public sealed class ToySkate : RideBase
{
    private const float BALANCING_SOUND_DELAY = 0.2f;

    public required SkateAnimationsData skateAnimationsData;
    public required Transform appearFXPosition;

    /// <summary>The plain ramp has no balancing and no effects.</summary>
    public bool usingClassicSkin;

    private FXReferenceData fXReferenceData = null!;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        fXReferenceData = _settings.FxReferenceData;
    }

    public override void Init()
    {
        base.Init();
        Animator.Play("Empty", true);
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
        if (Animal is not null) BeginToyAnimation();
    }

    /// <summary>The stay lasts as long as the moves.</summary>
    protected override void EquipedUpdate()
    {
    }

    private void BeginToyAnimation()
    {
        Animator.Player.Clear(0);
        if (!usingClassicSkin)
        {
            Queue(skateAnimationsData.BalancingBoardAnimations.GetRandomItemFromList());
            CallLater(BALANCING_SOUND_DELAY, () => PlaySound(MainRoomToysSounds.SkateboardZumblooBalance));
        }

        var move = Queue(skateAnimationsData.TransitionAnimations.GetRandomItemFromList(), MainRoomToysSounds.SkateboardThrow);
        move.Signalled += (_, _) => PlayAppearEffect();
        foreach (var trick in skateAnimationsData.SkateboardingAnimations.GetShuffledCopy())
        {
            move = Queue(trick);
            move.Signalled += (_, _) => PlaySound(MainRoomToysSounds.SkateboardRide);
        }

        move.Completed += _ => BeginRemove();
    }

    private void StopToyAnimation()
    {
        CancelDelayedCalls();
        PlayAppearEffect();
        Animator.Play("Empty", true);
    }

    private Playback Queue(SkateboardToyAnimationType _type, MainRoomToysSounds? _sound = null)
    {
        bool isFirst = Animator.Player.Current(0) is null;
        var move = Animator.Queue(_type.ToString());
        if (isFirst) JoinIn(move);
        else move.Started += JoinIn;
        return move;

        void JoinIn(Playback _)
        {
            var tricks = Animal!.AnimationsList.AnimalAnimationsData.SkateboardToyAnimations;
            Rider.PlayAnimation(tricks.FirstOrDefault(_trick => _trick.AnimationType == _type), true);
            if (_sound is { } sound) PlaySound(sound);
        }
    }

    private void PlayAppearEffect()
    {
        if (usingClassicSkin) return;
        fXReferenceData.SpawnFx(FxType.StarsSmall, appearFXPosition.Position);
        PlaySound(MainRoomToysSounds.SkateboardAppear, 0.5f);
    }
}
