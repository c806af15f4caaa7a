/*
 * Works out which toy pin comes next in the main and in the second room, and tries to set the
 * other pins of those rooms inactive. InitializePins asks the progress data for each room's next
 * area, keeps the matching pin, and then sets up the whole list against it. The kept pins also
 * serve OnLockedPinClicked, which pulses a next pin when an inactive one is tapped.
 */
namespace Zumbloos.Overworld;

/// <summary>The toy pins of every area; in the main and the second room only the area of the next prize stays active.</summary>
public sealed class ToyPinsController : FilterPinsControllerBase
{
    public List<ToyPin> pins = [];

    private RoomAreas mainRoomNextToyArea;
    private RoomAreas secondRoomNextToyArea;
    private ToyPin? mainRoomNextToyPin;
    private ToyPin? secondRoomNextToyPin;

    public ToyPin? MainRoomNextToyPin => mainRoomNextToyPin;

    public override void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        mainRoomNextToyArea = _progressData.GetMainRoomNextToyArea();
        mainRoomNextToyPin = Find(RoomID.Main, mainRoomNextToyArea);
        secondRoomNextToyArea = _progressData.GetSecondRoomNextToyArea();
        secondRoomNextToyPin = Find(RoomID.Second, secondRoomNextToyArea);
        // Both next pins have to be known before this loop, since NextOf reads them for each pin.
        foreach (var pin in pins)
        {
            pin.Initialize(_progressData.GetAreaToyProgress(pin.LocationID, pin.RoomArea), _popupManager, _roomLoader, filterType);
            var next = NextOf(pin.LocationID);
            if (next is not null && pin.RoomArea != next.RoomArea) pin.TrySetInactive();
        }
    }

    protected override void OnEnable()
    {
        foreach (var pin in pins) pin.InactivePinClicked += OnLockedPinClicked;
    }

    protected override void OnDisable()
    {
        foreach (var pin in pins) pin.InactivePinClicked -= OnLockedPinClicked;
    }

    /// <summary>
    /// RoomAreas.Room means here that no toy is next. The result is null then, as it is when no pin
    /// matches, and InitializePins leaves that room's pins as their own set-up made them.
    /// </summary>
    private ToyPin? Find(RoomID _room, RoomAreas _area) =>
        _area == RoomAreas.Room ? null : pins.FirstOrDefault(_pin => _pin.LocationID == _room && _pin.RoomArea == _area);

    private ToyPin? NextOf(RoomID _room) => _room switch
    {
        RoomID.Main => mainRoomNextToyPin,
        RoomID.Second => secondRoomNextToyPin,
        _ => null,
    };

    private void OnLockedPinClicked(RoomID _room, RoomAreas _area)
    {
        if (_room == RoomID.Main && mainRoomNextToyPin is { } main && _area != main.RoomArea) main.PlayPulsationAnimation();
        else if (secondRoomNextToyPin is { } second && _area != second.RoomArea) second.PlayPulsationAnimation();
    }
}
