using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Wardrobe;

/// <summary>The main room's wardrobe: a creature climbs in, or the player taps it, and the dress-up begins.</summary>
public sealed class WardrobeController : ToyWithNotificationBase
{
    private const float ENTER_WITH_ANIMAL_DELAY = 0.55f;
    private const float ENTER_WITHOUT_ANIMAL_DELAY = 0.45f;

    public required WardrobeAnimationsData animations;

    public override GamesList ActivityType => GamesList.DressUpMainRoom;

    protected override float OnEnterWithAnimalDelay => ENTER_WITH_ANIMAL_DELAY;

    protected override float OnEnterWithoutAnimalDelay => ENTER_WITHOUT_ANIMAL_DELAY;

    // The doors close round the creature, and the dressing corner shows it coming out.
    protected override bool IsAnimalShownOnEquipEnd => false;

    public override void Init()
    {
        base.Init();
        PlayAnimation(0, animations.Idle, true);
    }

    protected override void OnBeginEquip()
    {
        base.OnBeginEquip();
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseBack, 1);
        PlayAnimation(0, animations.IdleToOpen, false);
        QueueAnimation(0, animations.IdleOpen, true);
    }

    protected override void OnEndEquip()
    {
        base.OnEndEquip();
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth, 1);

        // Cut where the scene changes, so that the doors are only starting to close; the dressing corner closes them.
        PlayAnimation(0, animations.OpenToClosedBoth, false).ClipEnd = OnEnterWithAnimalDelay;
    }
}
