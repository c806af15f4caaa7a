/*
 * Hands a release over a grounded adult to the sequence manager, which decides whether the party
 * plays; SetSequenceManager must run before that.
 */
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Sequences;

namespace Zumbloos;

/// <summary>Starts a birthday party for the adult that it is dropped on.</summary>
public class ItemBirthdayCake : ItemConsumableGift
{
    private SequenceManagerBase<SequenceType> sequenceManager = null!;

    protected virtual SequenceType Party => SequenceType.Birthday;

    public void SetSequenceManager(SequenceManagerBase<SequenceType> _sequenceManager) => sequenceManager = _sequenceManager;

    public override void Show()
    {
        base.Show();
        PlayPopInAnimation();
    }

    /// <summary>
    /// Asking starts the party, so TryStartEvent comes last; a refusal sends the cake home unspent.
    /// </summary>
    protected override bool IsAnimalAbleToInteract() => base.IsAnimalAbleToInteract() && TryStartEvent();

    private bool TryStartEvent() => sequenceManager.TryPlaySequence(Party, animal!);
}
