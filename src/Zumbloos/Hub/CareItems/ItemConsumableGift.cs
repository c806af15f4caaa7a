using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.CareItems;

/// <summary>An item that is used up when it is given to an adult that stands on the ground.</summary>
public class ItemConsumableGift : ItemBehaviour
{
    public override void OnTouch(OrvaTouch _touch)
    {
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.One;
        buttonScaler.Enabled = true;
        base.OnTouch(_touch);
        animalsManager.SetBabyCollidersActive(false);
    }

    protected override bool IsAnimalAbleToInteract() => base.IsAnimalAbleToInteract() && animal!.IsGrounded;

    protected override void OnDragOnAnimalComplete()
    {
        base.OnDragOnAnimalComplete();
        Hide();
    }
}
