using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Interaction;

/// <summary>Hands each new finger to the target under it, or to the camera, and keeps its record fresh until it lifts.</summary>
public sealed class InputManager : Component
{
    private static readonly List<TouchShape> probed = [];

    public required Camera gameCamera;
    public CameraMovement? cameraMovement;

    private readonly List<InputBlocker> inputBlockingItems = [];
    private readonly List<OrvaTouch> activeTouches = [];
    private readonly List<TouchShape> underFinger = [];

    /// <summary>
    /// A finger put down on the cover that keeps touches off while a toy's zoom runs: still down when the cover lifts, it drags the
    /// room from there, so that a swipe begun a moment early is not lost. It taps nothing, since it did not begin on anything.
    /// </summary>
    private OrvaTouch? coveredFinger;

    public event Action? CharacterDragStarted;

    public event Action? CharacterDragEnded;

    public static InputManager Instance { get; private set; } = null!;

    /// <summary>False while a sequence or a toy has switched touch off.</summary>
    public bool IsOn { get; private set; } = true;

    public bool UIWasHitThisFrame { get; set; }

    public CameraMovement? CameraMovement => cameraMovement;

    public List<CharacterBase> DraggingCharacters { get; } = [];

    /// <summary>While this is not empty, only the listed world targets receive touches.</summary>
    public List<Touchable> AllowedTouchables { get; } = [];

    public bool IsDraggingCharacter => DraggingCharacters.Count > 0;

    public bool IsAcceptingTouches => IsOn && !inputBlockingItems.Exists(static _blocker => _blocker.IsInputBlocked);

    // Before every target, so that all of them see this frame's fingers.
    protected override int UpdateOrder => -100;

    public static void ToggleState(bool _state, bool _isDraggingCanceled = false)
    {
        if (Instance is null) return;
        if (_isDraggingCanceled) Instance.DropAllDraggingCharacters();
        Instance.IsOn = _state;
    }

    /// <summary>The object of the nearest touch shape in a circle, else in a box, else at the point.</summary>
    public static SceneObject? GetCollisionObject(Vector3 _pos, float _customRadius = 0, Vector2 _customBoxSize = default)
    {
        var shapes = TouchShapes.Current;
        if (_customRadius != 0) return shapes.FirstInCircle(_pos.XY, _customRadius)?.Owner;
        return (_customBoxSize == Vector2.Zero ? shapes.FirstAtPoint(_pos.XY) : shapes.FirstInBox(_pos.XY, _customBoxSize))?.Owner;
    }

    /// <summary>
    /// What a character let go of here drops on: the nearest shape found as <see cref="GetCollisionObject"/> finds it, passing over the
    /// gifts waiting on the floor and the characters standing about. Neither takes anyone, so a drop meant for the bed or toy behind
    /// one reaches that.
    /// </summary>
    public static SceneObject? GetDropTarget(Vector3 _pos, float _customRadius = 0, Vector2 _customBoxSize = default)
    {
        var shapes = TouchShapes.Current;
        if (_customRadius != 0) shapes.InCircle(_pos.XY, _customRadius, probed);
        else if (_customBoxSize != Vector2.Zero) shapes.InBox(_pos.XY, _customBoxSize, probed);
        else shapes.AtPoint(_pos.XY, probed);
        foreach (var shape in probed)
        {
            if (shape.Owner.GetInParent<Giftboxes.GiftboxBase>() is null && shape.Owner.GetInParent<CharacterBase>() is null) return shape.Owner;
        }

        return null;
    }

    /// <summary>The character that owns the nearest shape with the tag, within half a unit of a screen point.</summary>
    public static TCharacter? DetectCharacter<TCharacter>(Vector3 _screenPosition, string _tag, Camera _camera) where TCharacter : class
    {
        foreach (var shape in ShapesAround(_screenPosition, _camera))
        {
            if (shape.Owner.Tag == _tag) return shape.Owner.GetInParent<TCharacter>();
        }

        return null;
    }

    /// <summary>The shapes within half a unit of a screen point, nearest first, in a list that the next call reuses.</summary>
    public static List<TouchShape> ShapesAround(Vector3 _screenPosition, Camera _camera)
    {
        TouchShapes.Current.InBox(_camera.ScreenToWorld(_screenPosition).XY, Vector2.One, probed);
        return probed;
    }

    public void StartCharacterDrag(CharacterBase _character)
    {
        if (!DraggingCharacters.Contains(_character)) DraggingCharacters.Add(_character);
        CharacterDragStarted?.Invoke();
    }

    public void EndCharacterDrag(CharacterBase _character)
    {
        DraggingCharacters.Remove(_character);
        CharacterDragEnded?.Invoke();
    }

    /// <summary>
    /// Lets go of the creatures that fingers carry, when there are any, as a toy does when one climbs in; a finger that only swipes
    /// the room swipes on.
    /// </summary>
    public void DropDraggedCharacters()
    {
        if (IsDraggingCharacter) DropAllDraggingCharacters();
    }

    public void DropAllDraggingCharacters()
    {
        while (DraggingCharacters is [var character, ..])
        {
            if (character.IsAlive) character.OnDragEnd(false);
            DraggingCharacters.Remove(character);
        }

        cameraMovement?.ClearTouch();
    }

    public void AddInputBlockingItem(InputBlocker _item)
    {
        if (!inputBlockingItems.Contains(_item)) inputBlockingItems.Add(_item);
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else Owner.Destroy();
    }

    protected override void OnEnable()
    {
        InputHelper.Instance.ApplicationInputLoss += HandleInputLoss;

        // Otherwise a second finger could open one popup over another, or leave the room with a creature in hand.
        Pointers.Current.FollowsOneFinger = true;
    }

    protected override void OnDisable()
    {
        InputHelper.Instance.ApplicationInputLoss -= HandleInputLoss;
        Pointers.Current.FollowsOneFinger = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    protected override void Update()
    {
        UIWasHitThisFrame = false;
        bool isAccepting = IsAcceptingTouches;
        if (isAccepting) DispatchNewFingers();

        for (int i = activeTouches.Count - 1; i >= 0; i--)
        {
            var record = activeTouches[i];
            bool isKnown = TouchInput.TryGetTouch(record.touch.FingerId, out var touch);
            if (isKnown && isAccepting)
            {
                record.touch = touch;
                record.UpdatePos();
            }
            else if (!isKnown || touch.IsOver)
            {
                // Lifted behind a popup or during a sequence: whoever holds the record lets go, without a click.
                record.Cancel();
            }

            if (record.TouchPhaseConcluded) activeTouches.RemoveAt(i);
        }

        if (coveredFinger is not { } covered) return;
        if (covered.TouchPhaseConcluded) coveredFinger = null;
        else if (SceneTransitionController.Instance is not { RaycastBlock.TakesPointer: true })
        {
            coveredFinger = null;
            cameraMovement?.BeginDragging(covered);
        }
    }

    private void DispatchNewFingers()
    {
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;

            int? uiFinger = FindFingerOnInterface();
            if (uiFinger is null) DispatchToWorld(new OrvaTouch(touch, gameCamera));
            else if (uiFinger == touch.FingerId) DispatchToInterface(new OrvaTouch(touch, gameCamera));
        }
    }

    private static int? FindFingerOnInterface()
    {
        foreach (var touch in TouchInput.Touches)
        {
            if (Pointers.Current.IsOverInterface(touch.Position)) return touch.FingerId;
        }

        return null;
    }

    private void DispatchToInterface(OrvaTouch _record)
    {
        var hit = Pointers.Current.Raycast(_record.touch.Position);
        UIWasHitThisFrame = hit is not null;
        if (hit is not null && hit == SceneTransitionController.Instance?.RaycastBlock.Owner)
        {
            activeTouches.Add(_record);
            coveredFinger = _record;
            return;
        }

        if (hit?.Get<Collideable>() is not { } collideable) return;

        activeTouches.Add(_record);
        collideable.Touchable.OnTouch(_record);
    }

    private void DispatchToWorld(OrvaTouch _record)
    {
        activeTouches.Add(_record);
        TouchShapes.Current.AtPoint(_record.pos.XY, underFinger);
        bool foundTarget = false;
        foreach (var shape in underFinger)
        {
            if (shape.Owner.Get<Collideable>()?.Touchable is not { } target) continue;

            // While only the listed targets take touches, any other is looked through, so that a creature wandering in front
            // of a cooked meal or an activity's tools does not swallow the touch meant for them.
            if (AllowedTouchables.Count > 0 && !AllowedTouchables.Contains(target)) continue;

            foundTarget = true;
            target.OnTouch(_record);
            if (target.CameraMovementAllowed) cameraMovement?.BeginDragging(_record);
            if (!target.TransferTouch) break;
        }

        if (!foundTarget) cameraMovement?.BeginDragging(_record);
    }

    private void HandleInputLoss()
    {
        DropAllDraggingCharacters();
        foreach (var record in activeTouches) record.Cancel();
        activeTouches.Clear();
    }
}
