/*
 * Numbers the milestones by position, from EnteredMainRoom at 0 to MergeMachineClaimed at 5.
 */
namespace Zumbloos.Enums;

/// <summary>The onboarding milestones.</summary>
public enum OnboardingTutorialStep
{
    EnteredMainRoom,
    UnlockedMilkBottle,
    GrownFirstCharacter,
    PlayedAnyMinigame,
    UnlockedOverworld,
    MergeMachineClaimed,
}
