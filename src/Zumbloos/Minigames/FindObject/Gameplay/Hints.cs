using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace MiniGames.FindObject;

/// <summary>Which of the two hint effects an effect is.</summary>
public enum HintFXType
{
    Ring = 0,
    Glow = 1,
}

/// <summary>The ring that stays around a hinted collectible, or the glow behind it while it shakes.</summary>
public sealed class HintFX : Component
{
    public const float HINT_RING_PULSE_SCALE_MULTIPLIER = 0.3f;
    public const float HINT_RING_PULSE_IN_DURATION = 0.7f;
    public const float HINT_RING_PULSE_OUT_DURATION = 0.42f;
    public const float HINT_RING_ROTATION_DURATION = 3;
    public const float HINT_GLOW_ROTATION_DURATION = 3.5f;

    public HintFXType type;
    public float initialScale = 1;

    private Item? targetItem;

    public bool IsShown => Owner.IsActive;
    public Item? Target => targetItem;

    public void ToggleFX(bool _isEnabled, Item? _target)
    {
        if (!_isEnabled)
        {
            StopAllFX();
            return;
        }

        if (Owner.IsActive || _target is null) return;
        targetItem = _target;
        Transform.LocalScale = new Vector3(initialScale);
        Transform.LocalAngle = 0;
        var at = _target.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, Owner.Parent?.Transform.Position.Z ?? 0);
        if (type == HintFXType.Ring) PlayRingFX();
        else PlayGlowFX();
    }

    public void StopAllFX()
    {
        Tween.Cancel(this);
        Owner.SetActive(false);
    }

    private void PlayRingFX()
    {
        Owner.SetActive(true);
        RotateAroundPivot(HINT_RING_ROTATION_DURATION);
        PulseScale(HINT_RING_PULSE_IN_DURATION, HINT_RING_PULSE_OUT_DURATION, HINT_RING_PULSE_SCALE_MULTIPLIER, 0.1f);
    }

    private void PlayGlowFX()
    {
        Owner.SetActive(true);
        RotateAroundPivot(HINT_GLOW_ROTATION_DURATION);
    }

    private void RotateAroundPivot(float _duration) =>
        Tween.Value(this, 0, -360, _duration, _angle => Transform.LocalAngle = _angle).Repeat();

    /// <summary>Jumps to the multiple of its rest size and breathes between the two; it ends itself once its target is no longer at rest.</summary>
    private void PulseScale(float _in, float _out, float _multiplier, float _delay)
    {
        var rest = Transform.LocalScale;
        Transform.LocalScale = rest * _multiplier;
        Step(true, 0);

        void Step(bool _toRest, float _wait) =>
            Tween.Scale(this, _toRest ? rest : rest * _multiplier, _toRest ? _out : _in).Ease(Ease.OutQuad).Delay(_wait).OnComplete(() =>
            {
                if (targetItem is { CurrentState: not FindObjectItemState.Default })
                {
                    StopAllFX();
                    return;
                }

                Step(!_toRest, _delay);
            });
    }
}

/// <summary>
/// Spends a hint and reveals one missing collectible: the camera pans to it, it is lifted and shaken twice in a glow, and a ring then
/// stays around it until it is found. It also times the reminder: 15 s without a find, while a hint can be had.
/// </summary>
public sealed class HintManager : Component
{
    public const float HINT_REMINDER_SHOW_COOLDOWN = 15;

    public required Transform hintItemContainer;
    public required HintFX ringFx;
    public required HintFX glowFx;
    public required HintButtonController hintButtonController;

    private CameraController? mainCamera;
    private FindObjectSoundListData? audioData;
    private Item? targetItem;
    private bool isHintReminderActive;
    private bool hintSequenceInProgress;
    private float hintReminderTimer = HINT_REMINDER_SHOW_COOLDOWN;

    public event Action<bool>? hintToggled;
    public event Action<bool>? hintReminderToggled;

    public bool IsInProgress => hintSequenceInProgress;
    public bool IsHintReminderActive => isHintReminderActive;
    public float ReminderTimer => hintReminderTimer;
    public HintFX Ring => ringFx;
    public static MiniGameDataManager DataManager => MiniGameDataManager.Instance;
    public static IFindObjectGameSavedData SavedData => ActivitiesSavedDataModule.FindObjectGame;

    public void Init(CameraController _camera, FindObjectSoundListData _audio)
    {
        mainCamera = _camera;
        audioData = _audio;
        ResetHintReminder();
    }

    public TryUseHintResult TryToUseHint(Item? _collectible)
    {
        if (SavedData.HintCount < 1) return TryUseHintResult.NoHintsLeft;
        if (hintSequenceInProgress || _collectible is null) return TryUseHintResult.Busy;
        SavedData.ReduceHintCount();
        HideHintReminder();
        RevealSpecificItem(_collectible);
        return TryUseHintResult.Success;
    }

    public void ResetHintReminder()
    {
        hintReminderTimer = HINT_REMINDER_SHOW_COOLDOWN;
        HideHintReminder();
    }

    public void HideHintReminder()
    {
        if (!isHintReminderActive) return;
        isHintReminderActive = false;
        hintReminderToggled?.Invoke(false);
    }

    public void ShowHintReminder()
    {
        isHintReminderActive = true;
        if (DataManager.GetHintReminderType() == HintReminderType.FullScreenForced) DisableFX();
        hintReminderToggled?.Invoke(true);
    }

    public void TryDisableFX(Item _item)
    {
        if (_item == targetItem) DisableFX();
    }

    public void DisableFX()
    {
        ringFx.ToggleFX(false, null);
        glowFx.ToggleFX(false, null);
    }

    protected override void Update()
    {
        if (isHintReminderActive || !hintButtonController.CanUseHint) return;
        if (hintReminderTimer <= 0) ShowHintReminder();
        hintReminderTimer -= Time.Delta;
    }

    private void RevealSpecificItem(Item _item)
    {
        hintToggled?.Invoke(true);
        targetItem = _item;
        hintSequenceInProgress = true;
        audioData?.TryPlaySound(FindObjectGameSounds.CollectableFly);
        ringFx.ToggleFX(false, null);
        if (mainCamera is null) RevealHiddenCollectible();
        else if (mainCamera.IsMovingTransition) StartRoutine(PanOnceTheViewRests(_item));
        else mainCamera.MoveCameraToCollectible(_item, RevealHiddenCollectible);
    }

    /// <summary>
    /// A pan that runs as the hint comes (the level's opening pan along the room) ends first: the hint's own pan would be refused,
    /// and its pet lifted and shaken in front of a view that moves away from it.
    /// </summary>
    private IEnumerator PanOnceTheViewRests(Item _item)
    {
        while (mainCamera is { IsMovingTransition: true }) yield return null;
        if (targetItem != _item || !hintSequenceInProgress || mainCamera is null) yield break;
        mainCamera.MoveCameraToCollectible(_item, RevealHiddenCollectible);
    }

    private void RevealHiddenCollectible()
    {
        if (targetItem is null) return;
        audioData?.TryPlaySound(FindObjectGameSounds.CollectableHint);
        glowFx.ToggleFX(true, targetItem);
        targetItem.StartRevealHintedItemCoroutine(hintItemContainer, () => glowFx.ToggleFX(false, null), EndHint);
    }

    private void EndHint()
    {
        if (!hintSequenceInProgress) return;
        glowFx.ToggleFX(false, null);
        if (targetItem is { CurrentState: FindObjectItemState.Default }) ringFx.ToggleFX(true, targetItem);
        hintSequenceInProgress = false;
        ResetHintReminder();
        hintToggled?.Invoke(false);
    }
}

/// <summary>
/// The hint button: its badge shows the hints owned, or the coin price when none is; and its reminders: a pulse, a flight to the
/// middle of a dimmed screen for a few seconds, or one that stays there until pressed.
/// </summary>
public sealed class HintButtonController : Component
{
    public const float HINT_BUTTON_PULSE_SCALE = 1.1f;
    public const float HINT_BUTTON_PULSE_DURATION = 0.7f;
    public const float HINT_BUTTON_ARC_ANIM_HEIGHT = -5;
    public const float FULL_SCREEN_REMINDER_WAIT = 2.7f;

    public required UiRect hintButtonHolder;
    public required UiButton hintButton;
    public required UiRect hintHighlightPos;
    public required UiRect hintEffects;
    public required UiImage hintRay;
    public required UiImage hintGlow;
    public required UiRect hintCounterBg;
    public required UiRect hintCounterCoins;
    public required UiText hintCountText;
    public required UiText hintCostText;

    private readonly Vector3 hintButtonHolderPulseScale = new(2, 2, 2);
    private Vector3 holderInitialScale = Vector3.One;
    private Vector3 holderInitialPos;
    private int rewindCost;
    private bool canUseHint;
    private Routine? fullScreenReminderRoutine;
    private Action<bool>? fullScreenToggle;
    private float rayAlpha = -1;
    private float glowAlpha = -1;

    public UiButton HintButton => hintButton;
    public bool CanUseHint => hintButtonHolder.Owner.IsActive && canUseHint;
    public bool IsFullScreenShown { get; private set; }

    public void Init(int _rewindCost)
    {
        rewindCost = _rewindCost;
        hintCostText.Text = string.Format("{0}", _rewindCost);
        SetHintCounter(ActivitiesSavedDataModule.FindObjectGame.HintCount);
        TryToggleHint(true);
    }

    public void SetHintCounter(int _count)
    {
        hintCountText.Text = $"{_count}";
        canUseHint = _count >= 1 || EconomySavedDataModule.Coins.Coins >= rewindCost;
        hintCounterBg.Owner.SetActive(_count >= 1);
        hintCounterCoins.Owner.SetActive(_count < 1);
    }

    public void TryToggleHint(bool _isEnable)
    {
        hintButtonHolder.Owner.SetActive(_isEnable);
        if (!_isEnable) return;
        Tween.Cancel(hintButtonHolder);
        hintButtonHolder.Transform.LocalScale = holderInitialScale;
        hintButtonHolder.Transform.LocalPosition = holderInitialPos;
    }

    /// <summary>
    /// Where the button and its badge stand on the screen at rest, whatever a pulse or a reminder that flies it to the middle does
    /// to it now.
    /// </summary>
    public Rect RestScreenRect()
    {
        var holder = hintButtonHolder.Transform;
        var (position, scale) = (holder.LocalPosition, holder.LocalScale);
        (holder.LocalPosition, holder.LocalScale) = (holderInitialPos, holderInitialScale);
        var rest = hintButtonHolder.ScreenRect.Union(hintCounterBg.ScreenRect);
        (holder.LocalPosition, holder.LocalScale) = (position, scale);
        return rest;
    }

    public void ShowHintReminder(Action<bool> _toggleUIOverlay)
    {
        switch (MiniGameDataManager.Instance.GetAndUpdateHintReminderType())
        {
            case HintReminderType.Regular:
                ShowRegularReminder();
                break;
            case HintReminderType.FullScreen:
                ShowHideFullScreenReminder(_toggleUIOverlay);
                break;
            default:
                ShowFullScreenReminder(_toggleUIOverlay);
                break;
        }
    }

    public void ShowRegularReminder()
    {
        Tween.Scale(hintButtonHolder, holderInitialScale * HINT_BUTTON_PULSE_SCALE, HINT_BUTTON_PULSE_DURATION).Ease(Ease.OutQuad).PingPong();
        ShowHintReminderEffects();
    }

    public void ShowFullScreenReminder(Action<bool> _toggle)
    {
        _toggle(true);
        fullScreenToggle = _toggle;
        IsFullScreenShown = true;
        Owner.SetActive(true);
        Tween.Cancel(hintButtonHolder);
        FindObjectTweenAnimations.MoveInArcXLocalTween(hintButtonHolder.Transform, hintButtonHolder.Transform.LocalPosition,
            hintHighlightPos.Transform.LocalPosition, null, HINT_BUTTON_PULSE_DURATION, HINT_BUTTON_ARC_ANIM_HEIGHT, Ease.InQuad);
        Tween.Scale(hintButtonHolder, hintButtonHolderPulseScale, HINT_BUTTON_PULSE_DURATION).Ease(Ease.InQuad);
        ShowHintReminderEffects();
    }

    public void ShowHideFullScreenReminder(Action<bool> _toggle)
    {
        if (fullScreenReminderRoutine is not null) StopRoutine(fullScreenReminderRoutine);
        fullScreenReminderRoutine = StartRoutine(FullScreenReminder(_toggle));
    }

    /// <summary>
    /// Puts the button back at its place; a running timed full-screen reminder goes on. A full-screen reminder hidden by a find or a
    /// hint takes its dimming with it, so that the screen is never left dimmed and blocked.
    /// </summary>
    public void HideHintReminder()
    {
        if (fullScreenReminderRoutine is null && fullScreenToggle is { } toggle)
        {
            fullScreenToggle = null;
            toggle(false);
        }

        hintEffects.Owner.SetActive(false);
        Tween.Cancel(hintButtonHolder);
        Tween.Cancel(hintGlow);
        Tween.Cancel(hintRay);
        IsFullScreenShown = false;
        Tween.Scale(hintButtonHolder, holderInitialScale, HINT_BUTTON_PULSE_DURATION).Ease(Ease.OutQuad);
        Tween.MoveLocal(hintButtonHolder, holderInitialPos, HINT_BUTTON_PULSE_DURATION).Ease(Ease.OutQuad);
    }

    public void ShowHintReminderEffects()
    {
        hintEffects.Owner.SetActive(true);
        FadeAndPulseEffect(hintRay, ref rayAlpha, HINT_BUTTON_PULSE_DURATION, true);
        FadeAndPulseEffect(hintGlow, ref glowAlpha, HINT_BUTTON_PULSE_DURATION, false);
    }

    protected override void OnCreate()
    {
        holderInitialScale = hintButtonHolder.Transform.LocalScale;
        holderInitialPos = hintButtonHolder.Transform.LocalPosition;
    }

    /// <summary>Fades the image in from clear to the alpha it had when first shown; looping back and forth when asked.</summary>
    private static void FadeAndPulseEffect(UiImage _image, ref float _target, float _duration, bool _loop)
    {
        if (_target < 0) _target = _image.Color.A;
        float to = _target;
        _image.Color = Color.White.WithAlpha(0);
        var fade = Tween.Value(_image, 0, to, _duration, _alpha => _image.Color = Color.White.WithAlpha(_alpha)).Ease(Ease.OutQuad);
        if (_loop) fade.PingPong();
    }

    private IEnumerator FullScreenReminder(Action<bool> _toggle)
    {
        ShowFullScreenReminder(_toggle);
        yield return Wait.Seconds(FULL_SCREEN_REMINDER_WAIT);
        hintEffects.Owner.SetActive(false);
        Tween.Scale(hintButtonHolder, holderInitialScale, HINT_BUTTON_PULSE_DURATION).Ease(Ease.InQuad);
        FindObjectTweenAnimations.MoveInArcXLocalTween(hintButtonHolder.Transform, hintHighlightPos.Transform.LocalPosition, holderInitialPos,
            null, HINT_BUTTON_PULSE_DURATION, HINT_BUTTON_ARC_ANIM_HEIGHT, Ease.InQuad);
        yield return Wait.Seconds(HINT_BUTTON_PULSE_DURATION);
        IsFullScreenShown = false;
        fullScreenToggle = null;
        _toggle(false);
        ShowRegularReminder();
        fullScreenReminderRoutine = null;
    }
}
