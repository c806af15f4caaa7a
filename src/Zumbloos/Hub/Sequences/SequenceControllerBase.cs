using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;

namespace Zumbloos.Hub.Sequences;

/// <summary>A short scripted scene in a room, such as a door unlocking or a party.</summary>
public abstract class SequenceControllerBase : Component
{
    /// <summary>How far from the scene the room's items are locked, when it locks them.</summary>
    protected const float AFFECTED_AREA_RANGE = 10;

    protected IRoom room = null!;
    protected RoomUIManager roomUiManager = null!;
    protected AnimalBehaviour? animal;
    protected float eventPositionX;

    // A scene may move after it has started, but it must unlock the items that it locked.
    private float lockedPositionX;

    public event Action<float>? SequenceStarted;
    public event Action<float>? SequenceFinished;

    public bool IsSequencePlaying { get; private set; }

    public virtual bool CanStartSequence => !IsSequencePlaying;

    /// <summary>An additive scene may play beside others and leaves the room's interface alone.</summary>
    public virtual bool IsAdditive => false;

    protected virtual bool DeactivateTouchableObjectsOnEvent => false;

    public void Init(RoomUIManager _roomUiManager, IRoom _room)
    {
        roomUiManager = _roomUiManager;
        room = _room;
    }

    public void AddSequenceCallbacks(Action<float>? _onSequenceStarted, Action<float>? _onSequenceFinished)
    {
        SequenceStarted += _onSequenceStarted;
        SequenceFinished += _onSequenceFinished;
    }

    public void RemoveSequenceCallbacks(Action<float>? _onSequenceStarted, Action<float>? _onSequenceFinished)
    {
        SequenceStarted -= _onSequenceStarted;
        SequenceFinished -= _onSequenceFinished;
    }

    /// <summary>Puts the scene's own things near a place back to rest.</summary>
    public virtual void ResetSequencesItemsAtPosition(float _xPosition)
    {
    }

    public virtual void UnloadAssets()
    {
    }

    public virtual void SkipSequence() => EndSequence();

    public virtual bool TryPlaySequence(AnimalBehaviour? _animal)
    {
        // A refused creature must not take the place of the one whose scene is running.
        if (!CanStartSequence || (_animal ?? animal) is not { } creature) return false;

        StartSequence(creature);
        return true;
    }

    protected virtual UIToggleArgs GetUIToggleArgs(bool _isUIEnabled) => UIToggleArgs.Default;

    protected virtual void StartSequence(AnimalBehaviour _animal)
    {
        animal = _animal;
        eventPositionX = _animal.Position.X;
        _animal.HideMindBubble();
        SequenceSetUp();
    }

    protected virtual void StartSequence(float _eventPositionX)
    {
        animal = null;
        eventPositionX = _eventPositionX;
        SequenceSetUp();
    }

    protected virtual void EndSequence()
    {
        IsSequencePlaying = false;
        animal = null;
        ToogleRoomItemsInteraction(true);
        ToggleRoomUI(true);
        SequenceFinished?.Invoke(eventPositionX);
    }

    protected void SequenceSetUp()
    {
        IsSequencePlaying = true;
        lockedPositionX = eventPositionX;
        ToogleRoomItemsInteraction(false);
        ToggleRoomUI(false);
        SequenceStarted?.Invoke(eventPositionX);
    }

    protected void ToogleRoomItemsInteraction(bool _isEnabled)
    {
        if (DeactivateTouchableObjectsOnEvent) room.ToggleItemsInteractionAtPosition(_isEnabled, lockedPositionX, AFFECTED_AREA_RANGE);
    }

    private void ToggleRoomUI(bool _isEnabled)
    {
        if (!IsAdditive) roomUiManager.ToggleUI(_isEnabled, GetUIToggleArgs(_isEnabled));
    }
}
