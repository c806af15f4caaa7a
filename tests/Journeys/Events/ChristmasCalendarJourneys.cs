using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.ChristmasEvent.Sequences;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.LTE.Overworld;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;

namespace Journeys.Events;

public sealed class ChristmasCalendarJourneys
{
    /// <summary>
    /// The fourth of December: the event's button opens the calendar at its top, days 1 to 4 pulse in their gold frames, day 5
    /// snows under a frost that melts with the day and the later days are closed; a closed day only sparkles. Day 1's red hat flies
    /// to the middle over the dark veil, is saved as claimed and unlocked for the wardrobe with its badge; a tap on the veil cuts the
    /// show short and the calendar stays open for the other days.
    /// </summary>
    [Fact]
    public void OnTheFourthTheCalendarOpensWithFourDaysAndDayOneGivesTheRedHat() => FreshProcess.Run(static _folder =>
    {
        ChristmasCalendarPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            var content = popup.scrollRect!.scrollView.Content;
            Assert.InRange(content.AnchoredPosition.Y, -1, 1);
            Assert.All(Enumerable.Range(1, 4), _day => Assert.Equal(AdventDayState.Available, popup.Day(_day).CurrentState));
            Assert.NotEqual(Vector3.One, popup.Day(1).Transform.LocalScale);
            Assert.Equal(AdventDayState.Pending, popup.Day(5).CurrentState);
            Assert.True(popup.Day(5).snowflakeParticles.IsPlaying);
            Assert.InRange(popup.Day(5).progress.Rect.Height, 36, 289);
            Assert.All(Enumerable.Range(6, 19), _day => Assert.Equal(AdventDayState.Locked, popup.Day(_day).CurrentState));

            _game.Tap("AdventDay6");
            _game.Wait(0.3f);
            Assert.True(popup.Day(6).lockedCellSparkles.Owner.IsActive);
            Assert.Equal(AdventDayState.Locked, popup.Day(6).CurrentState);
            Assert.False(popup.IsGiftUnlockPopupShown);

            var hat = GlobalDataHolder.Instance.ClothesCollectionSO.GetItem("AdventRedHat")!;
            Assert.False(ClothesPanelControllerBase.IsClothUnlocked(hat));
            var cell = popup.Day(1);
            _game.Tap("AdventDay1");
            _game.Until(() => cell.IsPopupShown, "the hat to fly to the middle", 5);
            Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE));
            Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked("AdventRedHat"));
            Assert.True(ClothesPanelControllerBase.IsClothUnlocked(hat));
            Assert.True(PlayerSavedDataModule.Notifications.PendingNotificationExists(NotificationInitializer.SpecialCategoryKey, NotificationType.Clothes));

            _game.Until(() => popup.fade.Alpha > 0.5f, "the veil to darken", 5);
            float tappedAt = Time.Now;
            _game.Tap("Fade");
            _game.Until(() => cell.HasClickedOnPopup, "the tap to reach the gift", 2);
            _game.Until(() => !popup.IsGiftUnlockPopupShown, "the veil to lift", 3);
            Assert.InRange(Time.Now - tappedAt, 0, 2.2f);
            Assert.Equal(AdventDayState.Unlocked, cell.CurrentState);
            Assert.True(cell.HasCompletedUnlockAnimation);
            _game.Wait(1);
            Assert.True(_game.IsVisible("AdventDay2"));
            Assert.Equal(500, ChristmasCalendarPlay.Coins);
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>On the map the winter island opens the calendar too.</summary>
    [Fact]
    public void TheIslandOnTheMapOpensTheCalendar() => FreshProcess.Run(static _folder =>
    {
        ChristmasCalendarPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            _game.EnterMap();
            var island = _game.Find<EventObjectButton>();
            _game.Tap(island.Owner);
            _game.UntilVisible("AdventDay1");
            Assert.Equal(AdventDayState.Available, _game.Find<EventPopup>().Day(4).CurrentState);
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>
    /// Day 3's shoes are already in the wardrobe: the day shows coins, and its claim saves 3 and puts 15 coins in the balance at once,
    /// where the coin counter shows them while the calendar is still open.
    /// </summary>
    [Fact]
    public void AnOwnedGarmentsDayPaysFifteenCoinsAtOnce() => FreshProcess.Run(static _folder =>
    {
        ChristmasCalendarPlay.Onboarded().WithJson("UnlockedClothes", new Zumbloos.Data.StringList { Values = ["AdventRedShoes"] }).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            var shoes = popup.Day(3);
            Assert.True(shoes.HasCoinsGiftFallback);
            Assert.Same(shoes.fallbackGiftSprite, shoes.giftIcon!.Sprite);

            _game.Tap("AdventDay3");
            _game.Until(() => shoes.IsPopupShown, "the coins to fly to the middle", 5);
            Assert.Equal(EventRewardClaimState.FallbackClaimed, ChristmasCalendarPlay.StateOf(EventRewardTags.RED_SHOES));
            Assert.Equal(515, ChristmasCalendarPlay.Coins);
            var bar = _game.Find<Zumbloos.UI.Currency.CoinsBar>();
            _game.Until(() => bar.Owner.GetInChildren<UiText>()?.Text.Contains("515") == true, "the counter to show 515", 5);
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>
    /// Christmas Eve: the creature's show ends by closing the calendar, though other days are open; the camera goes to the egg spot
    /// where the winter creature's egg appears, saved as claimed.
    /// </summary>
    [Fact]
    public void OnChristmasEveTheLastDayClosesTheCalendarAndTheWinterEggAppears() => FreshProcess.Run(static _folder =>
    {
        ChristmasCalendarPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            Assert.All(Enumerable.Range(1, 24), _day => Assert.Equal(AdventDayState.Available, popup.Day(_day).CurrentState));
            _game.ScrollToAdventDay(popup, 24);
            _game.Wait(0.5f);
            _game.Tap("AdventDay24");
            _game.Until(() => popup.Day(24).IsPopupShown, "the egg to fly to the middle", 5);
            Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.GRAND_PRIZE));
            _game.Until(() => !popup.Owner.IsActive, "the calendar to close by itself", 10);

            var creatures = _game.Find<AnimalsManager>();
            var show = _game.Find<AdventRewardClaimSequenceController>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.IceQueen) is not null, "the winter egg in the room", 10);
            _game.Until(() => !show.IsRoutineActive, "the show to end", 10);
            Assert.True(_game.IsVisible("BabyIceQueen"));
            Assert.False(AnimalsManager.IsAnimalReservedForRewardSequence(AnimalTypes.IceQueen));
        }, ChristmasCalendarPlay.CHRISTMAS_EVE);
    });

    /// <summary>
    /// With the winter creature at home its day gives a bag of 60 coins: saved as 3 and in the balance with the claim. A quit before the
    /// coin pack loses nothing, and the next start pays nothing twice.
    /// </summary>
    [Fact]
    public void TheCoinBagOfAnOwnedCreatureIsPaidWithTheClaimAndAQuitLosesNothing()
    {
        using var folder = new TemporaryFolder();
        ChristmasCalendarPlay.Onboarded().WithCreature(AnimalTypes.IceQueen).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            _game.ScrollToAdventDay(popup, 24);
            _game.Wait(0.5f);
            _game.Tap("AdventDay24");
            _game.Until(() => popup.Day(24).IsPopupShown, "the coin bag to fly to the middle", 5);
            Assert.Equal(EventRewardClaimState.FallbackClaimed, ChristmasCalendarPlay.StateOf(EventRewardTags.GRAND_PRIZE));
            Assert.Equal(560, ChristmasCalendarPlay.Coins);
        }, ChristmasCalendarPlay.CHRISTMAS_EVE));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(560, ChristmasCalendarPlay.Coins);
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            Assert.Equal(AdventDayState.Unlocked, popup.Day(24).CurrentState);
            _game.Tap("EventCloseButton");
            _game.Wait(4);
            Assert.Equal(560, ChristmasCalendarPlay.Coins);
        }, ChristmasCalendarPlay.CHRISTMAS_EVE));
    }

    /// <summary>The coin bag's pack, when it shows, only shows the coins that the claim paid.</summary>
    [Fact]
    public void TheCoinPackOfTheCoinBagShowsTheCoinsWithoutPayingThemAgain() => FreshProcess.Run(static _folder =>
    {
        ChristmasCalendarPlay.Onboarded().WithCreature(AnimalTypes.IceQueen).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            _game.ScrollToAdventDay(popup, 24);
            _game.Wait(0.5f);
            _game.Tap("AdventDay24");
            _game.Until(() => !popup.Owner.IsActive, "the calendar to close by itself", 10);
            var popups = _game.Find<PopupsManager>();
            _game.Heard();
            _game.Until(() => popups.IsPopupOfTypeActive(Popups.CoinsPack), "the coin pack", 10);
            Assert.Equal(560, ChristmasCalendarPlay.Coins);
            var show = _game.Find<AdventRewardClaimSequenceController>();
            _game.Until(() => !show.IsRoutineActive, "the show to end", 12);
            _game.Wait(2);
            Assert.Equal(560, ChristmasCalendarPlay.Coins);

            // The pack opens with a cheer, its box pops a second later, and it closes as a popup does, with a click.
            Assert.Equal(["AnimalBirthday", "BoxOpen", "ButtonClick"], _game.SoundsStarted().Where(static _key => _key is "AnimalBirthday" or "BoxOpen" or "ButtonClick"));
        }, ChristmasCalendarPlay.CHRISTMAS_EVE);
    });

    /// <summary>
    /// With the clock set back a year after the day's gift was taken, the same day of the winter before pays nothing again and
    /// takes nothing away: the coins, the calendar's claims and the gifts stay as they were, and no countdown on the screen runs
    /// below zero.
    /// </summary>
    [Fact]
    public void A_clock_set_back_a_year_pays_no_gift_again_and_shows_no_negative_time()
    {
        using var folder = new TemporaryFolder();
        ChristmasCalendarPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            TakeTheFirstDaysGift(_game);
            _game.Wait(2);
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER));
        var before = PreparedSave.ReadFrom(folder.Path);

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE));
            Journey.AssertNoNegativeTime();
            _game.Wait(10);
            Journey.AssertNoNegativeTime();
        }, new DriverOptions { NowUtc = ChristmasCalendarPlay.FOURTH_OF_DECEMBER.NowUtc!.Value.AddYears(-1) }));

        var after = PreparedSave.ReadFrom(folder.Path);
        foreach (var key in new[] { "Coins", "Christmas_RewardStates", "GiftList" }) Assert.Equal(before[key], after[key]);
    }

    /// <summary>Goes to the tree's room, opens the calendar and its first day, whose gift is then taken.</summary>
    private static void TakeTheFirstDaysGift(GameDriver _game)
    {
        _game.EnterAdventRoom();
        var popup = _game.OpenAdventCalendar();
        _game.OpenAdventDay(popup, 1);
        Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE));
    }

    /// <summary>A year on, the next window closes every day again and stamps its own start.</summary>
    [Fact]
    public void TheNextWinterClosesEveryDayAgain()
    {
        using var folder = new TemporaryFolder();
        ChristmasCalendarPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            TakeTheFirstDaysGift(_game);
            Assert.Equal(2026, EventSavedDataModule.ChristmasEvent.LastEventStartTime.Year);
        }, ChristmasCalendarPlay.A_YEAR_BEFORE));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Locked, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE));
            Assert.True(EventSavedDataModule.ChristmasEvent.LastEventStartTime >= new DateTime(2027, 12, 1));
            _game.EnterAdventRoom();
            var popup = _game.OpenAdventCalendar();
            Assert.Equal(AdventDayState.Available, popup.Day(1).CurrentState);
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER));
    }
}
