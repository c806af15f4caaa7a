/*
 * Runs the portal's open and resting states from what the event's progress manager reports. Init
 * waits a frame and then checks the cooldown: the portal either opens at once, or closes and
 * waits, in some cases after a camera pan. While it waits, Update polls the timer and opens the
 * portal when the timer is done. Setup should come before that delayed check, because without a
 * manager the portal simply opens with a blank monitor.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Sound;
using Zumbloos.UI.Timers;

namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>
/// The portal machine. Open, it hums and its monitor shows what the next jumper run pays: a star, or coins once the egg is claimed.
/// A run that offered a star puts it to rest; back in the room the camera pans over once to watch it close, and a timer counts down
/// to the moment it opens again by itself. A tap opens the event's popup.
/// </summary>
public sealed class PortalController : EventRoomAreaObject
{
    public const string ANIMATOR_OPEN_TRIGGER = "Open";
    public const string ANIMATOR_CLOSE_TRIGGER = "Close";
    public const string OPENED_STATE = "Opened";
    public const string CLOSED_STATE = "Closed";
    public const float CAMERA_PAN_TIME = 3;
    public const float IDLE_VOLUME = 0.45f;
    public const float TIMER_TEXT_SIZE = 0.3f;

    public required Zumbloos.UI.Timers.Timer timer;
    public required ClipAnimator animator;
    public required SpriteRenderer monitorItemSpriteRenderer;
    public required Sprite coinImage;
    public required Sprite starImage;
    public float coinImageScale = 1;
    public float starImageScale = 1;

    private EventProgressManager? progressManager;
    /// <summary>
    /// Tells Update to watch the timer. It is not the opposite of IsOpen: during the camera pan the
    /// portal is still open while this is already true.
    /// </summary>
    private bool isWaitingForPortal;
    private AudioSource? idleAudioSource;
    private CameraMovement? cameraMovement;

    public bool IsWaitingForPortal => isWaitingForPortal;

    public bool IsOpen { get; private set; } = true;

    public AudioSource? IdleSound => idleAudioSource;

    /// <summary>How often the portal has opened with its sound since the room started.</summary>
    public int AnimatedOpenings { get; private set; }

    public void Setup(EventProgressManager _progressManager)
    {
        progressManager = _progressManager;
        // Removing the handler first keeps it to one subscription when Setup runs again with the
        // same manager.
        progressManager.CooldownTimeChanged -= UpdateTimer;
        progressManager.CooldownTimeChanged += UpdateTimer;
    }

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
    }

    public override void Init()
    {
        base.Init();
        // The frame's delay lets Setup deliver the progress manager after Init and still be in
        // time for the check.
        StartRoutine(EnableNextFrame());
    }

    public void SetTimerTextMesh(Func<TextRenderer> _textMeshPrefab) => timer.SetTimerTextMesh(_textMeshPrefab);

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        hoverFeedback?.HoverWhileHeld(_touch);
    }

    public void OpenPortal(bool _instant)
    {
        IsOpen = true;
        if (!_instant)
        {
            AnimatedOpenings++;
            Trigger(ANIMATOR_OPEN_TRIGGER, OPENED_STATE);
            SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.PortalOpen, 1, true, ItemTransform.Position.X);
        }
        else
        {
            animator.Play(OPENED_STATE, true);
        }

        timer.Hide();
        ShowRewardInMonitor();
        // Stops any earlier hum before starting the next. The loop does not end by itself, and
        // overwriting its reference would leave it playing with no way to stop it from here.
        StopIdleSound();
        idleAudioSource = SoundController.Instance.PlayMainRoomToySound(
            MainRoomToysSounds.PortalIdle, IDLE_VOLUME, false, _isLooping: true, _ignoreSceneTransitionMuting: true);
    }

    public void ClosePortal()
    {
        IsOpen = false;
        Trigger(ANIMATOR_CLOSE_TRIGGER, CLOSED_STATE);
        StopIdleSound();
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.PortalOpen, 1, true, ItemTransform.Position.X);

        // A resting portal offers nothing, so its monitor goes dark until it opens again.
        monitorItemSpriteRenderer.Sprite = null;
        monitorItemSpriteRenderer.Transform.LocalScale = Vector3.One;
        timer.Show(true);
    }

    public void UpdateTimer()
    {
        // Before Setup there is no cooldown to show, so the timer is left as it is.
        if (progressManager is null) return;
        timer.SetTime(progressManager.PortalCooldownTime, progressManager.PortalCooldownStartTime);
    }

    public void ShowRewardInMonitor()
    {
        // No manager, or a state that is neither coins nor star, falls to the last case: no
        // picture, at scale 1.
        var (sprite, scale) = progressManager?.EventState switch
        {
            EventState.SpawnCoins => (coinImage, coinImageScale),
            EventState.SpawnStar => (starImage, starImageScale),
            _ => ((Sprite?)null, 1f),
        };
        monitorItemSpriteRenderer.Sprite = sprite;
        monitorItemSpriteRenderer.Transform.LocalScale = new Vector3(scale);
    }

    public override void Disable()
    {
        StopIdleSound();
        base.Disable();
    }

    protected override void Update()
    {
        base.Update();
        if (!isWaitingForPortal || !timer.IsDone()) return;

        // Cleared before opening, so one finished rest opens the portal once and not on every
        // later frame.
        isWaitingForPortal = false;
        OpenPortal(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopIdleSound();
        // Otherwise the manager's event would keep a reference to this portal and go on calling it
        // after it is disabled.
        progressManager?.CooldownTimeChanged -= UpdateTimer;
    }

    private IEnumerator EnableNextFrame()
    {
        yield return null;
        CheckAndEnablePortal();
    }

    private void CheckAndEnablePortal()
    {
        if (progressManager is null || !progressManager.IsPortalOnCooldown())
        {
            OpenPortal(true);
            return;
        }

        isWaitingForPortal = true;
        // Gives the timer the current cooldown before Update next asks whether it is done.
        UpdateTimer();
        // Closes without the pan when no closing is due to be shown, or when the next run offers a
        // star but the collectables have not had their first spawn. In that second case
        // ShowPortalClosing stays set, so the pan is kept for a later check.
        if (!progressManager.ShowPortalClosing
            || (progressManager.EventState == EventState.SpawnStar && progressManager.CollectablesDataHandler is { HasInitiallySpawnedCollectables: false }))
        {
            ClosePortal();
            return;
        }

        // Cleared before the pan begins, so the closing is shown once for each time the flag is
        // set.
        progressManager.ShowPortalClosing = false;
        // Opened without animation first, so that there is an open portal to watch closing.
        // ClosePortal is then handed to the 3-second camera move as its callback, or called
        // directly when there is no camera.
        OpenPortal(true);
        if (cameraMovement is null)
        {
            ClosePortal();
            return;
        }

        cameraMovement.MoveCameraToWithFixedDuration(ItemTransform.Position.X, CAMERA_PAN_TIME, ClosePortal, true, Ease.OutSine);
    }

    /// <summary>
    /// Plays the transition clip and queues the lasting state behind it, so the portal settles into
    /// opened or closed once the movement ends.
    /// </summary>
    private void Trigger(string _transition, string _state)
    {
        animator.Play(_transition);
        animator.Queue(_state, true);
    }

    private void StopIdleSound()
    {
        idleAudioSource?.Stop();
        idleAudioSource = null;
    }
}
