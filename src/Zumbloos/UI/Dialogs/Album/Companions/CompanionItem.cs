using Zumbloos.LTE;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A pet, a plush toy or a special character, as the album sees it.</summary>
public abstract record CompanionItem(
    string Name, Sprite? Icon, float ButtonScale, CustomizationItemUnlockType UnlockType, LimitedTimeEventsType EventType)
{
    public abstract bool IsUnlocked { get; }

    public virtual bool IsSpecialEventItem => UnlockType == CustomizationItemUnlockType.Special;

    public bool IsOfRunningEvent =>
        EventType == LimitedTimeEventsManager.Instance.ActiveEventType && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted();

    /// <summary>An event's companion stays a secret until it is owned, or until its event offers it.</summary>
    public bool CanDisplay => !IsSpecialEventItem || IsUnlocked || IsOfRunningEvent;

    public virtual bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) => false;
}
