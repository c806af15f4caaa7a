using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>
/// The pin of an area's toys. In a room whose game brings its toys one by one, only the pin of the area where the next toy will
/// appear stays active; a tap on another pin of that room makes the active one pulse.
/// </summary>
public sealed class ToyPin : PinBase
{
    public const float PULSATION_ANIMATION_DURATION = 0.75f;
    public const float PULSATION_SCALE_MULTIPLIER = 1.01f;
    public const float INACTIVE_PIN_SCALE_MULTIPLIER = 0.75f;

    public RoomID locationID;
    public List<InactivePinImage> inactivePinImages = [];
    public Curve pulsationAnimationCurve = Curve.Flat((0, 0), (0.5f, 1), (1, 0));

    private bool isInactive;
    private Vector3 defaultScaleValue = Vector3.One;
    private bool isPlayingPulsationAnimation;

    public event Action<RoomID, RoomAreas>? InactivePinClicked;

    public RoomID LocationID => locationID;

    public bool IsInactive => isInactive;

    public bool IsPlayingPulsationAnimation => isPlayingPulsationAnimation;

    public override bool IsLocked() => !WorldSavedDataModule.Areas.IsAreaUnlocked(roomArea);

    public override void Initialize(ProgressData _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader, FilterType _filterType)
    {
        defaultScaleValue = Transform.LocalScale;
        base.Initialize(_progressData, _popupManager, _roomLoader, _filterType);
    }

    public void TrySetInactive()
    {
        if (isLocked || isInactive) return;

        foreach (var picture in inactivePinImages) picture.Image.Sprite = picture.InactiveSprite;
        Transform.LocalScale *= INACTIVE_PIN_SCALE_MULTIPLIER;
        defaultScaleValue = Transform.LocalScale;
        defaultScale = defaultScaleValue.XY;
        isInactive = true;
    }

    /// <summary>A pulse is not restarted while one plays.</summary>
    public void PlayPulsationAnimation()
    {
        if (isPlayingPulsationAnimation) return;

        isPlayingPulsationAnimation = true;
        Tween.Scale(this, defaultScaleValue * PULSATION_SCALE_MULTIPLIER, PULSATION_ANIMATION_DURATION).Ease(pulsationAnimationCurve).OnComplete(() =>
        {
            Transform.LocalScale = defaultScaleValue;
            isPlayingPulsationAnimation = false;
        });
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (isInactive) InactivePinClicked?.Invoke(locationID, roomArea);
        else if (isCompleted) roomLoader.LoadRoom((locationID, roomArea));
        else if (isLocked) ShowTasksPopup();
        else if (Hub.Rooms.HubRooms.Of(locationID)?.ToyPinGame is { } game) LoadActivityScene(game);
        else roomLoader.LoadRoom((locationID, roomArea));
    }
}
