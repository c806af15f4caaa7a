/*
 * Checks how AdServices shows adverts and reports their end, first with the built-in placeholder,
 * then with test adverts, configured networks and a fake one. Start opens a KitSession on the
 * test's folder and plays 40 frames so that the services are set up. A test that needs its own
 * app_config.json or network must put it in place before Start. Full-screen adverts answer through
 * a callback, collected in a list, so a missing or repeated answer shows up in its length.
 */
using Orvanta.Ads;

namespace Orvanta.Tests;

public sealed class AdvertTests
{
    private static readonly AdLocationKeyword coins = AdLocation.KEYWORD_REWARD_COINS;

    /// <summary>
    /// Looked up anew on each use, so it belongs to the session that is running at that moment.
    /// </summary>
    private static SceneObject Overlay => Orvanta.instance!.Owner.Find(Orvanta.AD_OVERLAY_NAME)!;

    [Fact]
    public void The_placeholder_mutes_the_game_and_rewards_once_unless_it_is_closed_early() => FreshProcess.Run(static _folder =>
    {
        using var kit = Start(_folder);
        List<bool> answers = [];
        // With nothing to show for this keyword the call returns false and the callback stays
        // silent, as the count of 0 below confirms.
        Assert.False(AdServices.ShowAd(AdLocation.KEYWORD_BETWEEN_SCENES, answers.Add));
        Assert.True(AdServices.ShowAd(coins, answers.Add));
        // The placeholder is still running after 230 frames and over after 20 more. Only then do
        // the answer, the sound and the hidden overlay come.
        kit.Play(230);
        Assert.Equal((0, true, 0), (AudioMixer.Current.MasterVolume, Overlay.IsActive, answers.Count));
        kit.Play(20);
        Assert.Equal([true], answers);
        Assert.Equal((1, false), (AudioMixer.Current.MasterVolume, Overlay.IsActive));

        kit.Play(40);
        Assert.True(AdServices.ShowAd(coins, answers.Add));
        kit.Play(60);
        Stage.Current.Find<PlaceholderAd>()!.CloseEarly();
        // Far longer than a whole placeholder, so a late second answer would be caught. An advert
        // closed early answers false but still counts as shown and as finished.
        kit.Play(600);
        Assert.Equal([true, false], answers);
        Assert.Equal((2, 2), (AdServices.rewarded_videos_shown, SavedData.GetInt("total_ads_finished")));
        Assert.Null(Stage.Current.Find<PlaceholderAd>());
        Assert.Empty(kit.Errors);
    });

    [Fact]
    public void A_show_that_hangs_or_is_disabled_answers_false_once() => FreshProcess.Run(static _folder =>
    {
        using var kit = Start(_folder);
        AdServices.SetupTestAds();
        List<bool> answers = [];
        // Three ways to end a show: 61 seconds without any event, a normal completion, and the
        // service being disabled. Disabling comes last because no step in the loop enables the
        // service again.
        Action[] endings =
        [
            () => kit.Play(61 * 60),
            TestAdsEvents.CloseCompleted,
            () => AdServices.state = AdServices.STATE_DISABLED,
        ];
        foreach (var end in endings)
        {
            kit.Play(40);
            Assert.True(AdServices.ShowAd(coins, answers.Add));
            kit.Play(2);
            end();
            kit.Play(2);
            Assert.Equal((null, 1), (AdServices.active_service, AudioMixer.Current.MasterVolume));
            // A completion that arrives after the show has ended must add no answer. The three
            // shows give exactly three answers.
            TestAdsEvents.CloseCompleted();
        }

        kit.Play(2);
        Assert.Equal([false, true, false], answers);
    });

    [Fact]
    public void Only_an_error_of_the_kind_on_show_ends_it() => FreshProcess.Run(static _folder =>
    {
        using var kit = Start(_folder);
        var network = (OrvaAdsWrapper)AdServices.ad_services.Single();
        List<bool> answers = [];
        AdServices.ShowAd(coins, answers.Add);
        // Neither a static advert's error nor a video's time-out ends the video on show. The
        // player error does, with the answer false one frame later.
        new StaticAdImplementation(network).StaticError("LOAD_ERROR");
        new VideoAdImplementation(network).VideoError("a TIMEOUT_ERROR");
        kit.Play(2);
        Assert.Empty(answers);

        new VideoAdImplementation(network).VideoError("PLAYER_ERROR");
        kit.Play(1);
        Assert.Equal([false], answers);
    });

    [Fact]
    public void A_kind_without_adverts_is_asked_for_ever_more_seldom_and_up_to_its_limit() => FreshProcess.Run(static _folder =>
    {
        File.WriteAllText(Path.Combine(_folder, "app_config.json"), """
            {"settings": {"ads_enabled": true, "interstitial_ads_enabled": true},
             "ad_networks": [{"ad_network_id": 17, "title": "Own", "settings": {"enabled": true, "max_interstitial_attempts": 3}}],
             "ads": [{"keyword": "between_scenes", "ad": [{"ad_network_id": 17, "type": "interstitial", "enabled": true}]}]}
            """);
        using var kit = Start(_folder);
        // Select runs lazily, so ToArray plays the waits in order and they add up. After 1, 4, 10
        // and 70 seconds the attempts are 1, 2, 3 and 3: the gaps grow and the configured limit of
        // 3 holds.
        var attempts = new[] { 1, 3, 6, 60 }.Select(_seconds =>
        {
            kit.Play(_seconds * 60);
            return AdServices.unique_ads.Single().attempt;
        });
        Assert.Equal([1, 2, 3, 3], attempts.ToArray());
        Assert.False(AdServices.CanShowAd(AdLocation.KEYWORD_BETWEEN_SCENES));
    });

    [Fact]
    public void Panels_and_surfaces_show_beside_the_game_and_leave_with_their_objects() => FreshProcess.Run(static _folder =>
    {
        File.WriteAllText(Path.Combine(_folder, "app_config.json"), """
            {"settings": {"ads_enabled": true}, "ad_networks": [{"ad_network_id": 9}],
             "ads": [{"keyword": "start_panel", "ad": [{"ad_network_id": 9, "type": "panel", "enabled": true}]},
                     {"keyword": "in_game", "ad": [{"ad_network_id": 9, "type": "in_game", "enabled": true}]}]}
            """);
        var network = new SidelineNetwork { service_id = 9, state = AdService.STATE_ENABLED };
        // Registered before Start, with the same id 9 as in the configuration, so that both
        // adverts are tied to this network.
        AdServices.unintialized_ad_services.Add(network);
        using var kit = Start(_folder);
        var panel = new SceneObject("Panel").Spawn().Add<PanelAdController>();
        kit.Play(2);
        Assert.Equal(PanelAdController.STATE_WAITING, panel.state);

        // Marks the adverts loaded by hand, since the fake network loads nothing. Until then the
        // panel can only wait.
        network.ads.ForEach(_ad => _ad.SetLoaded());
        kit.Play(2);
        var board = new SceneObject("Board");
        var unit = board.Add(new InGameAdUnit { config = new(InGameAdUnitConfig.RenderType.Banner, Vector2.One), Placeholder = board });
        board.Spawn();
        kit.Play(2);
        Assert.Equal((PanelAdController.STATE_SHOWING, InGameAdUnit.State.ShowingAd), (panel.state, unit.CurrentState));
        Assert.Equal((AdServices.STATE_ENABLED, false), (AdServices.state, Overlay.IsActive));

        // Destroying the panel's object sends "hide" to the network, and destroying the board
        // takes its unit off the list.
        panel.Owner.Destroy();
        board.Destroy();
        kit.Play(2);
        Assert.Equal(["panel", "in_game", "hide"], network.Calls);
        Assert.Empty(AdServices.GetInGameAdUnits());
    });

    /// <summary>
    /// Plays 40 frames after opening, so callers can ask for an advert at once. The caller owns the
    /// session and disposes it.
    /// </summary>
    private static KitSession Start(string _folder)
    {
        var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = DateTime.UtcNow });
        kit.Play(40);
        return kit;
    }

    /// <summary>
    /// A network that records its calls in order and accepts every advert.
    /// </summary>
    private sealed class SidelineNetwork : AdService
    {
        public List<string?> Calls { get; } = [];

        public override bool ShowAd(AdData _ad)
        {
            Calls.Add(_ad.type);
            return true;
        }

        public override bool ShowInGameAd(AdData _ad, AdShowParameters _parameters)
        {
            // Tells the unit that it is showing. The base call then reaches ShowAd, which is how
            // "in_game" gets into Calls.
            _parameters.in_game_ad_unit!.SetShowing(this);
            return base.ShowInGameAd(_ad, _parameters);
        }

        public override void HidePanelAd(bool _showAnimation) => Calls.Add("hide");
    }
}
