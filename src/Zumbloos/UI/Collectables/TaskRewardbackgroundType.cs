namespace Zumbloos.UI.Collectables;

/// <summary>The plates that a reward's picture can stand on.</summary>
public enum TaskRewardbackgroundType
{
    Default_Blue,
    Location_Blue,
    Location_Pink,
    Location_Purple,
    Activity,
    MiniGame,
}
