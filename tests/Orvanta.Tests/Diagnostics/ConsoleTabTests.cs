/*
 * Opens the console's tabs in a running KitSession and compares what they show with the state of
 * the services behind them: adverts, analytics and the server clock. Open brings up the console
 * and one tab; the tests then set fields or call handlers directly and play a few frames so that
 * the labels catch up. The last two tests watch for network connections and check which thread the
 * iOS events arrive on. Two helpers at the end, Listener and SocketWatch, record what happened.
 */
using System.Diagnostics.Tracing;
using Newtonsoft.Json;
using Orvanta.Ads;
using Orvanta.RadoRovezPackage;
using Orvanta.ServerTimePackage;
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;
using static Orvanta.Tests.Diagnostics.ConsoleTests;

namespace Orvanta.Tests.Diagnostics;

public sealed class ConsoleTabTests
{
    [Fact]
    public void The_ads_tab_follows_each_slot_and_its_network_switch_takes_the_advert_away() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = DateTime.UtcNow });
        var view = Open(kit, "Ads");
        var ads = view.content_ads!;
        // Waits for the configuration and for every slot to be loaded, then plays one more frame
        // so that the row shows that state.
        kit.PlayUntil(() => !ads.waitingForAppConfig && AdServices.unique_ads.All(_ad => _ad.state == AdData.STATE_LOADED));
        kit.Play(1);
        var row = Stage.Current.FindAll<AdServiceData>().Single();
        Assert.StartsWith("Slot-", row.Owner.Name);
        Assert.Equal(("Loaded", ConsoleLook.Green), (row.ad_state_button_text.Text, row.ad_state_button_image.Color));
        Assert.Equal("OrvaAds, type: video, max load attempts: unlimited, loads left: unlimited, next load: 0.00s.", row.title_text.Text);
        Assert.Equal("Age over kids protection limit: False\nConsent to collect data: False", ads.consentAgeInfo.Text);

        List<bool> answers = [];
        Assert.True(AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS, answers.Add));
        kit.PlayUntil(() => answers.Count == 1);
        Assert.Equal("Last completed ad info:\nAd network: OrvaAds\nAd type: video\nReward given: True\n", ads.lastAdInfoText.Text);
        // The slot loads again after its advert, and the row has to follow it back to "Loaded"
        // before the switch is tried.
        kit.PlayUntil(() => row.ad_state_button_text.Text == "Loaded");

        // Switched off through the button and on again through the handler. The advert can be
        // shown again at once, with no frame played between.
        row.Owner.Find("TogleAdService")!.Get<UiButton>()!.Click();
        kit.Play(1);
        Assert.Equal(("Enable", ConsoleLook.Red), (row.disable_button_text.Text, row.disable_button_image.Color));
        Assert.False(AdServices.CanShowAd(AdLocation.KEYWORD_REWARD_COINS));
        row.TogleAdService();
        Assert.True(AdServices.CanShowAd(AdLocation.KEYWORD_REWARD_COINS));
    });

    /// <summary>
    /// A limit of -1 means no limit. With a limit of 3, three failures leave 0 loads until the next
    /// session, while one failure followed by a new load leaves 2, because starting a load does not
    /// add to the attempts.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 3, 0, "max load attempts: unlimited, loads left: unlimited, next load: 1.5s.")]
    [InlineData(3, 3, 3, 0, "max load attempts: 3, loads left: 0, next load: next session.")]
    [InlineData(3, 1, 1, 1, "max load attempts: 3, loads left: 2, next load: 0.00s.")]
    public void A_slot_title_tells_its_loads(int _most, int _attempts, int _failures, int _state, string _tail)
    {
        using var folder = new TemporaryFolder();
        Stage.Open(new Host { DataFolder = folder.Path });
        var ad = new AdData(AdService.SERVICE_ORVAADS, null, null, AdData.TYPE_INTERSTITIAL, null);
        // The limit is set by reflection before the failures, so that each of them counts against
        // it.
        typeof(AdData).GetProperty(nameof(AdData.max_attempts))!.SetValue(ad, _most);
        for (int i = 0; i < _failures; i++) ad.SetFailedToLoad();

        Assert.Equal(_attempts, ad.attempt);
        if (_state == AdData.STATE_LOADING) ad.SetStartedLoading();
        // Set last, so the title is built from 1.5 whatever the failures left there. A slot that
        // is loading shows 0.00s all the same.
        ad.preload_timeout = 1.5;
        Assert.EndsWith(_tail, AdServiceData.TitleOf(ad));
    }

    [Fact]
    public void The_own_network_tab_refuses_a_blank_filter_keeps_a_good_one_and_shows_the_capping_in_force() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        // This tab's button is not there from the first frame, and Open needs it, so the test
        // waits for it.
        kit.PlayUntil(() => DebugConsole.instance?.console.GetButtonForTab("OrvaAds") is not null);
        var tab = Open(kit, "OrvaAds").custom_tabs.Single(_tab => _tab.Name == "Tab-OrvaAds").Get<ContentOrvaAds>()!;
        kit.Play(2);

        // Spaces alone count as empty: the tab shows the error in its colour, and neither its list
        // nor the network's own filters change.
        tab.input_ad_filter.Text = "   ";
        tab.OnAddFilter();
        kit.Play(2);
        Assert.Equal(("Ad Filter cannot be empty.", ContentOrvaAds.error_message_color, ""),
            (tab.action_message.Text, tab.action_message.Color, tab.ad_filters_list_text.Text));
        Assert.Empty(OrvaAds.GetFilters().Result);

        tab.input_ad_filter.Text = "toys";
        tab.OnAddFilter();
        kit.Play(2);
        Assert.Equal(("Successfully added filter.", ContentOrvaAds.successful_message_color, "toys\n"),
            (tab.action_message.Text, tab.action_message.Color, tab.ad_filters_list_text.Text));

        tab.input_target_campaign.Text = "spring";
        tab.OnSetTargetCampaign();
        kit.Play(2);
        Assert.Equal("spring\n", tab.target_campaign_text.Text);
        // Clearing leaves a lone line break in the label, as the tab ends the campaign's name with
        // one even when there is no name.
        tab.OnClearTargetCampaign();
        kit.Play(2);
        Assert.Equal(("Cleared target ad campaign.", "\n"), (tab.action_message.Text, tab.target_campaign_text.Text));

        var settings = AppConfig.settings!;
        Assert.Equal(
            (settings.orva_ads_capping_campaign_capping_enabled, settings.orva_ads_capping_creative_capping_enabled,
                settings.orva_ads_capping_game_capping_enabled),
            (tab.campaign_capping_toggle.IsOn, tab.creative_capping_toggle.IsOn, tab.game_capping_toggle.IsOn));
    });

    [Fact]
    public void The_analytics_tab_shows_the_id_and_a_row_per_event_and_moves_the_draw() => FreshProcess.Run(static _folder =>
    {
        // Answers every request with the same configuration and names itself as the tracking
        // endpoint, so events stay on this machine. The three events differ in limits and
        // parameters, so that each row has something of its own to show.
        using var server = new LoopbackServer(_request => (200, JsonConvert.SerializeObject(new
        {
            trackingEndpoint = $"{_request.Origin}/batch",
            defaultEventsEnabled = true,
            customEventsEnabled = true,
            maxSessionLength = 9999,
            value_schema = "v",
            timestamp = 1_700_000_000_000,
            defaultEvents = new[] { new { ev = "app_open", en = true, mts = -1, mp = -1, p = 1.0 } },
            customEvents = new object[]
            {
                new { ev = "once", en = false, mts = 0, mp = 2, p = 0.5 },
                new { ev = "tagged", en = true, mts = 3, mp = -1, p = 1.0, pr = new[] { new { k = "a", v = "b" } } },
            },
        })));
        // The host has to be in the settings before the session starts, since without it there is
        // no analytics tab to open.
        LoopbackServer.WriteSettings(_folder, new { analyticsHost = server.Url });
        using var kit = new KitSession(_folder);
        kit.PlayUntil(() => RadoRovezWrapper.IsInitialized);
        var tab = Open(kit, "RadoRovez").custom_tabs.Single(_tab => _tab.Name == "Tab-RadoRovez").Get<RadoRovezTabController>()!;
        kit.Play(1);

        Assert.Equal($"User ID: {RadoRovezWrapper.UserID}", tab.userIDText.Text);
        var rows = tab.eventContentsParent.Owner.Children.Select(_row => _row.Get<LogEntry>()!.full_text).ToList();
        Assert.Equal(3, rows.Count);
        // A limit of -1 on how often an event is tracked reads "infinite", but -1 on its
        // parameters is printed as it is. A limit of 0 stays 0 in the next row.
        Assert.Equal("app_open\nEnabled: True\nMaximum times event can be tracked: infinite\n"
            + "Maximum amount of additional parameters: -1\nPercentage of events tracked: 1\n", rows[0]);
        Assert.Contains("Maximum times event can be tracked: 0\n", rows[1]);
        Assert.EndsWith("Custom Parameters: \n  'a': 'b'\n", rows[2]);

        // The draw is kept between 0 and 1: "2" becomes 1, text that is no number becomes 0, and
        // 0.25 stays.
        foreach (var (typed, stored) in new[] { ("2", 1.0), ("abc", 0.0), ("0.25", 0.25) })
        {
            tab.percentageInputField.Text = typed;
            tab.SetCurrentValue();
            Assert.Equal(stored, RadoRovezWrapper.UserPercentage, 6);
        }
    });

    [Fact]
    public void Without_an_analytics_host_there_is_no_analytics_tab_and_no_id() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        // Ten frames give a tab or an id time to appear before the test says that there is none.
        kit.Play(10);
        DebugConsole.instance!.Show();
        Assert.Null(DebugConsole.instance.console.GetButtonForTab("RadoRovez"));
        Assert.False(SavedData.HasKey("orva_rovez_pseudo_id_long"));
    });

    /// <summary>
    /// The first run picks a time and ticks the box that keeps it. The second, on the same folder,
    /// must start its clock from that time.
    /// </summary>
    [Fact]
    public void The_time_tab_sets_the_clock_in_utc_and_a_kept_time_comes_back_next_run()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder, static _host => _host with { StartTimeUtc = null });
            var tab = Open(kit, "TimeServer").custom_tabs.Single(_tab => _tab.Name == "Tab-TimeServer").Get<ServerTimeContentTabController>()!;
            kit.Play(1);
            Assert.Equal(10, tab.yearDropdown.Options.Count);
            Assert.Equal(DateTime.UtcNow.Year.ToString(), tab.yearDropdown.ValueText);
            Assert.Equal((60, 24, 12), (tab.minuteDropdown.Options.Count, tab.hourDropdown.Options.Count, tab.monthDropdown.Options.Count));

            // Choose takes an index from 0, so month 0 is January and day 30 is the 31st. Hours
            // and minutes start at 0, so there the index is the value: 7:05.
            tab.monthDropdown.Choose(0);
            tab.dayDropdown.Choose(30);
            tab.hourDropdown.Choose(7);
            tab.minuteDropdown.Choose(5);
            var chosen = DateTimeOffset.FromUnixTimeMilliseconds(ServerTime.CurrentTimestamp).UtcDateTime;
            Assert.Equal((1, 31, 7, 5), (chosen.Month, chosen.Day, chosen.Hour, chosen.Minute));

            // February has no 31st, so the day falls back to 1 and the list shrinks to 28 or 29
            // days. The clock moves to February at once.
            tab.monthDropdown.Choose(1);
            Assert.Equal("1", tab.dayDropdown.ValueText);
            Assert.InRange(tab.dayDropdown.Options.Count, 28, 29);
            Assert.Equal(2, DateTimeOffset.FromUnixTimeMilliseconds(ServerTime.CurrentTimestamp).UtcDateTime.Month);
            Assert.StartsWith("None: ", tab.timeText.Text);

            // Without this the chosen time would end with the run. It is ticked after the last
            // choice, which leaves 1 February, 7:05 UTC.
            tab.persistToggle.IsOn = true;
            Assert.True(ServerTimeContentTabController.PersistPerSessions);
        });

        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder);
            kit.Play(2);
            Assert.Equal(ServerTimeContentTabController.DebugTime, ServerTime.DebugStartTimestamp);
            var now = DateTimeOffset.FromUnixTimeMilliseconds(ServerTime.CurrentTimestamp).UtcDateTime;
            // Only the year is taken from the running clock; month, day, hour and minute are the
            // ones chosen in the first run. Ten seconds either way allow for the time the clock
            // has run since the start.
            var set = new DateTime(now.Year, 2, 1, 7, 5, 0, DateTimeKind.Utc);
            Assert.InRange((now - set).TotalSeconds, -10, 10);
        });
    }

    [Fact]
    public void With_the_shipped_settings_every_tab_and_an_advert_open_no_connection() => FreshProcess.Run(static _folder =>
    {
        // Created before the session, so that a connection made during start-up is noticed too.
        using var sockets = new SocketWatch();
        using var kit = StartWithDigest(_folder);
        TapCorner(kit, 7);
        Enter(kit, ACCESS);
        Assert.True(DebugConsole.console_open);
        var view = DebugConsole.instance!.console;
        view.ShowHideButtons();
        kit.Play(30);
        // Loops over a copy, so a click that changed the list of buttons could not break the loop.
        // Five frames give each tab time to do its work.
        foreach (var button in view.custom_tabs_buttons.ToList())
        {
            button.button.Click();
            kit.Play(5);
        }

        List<bool> answers = [];
        kit.PlayUntil(() => AdServices.CanShowAd(AdLocation.KEYWORD_REWARD_COINS));
        Assert.True(AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS, answers.Add));
        kit.PlayUntil(() => answers.Count == 1);
        Assert.Contains(view.custom_tabs_buttons, _button => _button.buttonName == "OrvaAds");
        Assert.False(sockets.HasConnected);
    });

    [Fact]
    public void The_ios_answers_reach_their_listeners_on_the_main_thread_and_unknown_ones_nothing() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        kit.Play(2);
        var listener = new Listener();
        // No listener is set yet, so this event must pass without an error. The frame after it
        // uses the event up before the listener is attached.
        IOSDelegateParser.DelegateEventHandler(IOSDelegateParser.REWARDED_VIDEO_COMPLETED, null);
        kit.Play(1);
        IOSDelegateParser.VideoAdEventListener = listener;
        IOSDelegateParser.PanelAdEventListener = listener;
        // The events are raised from a worker thread, and Wait makes sure that all four are in
        // before the check. Nothing may reach the listener until the session plays a frame on the
        // main thread.
        Task.Run(() =>
        {
            IOSDelegateParser.DelegateEventHandler(IOSDelegateParser.REWARDED_VIDEO_LOADED, null);
            // Names are matched by case, so this spelling is as unknown as "NOT_AN_EVENT" and both
            // are dropped.
            IOSDelegateParser.DelegateEventHandler("rewarded_video_loaded", null);
            IOSDelegateParser.DelegateEventHandler("NOT_AN_EVENT", "x");
            IOSDelegateParser.DelegateEventHandler(IOSDelegateParser.PANEL_ERROR, "timeout");
        }).Wait();
        Assert.Empty(listener.Calls);
        kit.Play(1);
        Assert.Equal(["VideoLoaded", "PanelError timeout"], listener.Calls);
        Assert.All(listener.Threads, _thread => Assert.Equal(Environment.CurrentManagedThreadId, _thread));

        var dummy = new OrvaAdsDummy();
        dummy.SetVideoAdListener(listener);
        dummy.LoadRewardedVideo();
        dummy.ShowRewardedVideo();
        kit.Play(2);
        Assert.Equal((0, "", null), (dummy.GetFilters().Length, dummy.GetTargetAdCampaign(), dummy.GetConversionModel()));
        // Still the two calls from before: the dummy raises no event for loading or showing.
        Assert.Equal(2, listener.Calls.Count);
        // Spaces around a filter and the empty piece after the last comma are dropped, and null
        // gives an empty list.
        Assert.Equal(["a", "b"], OrvaAdsIOS.SplitFilters("a, b,"));
        Assert.Empty(OrvaAdsIOS.SplitFilters(null));
        // Broken JSON gives null and no exception, and the raw text goes to the log so that it can
        // be looked up.
        Assert.Null(OrvaAdsIOS.ReadConversionModel("{not json"));
        Assert.Contains(SDKDebug.Logs, _log => _log.Message == "ORVAADS, got json:\n{not json");
    });

    /// <summary>Opens the console and shows one tab.</summary>
    internal static Utils.Debug.Console.Console Open(KitSession _kit, string _tab)
    {
        // Two frames let the console come into being before its instance is used. ShowHideButtons
        // is a toggle, so a second call to Open in one session would hide the buttons. The tab
        // must exist, or its button is null.
        _kit.Play(2);
        DebugConsole.instance!.Show();
        var view = DebugConsole.instance.console;
        view.ShowHideButtons();
        view.GetButtonForTab(_tab)!.button.Click();
        _kit.Play(1);
        return view;
    }

    /// <summary>
    /// Takes both kinds of events and writes down each call along with the thread it came on.
    /// </summary>
    private sealed class Listener : IVideoAdEventListener, IPanelAdEventListener
    {
        public List<string> Calls { get; } = [];
        public List<int> Threads { get; } = [];

        public void VideoLoaded() => Heard("VideoLoaded");
        public void VideoCached() => Heard("VideoCached");
        public void VideoOpened() => Heard("VideoOpened");
        public void VideoClosed() => Heard("VideoClosed");
        public void VideoCompleted() => Heard("VideoCompleted");
        public void VideoClicked() => Heard("VideoClicked");
        public void VideoNoFill() => Heard("VideoNoFill");
        public void VideoError(string? _error) => Heard($"VideoError {_error}");
        public void PanelLoaded() => Heard("PanelLoaded");
        public void PanelShow() => Heard("PanelShow");
        public void PanelClick() => Heard("PanelClick");
        public void PanelNofill() => Heard("PanelNofill");
        public void PanelError(string? _error) => Heard($"PanelError {_error}");

        /// <summary>
        /// Both lists grow together, so the entries at one index belong to the same call.
        /// </summary>
        private void Heard(string _call)
        {
            Calls.Add(_call);
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    /// <summary>
    /// Listens to the runtime's own socket events, so it notices a connection whichever code in the
    /// process opens it.
    /// </summary>
    private sealed class SocketWatch : EventListener
    {
        public bool HasConnected { get; private set; }

        protected override void OnEventSourceCreated(EventSource _source)
        {
            // Called for sources that already exist as well as for later ones, so it does not
            // matter whether sockets were used before.
            if (_source.Name == "System.Net.Sockets") EnableEvents(_source, EventLevel.Informational);
        }

        /// <summary>
        /// Once a connection has been started the flag stays true, whatever events follow.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs _event) => HasConnected |= _event.EventName == "ConnectStart";
    }
}
