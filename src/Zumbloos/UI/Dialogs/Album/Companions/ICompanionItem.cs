namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A pet, a plush toy or a special character, as the album sees it.</summary>
public interface ICompanionItem
{
    string Name { get; }

    Sprite? Icon { get; }

    float ButtonScale { get; }

    CustomizationItemUnlockType UnlockType { get; }

    LimitedTimeEventsType EventType { get; }

    bool IsUnlocked { get; }

    bool IsUnimplemented => false;

    bool IsSpecialEventItem { get; }

    bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) => false;
}
