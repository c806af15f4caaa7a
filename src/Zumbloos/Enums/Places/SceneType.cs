namespace Zumbloos.Enums;

/// <summary>The kinds of scene.</summary>
public enum SceneType
{
    Default,
    Hub,
    Activity,
    HubLTE,
    ActivityLTE,
}
