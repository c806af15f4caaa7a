using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Hub.Toys;

// The ways out. However a character leaves, it gets its hat, wings and body back.
public abstract partial class ToyBase
{
    public virtual void BeginRemove()
    {
        State = ToyState.Removing;
        BeginRemoveAllSlots();
    }

    /// <summary>The player swiped the character out, or it wants to leave.</summary>
    public virtual void BeginRemoveManually()
    {
        if (EquippedCharacter is not null && State != ToyState.Equipped) return;
        jump = false;
        if (EquippedCharacter is null) BeginRemoveAllSlots();
        else BeginRemove();
    }

    /// <summary>Empties the toy at once. An override also stops its own routines, tweens and sounds.</summary>
    public virtual void TryForceRemove()
    {
        RestoreLooks();
        Slots?.ForceRemoveAllSlots();
        EndRemove();
    }

    protected void BeginRemoveAllSlots() => Slots?.BeginRemoveAllSlots(EndRemove);

    /// <summary>Lets go of the characters where they are, for a toy that ends the stay with a show of its own.</summary>
    protected virtual void CustomRemove()
    {
        RestoreLooks();
        Slots?.BeginCustomRemoveAllSlots(EndCustomRemove);
    }

    protected virtual void EndCustomRemove()
    {
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(true);
        hoverFeedback?.CanHover = true;
        State = ToyState.Removed;
    }

    /// <summary>The main slot's hop out has landed; the character is still in the slot, unless it was forced out.</summary>
    protected virtual void EndRemove()
    {
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(true);
        jump = false;
        State = ToyState.Removed;
        inactivityTimer = 0;
        hoverFeedback?.CanHover = true;
        if (SetWalkStateOnRemove) SendOnItsWay();
        if (Animal is not { } animal) return;

        RestoreLooks();
        animal.SetRotation(Quaternion.Identity);
        ResetRigidBody();
        animal.Toy = null;
        charactersPopup.UpdateTeleportStatus(animal.AnimalType);
    }

    protected void ResetRigidBody() => EquippedCharacter?.EnableRagdoll();

    protected void TryShowHiddenHat() => Animal?.SpineHelper.ShowHiddenSlotItems(ClothingSlot.Head);

    private void RestoreLooks()
    {
        if (shouldHideHatWhileInUse) TryShowHiddenHat();
        if (hideAnimalWings) Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.DressUpWingsIdle, true);
    }

    private void SendOnItsWay()
    {
        Animal?.SetWalkstate();
        (EquippedCharacter as GlimzDollBehaviour)?.SetWalkState(Vector3.Zero);
        EquippedCharacter?.CoolDownTimer?.StartTimer(Owner);
    }
}
