/*
 * Plays the room's games list, coin gift and advert popups and the plush promotion of the intro
 * scene, comparing what they show with what they do. Saves are written first and then played
 * through FreshProcess.Run and Journey.Play. Sounds and tracked events are gathered as the game
 * runs, so where the listening starts and where the records are read decides what a later count
 * includes.
 */
using Zumbloos.Data;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Games;

namespace Journeys.Album;

public sealed class PopupJourneys
{
    [Fact]
    public void A_locked_game_pulses_its_egg_and_the_Jumper_starts() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();

            // Every game and activity, as in the room's own list, in a popup built apart from it.
            var locks = GlobalDataHolder.Instance.MinigamesLockData;
            // This manager holds a single popup built with the full set of locks. It has to be
            // spawned before the popup can be shown, and the games tab is chosen explicitly.
            var popups = PopupsTemplate.Build(
                new PopupsManager(), (
                    Popups.GamesAndActivities, _at => GamesPopupTemplate.Build(_at, locks, [.. locks.MiniGameLocks.Values])));
            popups.Owner.Spawn();
            Assert.True(popups.TryShowPopup<RoomGamesActivitiesPopUp>(Popups.GamesAndActivities, out var all));
            all.SetTabAndRefresh(PopUpTabType.Games);
            _game.Wait(0.6f);
            Assert.False(all.GetButton(GamesList.JumperPortal).Owner.IsActive);

            _game.StartListening();
            _game.TapEntry("BasketballGame");
            _game.Wait(0.2f);
            // A scale above 1.05 just 0.2 seconds after the tap catches the lock in the middle of
            // its pulse; a longer wait could miss it.
            Assert.True(all.GetButton(GamesList.Basketball).mainLock.picture.Transform.LocalScale.X > 1.05f);
            Assert.False(ActivitiesSavedDataModule.Activities.IsGamePlayed(GamesList.Basketball));
            Assert.Contains("NotEnough", _game.SoundsStarted());
            _game.Tap("CloseButton");
            // The close click counted here is not among the two counted after the room's list
            // opens, so each reading covers only the sounds since the one before.
            Assert.Single(_game.SoundsStarted(), static _key => _key == "ButtonClick");

            // The room's list opens with the button's click and its first tab's.
            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.6f);
            Assert.Equal(2, _game.SoundsStarted().Count(static _key => _key == "ButtonClick"));
            _game.Tap("JumperGame");
            _game.UntilScene(Scenes.Jumper);
        });
    });

    [Fact]
    public void A_coin_gift_and_a_finished_advert_pay_what_they_show() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var coins = EconomySavedDataModule.Coins;
            _game.Find<GiftsManager>().CreateCoinsGift(7);
            _game.Wait(1);
            var box = Stage.Current.FindAll<Giftbox>().Single(_box => _box.Type == GiftboxType.Coins).Owner;
            _game.ScrollTo(box);
            _game.Tap(box);
            _game.UntilVisible("CollectButton");
            _game.Wait(0.6f);
            // The amount is read from the popup because it may exceed the 7 asked for. If the
            // label says 9, the balance must still be 0 now and exactly 9 after collecting.
            int expected = int.Parse(_game.Find<CoinGiftPopup>().txtCoinsLabel.Text);
            Assert.Equal((0, true), (coins.Coins, expected >= 7));
            _game.StartListening();
            _game.Tap("CollectButton");
            _game.Wait(1);
            Assert.Equal(expected, coins.Coins);
            Assert.Equal("ButtonClick", _game.SoundsStarted().First());
            Assert.Equal($"{expected}", _game.TrackedOnce("Coins", "CoinsGift MainRoom")["v"]);

            _game.Tap("CoinsBar");
            _game.Wait(0.6f);
            _game.Tap("WatchAdButton");
            _game.Wait(1);
            // Closing the advert early must pay nothing, so the balance stays at the gift's
            // amount.
            _game.Tap("CloseAdButton");
            _game.Wait(2);
            Assert.Equal(expected, coins.Coins);

            int reward = int.Parse(_game.Find<WatchAdPopup>().rewardText.Text);
            expected += reward;
            // The result is dropped on purpose: the call is made for its effect on the record of
            // events, ahead of the TrackedOnce check below.
            _game.Tracked();
            _game.Tap("WatchAdButton");
            // Nobody closes the advert this time; unblocked input is the sign that it ran to its
            // end.
            _game.Until(() => !_game.Find<PopupsManager>().IsInputBlocked, "the advert to end");
            Assert.Equal(expected, coins.Coins);
            Assert.Equal($"{reward}", _game.TrackedOnce("Coins", "WatchAdCoinsPopup MainRoom")["v"]);
        });
    });

    /// <summary>
    /// The two cases bracket the play time that triggers the promotion: 880 seconds plus the few
    /// that pass during the test must stay below it, while 900 must reach it.
    /// </summary>
    [Theory]
    [InlineData(880, false)]
    [InlineData(900, true)]
    public void The_plush_promotion_opens_by_itself_once(int _playedSeconds, bool _opens)
    {
        using var folder = new TemporaryFolder();
        // The save is written once for both runs. Writing it again before the second would wipe
        // out what the first run stored about the promotion.
        AlbumPlay.Settled().With("total_play_time", _playedSeconds).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, $"{_opens}", ExpectPromotion);
        // Only a promotion that opened can prove that it stays away next time, so the 880 case
        // ends after one run.
        if (_opens) FreshProcess.Run(folder.Path, $"{false}", ExpectPromotion);
    }

    private static void ExpectPromotion(string _folder, string _opens) => Journey.Play(_folder, _game =>
    {
        _game.UntilScene(Scenes.IntroScene);
        // The five seconds give the popup time to open by itself, and its absence is only judged
        // after them.
        _game.Wait(5);
        Assert.Equal(bool.Parse(_opens), _game.IsVisible("PlushToysButton"));
        // When it did not open by itself the banner opens it, so the button's closing of the popup
        // is checked in both cases.
        if (!bool.Parse(_opens)) _game.Tap("PlushBanner");
        _game.Wait(0.6f);

        // No link is set, so the button leads nowhere but out.
        _game.Tap("PlushToysButton");
        Assert.False(_game.Find<PopupsManager>().IsInputBlocked);
    });
}
