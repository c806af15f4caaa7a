/*
 * Handles a door from locked to unlocked. While it is locked, UpdateItem counts towards the next
 * hint and Rattle plays the refusal, guiding a player without the key character to the collection.
 * StartUnlockSequence starts two things side by side: UnlockDoor, which saves the result, opens
 * the areas and plays the clip, and PresentKey, which shows the key. DoorState stays at Unlocking
 * until the clip ends, which already silences the hints.
 */
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Doors;

// While it is locked, a door thinks of its key and rattles; then the key comes.
public abstract partial class RoomDoorBase
{
    private const string IDLE_LOCKED = "IdleLocked";
    private const string IDLE_UNLOCKED = "IdleUnlocked";
    private const float HINT_SHOW_DELAY_MIN = 5;
    private const float HINT_SHOW_DELAY_MAX = 10;
    private const float HINT_DELAY_AFTER_STOP = 25;
    private const float BUBBLE_ICON_SHRINK_FACTOR = 0.6f;
    private const float BUBBLE_ICON_CUSTOM_TIME = 4;
    private const float BADGE_TIME = 3;

    public required MindBubble mindBubble;
    public required Sprite keySprite;
    public required Transform keyPopup;
    public Func<ParticleEmitter> keyFxPrefab = () => Effects.Stars();

    /// <summary>
    /// Replaced on every rattle; OutsideDoor sets its time scale to freeze or release the idle.
    /// </summary>
    protected Playback? idleLockedEntry;

    private NewItemNotification? notification;
    private Routine? shopHintRoutine;
    private Playback? lockedInteractionEntry;
    private float hintTimer;
    private float hintDelay;
    private Vector3 originalKeyScale;
    private float originalKeyY;

    public virtual void ShowHint()
    {
        if (!mindBubble.IsShowing()) mindBubble.ShowCustomIconSizeTween(keySprite, BUBBLE_ICON_SHRINK_FACTOR, BUBBLE_ICON_CUSTOM_TIME);
    }

    public void StopHint()
    {
        mindBubble.Hide();
        hintDelay = HINT_DELAY_AFTER_STOP;
    }

    public void SetNewHintDelay() => hintDelay = Rng.Range(HINT_SHOW_DELAY_MIN, HINT_SHOW_DELAY_MAX);

    /// <summary>
    /// The callback waits for the key to vanish, about 2.6 seconds in, and not for the unlock clip.
    /// The key is presented even if the door was no longer locked.
    /// </summary>
    public void StartUnlockSequence(Action? _onComplete)
    {
        UnlockDoor();
        StartRoutine(PresentKey(_onComplete));
    }

    public virtual void UnlockDoor()
    {
        // Makes a second call harmless: areas, clip and sound are handled only for a locked door.
        if (DoorState != RoomDoorState.Locked) return;
        // The save takes the final state at once, while DoorState passes through Unlocking until
        // the clip has finished.
        SavedState = RoomDoorState.UnlockedClosed;
        DoorState = RoomDoorState.Unlocking;
        foreach (var area in AreasBehind) Areas.AddUnlockedArea(area);

        float seconds = Player.Play(0, "Unlock", false).ClipEnd;
        Player.Queue(0, IDLE_UNLOCKED, true);
        notification?.Hide(false);
        PlaySound(MainRoomToysSounds.RoomDoorUnlock);
        hoverFeedback?.Enabled = true;

        // With the door in the middle of the view, the key would rise behind the top bar.
        if (MathF.Abs(cameraMovement.Transform.Position.X - ItemTransform.Position.X) < 1) roomUiManager.TopUIBar.SetActive(false);
        // Runs when the clip ends; only then does the door count as unlocked and its destination
        // as open. The top bar is switched on whether or not it was hidden.
        Tween.After(this, seconds, () =>
        {
            DoorState = RoomDoorState.UnlockedClosed;
            if (TryGetRoomArea(out var destination)) Areas.AddUnlockedArea(destination);
            roomUiManager.TopUIBar.SetActive(true);
        });
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        // Time under a visible bubble is not counted, so the delay of 5 to 10 seconds starts when
        // the bubble has gone.
        if (DoorState != RoomDoorState.Locked || mindBubble.IsShowing()) return;
        if (hintTimer >= hintDelay)
        {
            hintTimer = 0;
            ShowHint();
            SetNewHintDelay();
        }
        hintTimer += Time.Delta;
    }

    private void Rattle()
    {
        // Further calls are ignored while the last rattle still plays; on the first one the entry
        // is null and passes.
        if (lockedInteractionEntry is { IsComplete: false, IsOver: false }) return;
        PlaySound(MainRoomToysSounds.RoomDoorLocked);
        lockedInteractionEntry = Player.Play(0, "LockedInteract", false);
        // Playing the rattle displaces the old idle on track 0, so the field has to point to the
        // newly queued one.
        idleLockedEntry = Player.Queue(0, IDLE_LOCKED, true);

        bool hasKey = CharactersSavedDataModule.Animals.AnimalExists(RequiredAnimalForUnlock, AnimalLifeTypes.Adult);
        if (!hasKey && notification is { State: not NotificationState.Enabled })
        {
            notification.Show(
                ButtonNotificationType.Key, new NotificationSpriteData(keySprite, new Vector3(0, -5, 0), null, 1), null, BADGE_TIME);
            // Ends an earlier walk to the shop, so that two of them cannot click the button in
            // turn.
            StopRoutine(shopHintRoutine);
            shopHintRoutine = StartRoutine(ShowKeyInCollection());
        }
        ShowHint();
    }

    private IEnumerator ShowKeyInCollection()
    {
        yield return Wait.Seconds(0.4f);
        // Checked after the pause, since a popup may have opened in the meantime.
        if (roomUiManager.IsAnyPopupShown) yield break;
        roomUiManager.ShopButton.Button.Click();
        yield return Wait.Seconds(0.5f);
        charactersPopup.TryShowKeyHint(RequiredAnimalForUnlock);
    }

    private IEnumerator PresentKey(Action? _onComplete)
    {
        // Shrunk before it is switched on, so the key does not flash up at full size.
        keyPopup.LocalScale = Vector3.Zero;
        keyPopup.Owner.SetActive(true);
        Tween.Scale(keyPopup, originalKeyScale, 1).Ease(Ease.OutBack);
        Effects.Burst(keyFxPrefab(), keyPopup.Position);
        yield return Wait.Seconds(1);

        Tween.MoveLocalY(keyPopup, originalKeyY + 0.5f, 1).Ease(Ease.InOutSine).PingPong();
        Tween.Scale(keyPopup, originalKeyScale + new Vector3(0.15f), 2).PingPong();
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.ToySwingRight, 2);
        yield return Wait.Seconds(1);

        // The two-second pulse is still running after one second and would fight the shrinking
        // over the key's scale.
        Tween.Cancel(keyPopup);
        Tween.Scale(keyPopup, 0, 0.6f).Ease(Ease.InBack).OnComplete(_onComplete);
    }
}
