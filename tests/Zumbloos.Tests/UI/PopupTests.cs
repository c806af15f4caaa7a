/*
 * Plays the popups, the message overlay and the plush toy themes as a player would meet them.
 * Apart from the theme test, which only compares dates, the tests run in a fresh process on an
 * InterfaceBench: they open a popup, wait for it to settle, tap its buttons by name, and check the
 * coins, the events and whether input is still blocked. Payments are checked for being made
 * exactly once, even when a popup is closed twice or cut short.
 */
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Promotions;
using Zumbloos.UI.Messages;

namespace Zumbloos.Tests.UI;

public sealed class PopupTests
{
    [Fact]
    public void OnePopupIsOpenAtATimeAndAReplacedOneReturns() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var popups = bench.AddPopups(PopupsTemplate.Build(
            new PopupsManager(),
            (Popups.QuillaryPromo, PromotionTemplates.BuildQuillary),
            (Popups.YouTubePromo, PromotionTemplates.BuildVideoChannel),
            (Popups.PopupPlushiesPromo, PromotionTemplates.BuildPlushToys)));
        List<string> events = [];
        popups.OnShow += () => events.Add("show");
        popups.OnHide += () => events.Add("hide");

        popups.ShowPopup(Popups.QuillaryPromo);
        // Showing the open popup again, here and two calls on with the return, raises no event,
        // and neither does the refused TryShowPopup.
        popups.ShowPopup(Popups.QuillaryPromo);
        Assert.False(popups.TryShowPopup<CoinGiftPopup>(Popups.YouTubePromo, out _));
        popups.ShowPopupWithReturn(Popups.YouTubePromo);
        popups.ShowPopupWithReturn(Popups.YouTubePromo);
        bench.Wait(0.6f);
        // While a popup is up, a pointer must not reach what lies behind it.
        Assert.DoesNotContain(Pointers.Current.Targets(), _entry => _entry.Target.Name is "CoinsBar" or "PlayButton");
        bench.Tap("CloseButton");
        Assert.True(popups.IsPopupOfTypeActive(Popups.QuillaryPromo));
        // Show for the first popup, hide and show as the second replaces it, hide and show as
        // closing the second brings the first back.
        Assert.Equal(["show", "hide", "show", "hide", "show"], events);

        // A third popup must not leave the returning one open behind it.
        popups.ShowPopupWithReturn(Popups.YouTubePromo);
        popups.ShowPopup(Popups.PopupPlushiesPromo);
        bench.Wait(0.6f);
        bench.Tap("CloseButton");
        bench.Wait(0.3f);
        Assert.False(popups.IsInputBlocked);
        // Had the first popup come back or stayed open, its own buttons would be among the targets
        // and input would still be blocked.
        Assert.Equal(["CoinsBar"], Pointers.Current.Targets().Select(_entry => _entry.Target.Name));
    });

    [Fact]
    public void ACoinGiftPaysOnceHoweverItIsClosed() => FreshProcess.Run(static _folder =>
    {
        // Not a using declaration, because the test disposes the bench itself and reads the save
        // afterwards.
        var bench = new InterfaceBench(_folder);
        var popups = bench.AddPopups(RoomPopupsTemplate.Build());
        foreach (string button in new[] { "CollectButton", "CloseButton" })
        {
            Assert.True(popups.TryShowPopup<CoinGiftPopup>(Popups.BonusCoins, out var gift));
            gift.SetReward(25);
            bench.Wait(0.6f);
            bench.Tap(button);
            // The tap has already closed the gift, so this second closing must pay nothing: two
            // rounds of 25 make 50, not 100.
            popups.ClosePopup(Popups.BonusCoins);
        }

        Assert.Equal((50, "50"), (InterfaceBench.Coins, bench.Bar.view.Text.Text));

        // A gift still open when the game ends is paid too: 50 + 25 gives the 75 found in the
        // save.
        Assert.True(popups.TryShowPopup<CoinGiftPopup>(Popups.BonusCoins, out var unclosed));
        unclosed.SetReward(25);
        bench.Dispose();
        Assert.Equal("75", PreparedSave.ReadFrom(_folder)["Coins"]);
    });

    [Fact]
    public void ACoinPackPaysOnceEvenWhenCutShort() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var popups = bench.AddPopups(RoomPopupsTemplate.Build());
        int packs = 0;
        // The first two times cut the pack short; after five seconds it has closed by itself, so
        // CloseActivePopup then finds nothing to close and must not pay again.
        foreach (float closedAfter in new[] { 0.5f, 2, 5 })
        {
            int before = packs;
            Assert.True(popups.TryShowPopup<CoinsPackPopup>(Popups.CoinsPack, out var pack));
            pack.SetInfoAndShow(120, CoinsPlacement.CoinsGift, () => packs++);
            // A second call while the first pack is under way is ignored: the coins stay a
            // multiple of 120, with no 999 among them.
            pack.SetInfoAndShow(999, CoinsPlacement.CoinsGift);
            bench.Wait(closedAfter);
            Assert.Equal(closedAfter < 4, popups.IsInputBlocked);
            popups.CloseActivePopup();
            Assert.Equal((before + 1, packs * 120, true), (packs, InterfaceBench.Coins, bench.Bar.Button.Enabled));
        }
    });

    [Fact]
    public void ContinuingCostsExactlyItsPrice() => FreshProcess.Run(static _folder =>
    {
        // One coin short of the price of 10, so the first tap must fail and a single coin more
        // must be enough.
        using var bench = new InterfaceBench(_folder, 9);
        var popups = bench.AddPopups(PopupsTemplate.Build(
            new PopupsManager(), (
                Popups.WatchAdToContinue, _parent => SimpleAdPopupTemplate.Build(_parent, RewardedAdLocation.JumperContinue))));
        Assert.True(popups.TryShowPopup<SimpleAdPopup>(Popups.WatchAdToContinue, out var offer));
        List<bool> answers = [];
        offer.AdCompleted += answers.Add;
        offer.SetData(10);
        bench.Wait(0.6f);

        bench.Tap("ContinueButton");
        // A refusal takes no coins and leaves the offer open, while the bar pulses.
        Assert.Equal((9, true, true), (InterfaceBench.Coins, popups.IsInputBlocked, bench.Bar.PulseAnimation.IsInProgress));

        bench.Bar.SpawnCurrencyAndSetValue(1, new Vector3(100, 100, 0), CoinsPlacement.CollectTrash);
        // The coin counts in the save at once, but the bar's text still says 9 and catches up only
        // after the wait.
        Assert.Equal((10, "9"), (InterfaceBench.Coins, bench.Bar.view.Text.Text));
        bench.Wait(0.8f);
        Assert.Equal("10", bench.Bar.view.Text.Text);

        bench.Tap("ContinueButton");
        Assert.Equal((0, false), (InterfaceBench.Coins, popups.IsInputBlocked));
        // The refused tap answers false and the paid one true, one answer for each tap.
        Assert.Equal([false, true], answers);
    });

    [Fact]
    public void TheOverlayStaysUntilItsLastPartGoesAndEachAnswerIsHeardOnce() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var overlay = GlobalMessage.Instance;
        var usualOrder = overlay.canvas.SortingOrder;
        List<string> answers = [];

        overlay.ShowMessage("first", 12);
        Assert.Equal((true, 12), (GlobalMessage.IsActive, overlay.canvas.SortingOrder));
        overlay.ShowPopup("Any question?", -1, true, "Yes", () => answers.Add("action"), () => answers.Add("close"));
        overlay.ToggleFade(true);
        // The 12 belonged to the message alone: after the popup, given -1, and the fade, the
        // canvas is back at its usual order.
        Assert.Equal(usualOrder, overlay.canvas.SortingOrder);
        bench.Wait(3);
        overlay.ShowMessage("second");
        bench.Wait(3);
        Assert.Equal("second", overlay.messagePanel.text.Text);
        bench.Wait(1.1f);
        // This is 4.1 seconds after the second message: its panel is gone, and the popup alone
        // keeps the overlay active.
        Assert.Equal((false, true, true), (overlay.messagePanel.IsVisible, overlay.popup.IsVisible, GlobalMessage.IsActive));

        bench.Tap("ActionButton");
        Assert.False(overlay.popup.actionButton.Interactable);
        // Clicked directly, past the pointers, while the popup is closing: neither the action nor
        // the close answer may be heard after the first.
        overlay.popup.actionButton.Click();
        overlay.popup.closeButton.Click();
        bench.Wait(0.5f);
        Assert.Equal(["action"], answers);
        Assert.False(GlobalMessage.IsActive);

        // Without a close answer, and without its action, the popup still closes; the fade goes with it.
        overlay.ShowNoConnectionErrorPopup(-1, false, null, null);
        bench.Wait(0.5f);
        Assert.False(overlay.popup.actionButton.Owner.IsActive);
        bench.Tap("CloseButton");
        overlay.ToggleFade(false);
        bench.Wait(0.5f);
        Assert.Equal((false, false, false), (overlay.popup.IsVisible, overlay.fade.IsVisible, GlobalMessage.IsActive));
        Assert.Equal(["action"], answers);
    });

    /// <summary>
    /// Pacific winter time is eight hours behind UTC, so a theme starts at 08:00 UTC on its first
    /// day and lasts through its last day, until 08:00 UTC on the next. The last two rows stand at
    /// the ends of DateTime's range, where taking off eight hours or adding a day would overflow.
    /// </summary>
    [Theory]
    [InlineData("2025-12-01T07:59", "default")]
    [InlineData("2025-12-01T08:00", "winter")]
    [InlineData("2026-01-01T07:59", "winter")]
    [InlineData("2026-01-01T08:00", "later")]
    [InlineData("0001-01-01T00:00", "default")]
    [InlineData("9999-12-31T23:59", "last")]
    public void PlushThemesChangeAtPacificMidnight(string _utc, string _expected)
    {
        var themes = new[] { "default", "broken", "winter", "later", "last" }.ToDictionary(_name => _name, _ => new PlushToyPromoThemeData());
        var settings = new PlushToyPromoThemeSettings(
            themes["default"],
            [
                new("soon", "2026-12-31", themes["broken"]),
                new("2025-12-01", "2025-12-31", themes["winter"]),
                new("2025-12-20", "2026-02-01", themes["later"]),
                new("9999-12-01", "9999-12-31", themes["last"]),
            ]);
        // The themes are all built alike, so only the identity of the object tells which one was
        // chosen.
        Assert.Same(themes[_expected], settings.GetThemeAt(DateTime.Parse(_utc, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
