/*
 * Plays a journey against a loopback server that meets each configured address with silence or
 * nonsense, checking that the room still opens in time and that the embedded configuration is the
 * one loaded.
 */
using Orvanta;
using Orvanta.Tests;

namespace Journeys.Hosting;

public sealed class BadServerTests
{
    [Theory]
    [InlineData("")]
    [InlineData("<html>Please log in to this network</html>")]
    [InlineData("""{"ts": -1e99, "info": [], "settings": 3, "defaultEvents": [{}], "trackingEndpoint": "file:///etc"}""")]
    public void A_silent_or_nonsensical_server_does_not_keep_a_child_from_the_room(string _answer)
    {
        // The answer travels as an argument because a static lambda can capture nothing.
        FreshProcess.Run(_answer, static (_folder, _text) =>
        {
            using var server = new LoopbackServer(_ => _text.Length == 0 ? null : (200, _text));
            LoopbackServer.WriteSettings(_folder, new
            {
                primaryConfigUrl = server.Url,
                secondaryConfigUrl = server.Url,
                timeServerUrl = server.Url,
                analyticsHost = server.Url,
                connectionCheckUrl = server.Url,
            });
            Journey.Play(_folder, _game =>
            {
                // Entering only after three requests keeps the room from opening before the game
                // has even asked the server.
                Assert.True(SpinWait.SpinUntil(() => server.Requests.Length >= 3, TimeSpan.FromSeconds(30)));
                _game.EnterRoom();
                Assert.InRange(Time.UnscaledNow, 0, 20);

                // The configuration may settle after the room opens, hence 70 here against 20
                // above.
                _game.Until(() => AppConfig.state == AppConfig.STATE_LOADED, "a configuration", 70);
                Assert.True(AppConfig.using_embedded_config);
            });
        });
    }
}
