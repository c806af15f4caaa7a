/*
 * Sends links to a DeepLinkingManager and reads from Shop.Calls which routes ran and with what
 * values. The launch link arrives with the session, the others through OnDeepLinkActivated.
 */
using Orvanta.DeepLinking;

namespace Orvanta.Tests;

public sealed class DeepLinkTests
{
    [Fact]
    public void Only_an_enabled_link_reaches_its_route_with_its_parameters() => FreshProcess.Run(static _folder =>
    {
        const string LINK = "GAMEDL://MyLink/shop/?count=3&name=a%20b&ids=1;2&day=Friday";
        using var kit = new KitSession(_folder, _host => _host with { LaunchLink = LINK });
        var holder = new SceneObject("Links");
        var shop = holder.Add<Shop>();
        var manager = holder.Add(new DeepLinkingManager
        {
            controllers = [shop],
            deep_link_config = new(
            [
                new(true, "android", [new(true, "gamedl", "mylink", "/shop"), new(false, "gamedl", "mylink", "cheat")]),
                new(true, "ios", [new(true, "gamedl", "mylink", "cheat")]),
            ]),
        });
        holder.Spawn();
        kit.Play(1);

        // None of these four reaches a route: cheat is not enabled for it, the scheme is unknown,
        // the text is no link, and count is given twice. The fifth does, with defaults: "abc"
        // becomes 0, and the missing day becomes Sunday.
        string[] links = ["gamedl://mylink/cheat", "other://mylink/shop", "no link", "gamedl://mylink/shop?count=1&count=2"];
        foreach (var link in links.Append("gamedl://mylink/shop?count=abc&name=x")) manager.OnDeepLinkActivated(link);
        Assert.Equal(["3|a b|3|Friday", "0|x||Sunday"], shop.Calls);
        Assert.Empty(kit.Errors);
    });

    [DLController("mylink")]
    private sealed class Shop : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The ids are recorded as their sum, so "1;2" gives 3 and a missing list gives nothing.
        /// </summary>
        [DLRoute("shop")]
        private void Open(int _count, string? _name, int[]? _ids, DayOfWeek _day) => Calls.Add($"{_count}|{_name}|{_ids?.Sum()}|{_day}");

        [DLRoute("cheat")]
        private void Cheat() => Calls.Add("cheat");
    }
}
