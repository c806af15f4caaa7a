using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the advent calendar: on days of its window, in a house whose first steps are done.</summary>
public static class ChristmasCalendarPlay
{
    /// <summary>The fourth of December: days 1 to 4 are open, day 5 comes tomorrow.</summary>
    public static readonly DriverOptions FOURTH_OF_DECEMBER = new() { NowUtc = new DateTime(2027, 12, 4, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>Christmas Eve: every day is open, the creature's day last.</summary>
    public static readonly DriverOptions CHRISTMAS_EVE = new() { NowUtc = new DateTime(2027, 12, 24, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>A day of the winter before, the window of 2026/27.</summary>
    public static readonly DriverOptions A_YEAR_BEFORE = new() { NowUtc = new DateTime(2026, 12, 10, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>A player past the first steps of the house, with two grown creatures, and no winter creature yet.</summary>
    public static PreparedSave Onboarded() => new PreparedSave()
        .WithOnboarding()
        .WithCoins(500)
        .WithCreature(AnimalTypes.PinkyHeart)
        .WithCreature(AnimalTypes.Grumpie)
        .WithToy(ToyUnlockedByAnimalType.WardrobeUnlocked);

    public static int Coins => EconomySavedDataModule.Coins.Coins;

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.ChristmasEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    /// <summary>Into the room, past the card that tells of the calendar, whose OK may open the calendar, closed again.</summary>
    public static void EnterAdventRoom(this GameDriver _game)
    {
        _game.EnterRoom();
        for (int i = 0; i < 16 && !_game.IsVisible("NewContentOkButton"); i++) _game.Wait(0.25f);
        if (_game.IsVisible("NewContentOkButton")) _game.Tap("NewContentOkButton");
        _game.Wait(2);
        if (!_game.IsVisible("EventCloseButton")) return;
        _game.Tap("EventCloseButton");
        _game.Until(() => !_game.IsVisible("EventCloseButton"), "the calendar to close", 5);
    }

    /// <summary>Opens the calendar by the event's button and waits until it has scaled in.</summary>
    public static EventPopup OpenAdventCalendar(this GameDriver _game)
    {
        _game.TapWhenVisible("EventButton");
        _game.UntilVisible("AdventDay1");
        var popup = _game.Find<EventPopup>();
        _game.Until(() => popup.Transform.LocalScale.X >= 0.999f, "the calendar to scale in", 5);
        _game.Wait(0.5f);
        return popup;
    }

    public static AdventDayButton Day(this EventPopup _popup, int _day) => _popup.adventDaysButtons[_day - 1];

    /// <summary>Swipes the wall of doors up until the day's door is whole inside the calendar's window.</summary>
    public static void ScrollToAdventDay(this GameDriver _game, EventPopup _popup, int _day)
    {
        var scroll = _popup.scrollRect!.scrollView;
        bool IsInside()
        {
            var top = -_popup.Day(_day).Owner.Parent!.Rect().AnchoredPosition.Y;
            var scrolled = scroll.Content.AnchoredPosition.Y;
            return top >= scrolled - 1 && top + AdventDayButton.CELL_HEIGHT <= scrolled + scroll.Viewport.Height + 1;
        }

        for (int i = 0; i < 12 && !IsInside(); i++)
        {
            // Up from a door low in the window to its top, as a finger would swipe.
            var middle = _game.Locate(scroll.Owner);
            _game.Drag(middle + new Vector2(-85, -150), middle + new Vector2(-85, 130), 0.3f);
            _game.Wait(0.6f);
        }

        if (!IsInside()) throw new RunFailure($"Day {_day} never came into the calendar's window: scrolled {scroll.Content.AnchoredPosition.Y}, view {scroll.Viewport.Height}, enabled {scroll.Enabled}.");
    }

    /// <summary>Taps a day and waits for its gift's show to end.</summary>
    public static void OpenAdventDay(this GameDriver _game, EventPopup _popup, int _day)
    {
        var cell = _popup.Day(_day);
        _game.Tap($"AdventDay{_day}");
        _game.Until(() => cell.IsPopupShown, $"day {_day}'s gift to show", 5);
        _game.Until(() => !cell.IsPopupShown && !_popup.IsGiftUnlockPopupShown, $"day {_day}'s show to end", 10);
    }
}
