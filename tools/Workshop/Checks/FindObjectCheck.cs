using MiniGames.FindObject;

namespace Workshop.Checks;

/// <summary>Every hidden-object level can be built and won: the rules of <see cref="FindObjectLevelRules"/>.</summary>
internal static class FindObjectCheck
{
    public static int Run()
    {
        foreach (var problem in FindObjectLevelRules.Problems()) Log.Error($"Hidden-object levels: {problem}");
        return FindObjectContent.Milestones().GetLevelsCount();
    }
}
