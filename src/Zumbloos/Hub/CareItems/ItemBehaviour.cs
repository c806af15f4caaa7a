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

    public required UIAnimatedButton buttonScaler;

    protected ItemState state;
    protected AnimalBehaviour? animal;
    protected AnimalsManager animalsManager = null!;
    protected CameraMovement cameraMovement = null!;

    private FXReferenceData fxReference = null!;
    private Transform? slot;
    private Vector3 touchOffset;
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
        state = ItemState.Dragging;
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
        if (!activeTouch.IsCanceled && IsAnimalAbleToInteract()) OnDragOnAnimalComplete();
        else SlideHome();
    }

    protected virtual bool IsAnimalAbleToInteract() => animal is { IsInBeachPool: false } && animal.CanInteractWithItem();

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
        animalsManager.SetBabyCollidersActive(true);
    }
}
