using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.CareItems;

/// <summary>A care item that is dragged from its slot onto a creature, and slides home if nobody takes it.</summary>
public abstract class ItemBehaviour : Touchable
{
    private const float RETURN_TIME = 1;

    // A finger that lifts this close to where it came down tapped the item instead of carrying it.
    private const float TAP_DISTANCE = 60;

    // Where on an adult the hand lets go of an item: the middle of its body, where the item is taken.
    private static readonly Vector3 adultMiddle = new(0, 0.8f, 0);

    public required UIAnimatedButton buttonScaler;
    public required UiImage picture;

    /// <summary>The hand that shows how the item is used; the panel's items share it.</summary>
    public required DragHint hint;

    protected ItemState state;
    protected AnimalBehaviour? animal;
    protected AnimalsManager animalsManager = null!;
    protected CameraMovement cameraMovement = null!;

    private FXReferenceData fxReference = null!;
    private Transform? slot;
    private Vector3 touchOffset;
    private Vector3 grabbedAt;
    private float timer;

    /// <summary>Raised with true when the item leaves its slot free, and with false when it needs one.</summary>
    public event Action<bool>? ItemVisibilityChanged;

    public required ItemType Type { get; init; }

    /// <summary>The tag of the creatures that this item is for.</summary>
    protected virtual string TagFilter => Tags.ANIMAL;

    public virtual void Init(AnimalsManager _animalsManager, CameraMovement _cameraMovement, FXReferenceData _fxReference)
    {
        animalsManager = _animalsManager;
        cameraMovement = _cameraMovement;
        fxReference = _fxReference;
    }

    public void SetSlot(Transform _position)
    {
        slot = _position;
        if (state != ItemState.Dragging) Transform.Position = slot.Position;
    }

    public virtual void Show()
    {
        Owner.SetActive(true);
        ItemVisibilityChanged?.Invoke(false);
    }

    public virtual void Hide()
    {
        Owner.SetActive(false);
        ItemVisibilityChanged?.Invoke(true);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        hint.Stop();
        state = ItemState.Dragging;
        grabbedAt = Transform.Position;
        touchOffset = Transform.Position - _touch.screenPos;
        SoundController.Instance.PlayUISound(UISounds.Pop);
    }

    public void CancelInteraction()
    {
        buttonScaler.OnRelease();
        SlideHome();
    }

    public void PlayAttentionEffect()
    {
        if (!Owner.IsActive) return;
        var position = cameraMovement.Camera.ScreenToWorld(Transform.Position) + 5 * Vector3.UnitZ;
        fxReference.SpawnFx(FxType.Stars, position, cameraMovement.Transform);
    }

    public void PlayPopInAnimation()
    {
        Tween.Cancel(this);
        buttonScaler.Enabled = false;
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, 1.45f, 0.25f).Delay(0.15f).Ease(Ease.OutBack).OnStart(PlayAttentionEffect)
            .OnComplete(() => Tween.Scale(this, 1, 0.4f).Ease(Ease.OutBack).OnComplete(() => buttonScaler.Enabled = true));
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 0.45f, _ignoreSceneTransitionMuting: true);
    }

    protected override void Update()
    {
        if (state == ItemState.Dragging)
        {
            Transform.Position = activeTouch!.screenPos + touchOffset;
            cameraMovement.TryMoveCameraAtScreenEdge(activeTouch.screenPos.X);
            UpdateDraggingLogic();
        }
        else if (slot is not null)
        {
            // At rest the item sticks to its slot, which moves when the window is resized.
            timer += Time.Delta;
            Transform.Position = Maths.Lerp(Transform.Position, slot.Position, state == ItemState.Returning ? timer : 1);
            if (state == ItemState.Returning && timer >= RETURN_TIME) state = ItemState.None;
        }
    }

    protected override void OnDisable()
    {
        if (hint.Item == this) hint.Stop();
        if (state == ItemState.Dragging) CancelInteraction();
    }

    protected virtual void UpdateDraggingLogic()
    {
        animal = InputManager.DetectCharacter<AnimalBehaviour>(Transform.Position, TagFilter, cameraMovement.Camera);
        if (animal is { State: AnimalState.Walking or AnimalState.CustomRoutine } && animal.CanInteractWithItem())
        {
            animal.SetState(AnimalState.StopForFood);
        }

        if (!activeTouch!.TouchPhaseConcluded) return;

        // A tap gives the item to nobody, even to one who happens to walk behind its slot: only a drag carries it to a creature.
        if (!activeTouch.IsCanceled && !IsOnlyTapped && IsAnimalAbleToInteract()) OnDragOnAnimalComplete();
        else SlideHomeOrShowTheWay();
    }

    /// <summary>The finger lifts, or is about to, about where it took the item.</summary>
    private bool IsOnlyTapped => Vector3.Distance(Transform.Position, grabbedAt) < TAP_DISTANCE;

    protected virtual bool IsAnimalAbleToInteract() => animal is { IsInBeachPool: false } && animal.CanInteractWithItem();

    /// <summary>Who in view would take the item now, as a point on the screen; none when nobody would.</summary>
    protected virtual Vector3? HintTarget()
    {
        Vector3? nearest = null;
        foreach (var adult in animalsManager.Animals)
        {
            if (adult is not { IsInBeachPool: false } || !adult.CanInteractWithItem()) continue;
            var at = OnScreen(adult.Transform.Position + adultMiddle);
            if (IsInView(at) && (nearest is null || IsNearer(at, nearest.Value))) nearest = at;
        }

        return nearest;
    }

    protected Vector3 OnScreen(Vector3 _world) => cameraMovement.Camera.WorldToScreen(_world).WithZ(Transform.Position.Z);

    protected bool IsNearer(Vector3 _screen, Vector3 _than) =>
        Vector3.DistanceSquared(_screen, Transform.Position) < Vector3.DistanceSquared(_than, Transform.Position);

    protected static bool IsInView(Vector3 _screen) => _screen is { X: >= 0, Y: >= 0 } && _screen.X <= Screen.Width && _screen.Y <= Screen.Height;

    /// <summary>The hand takes the item from its slot to whoever would take it, if anyone in view would.</summary>
    protected void ShowTheWay()
    {
        if (HintTarget() is null) return;
        hint.Play(this, picture.Sprite, slot?.Position ?? Transform.Position, HintTarget);
    }

    /// <summary>Slides home; a child who only tapped the item is shown what to do with it.</summary>
    protected void SlideHomeOrShowTheWay()
    {
        bool tapped = !activeTouch!.IsCanceled && IsOnlyTapped;
        SlideHome();
        if (tapped) ShowTheWay();
    }

    protected virtual void OnDragOnAnimalComplete()
    {
        SlideHome();
        state = ItemState.None;
        if (slot is not null) Transform.Position = slot.Position;
    }

    protected void SlideHome()
    {
        ForgetTouch();
        state = ItemState.Returning;
        timer = 0;
        animalsManager?.SetBabyCollidersActive(true);
    }
}
