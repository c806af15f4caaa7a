using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Notifications;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the mall's fitting cabin: a lilac booth with its velvet curtain, and the badge for new mall clothes.</summary>
public static class MallDressUpCabinTemplate
{
    private static readonly DressingCabin.Look LOOK = new(
        "MallDressUpCabin", "toys/mall-cabin", "mall-cabin", "Cabin", "cabin", new(3.4f, 4.4f), 1.8f, new(1.45f, 3.5f));

    [ToyTemplate("MallDressUpCabin")]
    public static ToyMallDressUpCabin Build(ContentBundle _content)
    {
        var cabin = DressingCabin.Build(_content, LOOK);
        var clips = cabin.Clips;
        return cabin.Finish(
            new ToyMallDressUpCabin(cabin, _leftOpen: clips["LeftOpen"], _leftClose: clips["LeftClose"], _idle: clips["Idle"]),
            DressupNotificationLocation.MallWardrobe);
    }
}
