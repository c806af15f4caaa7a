/*
 * Checks the clock that runs from a server's answer: how it advances, how long a stored answer
 * holds, and how unusable answers are treated. The host functions of KitSession are replaced to
 * imitate the time since boot and the identity of the boot. Runs sharing one folder stand for
 * restarts, so their order matters.
 */
using Orvanta.ServerTimePackage;

namespace Orvanta.Tests;

public sealed class ServerTimeTests
{
    private const long SERVER_TIME = 1_800_000_000_000;

    [Fact]
    public void The_clock_runs_from_the_answer_which_holds_until_the_next_boot()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var server = new LoopbackServer(_ => (200, """{"ts":1800000000000}"""));
            LoopbackServer.WriteSettings(_folder, new { timeServerUrl = server.Url });
            // The answer is stored together with this boot time of 50,000 ms, from which the next
            // run measures.
            using var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = null, MillisecondsSinceBoot = () => 50_000 });
            kit.PlayUntil(() => ServerTime.TimeSource == TimeSource.Server);

            // No frame is played meanwhile, as in a minimised window.
            Thread.Sleep(200);
            // The lower bound leaves 10 ms for the inaccuracy of the sleep.
            Assert.InRange(ServerTime.CurrentTimestamp - SERVER_TIME, 190, 10_000);
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            // 3,650,000 - 50,000 is 3,600,000 ms, so the cached clock has to stand one hour after
            // the server's answer without asking again.
            using var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = null, MillisecondsSinceBoot = () => 3_650_000 });
            Assert.Equal(TimeSource.Cached, ServerTime.TimeSource);
            Assert.InRange(ServerTime.CurrentTimestamp - SERVER_TIME, 3_600_000, 3_610_000);
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            // Time since boot starts anew with each boot, so an answer stored under another boot
            // id cannot be carried forward.
            using var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = null, BootId = () => "a later boot" });
            Assert.Equal(TimeSource.None, ServerTime.TimeSource);
        });
    }

    [Fact]
    public void Nonsense_is_a_failed_request() => FreshProcess.Run(static _folder =>
    {
        // No JSON, a number that fits a long but lies beyond any date, a text, and a missing
        // value.
        var bodies = new Queue<string>(["<html>", """{"ts":9000000000000000000}""", """{"ts":"soon"}""", "{}"]);
        using var server = new LoopbackServer(_ => (200, bodies.Dequeue()));
        LoopbackServer.WriteSettings(_folder, new { timeServerUrl = server.Url });
        using var kit = new KitSession(_folder, _host => _host with { StartTimeUtc = DateTime.UtcNow });
        List<bool> results = [];
        ServerTime.OnRequestFinished += results.Add;
        for (var count = 1; count <= 4; count++)
        {
            kit.PlayUntil(() => results.Count == count);
            // Eleven seconds of play after each failure must bring no request by themselves. The
            // four come from the start and the three refreshes.
            kit.Play(11 * 60);
            if (count < 4) ServerTime.RefreshFromServer();
        }

        Assert.Equal([false, false, false, false], results);
        Assert.Equal((4, TimeSource.None), (server.Requests.Length, ServerTime.TimeSource));
        Assert.Empty(kit.Errors);
    });
}
