/*
 * Handles the creature being picked up, dropped, put in a toy or placed in a machine pod, and its
 * return to walking. OnTouch starts a drag by entering the Dragging state; the state update calls
 * OnDragEnd once the touch has concluded. PutInsidePod and RemovedFromPod form a pair around the
 * InPod state. SetState runs the old state's ending before the new state's start, and both may
 * switch the body, so the order of calls around it matters.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Matching;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.Hub.Characters.Adults;

public sealed partial class AnimalBehaviour
{
    public const string COL_MACHINE_POD_TAG = Tags.MACHINE_POD;

    private MachinePod? machinePod;

    public override bool CameraMovementAllowed => false;

    public InteractionTypes InteractType { get; set; }

    public bool CanEquipToysOnItsOwn { get; set; } = true;

    /// <summary>
    /// While this is true a grown creature does not ask for food, as the request would replace the
    /// hint in the same bubble.
    /// </summary>
    public bool IsShowingMatchingHint { get; private set; }

    /// <summary>
    /// A creature marked as in a toy but without one stays put. In a pod only a machine that
    /// refuses blocks it; a null pod does not.
    /// </summary>
    public override bool CanBeTeleported =>
        base.CanBeTeleported
        && !(State == AnimalState.InToy && Toy == null)
        && !(State == AnimalState.InPod && machinePod is { Machine.AnimalCanBeTeleportedOut: false })
        && touchCollider.Enabled;

    /// <summary>
    /// Eating, Pooping and Sleeping are absent, so a touch does not interrupt them.
    /// </summary>
    private bool CanBePickedUp =>
        State is AnimalState.Walking or AnimalState.Waiting or AnimalState.GetBackUp or AnimalState.Talking or AnimalState.InPod
            or AnimalState.MidAir or AnimalState.WaitingForFood or AnimalState.Hungry or AnimalState.CustomRoutine;

    public override void OnTouch(OrvaTouch _touch)
    {
        if (IsMachineWorking()) return;
        if (CanGrowUp())
        {
            // CanGrowUp reads the bubble that is hidden next, so this flag carries the choice on
            // to UpdateNeeds. The touch is spent on growing and starts no drag.
            canGrow = true;
            HideMindBubble();
        }
        else if (State == AnimalState.InToy)
        {
            Touch = _touch;
            PassTouchToToy(_touch);
        }
        else if (CanBePickedUp)
        {
            HideMindBubble();
            coolDownTimer?.Reset();
            // Needed before Dragging is next updated: that update ends the drag when it finds no
            // touch or a concluded one.
            Touch = _touch;
            InteractType = InteractionTypes.None;
            SetState(AnimalState.Dragging);
            InputManager.Instance?.StartCharacterDrag(this);
            AnimalBalancer.Instance.UpdateAnimalUse(AnimalType);
        }
    }

    public override void OnDragEnd(bool _checkIfShouldEquip)
    {
        EnableRagdoll();
        InteractType = InteractionTypes.Drop;
        LimitThrowVelocity();
        // Leaving Dragging calls LetGoOfFinger, which restores gravity and ends the input drag.
        // The release follows, so that a state set there is not overwritten by GetBackUp.
        SetState(AnimalState.GetBackUp);
        OnCharacterRelease(_checkIfShouldEquip);
        ClearTouch();
    }

    public override void UseToy(ToyBase _toy)
    {
        base.UseToy(_toy);
        SetState(AnimalState.InToy);
    }

    public override void TryRemoveFromInteractableObject()
    {
        if (State == AnimalState.InToy && Toy is { AnimalCanBeTeleportedOut: true }) Toy.TryForceRemove();
        else if (State == AnimalState.InPod) TryRemoveFromMachinePod();
    }

    public override void HideMindBubble()
    {
        base.HideMindBubble();
        // The hint lives in the bubble; left true, this would make ToggleMatchingHint ignore the
        // next request to show it.
        IsShowingMatchingHint = false;
    }

    public bool IsMachineWorking() => State == AnimalState.InPod && itemsDisplay.MatchingMachine is { MatchingInProgress: true };

    public void PutInsidePod(MachinePod _pod)
    {
        machinePod = _pod;
        HideMindBubble();
        SetRotation(Quaternion.Identity);
        SetState(AnimalState.InPod);
        // These switches follow SetState because ending the previous state can undo them: Hungry
        // frees the body and Dragging can restore gravity. The end of InPod makes the collider
        // solid again.
        rb.IsKinematic = true;
        rb.UsesGravity = false;
        characterCollider.IsTrigger = true;
        Position = _pod.PodSnap.Position;
    }

    public void RemovedFromPod()
    {
        machinePod?.BoxCol.Enabled = true;
        machinePod = null;
        collideableCollider.Enabled = true;
        characterCollider.Enabled = true;
        rb.UsesGravity = true;
        SetWalkstate();
    }

    public void TryRemoveFromMachinePod()
    {
        if (machinePod?.Machine is { AnimalCanBeTeleportedOut: true } machine) machine.TryForceRemove(this);
    }

    public void ToggleMatchingHint(bool _isEnabled)
    {
        if (_isEnabled == IsShowingMatchingHint) return;
        if (_isEnabled) MindBubble.ShowType(MindBubbleState.MachinePod, float.PositiveInfinity);
        else HideMindBubble();
        // Set last, since HideMindBubble clears it.
        IsShowingMatchingHint = _isEnabled;
    }

    protected override void OnDroppedOn(SceneObject _target)
    {
        if (LifeType == AnimalLifeTypes.Adult && _target is { Tag: COL_MACHINE_POD_TAG, Name: Machine.POD_SNAP_1 or Machine.POD_SNAP_2 })
        {
            // The first snap point maps to slot 0, the second to slot 1. The base handling below
            // runs in either case.
            itemsDisplay.MatchingMachine?.TryPutAnimalInPod(this, _target.Name == Machine.POD_SNAP_1 ? 0 : 1);
        }

        base.OnDroppedOn(_target);
    }

    private void FollowFinger()
    {
        if (State == AnimalState.Dragging) ScrollRoomAtScreenEdge();
        else if (State == AnimalState.InToy) LeaveToyIfSwiped();
    }

    // A toy or a party can take the creature out of the player's hand, so the drag ends with the state and not only with the release.
    private void LetGoOfFinger()
    {
        // Gravity stays off if a toy already holds the creature, so Toy has to be set before the
        // drag state ends.
        rb.UsesGravity = Toy == null;
        InputManager.Instance?.EndCharacterDrag(this);
    }
}
