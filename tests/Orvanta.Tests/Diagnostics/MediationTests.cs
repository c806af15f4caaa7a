/*
 * Checks how the Velmix ad service takes keys and privacy flags from the player's saved age, how
 * it tracks rewarded shows and how it replaces banners. The first test starts the game on written
 * configuration and save files, then reads what reached the desktop kit. The other two put a
 * FillingKit in VelmixKit.Current before the session starts, build a wrapper with StartedWrapper
 * and raise the ad events by hand, so each stage of a show comes when the test chooses. FillingKit
 * keeps the units it hands out, which lets a test act on the very objects the wrapper holds.
 */
using Newtonsoft.Json;
using Orvanta.Utils.Debug;
using Orvanta.VelmixMediation;

namespace Orvanta.Tests.Diagnostics;

public sealed class MediationTests
{
    /// <summary>
    /// Static, so the static lambda can read it without capturing anything.
    /// </summary>
    private static readonly AdLocationKeyword coins = AdLocation.KEYWORD_REWARD_COINS;

    /// <summary>
    /// A child gets the plain keys and an older player the no_comp ones. The third player is older
    /// but the network does not allow no_comp, so no key fits and the network must be left out
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData("child", "key1")]
    [InlineData("older", "key1_no_comp")]
    [InlineData("older without allow_no_comp", "")]
    public void The_mediation_starts_with_the_keys_and_privacy_of_the_players_age(string _player, string _appKey)
    {
        using var folder = new TemporaryFolder();
        // The body takes a single string, so player and key travel joined by a bar and are split
        // again inside; neither may contain a bar.
        FreshProcess.Run(folder.Path, $"{_player}|{_appKey}", static (_folder, _case) =>
        {
            var (player, appKey) = (_case.Split('|')[0], _case.Split('|')[1]);
            bool older = player.StartsWith("older");
            // Only the exact name allows no_comp, while the prefix test above makes both older
            // players older. That difference is what sets the third case apart.
            WriteConfiguration(_folder, _allowNoComp: player == "older");
            // Must be written before the session starts. Consent is saved as given in each case,
            // so the differences checked below come from age and the network's setting, not from
            // the player's answer.
            File.WriteAllText(Path.Combine(_folder, "saved_data.json"), JsonConvert.SerializeObject(new
            {
                pairs = new[]
                {
                    new { k = PrivacySettings.AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, v = older ? "1" : "0" },
                    new { k = PrivacySettings.GAVE_CONSENT_TO_COLLECT_DATA_KEY, v = "1" },
                },
            }));
            using var kit = new KitSession(_folder);
            var stand = (DesktopVelmixKit)VelmixKit.Current;
            kit.PlayUntil(() => AdServices.ad_services_initialized && Time.Frame > 30);
            Assert.Equal(appKey.Length == 0 ? null : appKey, stand.AppKey);
            // Without a key there is no wrapper at all, and no privacy data was sent to the kit
            // either.
            if (appKey.Length == 0)
            {
                Assert.DoesNotContain(AdServices.ad_services, _service => _service is VelmixWrapper);
                Assert.Empty(stand.MetaData);
                return;
            }

            var wrapper = AdServices.ad_services.OfType<VelmixWrapper>().Single();
            // The banner key comes from KitSettings and not from the written configuration, so it
            // is the same for both ages.
            Assert.Equal((older ? "key2_no_comp" : "key2", older ? "key3_no_comp" : "key3", KitSettings.Current.MediationBannerKey),
                (wrapper.interstitalAdUnitKey, wrapper.rewardedAdUnitKey, wrapper.bannerAdUnitKey));
            Assert.Matches("^[a-z0-9]{16}$", wrapper.bannerAdUnitKey);
            // A child's saved consent is not passed on: Consent is true just for the older player,
            // though both saved a yes. DoNotSell is set for both.
            Assert.Equal((older, true, !older), (stand.Consent, stand.DoNotSell, stand.ChildDirected));
            var child = older ? "false" : "true";
            foreach (var key in new[] { "AdMob_TFCD", "AdMob_TFUA", "Chartboost_Coppa", "Vungle_coppa", "META_Mixed_Audience", "InMobi_AgeRestricted" })
            {
                Assert.Equal(child, stand.MetaData[key]);
            }

            // This network takes digits where the six above take words, so a child is "1" here and
            // "true" there.
            Assert.Equal((older ? "0" : "1", older ? "false" : "true"), (stand.MetaData["Pangle_COPPA"], stand.MetaData["is_deviceid_optout"]));
            // The rating key is missing for an older player rather than sent with another value,
            // hence the lookup that yields null.
            Assert.Equal(older ? null : "MAX_AD_CONTENT_RATING_G", stand.MetaData.GetValueOrDefault("AdMob_MaxContentRating"));
            Assert.Equal(("0", "1"), (stand.Segment!.Custom["newUser"], stand.Segment.Custom["under3SessionsUser"]));

            // The desktop kit's rewarded load fails, which leaves the coin location without a
            // Velmix video and makes the fallback below necessary.
            kit.PlayUntil(() => SDKDebug.Logs.Any(_log => _log.Message.StartsWith("Velmix Mediation: Rewarded video Event OnLoadFailed")));
            var messages = SDKDebug.Logs.Select(_log => _log.Message).ToList();
            Assert.True(messages.IndexOf($"Velmix Mediation: Initialized with app key: {appKey}") < messages.IndexOf("Velmix Mediation: Initialized"));

            // The coin bar still pays, through the own network.
            List<bool> answers = [];
            // OrvaAds is listed second for this location in WriteConfiguration, so it serves the
            // show once Velmix has nothing loaded.
            kit.PlayUntil(() => AdServices.CanShowAd(coins));
            Assert.True(AdServices.ShowAd(coins, answers.Add));
            Assert.IsType<OrvaAdsWrapper>(AdServices.active_service);
            kit.PlayUntil(() => answers.Count == 1);
            Assert.Equal([true], answers);
        });
    }

    [Fact]
    public void Only_a_rewarded_show_closed_after_its_reward_completes_and_each_show_is_tracked_once() => FreshProcess.Run(static _folder =>
    {
        var filling = new FillingKit();
        // Set before the session and the wrapper exist, so that the wrapper's units come from this
        // kit.
        VelmixKit.Current = filling;
        using var kit = new KitSession(_folder);
        kit.PlayUntil(() => AdServices.state == AdServices.STATE_ENABLED);
        var wrapper = StartedWrapper();
        var ad = new AdData(AdService.SERVICE_VELMIX, null, null, AdData.TYPE_VIDEO, null);
        wrapper.ads.Add(ad);
        // Read after StartedWrapper, because the property is null until CreateRewarded has run and
        // then holds the latest unit made.
        var unit = filling.Rewarded!;

        Assert.True(wrapper.LoadAd(ad, AdPreferences.DefaultSettings));
        Assert.Equal(AdData.STATE_LOADING, ad.state);
        // A second load is refused while the first is still under way.
        Assert.False(wrapper.LoadAd(ad, AdPreferences.DefaultSettings));
        // Fire raises only the event and leaves IsReady alone, so readiness has to be set by hand
        // first.
        unit.IsReady = true;
        unit.Fire("Loaded");
        Assert.Equal(AdData.STATE_LOADED, ad.state);

        // Rewarded, then closed: completed; with impression data that came 0.4 s after the display.
        int shows = AdServices.rewarded_videos_shown;
        Assert.True(wrapper.ShowAd(ad));
        Assert.Equal(AdService.STATE_SHOWING_AD, wrapper.state);
        unit.Fire("Displayed");
        // Real time passes here, not played frames. 0.4 seconds keeps the impression inside the
        // one second that a show waits for it.
        Thread.Sleep(400);
        // Raised from a pool thread, so the wrapper must cope with a callback off the main thread.
        // Wait makes sure it was delivered before the next frame is played.
        Task.Run(() => unit.Impress(new VelmixImpression("auction", "coins", "Net", "i", "n", "REWARDED", 0.01))).Wait();
        kit.Play(1);
        unit.Fire("Rewarded");
        unit.Fire("Closed");
        Assert.True(wrapper.ad_completed);
        // Together with the first sleep this passes the one-second mark, where a timer left
        // running would count the show again. The total must still be one more than before.
        Thread.Sleep(1200);
        kit.Play(2);
        Assert.Equal(shows + 1, AdServices.rewarded_videos_shown);
        Assert.Equal(0.01, wrapper.rewardedVideoAd!.impressionData!.value);
        Assert.Single(SDKDebug.Logs, _log => _log.Message.EndsWith("Impression Data is null: False"));

        // Closed without the reward: not completed; no impression data, so the show is tracked at one second, without it.
        Assert.True(wrapper.ShowAd(ad));
        unit.Fire("Displayed");
        kit.Play(1);
        // Straight after the display nothing is counted yet, as the show still waits for its
        // impression data; the count rises only once that wait runs out.
        Assert.Equal(shows + 1, AdServices.rewarded_videos_shown);
        kit.PlayUntil(() => AdServices.rewarded_videos_shown == shows + 2);
        unit.Fire("Closed");
        // The completion of the previous show must not carry over: without a Rewarded event this
        // one ends as not completed.
        Assert.False(wrapper.ad_completed);
        Assert.Single(SDKDebug.Logs, _log => _log.Message.EndsWith("Impression Data is null: True"));

        // An advert gone before its show: the slot is empty again and nothing starts.
        unit.IsReady = false;
        ad.SetLoaded();
        Assert.False(wrapper.ShowAd(ad));
        Assert.Equal((AdData.STATE_EMPTY, AdService.STATE_ENABLED), (ad.state, wrapper.state));
        Assert.Contains(SDKDebug.Logs, _log => _log.Message == "Velmix Mediation: Rewarded ad is no longer available!");

        var other = new AdData(AdService.SERVICE_VELMIX, null, null, AdData.TYPE_STATIC, null);
        Assert.False(wrapper.LoadAd(other, AdPreferences.DefaultSettings));
        Assert.False(wrapper.ShowAd(other));
        // A refused show still records the advert in ad_showing, so that field alone does not mean
        // something is on screen.
        Assert.Same(other, wrapper.ad_showing);
    });

    [Fact]
    public void Banners_load_anew_each_time_and_never_hold_the_service() => FreshProcess.Run(static _folder =>
    {
        var filling = new FillingKit();
        VelmixKit.Current = filling;
        using var kit = new KitSession(_folder);
        kit.Play(2);
        var wrapper = StartedWrapper();
        var banner = new AdData(AdService.SERVICE_VELMIX, null, null, AdData.TYPE_BANNER, null);
        wrapper.ads.Add(banner);

        // Smart at the bottom becomes an adaptive banner of width -1 at the bottom centre, and it
        // must not display itself on load. Single also shows that starting the wrapper created no
        // banner.
        wrapper.LoadAd(banner, new AdPreferences(AdPreferences.BannerSizeOptions.Smart, AdPreferences.BannerPositionOptions.Bottom));
        var first = filling.Banners.Single();
        Assert.Equal((VelmixBannerSize.Adaptive, -1, VelmixBannerPosition.BottomCenter, false),
            (first.Configuration.Size, first.Configuration.AdaptiveWidth, first.Configuration.Position, first.Configuration.DisplayOnLoad));
        // The slot is emptied so that the advert can be loaded a second time.
        banner.SetEmpty();
        wrapper.LoadAd(banner, new AdPreferences(AdPreferences.BannerSizeOptions.Large, AdPreferences.BannerPositionOptions.Top));
        // The second load must both destroy and dispose the old unit before the new one counts;
        // the two calls are recorded separately.
        Assert.True(first.Destroyed && first.Disposed);
        Assert.Equal((VelmixBannerSize.Large, VelmixBannerPosition.TopCenter), (filling.Banners[1].Configuration.Size, filling.Banners[1].Configuration.Position));
        // Unlike a video, a banner does not move the wrapper to the showing state, so the service
        // stays free for other adverts.
        Assert.False(wrapper.ShowAd(banner));
        Assert.Equal(AdService.STATE_ENABLED, wrapper.state);
    });

    /// <summary>
    /// Builds a wrapper that is enabled when it returns. This relies on VelmixKit.Current being a
    /// FillingKit, which reports completion inside Init; a kit that answered later would fail the
    /// assertion.
    /// </summary>
    private static VelmixWrapper StartedWrapper()
    {
        var wrapper = new VelmixWrapper();
        wrapper.SetData(new AppConfigAdNetwork
        {
            ad_network_id = 7,
            title = "Velmix",
            settings = new AppConfigAdNetworkSettings { enabled = true, key1 = "app", key2 = "inter", key3 = "video" },
        });
        wrapper.Init();
        Assert.Equal(AdService.STATE_ENABLED, wrapper.state);
        return wrapper;
    }

    /// <summary>
    /// Writes the app configuration, which must be in place before the session starts. The flag
    /// affects Velmix alone: OrvaAds allows no_comp in each case, so an older player still has a
    /// network when Velmix drops out.
    /// </summary>
    private static void WriteConfiguration(string _folder, bool _allowNoComp)
    {
        var document = new
        {
            info = new { bundle_id = "com.orvanta.zumbloos.free", title = "Zumbloos", production_app_id = "1416", app_id = "855", platform = "android" },
            settings = new { ads_enabled = true, rewarded_ads_enabled = true, next_ad_delay = 90, ga_disabled = true },
            ad_networks = new object[]
            {
                new { ad_network_id = 7, keyword = "velmix", title = "Velmix", settings = new
                {
                    enabled = true, allow_no_comp = _allowNoComp, key1 = "key1", key2 = "key2", key3 = "key3",
                    key1_no_comp = "key1_no_comp", key2_no_comp = "key2_no_comp", key3_no_comp = "key3_no_comp",
                } },
                new { ad_network_id = 17, keyword = "orvaads", title = "OrvaAds", settings = new { enabled = true, allow_no_comp = true } },
            },
            ads = new[]
            {
                new { keyword = "reward_coins", location_id = 1, ad = new object[]
                {
                    new { ad_network_id = 7, type = "video", enabled = true },
                    new { ad_network_id = 17, type = "video", enabled = true },
                } },
            },
        };
        File.WriteAllText(Path.Combine(_folder, "app_config.json"), JsonConvert.SerializeObject(document));
    }

    /// <summary>A kit that starts at once and whose units do what the test tells them.</summary>
    private sealed class FillingKit : IVelmixKit
    {
        public event Action<VelmixConfiguration>? InitializationCompleted;
        public event Action<VelmixError>? InitializationFailed;

        /// <summary>
        /// Holds the unit from the latest CreateRewarded call; an earlier one is no longer
        /// reachable from here.
        /// </summary>
        public Unit? Rewarded { get; private set; }
        public List<Banner> Banners { get; } = [];

        public void SetMetaData(string _key, string _value) { }
        public void ValidateIntegration() { }
        public void SetSegment(VelmixSegment _segment) { }
        public void LaunchTestSuite() { }
        public void SetConsent(bool _consent) { }
        public void SetDoNotSell(bool _doNotSell) { }
        public void SetChildDirected(bool _childDirected) { }

        /// <summary>
        /// Completes within the call, so whoever wants the event must subscribe before calling
        /// Init. The failure event is merely read, to count as used, and is not raised.
        /// </summary>
        public void Init(string _appKey, string? _userId)
        {
            InitializationCompleted?.Invoke(new VelmixConfiguration("test"));
            _ = InitializationFailed;
        }

        public IVelmixAdUnit CreateInterstitial(string _adUnitId) => new Unit();

        public IVelmixAdUnit CreateRewarded(string _adUnitId) => Rewarded = new Unit();

        public IVelmixBannerUnit CreateBanner(string _adUnitId, VelmixBannerConfiguration _configuration)
        {
            var banner = new Banner(_configuration);
            Banners.Add(banner);
            return banner;
        }
    }

    /// <summary>
    /// Does nothing on its own: Load and Show raise no event, and readiness and events are set
    /// independently by the test.
    /// </summary>
    private sealed class Unit : IVelmixAdUnit
    {
        public event Action<VelmixAdInfo>? Loaded;
        public event Action<VelmixError>? LoadFailed;
        public event Action<VelmixAdInfo>? Displayed;
        public event Action<VelmixError, VelmixAdInfo>? DisplayFailed;
        public event Action<VelmixAdInfo>? Closed;
        public event Action<VelmixAdInfo>? Clicked;
        public event Action<VelmixAdInfo>? Rewarded;
        public event Action<VelmixAdInfo>? AdInfoChanged;
        public event Action<VelmixImpression>? ImpressionReady;

        public bool IsReady { get; set; }

        /// <summary>
        /// Reads the events that the tests do not raise so that they count as used; no loading
        /// takes place, and the advert stays loading until Fire is called.
        /// </summary>
        public void Load() => _ = (LoadFailed, DisplayFailed, Clicked, AdInfoChanged);

        public void Show(string? _placement) { }

        public void Impress(VelmixImpression _impression) => ImpressionReady?.Invoke(_impression);

        /// <summary>
        /// Any name other than the three listed raises Closed, so a new event needs its own arm
        /// here. With no subscriber the call does nothing.
        /// </summary>
        public void Fire(string _event)
        {
            var info = new VelmixAdInfo("an advert");
            var handler = _event switch
            {
                "Loaded" => Loaded,
                "Displayed" => Displayed,
                "Rewarded" => Rewarded,
                _ => Closed,
            };
            handler?.Invoke(info);
        }
    }

    /// <summary>
    /// Records the configuration it was made with and whether it was torn down, and raises no
    /// events, so the banner test checks requests rather than display.
    /// </summary>
    private sealed class Banner(VelmixBannerConfiguration _configuration) : IVelmixBannerUnit
    {
        public event Action<VelmixAdInfo>? Loaded;
        public event Action<VelmixError>? LoadFailed;
        public event Action<VelmixAdInfo>? Displayed;
        public event Action<VelmixError, VelmixAdInfo>? DisplayFailed;
        public event Action<VelmixAdInfo>? Clicked;
        public event Action<VelmixAdInfo>? Collapsed;
        public event Action<VelmixAdInfo>? LeftApplication;
        public event Action<VelmixAdInfo>? Expanded;
        public event Action<VelmixImpression>? ImpressionReady;

        public VelmixBannerConfiguration Configuration => _configuration;
        public bool Destroyed { get; private set; }
        public bool Disposed { get; private set; }

        public void Load() => _ = (Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, Collapsed, LeftApplication, Expanded, ImpressionReady);
        public void Show() { }
        public void Hide() { }
        public void DestroyAd() => Destroyed = true;
        public void Dispose() => Disposed = true;
    }
}
