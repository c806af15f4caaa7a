/*
 * Runs the analytics of the kit against a LoopbackServer that plays both the configuration service
 * and the endpoint for batches. Each test writes settings that point to that server, starts a
 * KitSession in a fresh process, plays frames until the expected requests have arrived, and then
 * reads the events out of the recorded JSON bodies. The first request is the configuration, so
 * batches start at index 1. Rule builds the event rules the service hands out, and Values picks
 * fields out of a batch.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvanta.RadoRovezPackage;

namespace Orvanta.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Quotes, a backslash, a line break and a letter outside ASCII: each breaks if the body is
    /// escaped or encoded wrongly.
    /// </summary>
    private const string AWKWARD_LABEL = "a \"quoted\" \\ läbel\n";

    [Fact]
    public void A_failed_first_batch_comes_again_and_the_next_run_is_the_same_user_without_a_first_open()
    {
        using var folder = new TemporaryFolder();
        // What the child process writes to the console comes back as the result of Run, which is
        // how the user id reaches the comparison at the end.
        var firstUser = FreshProcess.Run(folder.Path, static _folder =>
        {
            var posts = 0;
            // Only the first batch is refused; the counter goes up with each batch, not with the
            // configuration request.
            using var server = Service(() => posts++ == 0 ? 500 : 200);
            using var kit = Start(_folder, server);
            List<SendResult> results = [];
            DefaultEvents.TrackCustomEvent("play", null, null, "early", null, results.Add);
            kit.PlayUntil(() => results.Count == 1);
            DefaultEvents.TrackCustomEvent("play", null, null, AWKWARD_LABEL, 100.0 / 3, results.Add);
            kit.PlayUntil(() => results.Count == 2);

            // The first callback reports the refusal at once instead of waiting for the repeated
            // sending.
            Assert.Equal([SendResult.FailedServerError, SendResult.SuccessTrimmed], results);
            Assert.Single(
                server.Requests, _request => _request.Target.StartsWith("/api/v1/config?bundle_id=com.orvanta.zumbloos.free&app_id=855"));
            Assert.StartsWith("""{"value_schema": "v","records": [{"value":{"ev":"play","t":"17""", server.Requests[1].Body);
            Assert.Equal(["play", "app_open", "first_open"], Values(server, 1, "ev"));
            // The refused batch returns whole and in its old order, with the new event behind it.
            Assert.Equal(["play", "app_open", "first_open", "play"], Values(server, 2, "ev"));
            Assert.Equal(["early", AWKWARD_LABEL], Values(server, 2, "ep.l"));
            // 100.0 / 3 has more digits than are sent: nine decimals remain.
            Assert.Equal(["33.333333333"], Values(server, 2, "ep.v"));
            // Single also proves that the records of the batch share one user id.
            Console.Write(Values(server, 2, "uid").Distinct().Single());
        });
        var nextUser = FreshProcess.Run(folder.Path, static _folder =>
        {
            using var server = Service(() => 200);
            using var kit = Start(_folder, server);
            kit.PlayUntil(() => server.Requests.Length == 2);
            // The folder is the one of the first run, so first_open must not be sent again, and
            // the session number has gone up to 2.
            Assert.Equal(["app_open"], Values(server, 1, "ev"));
            Assert.Equal(["2"], Values(server, 1, "sn"));
            Console.Write(Values(server, 1, "uid").Single());
        });
        Assert.Equal(long.Parse(firstUser), long.Parse(nextUser));
    }

    [Fact]
    public void Only_the_newest_hundred_wait_and_the_gate_says_why_it_refuses() => FreshProcess.Run(static _folder =>
    {
        using var server = Service(() => 200);
        using var kit = Start(_folder, server);
        kit.Play(1);
        // The value numbers the events from 0 to 149, so the batch shows which of them were kept.
        for (var i = 0; i < 150; i++) RadoRovez.TrackEvent("play", _value: i);
        kit.PlayUntil(() => server.Requests.Length == 2);
        var sent = Values(server, 1, "ep.v");
        Assert.Equal("149", sent[^1]);
        // Values passes over records without a value. If app_open and first_open take two of the
        // hundred places, 98 numbered events remain.
        Assert.InRange(sent.Length, 98, 100);

        List<(string, SendResult)> results = [];
        // The index is added to the name so that the two events called "once" can be told apart in
        // the results.
        DefaultEvents.TrackCustomEvents([.. "unknown off once once bare".Split(' ').Select((_name, _index) =>
            new CustomEventData(_name, "c", callback: _result => results.Add(($"{_name}{_index}", _result))))]);
        kit.PlayUntil(() => results.Count == 5);
        // The events are judged from the last to the first: once3 uses up the single permitted
        // sending and once2 is refused. Refusals are answered straight away, whereas the success
        // has to wait for the server and so comes last.
        Assert.Equal(
            [
                ("bare4", SendResult.FailedParameterCountExceeded), ("once2", SendResult.FailedEventTrackLimitsReached),
                ("off1", SendResult.FailedEventDisabled), ("unknown0", SendResult.FailedEventConfigDoesNotExist),
                ("once3", SendResult.Success),
            ],
            results);
    });

    [Fact]
    public void Session_events_fire_when_their_rules_say() => FreshProcess.Run(static _folder =>
    {
        // "oops" and "x" are deliberately unreadable and must not spoil the readable settings
        // beside them.
        object[] rules =
        [
            Rule("session_start", ("minClicks", "2")), Rule("ping", ("oops", "1"), ("0-70", "30")), Rule("fps", ("tracked_on", "60;x;180")),
            Rule("gameplay_time"), Rule("fps_location"),
        ];
        using var server = Service(() => 200, rules);
        using var kit = Start(_folder, server);
        kit.PlayUntil(() => RadoRovezWrapper.IsInitialized);
        new SceneObject("Meter").Spawn().Add(new SceneFPSTracker { locationName = "Room" });

        for (var second = 0; second < 130; second++)
        {
            if (second is 10 or 70) TouchInput.Press(0, Vector2.Zero);
            if (second is 11 or 71) TouchInput.Release(0, Vector2.Zero);
            // At this point only the click of second 10 is complete, and the rule asks for two.
            if (second == 70) Assert.Empty(Sent("session_start", "ev"));
            // Twenty of the 60 frames in each second go undrawn, which gives the frame rate of 40
            // expected below.
            Screen.SkippedDrawings += 20;
            kit.Play(Time.FRAMES_PER_SECOND);
        }

        App.SetPaused(true);
        App.SetPaused(false);
        // The configuration, then one batch for each event: three pings, the two frame rates, the session start and the play time.
        // The batches travel side by side, so two may land between frames and the count is only ever known to be at least this.
        kit.PlayUntil(() => server.Requests.Length >= 8);
        Assert.Equal(8, server.Requests.Length);
        Assert.Single(Sent("session_start", "ev"));
        Assert.Single(Sent("gameplay_time", "ep.c"));
        // With 130 seconds played, a ping at 120 would have been possible. The range 0-70 covers
        // the start of a gap, so the one begun at 60 still ends in a ping at 90, and none follows.
        Assert.Equal(["30", "60", "90"], Sent("ping", "ep.t").Order());
        // The mark at 180 lies beyond the 130 seconds played.
        Assert.Equal(["60"], Sent("fps", "ep.t"));
        Assert.Equal(["40"], Sent("fps_location", "ep.f"));
        Assert.True(SavedData.HasKey("tracked FPS_Room"));

        // Skips the configuration request, which carries no batch to parse, and then searches all
        // batches, since their order is not fixed.
        IEnumerable<string> Sent(string _name, string _path) => server.Requests.Skip(1)
            .SelectMany(_request => JObject.Parse(_request.Body).SelectTokens($"records[?(@.value.ev == '{_name}')].value.{_path}"))
            .Select(_value => (string)_value!);
    });

    [Fact]
    public void Troubles_of_the_save_are_reported_five_times_at_most_and_without_the_folder() => FreshProcess.Run(static _folder =>
    {
        using var server = new LoopbackServer(_ => (200, ""));
        LoopbackServer.WriteSettings(_folder, new { errorReportHost = server.Url });
        File.WriteAllText(Path.Combine(_folder, "saved_data.json"), "{ & broken");
        using var kit = new KitSession(_folder);
        // Nine missing files on top of the broken save make more troubles than the five that may
        // be reported.
        for (var i = 0; i < 9; i++) SavedData.IsJsonFileValid(Path.Combine(_folder, "absent.json"));
        kit.PlayUntil(() => server.Requests.Length >= 5);
        // Gives a surplus sixth report time to arrive; without the pause the count could pass too
        // early.
        Thread.Sleep(300);

        var reports = server.Requests.Select(_request => Uri.UnescapeDataString(_request.Target)).ToList();
        Assert.Equal(5, reports.Count);
        Assert.All(reports, _report => Assert.StartsWith("/v3/insert/temp_event?title=test&bundle_id=", _report));
        Assert.Contains(reports, _report => _report.Contains("event_data=SavedData::GetSavedData: Failed To read"));
        Assert.DoesNotContain(reports, _report => _report.Contains(_folder));
    });

    /// <summary>
    /// The document says the country is "US", so "de;us" forbids it whatever the case of the
    /// letters, and "de;fr" does not.
    /// </summary>
    [Theory]
    [InlineData("de;fr", true)]
    [InlineData("de;us", false)]
    [InlineData("", false)]
    public void The_outside_kits_obey_their_switches(string _forbidden, bool _collects)
    {
        using var folder = new TemporaryFolder();
        var document = new { info = new { country = "US" }, settings = new { ga_disabled_countries = _forbidden } };
        File.WriteAllText(folder.File("app_config.json"), JsonConvert.SerializeObject(document));
        var recorded = FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder);
            // Logged before any frame is played, when the switches are not yet applied. It must
            // come out later if collecting is allowed and vanish if not.
            AnalyticsKitWrapper.LogEvent("held");
            kit.Play(2);
            AnalyticsHelper.TrackFirst30MinutesGameplay(AnalyticsHelper.ALL_TRACKERS);
            // Jumps to 61 minutes of play, past the marks of 30 and 60 minutes together, so both
            // ads events are due.
            SavedData.total_play_time = 61 * 60;
            kit.Play(3);
            // ALL_TRACKERS was asked for, yet the attribution kit must receive nothing in any of
            // the cases.
            Assert.Empty(AttributionKitWrapper.Kit.Events);
            Assert.Equal("1|60|0|0|0", SavedData.GetString("AdsPerMinute"));
            Console.Write(string.Join(' ', AnalyticsKitWrapper.Kit.Events.Select(_event => _event.Name)));
        });
        Assert.Equal(_collects ? "held first_session_30min ads_in_30_mins ads_in_60_mins" : "", recorded);
    }

    /// <summary>
    /// The settings have to be in the folder before the session is created. The caller owns the
    /// session and disposes it.
    /// </summary>
    private static KitSession Start(string _folder, LoopbackServer _server)
    {
        LoopbackServer.WriteSettings(_folder, new { analyticsHost = _server.Url });
        return new KitSession(_folder);
    }

    /// <summary>
    /// The status function is called anew for each batch, so a test can change its answer midway.
    /// The tracking endpoint is built from the origin of the request, which leads the batches back
    /// to this server.
    /// </summary>
    private static LoopbackServer Service(Func<int> _status, object[]? _rules = null) => new(_request => _request.Target == "/batch"
        ? (_status(), "")
        : (200, JsonConvert.SerializeObject(new
        {
            trackingEndpoint = $"{_request.Origin}/batch",
            defaultEventsEnabled = true,
            customEventsEnabled = true,
            maxSessionLength = 9999,
            value_schema = "v",
            timestamp = 1_700_000_000_000,
            defaultEvents = _rules ?? [Rule("app_open"), Rule("first_open")],
            customEvents = new[] { Rule("play"), Rule("off", _enabled: false), Rule("once", _times: 1), Rule("bare", _parameters: 0) },
        })));

    /// <summary>
    /// A limit of -1 means none: "play" is sent over and over under it. A call with nothing but a
    /// name binds to this overload, so such a rule carries no pr list.
    /// </summary>
    private static object Rule(string _name, bool _enabled = true, int _times = -1, int _parameters = -1) =>
        new { ev = _name, en = _enabled, mts = _times, mp = _parameters, p = 1 };

    private static object Rule(string _name, params (string Key, string Value)[] _settings) =>
        new { ev = _name, en = true, mts = -1, mp = -1, p = 1, pr = _settings.Select(_pair => new { k = _pair.Key, v = _pair.Value }) };

    /// <summary>
    /// Records that lack the path are left out, so the result can be shorter than the batch and its
    /// indexes need not match those of the records.
    /// </summary>
    private static string[] Values(LoopbackServer _server, int _request, string _path) =>
        [.. JObject.Parse(_server.Requests[_request].Body).SelectTokens($"records[*].value.{_path}").Select(_value => (string)_value!)];
}
