/*
 * Plays the rewarded advert through the real interface, once with adverts on and once with them
 * switched off by configuration. Each test runs in a fresh process on a prepared save, and
 * `AskForAdvert` leads from the room to the advert request.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Coins;

namespace Journeys.Adverts;

public sealed class AdvertJourneys
{
    private static int Coins => EconomySavedDataModule.Coins.Coins;

    [Fact]
    public void Only_an_advert_watched_to_its_end_pays() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        AskForAdvert(_game);
        var before = Coins;
        _game.TapWhenVisible("CloseAdButton");
        _game.Wait(5);
        Assert.Equal(before, Coins);

        // The popup is still open after the early close, so the advert can be asked for again.
        // `before` stays as it was, so the final sum also proves that the closed advert paid
        // nothing.
        _game.Tap("WatchAdButton");
        _game.Wait(1);
        // Escape must not get the player out of a running advert: the popup stays, the sound stays
        // muted and scene changes stay barred.
        _game.PressKey(Key.Escape);
        _game.Wait(1);
        Assert.Equal((0, false), (AudioMixer.Current.MasterVolume, SceneTransitionHelper.IsTransitionAllowed()));
        Assert.NotNull(Stage.Current.Find<WatchAdPopup>());

        _game.Wait(8);
        Assert.Equal(before + ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts").WatchAdCoinsReward, Coins);
        Assert.Equal((1, true), (AudioMixer.Current.MasterVolume, SceneTransitionHelper.IsTransitionAllowed()));
    }, new DriverOptions { Save = Journey.FullHouse }));

    [Fact]
    public void With_adverts_disabled_the_player_is_told_so() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        AskForAdvert(_game);
        Assert.Contains(Stage.Current.FindAll<UiText>(), _label => _label.Text == "Ad not available");
        Assert.False(AdHelper.IsShowingAd);
    }, new DriverOptions { Save = Journey.FullHouse }, static () =>
    {
        // The configuration has to be on disk before the game starts, which is why this start-up
        // step writes it first and then calls `Start` itself.
        File.WriteAllText(Path.Combine(App.DataFolder, "app_config.json"), """{"settings":{"ads_enabled":false}}""");
        ZumbloosGame.Start();
    }));

    private static void AskForAdvert(GameDriver _game)
    {
        _game.EnterRoom();
        _game.Run("wait 3\ntap CoinsBar\nwait 1\ntap WatchAdButton\nwait 1");
    }
}
