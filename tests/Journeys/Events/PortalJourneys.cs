using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.PortalEvent.EventArea;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

public sealed class PortalJourneys
{
    /// <summary>
    /// On the third of March the open portal hums and shows a star. The event button, the portal and the island open the popup, whose
    /// button glides to the room's next star while one lies there; once the room's stars are found it leads into a game with a star.
    /// </summary>
    [Fact]
    public void The_open_portal_shows_a_star_and_every_way_in_leads_to_the_next_star_in_the_room_then_in_a_game() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            PortalPlay.SkipAnnouncement();
            _game.EnterRoom();
            var controller = _game.Find<EventCollectablesController>();
            _game.Until(() => controller.Pickups.Count == 3 && _game.Find<CameraMovement>().Enabled, "the room's three stars");
            _game.Wait(1.5f);
            _game.CloseEventPopup();

            var portal = _game.Portal();
            Assert.True(portal.IsOpen);
            Assert.NotNull(portal.IdleSound);
            Assert.Contains("star", portal.monitorItemSpriteRenderer.Sprite!.Name);

            _game.OpenPopup(() => _game.Tap("EventButton"));
            Assert.Equal(PortalContentType.CollectStars, _game.Find<EventPopup>().PortalContentType);
            _game.ClosePopup();
            _game.OpenPopup(_game.TapPortal);
            var (_, pickup) = controller.Pickups.MinBy(static _pair => _pair.Key);
            _game.Tap("EventActionButton");
            _game.Wait(2.3f);
            Assert.False(_game.IsVisible("EventActionButton"));
            Assert.InRange(Camera.Main!.Transform.Position.X, pickup.Transform.Position.X - 6, pickup.Transform.Position.X + 6);

            for (int found = 1; found <= 3; found++)
            {
                var (_, next) = controller.Pickups.MinBy(static _pair => _pair.Key);
                _game.ScrollTo(next.Owner);
                _game.Wait(1);
                Assert.True(UglyPlay.IsOnScreen(next.Transform.Position), $"{next.Transform.Position} {Camera.Main!.Transform.Position} {_game.Find<CameraMovement>().ClampX(1000)} {_game.Find<CameraMovement>().ClampX(-1000)} {string.Join(",", controller.Pickups.Select(static _p => $"{_p.Key}:{_p.Value.Transform.Position.X}"))}");
                _game.Tap(next.Owner);
                int expected = found;
                _game.Until(() => PortalPlay.Stars == expected, "the star to count", 10);
                static bool IsCounting() => Stage.Current.Find<Zumbloos.UI.Collectables.CollectablesProgressPopUp>() is not null;
                _game.Until(IsCounting, "the bar to show its count");
                _game.Until(() => !IsCounting(), "the bar's count to go");
                _game.Until(() => _game.Find<CameraMovement>().Enabled, "the camera to be free");
                _game.Wait(0.5f);
            }

            _game.OpenPopup(() => _game.Tap("EventButton"));
            _game.Tap("EventActionButton");
            _game.Until(() => Zumbloos.Utilities.SceneHelper.GetCurrentScene() is Scenes.Jumper or Scenes.Drawing or Scenes.Basketball, "a game with a star", 20);
            Assert.Equal(CollectableSpawnMode.LTECollectableActivated, CollectablesCache.CollectablesSpawnMode);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the game to show");
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to be back");

            _game.EnterMap();
            _game.OpenPopup(() => _game.Tap("PortalIsland"));
        }, PortalPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A portal jumper run with a star, left by its home button, puts the portal to rest: the rest's end is saved ahead; home, the
    /// portal shows open, the camera pans to it for three seconds and it closes with its timer; the games list counts down on the
    /// portal jumper's card; the next visit finds it closed at once, without a pan.
    /// </summary>
    [Fact]
    public void Leaving_a_portal_jumper_run_with_a_star_closes_the_portal_once_with_a_pan_and_the_games_list_counts_down() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            PortalPlay.SkipAnnouncement();
            _game.EnterRoom();
            _game.Wait(2);
            _game.CloseEventPopup();

            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.6f);
            _game.Tap("JumperPortalGame");
            var jumper = _game.UntilJumperIsReady();
            Assert.Equal(MiniGames.Jumper.PresetTypes.Space, jumper.presetController.CurrentType);
            Assert.Equal(MinigameActiveReward.CollectableEventItem, LimitedTimeEventCache.EventMinigameRewardState);
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.True(EventSavedDataModule.PortalEvent.PortalCooldownTime > Clock.Now);

            var portal = _game.Portal();
            var camera = _game.Find<CameraMovement>();
            _game.Until(() => portal.IsOpen && portal.IsWaitingForPortal, "the portal to show open, waiting", 10);
            float panStart = Time.Now;
            _game.Until(() => !portal.IsOpen, "the portal to close after the pan", 8);
            Assert.InRange(Time.Now - panStart, 2.5f, 4f);
            Assert.InRange(camera.Transform.Position.X, portal.ItemTransform.Position.X - 8, portal.ItemTransform.Position.X + 8);
            Assert.True(portal.timer.IsShowing);
            _game.Wait(1);
            _game.CloseEventPopup();

            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.8f);
            var card = _game.Find<Zumbloos.Overworld.PortalJumperGameSelectionButton>();
            Assert.True(card.portalTimer.Owner.IsActiveInScene, $"{card.Owner.IsActiveInScene} {card.portalTimer.Owner.IsActive} {LimitedTimeEventCache.EventMinigameCooldownTime:O} {Clock.Now:O} {card.Owner.Path}");
            string before = card.portalTimer.Text;
            _game.Wait(2.2f);
            Assert.NotEqual(before, card.portalTimer.Text);
            _game.PressKey(Key.Escape);
            _game.Wait(0.6f);

            _game.VisitAgain();
            portal = _game.Portal();
            _game.Wait(0.3f);
            Assert.False(portal.IsOpen);
            Assert.True(portal.IsWaitingForPortal);
        }, PortalPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// While the portal rests the popup shows the timer lock and its price. Too few coins change nothing; a press with enough spends
    /// exactly the price, ends the rest and the portal opens with its sound. A rest that runs out by itself opens the portal once.
    /// </summary>
    [Fact]
    public void A_rest_is_skipped_for_its_price_only_when_the_coins_are_there_and_a_rest_that_runs_out_opens_the_portal_once() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WithCoins(5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var saved = _game.EnterRoomWhileThePortalRests(TimeSpan.FromMinutes(10));
            var portal = _game.Portal();
            Assert.False(portal.IsOpen);

            _game.OpenPopup(_game.TapPortal);
            var popup = _game.Find<EventPopup>();
            var bar = _game.Find<Zumbloos.UI.Currency.CoinsBar>();
            var progress = PortalPlay.Progress;
            int changes = 0;
            progress.CooldownTimeChanged += () => changes++;
            Assert.Equal(PortalContentType.TimerLock, popup.PortalContentType);
            Assert.Equal(Zumbloos.LTE.EventPopupBase.CallToActionType.Coins, popup.CurrentCallToAction);
            Assert.Equal($"{progress.PortalCooldownSkipCost}", popup.ActionButtonLabel);

            // Too few coins: the bar flashes as it does at every coin button, and the popup stays on its timer lock.
            _game.Tap("EventActionButton");
            _game.Wait(0.1f);
            Assert.True(bar.PulseAnimation.IsInProgress);
            _game.Wait(1);
            Assert.Equal(5, UglyPlay.Coins);
            Assert.True(saved.PortalCooldownTime > Clock.Now);
            Assert.Equal((0, PortalContentType.TimerLock), (changes, popup.PortalContentType));
            Assert.False(portal.IsOpen);
            if (_game.IsVisible("EventCloseButton")) _game.ClosePopup();

            EconomySavedDataModule.Coins.AddCoins(495);
            bar.UpdateUICounter();
            _game.Wait(0.5f);
            _game.OpenPopup(_game.TapPortal);
            _game.Tap("EventActionButton");
            _game.Until(() => portal.IsOpen, "the portal to open", 4);
            Assert.Equal((490, "490"), (UglyPlay.Coins, bar.view.Text.Text));
            Assert.Equal(1, changes);
            Assert.Equal(1, portal.AnimatedOpenings);
            Assert.False(saved.PortalCooldownTime > Clock.Now);
            Assert.Equal(PortalContentType.CollectStars, popup.PortalContentType);
            _game.ClosePopup();

            (saved.PortalCooldownTime, saved.PortalCooldownStartTime) = (Clock.Now.AddSeconds(45), Clock.Now);
            _game.VisitAgain();
            portal = _game.Portal();
            _game.Wait(0.3f);
            Assert.False(portal.IsOpen);
            _game.Until(() => portal.IsOpen, "the rest to run out", 60);
            _game.Wait(3);
            Assert.Equal(1, portal.AnimatedOpenings);
        }, PortalPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The event's spaceship glows and hums while ridden. A tap starts the one tap show of this ride with its own tune, and each
    /// further tap keeps it up until two seconds after the last; then the glow and its hum come back, and the ship rests when left.
    /// </summary>
    [Fact]
    public void The_spaceship_hums_while_ridden_and_keeps_its_tap_show_and_tune_until_two_seconds_after_the_last_tap() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoomWhileThePortalRests(TimeSpan.FromMinutes(10));
            _game.KeepOffTheRides();
            var ship = _game.Find<ToyPortalSpaceship>();
            _game.StartListening();
            var rider = _game.Board(ship, AnimalTypes.PinkyHeart);
            Assert.Equal("Active", Show());
            Assert.Equal(["PortalSpaceshipActive"], Hums(_game.Heard(), MixerChange.Started));

            for (int tap = 0; tap < 3; tap++)
            {
                _game.Tap(rider.Head());
                _game.Wait(1.5f);
                Assert.StartsWith("Tap", Show(), StringComparison.Ordinal);
            }

            var show = _game.Heard();
            Assert.Equal(["PortalSpaceshipActive"], Hums(show, MixerChange.Stopped));
            var tune = Assert.Single(Hums(show, MixerChange.Started));
            Assert.Equal($"PortalSpaceshipActive{Show()}", tune);

            _game.Wait(0.6f);
            Assert.Equal("Active", Show());
            var glow = _game.Heard();
            Assert.Equal([tune], Hums(glow, MixerChange.Stopped));
            Assert.Equal(["PortalSpaceshipActive"], Hums(glow, MixerChange.Started));

            _game.Summon(AnimalTypes.PinkyHeart);
            Assert.Equal("Idle", Show());
            Assert.Equal(["PortalSpaceshipActive"], Hums(_game.Heard(), MixerChange.Stopped));
            _game.AssertWhole(rider);

            string? Show() => ship.animList.skeletonAnimation.Player.Current(0)?.Clip?.Name;
        }, PortalPlay.IN_THE_WINDOW);

        static List<string> Hums(List<Sound> _heard, MixerChange _change) =>
            [.. _heard.Where(_sound => _sound.Change == _change && _sound.Key.StartsWith("PortalSpaceship", StringComparison.Ordinal)).Select(static _sound => _sound.Key)];
    });

    /// <summary>
    /// The clock set back a year while the portal rests and an egg waits in the room, or at either end of the calendar: no countdown
    /// on the screen runs below zero, not the portal's, the games list's or any other, on entry or as they tick; and the rest is no
    /// longer than it was.
    /// </summary>
    [Theory]
    [InlineData("a year back")]
    [InlineData("0001-01-01T00:00:00Z")]
    [InlineData("9999-12-31T23:00:00Z")]
    public void A_clock_set_back_or_at_the_calendars_ends_shows_no_negative_time(string _clock)
    {
        using var folder = new TemporaryFolder();
        PortalPlay.Onboarded().WithCreature(AnimalTypes.CottonCandyfluff, AnimalLifeTypes.Egg).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoomWhileThePortalRests(TimeSpan.FromMinutes(10));
            Assert.True(_game.Portal().timer.IsShowing);
            Assert.True(CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.CottonCandyfluff) is { IsEggPlaced: true });
        }, new DriverOptions { NowUtc = PortalPlay.IN_THE_WINDOW.NowUtc!.Value.AddYears(1) }));

        // A year back is the portal's window of the year before, so that its rest is on show.
        var now = _clock == "a year back"
            ? PortalPlay.IN_THE_WINDOW.NowUtc!.Value
            : DateTimeOffset.Parse(_clock, System.Globalization.CultureInfo.InvariantCulture).UtcDateTime;
        FreshProcess.Run(folder.Path, $"{now:O}", static (_folder, _now) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Journey.AssertNoNegativeTime();
            _game.EnterRoom();
            _game.Wait(2);
            _game.CloseEventPopup();
            Journey.AssertNoNegativeTime();
            _game.Wait(10);
            Journey.AssertNoNegativeTime();
            if (Clock.Now.Year == 2027)
            {
                // The rest keeps its own ten minutes rather than growing by the year the clock went back.
                var portal = _game.Portal();
                Assert.True(portal.timer.IsShowing, "the portal's rest is not on show");
                Assert.InRange(EventSavedDataModule.PortalEvent.PortalCooldownTime - Clock.Now, TimeSpan.FromMinutes(9), TimeSpan.FromMinutes(10));
                Assert.Matches(@">\d\d:\d\d$", portal.timer.timerText.Text);
            }
            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.8f);
            Journey.AssertNoNegativeTime();
        }, new DriverOptions { NowUtc = DateTime.Parse(_now, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind) }));
    }
}
