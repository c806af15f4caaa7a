/*
 * Checks where the configuration comes from and what is done with it: servers, cache or embedded
 * document, then the variant tests, web links and privacy answers that depend on it. Each run is a
 * fresh process with its own KitSession, and runs that share a TemporaryFolder stand for restarts
 * of the same installation. Load starts a session against two addresses of one LoopbackServer and
 * returns once the configuration has settled. SocketWatch proves that no connection is made when
 * no hosts are set.
 */
using System.Diagnostics.Tracing;
using System.Xml.Linq;
using Orvanta.ServerTimePackage;
using Orvanta.Utils.Web;

namespace Orvanta.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void Without_hosts_the_built_in_document_and_the_device_clock_serve_and_no_socket_is_made() => FreshProcess.Run(static _folder =>
    {
        // Has to exist before the session, or connections made during its start would go
        // unnoticed.
        using var sockets = new SocketWatch();
        using var kit = new KitSession(_folder);
        kit.Play(1);
        Assert.Contains("Config loaded from: embedded", kit.Lines);
        Assert.Equal(("XX", true), (AppConfig.info!.country, AppConfig.using_embedded_config));
        Assert.Equal(TimeSource.None, ServerTime.TimeSource);
        Assert.InRange(ServerTime.CurrentTimestamp - Clock.UnixMilliseconds, -1000, 1000);

        RadoRovez.TrackEvent("anything");
        ServerTime.RefreshFromServer();
        // Plays on for a while, so that a request put off to a later frame would show up as well.
        kit.PlayUntil(() => Time.Frame > 60);
        Assert.False(sockets.HasConnected);
        Assert.Empty(kit.Errors);

        // The watch would have noticed.
        using var server = new LoopbackServer(_ => (200, ""));
        WebRequest.SendGet(server.Url, null, null)!.Wait();
        Assert.True(sockets.HasConnected);
    });

    [Fact]
    public void The_second_server_stands_in_for_the_first_and_only_its_good_document_is_cached()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            // The error page is a well-formed document on purpose: its status alone must rule it
            // out. In the good one, ADS_ENABLED has to match ads_enabled despite its case, the
            // unknown "new" must do no harm, and ad_reward_time is absent and keeps its default of
            // 10.
            using var server = new LoopbackServer(_request => _request.Target.StartsWith("/first")
                ? (500, """{"info":{"title":"error page"}}""")
                : (200, """{"info":{"title":"good","production_app_id":"<7&>"},"settings":{"ADS_ENABLED":true,"new":1},"ads":null}"""));
            using var kit = Load(_folder, server);
            // Request 0 went to the first server. The slash before the file name is there although
            // the second address is configured without one.
            Assert.Matches(
                @"^/second/com\.orvanta\.zumbloos\.free\.android\.json\?lang=\w+&cl=.+&production_app_id=1416$", server.Requests[1].Target);
            Assert.Contains($"Config loaded from: {server.Url}{server.Requests[1].Target}", kit.Lines);
            Assert.Equal(("good", false, 10), (AppConfig.info!.title, AppConfig.settings!.ads_enabled, AppConfig.settings.ad_reward_time));
        });
        // The id contains characters that XML reserves, so it reads back unchanged only if it was
        // escaped when written.
        Assert.Equal("<7&>", XDocument.Load(folder.File("app_config.xml")).Root!.Value);

        FreshProcess.Run(folder.Path, static _folder =>
        {
            // Both answers have status 200 and are still unusable: one is no JSON, the other gives
            // a number where "ads" needs an object. The cached document must serve, and the run
            // after this one shows that it was not overwritten.
            using var server = new LoopbackServer(_request => (200, _request.Target.StartsWith("/first") ? "{broken" : """{"ads":5}"""));
            using var kit = Load(_folder, server);
            Assert.Contains("Config loaded from: cached", kit.Lines);
        });

        // The servers of the settings have gone by now.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder);
            kit.PlayUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
            Assert.Contains("Config loaded from: cached", kit.Lines);
            Assert.Equal("good", AppConfig.info!.title);
        });
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_after_thirty_seconds() => FreshProcess.Run(static _folder =>
    {
        using var server = new LoopbackServer(_ => null);
        LoopbackServer.WriteSettings(_folder, new { primaryConfigUrl = server.Url });
        using var kit = new KitSession(_folder);
        // 29 * 60 frames are 29 seconds of play, and the 61 frames below lead one frame past the
        // thirtieth second.
        kit.Play(29 * 60);
        Assert.Equal(AppConfig.STATE_LOADING, AppConfig.state);
        kit.Play(61);
        Assert.Contains("Config loaded from: embedded", kit.Lines);
    });

    [Fact]
    public void A_variant_is_assigned_in_the_first_run_and_never_again()
    {
        using var folder = new TemporaryFolder();
        // The second run is offered variant 9 for the same test but must keep the 3 stored by the
        // first.
        foreach (var variant in new[] { "3", "9" })
        {
            FreshProcess.Run(folder.Path, variant, static (_folder, _variant) =>
            {
                // Test 1 stands first, yet 27 is the one expected; their country lists differ only
                // in the space before LV. In this kind of string a double brace opens an
                // insertion, so the closing braces of the JSON are kept apart by spaces.
                using var server = new LoopbackServer(_ => (200, $$"""
                    {"info": {"country": "LV"}, "settings": {"ab_tests": {"tests": [
                      {"test_id": 1, "percentage": 1, "enabled_countries": "LT; LV", "variants": [{"variant_id": 1}]},
                      {"test_id": 27, "percentage": 1, "enabled_countries": "LT;LV",
                       "variants": [{"variant_id": {{_variant}}, "parameters": "p"}]}
                    ]} } }
                    """));
                using var kit = Load(_folder, server);
                Assert.Equal((ABTesting.STATE_ENABLED, 27), (ABTesting.state, ABTesting.test_id));
                Assert.Equal((3, "p"), (ABTesting.variant_id, ABTesting.variant_parameters));
            });
        }
    }

    [Fact]
    public void Only_web_links_reach_the_system_and_an_empty_one_falls_back() => FreshProcess.Run(static _folder =>
    {
        List<string> opened = [];
        LoopbackServer.WriteSettings(_folder, new { termsUrl = "https://maker.example/terms" });
        File.WriteAllText(
            Path.Combine(_folder, "app_config.json"), """{"settings":{"terms_of_use_link":"","privacy_policy_link":"file:///bin/sh"}}""");
        // Links are collected in the list instead of being opened by the system.
        using var kit = new KitSession(_folder, _host => _host with { OpenLink = opened.Add, IsNetworkReachable = () => true });
        kit.Play(1);

        TermsController.OpenTermsOfServicePage();
        PrivacyPolicyController.Show();
        OrvaURLHandler.OpenAppStore("calculator:1+1");
        // One entry after three calls: the file address from the configuration and the calculator
        // address were both turned down.
        Assert.Equal(["https://maker.example/terms"], opened);

        kit.Play(1);
        PrivacyPolicyController.Show();
        // The same call that opened nothing before now opens the local page, as the second entry
        // of the list.
        Assert.Matches(@"^file:///.*/PrivacyPolicy/PrivacyPolicyNoWifi\.html\?redirectUrl=$", opened[1]);
    });

    [Fact]
    public void A_stored_privacy_answer_beats_the_overrides_and_a_consent_given_as_a_child_is_withdrawn()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.File("app_config.json"),
            """{"settings":{"override_privacy_comp":true,"override_age_settings":true,"override_data_settings":false}}""");
        // Only the first run gives answers. The next one has to find them in the folder and must
        // not let the overrides replace them.
        foreach (var run in new[] { "first", "next" })
        {
            FreshProcess.Run(folder.Path, run, static (_folder, _run) =>
            {
                using var kit = new KitSession(_folder);
                if (_run == "first")
                {
                    PrivacySettings.WaitForPrivacySettings();
                    // Consent comes before the age on purpose: the age of 15 set next has to take
                    // it back, and the later answer about the age limit must not restore it.
                    PrivacySettings.SetDataCollectionConsent(true);
                    PrivacySettings.SetUserAge(15);
                    PrivacySettings.SetAgeOverKidsProtectionLimit(true);
                }

                kit.PlayUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
                Assert.Equal((true, false, 15), (PrivacySettings.age_over_kids_protection_limit,
                    PrivacySettings.consent_to_collect_data, PrivacySettings.user_age));
            });
        }
    }

    /// <summary>
    /// One address ends in a slash and the other does not, so both forms are exercised. The caller
    /// disposes the session.
    /// </summary>
    private static KitSession Load(string _folder, LoopbackServer _server)
    {
        LoopbackServer.WriteSettings(
            _folder, new { primaryConfigUrl = $"{_server.Url}/first/", secondaryConfigUrl = $"{_server.Url}/second" });
        var kit = new KitSession(_folder);
        kit.PlayUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
        return kit;
    }

    /// <summary>
    /// Listens to the runtime's own socket events, so it sees connections however they are made.
    /// The base class also announces sources that existed before the listener, which is why
    /// enabling them in OnEventSourceCreated is enough.
    /// </summary>
    private sealed class SocketWatch : EventListener
    {
        public bool HasConnected { get; private set; }

        protected override void OnEventSourceCreated(EventSource _source)
        {
            if (_source.Name == "System.Net.Sockets") EnableEvents(_source, EventLevel.Informational);
        }

        /// <summary>
        /// Once true it stays true, whatever events follow.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs _event) => HasConnected |= _event.EventName == "ConnectStart";
    }
}
