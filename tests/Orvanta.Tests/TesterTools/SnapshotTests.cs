/*
 * Checks that game snapshots are made, listed and loaded, both in the local data folder and
 * through an online service. Tests that touch saved data run in FreshProcess with a KitSession on
 * their own folder, and follow the outcome through the messages that Listen collects. The online
 * tests start SnapshotService, a small HTTP server on the loopback address, and write its address
 * into the settings file before the session begins. Online answers arrive while frames are played,
 * so those tests wait with PlayUntil before they check anything.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orvanta.SavedDataManager;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.Tests.TesterTools;

public sealed class SnapshotTests
{
    [Fact]
    public void A_local_snapshot_brings_the_old_state_back_and_leaves_the_kept_out_files_alone() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var messages = Listen();
        SavedData.SetInt("Coins", 5);
        Directory.CreateDirectory(Path.Combine(_folder, "image_cache"));
        File.WriteAllText(Path.Combine(_folder, "image_cache", "a.png"), "cached");
        File.WriteAllText(Path.Combine(_folder, "Picture3.png"), "drawing");

        // The snapshot is taken between the first values and the changed ones, so loading it must
        // bring back 5 coins and the drawing.
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        SavedData.SetInt("Coins", 99);
        File.WriteAllText(Path.Combine(_folder, "Picture3.png"), "scribble");
        var snapshot = Snapshots(SnapshotStorageType.Local).Single();
        GameSnapshotController.Load(snapshot);
        // Writes the saved data to disk, since a later check reads the file and not only the
        // values in memory.
        SavedData.Flush();

        Assert.Equal(["Saved data resetted", "Loaded 'one'"], messages.Select(static _message => _message.text));
        Assert.Equal(5, SavedData.GetInt("Coins"));
        // Line breaks and tabs are removed so that the check does not depend on how the JSON is
        // indented.
        Assert.Contains("\"v\":\"5\"", File.ReadAllText(Path.Combine(_folder, "saved_data.json")).Replace("\n", "").Replace("\t", ""));
        Assert.Equal("drawing", File.ReadAllText(Path.Combine(_folder, "Picture3.png")));
        Assert.Equal("cached", File.ReadAllText(Path.Combine(_folder, "image_cache", "a.png")));
        Assert.False(Directory.Exists(Path.Combine(snapshot.path, "image_cache")));
        // A snapshot must not take in the folder that holds the snapshots, or each one would carry
        // all the earlier ones.
        Assert.False(Directory.Exists(Path.Combine(snapshot.path, "game_snapshots")));
    });

    [Fact]
    public void A_data_folder_below_a_cache_folder_still_makes_whole_snapshots() => FreshProcess.Run(static _parent =>
    {
        // The parent folder has "cache" in its name. Files are to be left out by their place
        // inside the data folder, not by the full path, or here the snapshot would come out empty.
        var folder = Directory.CreateDirectory(Path.Combine(_parent, ".cache", "game")).FullName;
        using var session = new KitSession(folder);
        SavedData.SetInt("Coins", 7);

        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);

        Assert.True(File.Exists(Path.Combine(folder, "game_snapshots", "one", "saved_data.json")));
        Assert.Contains("saved_data.json", GameSnapshotController.GetCachedFiles());
    });

    /// <summary>
    /// Both kinds of slash are refused whatever the platform, and so are blank names; a leading
    /// space before other characters is accepted.
    /// </summary>
    [Theory]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("   ", false)]
    [InlineData("", false)]
    [InlineData(" one", true)]
    [InlineData("two words", true)]
    public void Only_a_name_a_folder_can_have_is_confirmed(string _name, bool _valid) =>
        Assert.Equal(_valid, CreateSnapshotPopup.ValidateInput(_name));

    [Fact]
    public void Against_the_service_a_login_an_upload_and_a_load_work_and_a_bad_archive_changes_nothing() => FreshProcess.Run(static _folder =>
    {
        using var service = new SnapshotService();
        File.WriteAllText(Path.Combine(_folder, KitSettings.FILE_NAME), $$"""{ "snapshotServiceUrl": "{{service.Url}}" }""");
        using var session = new KitSession(_folder);
        var messages = Listen();
        SavedData.SetInt("Coins", 5);

        LoginResponse? answer = null;
        GameSnapshotController.Authenticate("tess", "pa ss&word", _answer => answer = _answer);
        session.PlayUntil(() => answer is not null);
        Assert.True(GameSnapshotController.HasSessionToken);
        // The space and the ampersand are percent-encoded in the header. Single also proves that
        // nothing but the login has been sent so far.
        Assert.Equal("pa%20ss%26word", service.Requests.Single().Headers["login-password"]);

        GameSnapshotController.CreateSnapshot("two", SnapshotStorageType.Online);
        session.PlayUntil(() => messages.Exists(static _message => _message.text == "Successfully uploaded game snapshot to server."));
        var upload = service.Requests.Last();
        // SID-1 comes from the login answer, so the upload carries the session that the login
        // opened.
        Assert.StartsWith("/saved_data_manager/upload?SID-1&bundle_id=", upload.Target);
        Assert.Contains("filename=two.zip", upload.Body);
        Assert.Contains("application/zip", upload.Body);

        var list = Snapshots(SnapshotStorageType.Online, session);
        Assert.Equal(["evil", "climber", "good"], list.Select(static _snapshot => _snapshot.name));

        // The first archive is not a zip at all. The second has a readable saved_data.json
        // followed by an entry that points outside the folder, so a good first entry must not be
        // enough to replace the state.
        foreach (var bad in list.Take(2))
        {
            GameSnapshotController.Load(bad);
            session.PlayUntil(() => messages.Exists(_message => _message.text == $"Failed to load '{bad.name}'"));
        }

        Assert.Equal(5, SavedData.GetInt("Coins"));
        Assert.False(File.Exists(Path.Combine(_folder, "..", "x")));
        // The reset message would show that the old data was dropped before the archive had proved
        // usable.
        Assert.DoesNotContain(messages, static _message => _message.text == "Saved data resetted");

        GameSnapshotController.Load(list[2]);
        session.PlayUntil(() => messages.Exists(static _message => _message.text == "Loaded 'good' snapshot"));
        Assert.Equal(3, SavedData.GetInt("Coins"));
        // Looks for the password in the log both as typed and as encoded for the header.
        Assert.DoesNotContain(session.Lines, static _line => _line.Contains("pa ss&word") || _line.Contains("pa%20ss"));
    });

    /// <summary>
    /// An https address is kept without its closing slash, and plain http is kept only for the
    /// loopback address. Anything else comes back empty.
    /// </summary>
    [Theory]
    [InlineData("https://snapshots.example/", "https://snapshots.example")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("http://snapshots.example", "")]
    [InlineData("ftp://snapshots.example", "")]
    [InlineData("", "")]
    public void A_password_travels_only_over_https_or_to_this_machine(string _setting, string _used) =>
        Assert.Equal(_used, GameSnapshotController.AllowedServiceUrl(_setting));

    /// <summary>
    /// The service still sends a body that reports success, so only the status 500 can tell the
    /// client that the login failed.
    /// </summary>
    [Fact]
    public void An_error_page_is_no_login() => FreshProcess.Run(static _folder =>
    {
        using var service = new SnapshotService { LoginStatus = 500 };
        File.WriteAllText(Path.Combine(_folder, KitSettings.FILE_NAME), $$"""{ "snapshotServiceUrl": "{{service.Url}}" }""");
        using var session = new KitSession(_folder);
        var failures = 0;
        GameSnapshotController.FailedCommunicatingWithServerEvent += () => failures++;
        // The expected answer is null, so a separate flag shows that the callback has run.
        var done = false;
        LoginResponse? answer = null;

        GameSnapshotController.Authenticate("tess", "secret", _answer => (answer, done) = (_answer, true));
        session.PlayUntil(() => done);

        Assert.Null(answer);
        Assert.Equal(1, failures);
        Assert.False(GameSnapshotController.HasSessionToken);
        Assert.True(GameSnapshotController.IsOnlineAvailable);
    });

    /// <summary>
    /// Call it before the action under test, since only messages raised after the subscription are
    /// collected.
    /// </summary>
    private static List<GameSnapshotController.Message> Listen()
    {
        var messages = new List<GameSnapshotController.Message>();
        GameSnapshotController.MessageEvent += messages.Add;
        return messages;
    }

    /// <summary>
    /// For local snapshots the callback has to run before GetSnapshots returns, so no session is
    /// needed. For online ones pass the session, which plays frames until the list arrives; without
    /// it the result could still be null.
    /// </summary>
    private static IReadOnlyList<GameSnapshot> Snapshots(SnapshotStorageType _type, KitSession? _session = null)
    {
        IReadOnlyList<GameSnapshot>? found = null;
        GameSnapshotController.GetSnapshots(_type, _list => found = _list);
        _session?.PlayUntil(() => found is not null);
        return found!;
    }

    /// <summary>A snapshot service on this machine: a tester "tess", three archives to list, and whatever is uploaded.</summary>
    private sealed class SnapshotService : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so services running side by side do not
        /// collide.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Connections are served on pool threads while the test reads the requests, hence the
        /// concurrent queue.
        /// </summary>
        private readonly ConcurrentQueue<(string Target, Dictionary<string, string> Headers, string Body)> requests = new();

        /// <summary>
        /// The listener starts before the constructor returns, because Url can name the real port
        /// only then. The loop does not await Serve, so a slow client holds up no other, and it
        /// ends when Dispose makes the pending accept throw.
        /// </summary>
        public SnapshotService()
        {
            listener.Start();
            Task.Run(async () =>
            {
                while (true) _ = Serve(await listener.AcceptTcpClientAsync());
            });
        }

        public int LoginStatus { get; init; } = 200;
        public string Url => $"http://{listener.LocalEndpoint}";
        public (string Target, Dictionary<string, string> Headers, string Body)[] Requests => [.. requests];

        public void Dispose() => listener.Dispose();

        private async Task Serve(TcpClient _client)
        {
            using var stream = _client.GetStream();
            // Latin1 maps each byte to one character, so Content-Length, which counts bytes, is
            // also the number of characters to read, even for a zip in the body.
            using var reader = new StreamReader(stream, Encoding.Latin1);
            var target = (await reader.ReadLineAsync())!.Split(' ')[1];
            // Header names are matched without regard to case. The loop stops at the blank line
            // that ends the headers, because splitting it gives one piece instead of two; the
            // limit of two keeps a later ": " inside the value.
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0) await reader.ReadBlockAsync(body);
            // Recorded before the answer goes out, so a test that has seen the answer will find
            // the request too.
            requests.Enqueue((target, headers, new string(body)));

            var (status, type, bytes) = Answer(target);
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Type: {type}\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(head);
            await stream.WriteAsync(bytes);
        }

        /// <summary>
        /// Login and list are matched by the start of the target, since a query may follow;
        /// archives are matched by the whole target. Anything else, uploads included, gets a plain
        /// success.
        /// </summary>
        private (int, string, byte[]) Answer(string _target)
        {
            if (_target.StartsWith("/saved_data_manager/login", StringComparison.Ordinal))
            {
                return (LoginStatus, "application/json", Encoding.UTF8.GetBytes("""{"status":"success","SID":"SID-1"}"""));
            }

            if (_target.StartsWith("/saved_data_manager/get", StringComparison.Ordinal))
            {
                // The day in each date is the length of the name, 4, 7 and 4, and the test expects
                // the list in the order sent here.
                var files = string.Join(',', new[] { "evil", "climber", "good" }.Select(_name =>
                    $$"""{"creation_date":"2026-09-0{{_name.Length}} 10:00:00","name":"{{_name}}","url":"{{Url}}/files/{{_name}}.zip"}"""));
                return (200, "application/json", Encoding.UTF8.GetBytes($$"""{"status":"success","files":[{{files}}]}"""));
            }

            return _target switch
            {
                "/files/evil.zip" => (200, "application/zip", Encoding.UTF8.GetBytes("this is not an archive")),
                "/files/climber.zip" => (200, "application/zip", ZipUtilsTests.Archive(("saved_data.json", "{}"), ("../x", "out")).ToArray()),
                "/files/good.zip" => (200, "application/zip", ZipUtilsTests.Archive(("saved_data.json", Save(3))).ToArray()),
                _ => (200, "application/json", Encoding.UTF8.GetBytes("""{"status":"success"}""")),
            };
        }

        private static string Save(int _coins) => $$"""{"pairs":[{"k":"player_id","v":"123ABCDEFGHIJKLMN"},{"k":"Coins","v":"{{_coins}}"}]}""";
    }
}
