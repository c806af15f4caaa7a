/*
 * Plays widgets (thought bubble, countdown, new-item badges, hold button) inside an InterfaceBench
 * and checks what they show and report as time passes. Each test body goes through
 * FreshProcess.Run as a static lambda, which can capture nothing, so the folder and any test data
 * reach it as arguments. A body builds its bench first, then the widget, and then alternates calls
 * with bench.Wait. The steps within a body build on one another, since the same widget carries its
 * state from one assertion to the next.
 */
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Thoughts;
using Zumbloos.UI.Timers;

namespace Zumbloos.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void ThoughtsTimeOutUnlessTheyAreNeeds() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var bubble = MindBubbleTemplate.Build(new SceneObject("Creature").Spawn(), 0, 0);
        (Action Show, float Seconds)[] cases =
        [
            (() => bubble.ShowType(MindBubbleState.Hungry, 8), 8),
            (() => bubble.ShowType(MindBubbleState.Heart), 5),
            (() => bubble.ShowRandomEmoji(2), 2),
            (() => bubble.ShowCustomIconSizeTween(bubble.Icons[0], 1, 3), 4),
            (() => bubble.ShowType(MindBubbleState.BabyEat), 20),
            (() => bubble.ShowType(MindBubbleState.Happy, -1), 20),
        ];
        // The cases share one bubble and run in order. A thought of 8 seconds must be whole at 7.8
        // and gone at 9.3. The number 20 marks a thought that must not time out: it is still up at
        // 21.3 seconds.
        foreach (var (show, seconds) in cases)
        {
            show();
            bench.Wait(seconds - 0.2f);
            Assert.True(bubble.Transform.LocalScale.X > 0.95f && bubble.boxCollider2D!.Enabled);
            bench.Wait(1.5f);
            Assert.Equal(seconds == 20, bubble.Transform.LocalScale.X > 0.01f || bubble.boxCollider2D.Enabled);
        }

        // There is no picture of no creature, so the thought that is showing stays.
        var icon = bubble.IconPlaceholder.Sprite;
        bench.ExpectedErrors.Add("Animal type in ShowAnimalIcon() is None");
        bubble.ShowAnimalIcon(AnimalTypes.None);
        Assert.Same(icon, bubble.IconPlaceholder.Sprite);
    });

    [Fact]
    public void ACountdownReadsRightAndEndsOnce() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var timer = TimerTemplate.Build(new SceneObject("Portal").Spawn(), 0, 0);
        // The extra 900 ms must be dropped, not rounded up to 10 seconds; they also leave slack
        // for the clock moving between its two readings.
        timer.SetTime(Clock.Now + new TimeSpan(0, 1, 5, 9, 900), Clock.Now);
        Assert.Equal("<mspace=0.6em>01:05:09", timer.timerText.Text);
        Assert.False(timer.IsDone());

        timer.Skip();
        bench.Wait(1.1f);
        // The tuple is evaluated from left to right, so the first IsDone() answers true and uses
        // up the ending, and the second must answer false.
        Assert.Equal((true, false, "<mspace=0.6em>00:00"), (timer.IsDone(), timer.IsDone(), timer.timerText.Text));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyAReturningPlayerIsShownWhatIsNew(int _session)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_session}", static (_folder, _session) =>
        {
            using var bench = new InterfaceBench(_folder);

            // The game's own service has already marked every version as seen.
            for (int version = 0; version < 6; version++) SavedDataHelper.SetBool($"Notifications_initialized_{version}", false);
            Orvanta.SavedData.session_num = int.Parse(_session);
            ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.Jumper);
            ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.Flying);
            var update = new NotificationData { GamesPanelNotifications = [GamesList.Jumper, GamesList.Flying, GamesList.Food] };
            // The update stands at index 5, the last of the six versions reset above.
            NotificationData[] versions = [new() { ShopAnimalNotifications = [AnimalTypes.Bee] }, new(), new(), new(), new(), update];
            new SceneObject("Notifications").Add(new NotificationInitializer { versions = versions }).Initialize();

            var saved = PlayerSavedDataModule.Notifications;
            string[] keys = ["ShopAnimal_Bee", "GamesPanelButton", "GamesPanel_Flying", "GamesPanel_Food", "GamesPanel_Jumper"];
            var pending = keys.Where(_key => saved.PendingNotificationExists(_key, NotificationType.Misc));
            // Leaving out the last key means that the Jumper gets no notification, while Flying,
            // marked as played too, still does. A first session gets none at all, yet its versions
            // are marked as seen below.
            Assert.Equal(_session == "1" ? [] : keys[..^1], pending);
            Assert.True(saved.IsCurrentIterationInitialized() && saved.IsIterationInitialized(0));
        });
    }

    [Fact]
    public void ABadgeShowsForItsTimeThenRests() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var badge = NewItemNotification.Build(bench.Hud, NotificationLocation.AnimalShopButton, UiIcon.Egg);
        Assert.False(badge.ShowNewContentNotification(false));

        PlayerSavedDataModule.Notifications.AddPendingNotification("AnimalShopButton", NotificationType.Misc);
        Assert.True(badge.ShowNewContentNotification(false, 3));
        // The waits add up: 2.9 seconds falls just within the 3 asked for, 22.9 is still in the
        // rest and 23.1 is past it, which pins the rest's end to about 20 seconds after the
        // showing.
        foreach (var (seconds, state, scale) in new[]
        {
            (2.9f, NotificationState.Enabled, 1), (20, NotificationState.Disabled, 0), (0.2f, NotificationState.CanBeEnabled, 0),
        })
        {
            bench.Wait(seconds);
            Assert.Equal((state, scale), (badge.State, Maths.RoundToInt(badge.Transform.LocalScale.X)));
        }

        badge.HideNewContentNotification();
        Assert.False(badge.ShowNewContentNotification(false));
    });

    [Fact]
    public void AHoldButtonLetsGoWithoutAClickWhenFocusIsLost() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var button = bench.Hud.AddElement("Hold", new HoldButton()).Sized(300);
        var (clicks, heldFrames) = (0, 0);
        button.Clicked += () => clicks++;
        button.WhilePointerDown = () => heldFrames++;

        TouchInput.Press(0, InterfaceBench.Find("Hold"));
        bench.Wait(0.5f);
        Assert.Equal(0.7f, button.Transform.LocalScale.X, 0.001f);
        App.SetFocus(false);
        TouchInput.Release(0, Screen.Size / 2);
        bench.Wait(0.5f);
        // The 30 held frames are those of the first half second alone: losing focus ends the hold,
        // and the later release neither counts as a click nor leaves the button shrunk.
        Assert.Equal((0, 30, 1), (clicks, heldFrames, button.Transform.LocalScale.X));

        App.SetFocus(true);
        bench.Tap("Hold");
        Assert.Equal(1, clicks);
    });
}
