namespace Zumbloos.LTE;

/// <summary>An event's settings: its pictures, title, reskinned game, rewards and collectable rules.</summary>
public abstract class EventDataHolderBase
{
    /// <summary>The start menu shows the event's own picture.</summary>
    public bool overridesIntroBackground;

    /// <summary>The loading screen shows the event's own picture.</summary>
    public bool overridesLoadingBackground;

    /// <summary>The event's area shows before the full onboarding is done.</summary>
    public bool ignoreOnboardingTutorial;

    /// <summary>The event's picture on the event button and in the content toggles.</summary>
    public Sprite? icon;

    public string eventTitle = "";

    /// <summary>The minigame that the event dresses in its own look.</summary>
    public GamesList reskinGameType = GamesList.None;

    /// <summary>The rewards in the order in which they are earned; null for an event without any.</summary>
    public EventRewardsData? rewardsData;

    /// <summary>Where and how many collectables lie about; null for an event without any.</summary>
    public EventCollectablesSpawnData? collectablesSpawnData;
}

/// <summary>The settings of an event that adds nothing to the shared ones.</summary>
public sealed class GeneralEventDataHolder : EventDataHolderBase;
