/*
 * Runs a door between rooms as a small state machine, from locked through closed and opening to
 * open. Init takes the state from the save, and OnTouchEnd then rattles the door, opens it or goes
 * through it. A creature put in the doorway takes the same way: BeginEquip pans the camera, and
 * EndEquip records who travels before the door opens or the scene changes. Both ways end in
 * TryGoToNextScene, which leaves the room or, when no area is known for LeadsToRoom, hands the
 * room back through StayHere.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Toys.Doors;

/// <summary>A way to another room, locked until the creature that is its key has grown up.</summary>
public abstract partial class RoomDoorBase : CustomizableToySkinBase
{
    private const float PAN_TIME = 6;
    /// <summary>
    /// OpenDoor changes the scene after two thirds of the opening clip: a clip that ends at 3
    /// seconds gives a SceneLoadDelay of 2.
    /// </summary>
    private const float OPEN_CLIP_SHARE = 1 / 1.5f;
    private const float CREAK_START = 0.25f;

    public required TouchShape touchCollider;

    private CameraMovement cameraMovement = null!;
    /// <summary>
    /// The looping sound of an unlocked, closed door, started in Init. OpenDoor and OnDisable both
    /// stop it, as a loop does not end by itself.
    /// </summary>
    private AudioSource? roomIdleSource;

    /// <summary>
    /// Runs behind SavedState while the door swings: the save already says Open when this still
    /// says Opening.
    /// </summary>
    public RoomDoorState DoorState { get; private set; }

    public RoomID LeadsToRoom { get; set; } = RoomID.Second;

    /// <summary>Seconds from the start of the opening to the scene change.</summary>
    public float SceneLoadDelay { get; private set; }

    public TouchShape TouchCollider => touchCollider;

    public abstract AnimalTypes RequiredAnimalForUnlock { get; }

    protected static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    protected RoomID RoomId { get; private set; }

    protected ClipPlayer Player => skeleton.Player;

    protected abstract RoomDoorState SavedState { get; set; }

    protected abstract IReadOnlyList<RoomAreas> AreasBehind { get; }

    /// <summary>The clips that open the door and keep it open, as seen from the room that it stands in.</summary>
    protected virtual (string Opening, string Idle) OpenClips => ("Open", "IdleOpened");

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        RoomId = _settings.RoomId;
        notification = (_settings as MainRoomUnlockableItemSettings)?.NewItemNotification;
    }

    public override void Init()
    {
        base.Init();
        DoorState = SavedState;
        originalKeyScale = keyPopup.LocalScale;
        originalKeyY = keyPopup.LocalPosition.Y;
        SetNewHintDelay();
        switch (DoorState)
        {
            case RoomDoorState.Locked:
                hoverFeedback?.Enabled = false;
                idleLockedEntry = Player.Play(0, IDLE_LOCKED, true);
                break;
            case RoomDoorState.UnlockedClosed:
                PlayIdleUnlockedAnimation();
                roomIdleSource = SoundController.Instance.PlayMainRoomToySound(
                    MainRoomToysSounds.RoomDoorIdleUnlocked, 0.75f, _isLooping: true, _ignoreSceneTransitionMuting: true);
                break;
            case RoomDoorState.Open:
                Player.Play(0, OpenClips.Idle, true);
                break;
        }
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        switch (DoorState)
        {
            case RoomDoorState.Open:
                PanToDoor();
                // A tap sends the player through alone, so a creature noted by an earlier equip
                // must not come along.
                CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
                SoundController.Instance.PlayUISound(UISounds.ButtonClick);
                TryGoToNextScene();
                break;
            case RoomDoorState.UnlockedClosed:
                OpenDoor();
                break;
            case RoomDoorState.Locked:
                Rattle();
                break;
        }
    }

    /// <summary>
    /// Opening is left out, so no creature can be put in while the door swings.
    /// </summary>
    public override bool CanBeEquipped(CharacterBase _character) =>
        DoorState is RoomDoorState.Open or RoomDoorState.UnlockedClosed && base.CanBeEquipped(_character);

    public override void TryForceRemove()
    {
        // BeginEquip has hidden the interface, and an equip cut short never reaches the scene
        // change in EndEquip, so the interface is given back here. The state is checked first,
        // before the base call can change it.
        if (State == ToyState.Equipping) roomUiManager.EnableUI();
        base.TryForceRemove();
    }

    public void PlayIdleUnlockedAnimation() => Player.Play(0, IDLE_UNLOCKED, true);

    public void OpenDoor()
    {
        // A second call during the swing stops here; it would otherwise start another timer and
        // another scene change.
        if (DoorState != RoomDoorState.UnlockedClosed) return;
        SceneLoadDelay = Player.Play(0, OpenClips.Opening, false).ClipEnd * OPEN_CLIP_SHARE;
        Player.Queue(0, OpenClips.Idle, true);
        // Saved before the clip has run, so the door stays open even if the player leaves midway.
        // OnTouchEnd has no case for Opening, so taps start nothing until the timer sets Open.
        SavedState = RoomDoorState.Open;
        DoorState = RoomDoorState.Opening;
        HideInterface();
        StopLoop(ref roomIdleSource);
        PlaySound(MainRoomToysSounds.RockingHorseForth)?.Time = CREAK_START;
        Tween.After(this, SceneLoadDelay, () =>
        {
            DoorState = RoomDoorState.Open;
            TryGoToNextScene();
        });
    }

    public void TryGoToNextScene()
    {
        if (!TryGetRoomArea(out var area)) StayHere();
        else SceneTransitionController.Instance.GoToRoomScene((LeadsToRoom, area));
    }

    protected override void OnDisable() => StopLoop(ref roomIdleSource);

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        PanToDoor();
        touchCollider.Enabled = false;
        return base.BeginEquip(_character, _slot);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // Set before either branch, since the first one changes the scene at once.
        CharacterCache.SelectedAnimalForOtherScene = Animal?.AnimalType ?? AnimalTypes.None;
        if (DoorState == RoomDoorState.Open) TryGoToNextScene();
        else OpenDoor();
    }

    private bool TryGetRoomArea(out RoomAreas _area)
    {
        var area = Rooms.HubRooms.Of(LeadsToRoom)?.DoorArea;
        if (area is null) Log.Error($"RoomDoorBase: RoomArea for RoomID {LeadsToRoom} not set!");
        // With no area this is only the enum's default value, so a caller must check the result
        // before using it.
        _area = area.GetValueOrDefault();
        return area is not null;
    }

    /// <summary>The door leads nowhere, so the player gets the room back, and a creature in the doorway hops out.</summary>
    private void StayHere()
    {
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        roomUiManager.EnableUI();
        BeginRemoveManually();
    }

    private void HideInterface() => roomUiManager.ToggleUI(false, new UIToggleArgs(IsInputCleared: false));

    private void PanToDoor()
    {
        HideInterface();
        cameraMovement.MoveCameraTo(ItemTransform.Position.X, PAN_TIME, _ease: Ease.InOutSine);
    }
}
