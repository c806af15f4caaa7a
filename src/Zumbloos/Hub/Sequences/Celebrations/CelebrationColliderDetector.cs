/*
 * Passes animals that enter the trigger to the celebration's AddParticipant, which itself turns
 * them away when no sequence is playing or they can't join.
 */
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>Invites the creatures that wander into a party.</summary>
public sealed class CelebrationColliderDetector : Component
{
    public required CelebrationSequenceBase celebrationController;

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Owner.Tag == Tags.ANIMAL && _other.Owner.TryGet<AnimalBehaviour>(out var guest))
            celebrationController.AddParticipant(guest);
    }
}
