using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The same birthday with the fancy cake, confetti and music, wherever it is held.</summary>
public sealed class FancyBirthdayController : BirthdayController
{
    protected override void StartSequence(AnimalBehaviour _animal)
    {
        SetUpCelebrationEvent(CelebrationTypes.FancyBirthdayParty);
        base.StartSequence(_animal);
    }
}
