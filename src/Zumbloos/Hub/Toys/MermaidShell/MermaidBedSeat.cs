/*
 * Moves the shell through Closed, Opening, OpenedWithEgg and Opened, held in bedState. Init
 * restores the state from saved data, OnTouchEnd advances it on a tap, and the callback passed to
 * OpenMermaidBed ends Opening. A purchase and an already owned mermaid both lead to BecomeBed, and
 * only then can a creature be seated.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Optimisation;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>The inside of the shell: a first tap opens it, a second buys its egg, and then it can be slept in.</summary>
public sealed class MermaidBedSeat : ToyBedSeat, IOptimizedItem
{
    private const string PILLOW_SLOT_AND_ATTACHMENT = "pillow";
    private const float BED_HINT_ANIM_LENGTH = 0.15f;
    private const float BED_HINT_SCALE = 1.08f;

    public required SkeletonView bedSpine;
    /// <summary>The patch of floor from which creatures climb in by themselves, off until the shell is a bed.</summary>
    public required Collider selfEquipCollider;
    public required SpineObjectOptimiser spineOptimizer;

    /// <summary>Asks whoever sells the egg to take the player's coins for it, and answers whether it did.</summary>
    public required Func<bool> tryToPurchaseEgg;

    private ShellBedStates bedState;

    /// <summary>The egg's price is to be shown; the callback says when it has been.</summary>
    public event Action<Action?>? OpenMermaidBed;

    public static bool IsBedOpened => PlayerSavedDataModule.Player.IsMermaidBedOpened;

    public static bool IsMermaidUnlocked => CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Mermaid);

    public bool IsOpenedAndEggUnlocked => bedState == ShellBedStates.Opened;

    public IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= [spineOptimizer];

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        spineOptimizer.InjectReferences(_settings.CameraMovement);
    }

    public override void Init()
    {
        // Ownership is tested first, because the opened flag may be set as well, and going by the
        // flag would put the egg up for sale again.
        if (IsMermaidUnlocked)
        {
            BecomeBed();
        }
        else if (IsBedOpened)
        {
            // No callback is needed here, as the state is set directly on the next line.
            OpenMermaidBed?.Invoke(null);
            SetState(ShellBedStates.OpenedWithEgg);
        }
        // The clip depends on the state, so this has to come after the branches above.
        bedSpine.Player.Play(0, bedState == ShellBedStates.Closed ? "IdleClosed" : "IdleOpened", true);
        base.Init();
        hoverFeedback?.CanHover = bedState is ShellBedStates.Opened or ShellBedStates.Closed;
    }

    public override bool CanBeEquipped(CharacterBase _character) => IsOpenedAndEggUnlocked && base.CanBeEquipped(_character);

    public override void OnTouch(OrvaTouch _touch)
    {
        // Until the shell is a bed the touch is only remembered; the tap takes effect in
        // OnTouchEnd.
        if (IsOpenedAndEggUnlocked) base.OnTouch(_touch);
        else (activeTouch, firstTouchPos) = (_touch, _touch.touch.Position);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        // A tap during Opening matches neither case and changes no state. A refused purchase
        // leaves OpenedWithEgg in place, so the next tap asks again.
        if (bedState == ShellBedStates.Closed) OpenShell();
        else if (bedState == ShellBedStates.OpenedWithEgg && tryToPurchaseEgg()) BecomeBed();
    }

    public void SetState(ShellBedStates _state) => bedState = _state;

    public void TryEnableHoverFeedback()
    {
        if (IsOpenedAndEggUnlocked) hoverFeedback?.CanHover = true;
    }

    public void PlayHintAnimation()
    {
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.One;
        Tween.Scale(this, BED_HINT_SCALE, BED_HINT_ANIM_LENGTH).Ease(Ease.InOutSine).PingPong(2);
    }

    private void OpenShell()
    {
        // Set before the animation has played, so a later Init finds the shell open even if the
        // opening was cut short.
        PlayerSavedDataModule.Player.IsMermaidBedOpened = true;
        bedSpine.Player.Play(0, "OpenShell", false);
        bedSpine.Player.Queue(0, "IdleOpened", true);
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.MermaidBedOpen, _isSpatial: true, _positionX: ItemTransform.Position.X);
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        SetState(ShellBedStates.Opening);
        hoverFeedback?.CanHover = false;
        // The subscriber has to run this callback: until then the state stays Opening and the egg
        // cannot be bought.
        OpenMermaidBed?.Invoke(() => SetState(ShellBedStates.OpenedWithEgg));
    }

    private void BecomeBed()
    {
        selfEquipCollider.Enabled = true;
        bedSpine.Skeleton.Show(PILLOW_SLOT_AND_ATTACHMENT, PILLOW_SLOT_AND_ATTACHMENT);
        // The state must be set before the hover call, which does nothing unless the shell is
        // Opened.
        SetState(ShellBedStates.Opened);
        TryEnableHoverFeedback();
    }
}
