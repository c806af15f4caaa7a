using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.ChristmasEvent.Party;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>
/// The Christmas tree of the area, where parties start. A creature set at its foot throws the Christmas party in hats; once a gift
/// box of the calendar stands in the room, it unwraps one of them instead, which leaves its place under the tree for the party and
/// comes back when the party is over.
/// </summary>
public sealed class EventToy : ToyBase
{
    /// <summary>The camera's pace towards the tree: a whole room's width in this many seconds.</summary>
    public const float CAMERA_MOVE_TIME = 20;

    private SequenceControllerBase? sequenceController;
    private EventItemsHolderBase? eventItemsHolder;
    private IEventProgressManager? progressManager;
    private ConsumableGiftSequenceController? consumableGiftSequenceController;
    private CameraMovement? cameraMovement;
    private ISequenceManager<SequenceType>? sequenceManager;
    private EventRewardItem? selectedGiftbox;

    public SequenceControllerBase? SequenceController => sequenceController;

    /// <summary>The room's gift box that stands aside while its party plays.</summary>
    public EventRewardItem? SelectedGiftbox => selectedGiftbox;

    /// <summary>The gift boxes that a party can unwrap: claimed, and known to the unwrapping party, in the order they were claimed.</summary>
    public static IReadOnlyList<string> GetOpenableGiftIds(IEnumerable<string> _unlockedRewardIds, IReadOnlyList<string> _knownGiftIds) =>
        [.. _unlockedRewardIds.Where(_knownGiftIds.Contains)];

    public void InjectReferences(
        IEventProgressManager _progressManager, EventItemsHolderBase? _eventItemsHolder,
        ConsumableGiftSequenceController? _consumableGiftSequenceController, CameraMovement? _cameraMovement,
        ISequenceManager<SequenceType>? _sequenceManager)
    {
        (progressManager, eventItemsHolder, consumableGiftSequenceController) = (_progressManager, _eventItemsHolder, _consumableGiftSequenceController);
        (cameraMovement, sequenceManager) = (_cameraMovement, _sequenceManager);
    }

    /// <summary>The tree has no reaction of its own to a tap.</summary>
    public override void OnTouchEnd() => ForgetTouch();

    public override void TryForceRemove() => BeginRemove();

    protected override void OnCreate()
    {
        base.OnCreate();
        ToggleInteraction(true);
    }

    /// <summary>A party is the player's treat: nobody wanders into one by itself.</summary>
    protected override bool CanZumblyAutoEquipToy(Hub.Characters.Adults.AnimalBehaviour _animal) => false;

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;

        cameraMovement?.MoveCameraTo(ItemTransform.Position.X, CAMERA_MOVE_TIME, null, false, Ease.Linear);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayAvailableSequence();
    }

    /// <summary>The stay lasts as long as the party; without one it is timed as any toy's.</summary>
    protected override void EquipedUpdate()
    {
        if (sequenceController is { IsSequencePlaying: true }) return;

        base.EquipedUpdate();
    }

    private void PlayAvailableSequence()
    {
        if (Animal is not { } animal || sequenceManager is null) return;

        var type = SequenceType.ChristmasParty;
        var known = consumableGiftSequenceController?.GetAvailableGiftRewardIds() ?? [];
        var openable = progressManager is null ? [] : GetOpenableGiftIds(progressManager.GetUnlockedRewardIds(), known);
        if (openable.Count > 0 && consumableGiftSequenceController is { } party)
        {
            string giftId = openable[Rng.Range(0, openable.Count)];
            // A gift without its box in the room has nothing to unwrap, and gets the plain party.
            if (eventItemsHolder?.GetEventRewardItems(giftId).OfType<CelebrationGiftboxRewardItem>().FirstOrDefault() is { } box)
            {
                box.Owner.SetActive(false);
                selectedGiftbox = box;
                party.SetupSequence(giftId, box.GiftBoxSkin, box.Position);
                type = SequenceType.GiftUnwrapParty;
            }
        }

        sequenceManager.TryPlaySequence(type, out sequenceController, animal, null, SequenceEnded);
        if (sequenceController is { IsSequencePlaying: true }) return;

        // A party that would not start gives the box back at once, and the creature is sent on its way.
        sequenceController = null;
        SequenceEnded();
    }

    private void SequenceEnded()
    {
        selectedGiftbox?.Owner.SetActive(true);
        selectedGiftbox = null;
        if (State == Hub.Toys.ToyState.Equipped) BeginRemove();
    }
}
