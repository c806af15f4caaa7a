/*
 * Checks the advent calendar popup by clicking its doors and reading their state, pictures and
 * effects. A session fixes the clock at 4 December, and Open joins a progress manager, whose
 * window start decides which doors are open, to a newly spawned popup. A click goes from the door
 * to the progress manager, and its answer decides whether the door opens and the gift veil
 * appears. Claims are kept in the saved Christmas data, so a second popup in the same process
 * shows what the first one claimed.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.ChristmasEvent;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Christmas;

public sealed class AdventCalendarPopupTests
{
    private static readonly DateTime NOW = new(2027, 12, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The game's services, whose sounds a tap plays, with the day fixed.</summary>
    private static KitSession Session(string _folder)
    {
        var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        ZumbloosGame.BuildServices().Spawn();
        return session;
    }

    /// <summary>
    /// The popup is spawned and switched on before SetData fills its doors. Each call makes a new
    /// progress manager on the same saved data, which the test of the next visit relies on.
    /// </summary>
    private static (EventPopup Popup, EventProgressManager Progress) Open(DateTime _windowStart)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Christmas, EventSavedDataModule.ChristmasEvent, EventDataHolder.Create(), _windowStart);
        var popup = AdventCalendarTemplate.Build(ContentBundle.BuiltIn).Spawn().Get<EventPopup>()!;
        popup.Owner.SetActive(true);
        popup.SetData(ChristmasEventTemplate.BuildIconsHolder(), null, progress);
        return (popup, progress);
    }

    /// <summary>
    /// Gives local midnight, as doors open in whole days from the start: DaysAgo(3) is 1 December
    /// and opens indexes 0 to 3, and DaysAgo(23) opens the last door too.
    /// </summary>
    private static DateTime DaysAgo(int _days) => NOW.ToLocalTime().Date.AddDays(-_days);

    [Fact]
    public void On_the_fourth_day_the_first_four_doors_are_open_the_fifth_snows_under_frost_and_the_rest_are_closed() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var (popup, _) = Open(DaysAgo(3));
        var cells = popup.adventDaysButtons;

        Assert.Equal(24, cells.Count);
        // A cell sits inside a parent that carries the day number, so list index 0 must be
        // AdventDay1.
        Assert.Equal(Enumerable.Range(1, 24).Select(static _day => $"AdventDay{_day}"), cells.Select(static _cell => _cell.Owner.Parent!.Name));
        Assert.All(cells.Take(4), static _cell => Assert.Equal(AdventDayState.Available, _cell.CurrentState));
        // Index 4 is the fifth day, the next to open; one door at a time is pending.
        Assert.Equal(AdventDayState.Pending, cells[4].CurrentState);
        Assert.True(cells[4].snowflakeParticles.IsPlaying);
        // At least one unit of frost must have melted by this hour, and the cover may not fall
        // below its minimum.
        Assert.InRange(cells[4].progress.Rect.SizeDelta.Y, AdventDayButton.MIN_COVER_HEIGHT, AdventDayButton.CELL_HEIGHT - 1);
        Assert.All(cells.Skip(5), static _cell => Assert.Equal((AdventDayState.Locked, false), (_cell.CurrentState, _cell.snowflakeParticles.IsPlaying)));
        Assert.All(cells, static _cell => Assert.Equal(new Vector2(AdventDayButton.CELL_WIDTH, AdventDayButton.CELL_HEIGHT), _cell.Owner.Parent!.Rect().Size));
        Assert.Equal(EventRewardTags.GRAND_PRIZE, cells[23].RewardId);
    });

    [Fact]
    public void A_closed_door_only_sparkles_once_per_tap_and_an_open_one_claims_its_gift_and_shows_it_over_the_veil() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var (popup, progress) = Open(DaysAgo(3));
        // Index 7 is day 8, four days ahead, while index 0 has been open since the start.
        var (closed, open) = (popup.adventDaysButtons[7], popup.adventDaysButtons[0]);

        closed.button.Click();
        closed.button.Click();
        Assert.True(closed.lockedCellSparkles.Owner.IsActive);
        Assert.Equal(AdventDayState.Locked, closed.CurrentState);
        Assert.False(popup.IsGiftUnlockPopupShown);

        open.button.Click();
        Assert.True(progress.IsRewardClaimed(EventRewardTags.TREE));
        Assert.Equal(AdventDayState.Unlocked, open.CurrentState);
        Assert.True(popup.IsGiftUnlockPopupShown);
        // Days 2 to 4 are still unclaimed, so one claim must not end the hint that something can
        // be opened.
        Assert.True(popup.IsAnyDayAvailableToOpen);
    });

    [Fact]
    public void A_refused_claim_keeps_the_door_and_its_pictures_and_raises_no_veil() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        // The creature is already owned and its coin fallback is switched off, which leaves the
        // claim nothing to give. That is how the test gets a refusal on a door that is open.
        AnimalDataHelper.AddNewAnimalData(AnimalTypes.IceQueen, new(7, AnimalTypes.IceQueen, AnimalLifeTypes.Adult));
        var progress = new EventProgressManager();
        var data = EventDataHolder.Create();
        // Open makes its own event data, so the setup is written out here to change the flag
        // before the popup reads it.
        data.rewardsData!.Rewards.OfType<GrandPrizeData>().Single().enableFallback = false;
        progress.Initialize(LimitedTimeEventsType.Christmas, EventSavedDataModule.ChristmasEvent, data, DaysAgo(23));
        var popup = AdventCalendarTemplate.Build(ContentBundle.BuiltIn).Spawn().Get<EventPopup>()!;
        popup.Owner.SetActive(true);
        popup.SetData(ChristmasEventTemplate.BuildIconsHolder(), null, progress);
        var prize = popup.adventDaysButtons[23];
        Assert.Equal(AdventDayState.Available, prize.CurrentState);

        prize.button.Click();

        // The door must wait for the answer of the claim before it changes: it stays available and
        // only sparkles, as a closed one does.
        Assert.Equal(AdventDayState.Available, prize.CurrentState);
        Assert.False(prize.HasCompletedUnlockAnimation);
        Assert.False(popup.IsGiftUnlockPopupShown);
        Assert.True(prize.lockedCellSparkles.Owner.IsActive);
        Assert.False(progress.IsRewardClaimed(EventRewardTags.GRAND_PRIZE));
    });

    [Fact]
    public void Claimed_days_show_opened_on_the_next_visit_and_a_day_whose_garment_is_owned_shows_coins() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        // These shoes are the gift of the third day, so door index 2 has to offer coins although
        // its day is not claimed.
        CustomizationSavedDataModule.Items.UnlockCloth("AdventRedShoes");
        var (first, progress) = Open(DaysAgo(3));
        first.adventDaysButtons[0].button.Click();

        var (popup, _) = Open(DaysAgo(3));
        var (hat, shoes) = (popup.adventDaysButtons[0], popup.adventDaysButtons[2]);

        // A door claimed earlier starts in its end state: the opening counts as played, the number
        // is hidden and the button is dead.
        Assert.Equal((AdventDayState.Unlocked, true, false), (hat.CurrentState, hat.HasCompletedUnlockAnimation, hat.button.Interactable));
        Assert.False(hat.numberHolder.Owner.IsActive);
        Assert.True(shoes.HasCoinsGiftFallback);
        Assert.Same(shoes.fallbackGiftSprite, shoes.giftIcon!.Sprite);
        // The names are compared because BuildIconsHolder is called anew here, so its sprite need
        // not be the same object.
        Assert.Equal(ChristmasEventTemplate.BuildIconsHolder().ButtonIcons[ChristmasGiftType.Coins].activeIcon.Name, shoes.buttonImage.Sprite!.Name);
        Assert.True(progress.IsRewardClaimed(EventRewardTags.TREE));
    });
}
