using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys;

// The three ways in: walking into the toy, being dropped on it, and being placed at once.
public abstract partial class ToyBase
{
    /// <summary>An adult that walks into the toy gets in by itself, if it is in the mood.</summary>
    public virtual void HandleTriggerEnter(Collider _other)
    {
        if (State != ToyState.Empty || !_other.Owner.TryGet(out AnimalBehaviour? animal) || IsPreoccupied(animal)) return;
        if (animal.InteractType == InteractionTypes.StrongSwipe) return;
        if (animal.CoolDownTimer?.IsCoolDownCompleteForObject(Owner) == false) return;

        jump = animal.State != AnimalState.GetBackUp;
        if (CanZumblyAutoEquipToy(animal) && animal.CanEquipToysOnItsOwn && !animal.WouldPlayBehindTheButtons(this)) EquipToy(animal, _selfEquipped: true);
    }

    /// <summary>The world box that the toy paints while it is played, as far as it moves of its own accord: as it stands, unless it rocks or swings.</summary>
    public virtual Rect? PaintedWhilePlayed() => Customization.StageFraming.Painted(Owner);

    public virtual bool CanBeEquipped(CharacterBase _character) =>
        State == ToyState.Empty && !IsGrowing && (_character.Toy is null || _character.Toy == this);

    public virtual bool EquipToy(CharacterBase _character, bool _selfEquipped)
    {
        if (!CanBeEquipped(_character))
        {
            hoverFeedback?.Hovering = false;
            return false;
        }

        EquipType = _selfEquipped ? EquipType.Auto : EquipType.Force;
        return EquipToy(_character);
    }

    public bool TeleportEquipToy(CharacterBase _character)
    {
        if (!CanBeEquipped(_character)) return false;
        EquipType = EquipType.Teleport;
        jump = false;
        return EquipToy(_character);
    }

    protected override void OnTriggerEnter(Collider _other) => HandleTriggerEnter(_other);

    protected override void OnCollisionEnter(Collision _hit) => HandleTriggerEnter(_hit.Collider);

    protected virtual bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) => true;

    protected bool EquipToy(CharacterBase _character)
    {
        var slot = Slots?.GetEmptySlotByCharacterType(_character.CharacterBaseType);
        if (slot is null || !_character.CanInteract || !_character.CanUseObject(Owner)) return false;

        if (!(EquipType == EquipType.Teleport ? TeleportEquip(_character, slot) : BeginEquip(_character, slot)))
        {
            hoverFeedbackController.StopActiveHover();
            return false;
        }

        _character.UseToy(this);
        return true;
    }

    protected virtual bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        bool isMain = _slot.Type == SlotType.Main;
        if (isMain)
        {
            ToyEquipBegan?.Invoke();
            State = ToyState.Equipping;
            UpdateUnlockedAnimalsPercentage();
        }

        if (!_slot.BeginEquip(this, _character, isMain ? Landed : null)) return false;

        // Only the main slot's leaving switches the highlight on again, so only its coming may switch it off.
        if (isMain) hoverFeedback?.CanHover = false;
        hoverFeedbackController.StopActiveHover();
        if (dropOtherDraggingAnimalsOnEquip) CallLater(Time.FRAME, InputManager.Instance.DropDraggedCharacters);
        if (hideAnimalWings && _character is AnimalBehaviour animal)
        {
            animal.PlayAnimation(animal.AnimationsList.AnimalData.DressUpWingsClosed, false);
        }

        return true;
    }

    /// <summary>The main slot's hop has landed: the place to start the toy's show.</summary>
    protected virtual void EndEquip()
    {
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        State = ToyState.Equipped;
        if (shouldHideHatWhileInUse) TryHideHat();
        equippedTimer = inactivityTimer = 0;
        ToyEquipped?.Invoke();
    }

    // A room that is left puts its toys away a frame before it goes, and a hop that lands in between starts no show.
    private void Landed()
    {
        if (IsActiveAndEnabled) EndEquip();
    }

    protected void TryHideHat() => Animal?.SpineHelper.HideSlotClothes(ClothingSlot.Head);

    protected void SetTouchAreaEnabled(bool _isEnabled) => hoverFeedback?.Owner.Get<TouchShape>()?.Enabled = _isEnabled;

    private static bool IsPreoccupied(AnimalBehaviour _animal) => _animal.State
        is AnimalState.Talking or AnimalState.InToy or AnimalState.InPod
        or AnimalState.ShowAffection or AnimalState.WaitingForFood or AnimalState.Dragging;

    private bool TeleportEquip(CharacterBase _character, SlotBase _slot)
    {
        if (_slot.Type == SlotType.Main) ToyEquipBegan?.Invoke();
        if (!_slot.TeleportEquip(this, _character)) return false;

        hoverFeedback?.CanHover = false;
        hoverFeedbackController.StopActiveHover();
        EndEquip();
        return true;
    }
}
