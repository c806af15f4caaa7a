using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Area.Mall;

/// <summary>The dress-up corner's show: the creature waves in the cabin's doorway, walks to the front and poses under the lights.</summary>
public sealed class DressUpPostCustomizationSequence : PostCustomizationSequenceBase
{
    public const float SEQUENCE_INITIAL_ACTION_TIME = 1;
    public const float SEQUENCE_CABIN_ANIMATION_DELAY = 1.5f;
    public const float SEQUENCE_ANIMAL_MOVE_ACTION_TIME = 0.5f;
    public const float SPOTLIGHT_ACTION_TIME = 1.5f;

    /// <summary>The cabin's curtain closes again once the creature is well out.</summary>
    private const float CABIN_CLOSE_DELAY_FACTOR = 1.5f;

    public override bool CanStartSequence =>
        base.CanStartSequence && NavigationCache.SequenceActivatedByPreviousScene is (Scenes.MallDressUp, true);

    protected override IEnumerator ManageSequence(IReadOnlyList<AnimalBehaviour> _audience)
    {
        yield return PrepareForSequence(_audience, SEQUENCE_INITIAL_ACTION_TIME);
        itemsDisplay.GetSpecialItem<ToyMallDressUpCabin>(UnlockableSpecialAreaItem)?.PlayOpenAndCloseAnimation(
            SEQUENCE_CABIN_ANIMATION_DELAY * CABIN_CLOSE_DELAY_FACTOR);
        yield return Wait.Seconds(SEQUENCE_CABIN_ANIMATION_DELAY);
        yield return MoveMainAnimalToFinalPosition(false, SEQUENCE_ANIMAL_MOVE_ACTION_TIME);
        yield return ActivateSpotlight(SPOTLIGHT_ACTION_TIME);
        yield return PlayRandomAnimalsAnimation(_audience);
        EndSequence();
    }
}
