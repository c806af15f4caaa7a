/*
 * Has DressingCabin build the rig from LOOK, wraps it in a ToyBeachDressup and passes that to
 * Finish with its badge location. Clips are fetched by name, so the names here must match the
 * rig's; the three closed idles are drawn at random while the cabana is locked.
 */
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Notifications;

namespace Zumbloos.Hub.Toys.BeachWardrobe;

/// <summary>Builds the beach's dress-up cabana: a rig with its curtain, and the badge for new beach clothes.</summary>
public static class BeachWardrobeTemplate
{
    private static readonly DressingCabin.Look LOOK = new(
        "BeachWardrobe", "toys/beach-wardrobe", "beach-wardrobe", "Cabana", "cabana", new(3, 4.2f), 1.6f, new(1.15f, 3.3f));

    [ToyTemplate("BeachWardrobe")]
    public static ToyBeachDressup Build(ContentBundle _content)
    {
        var cabin = DressingCabin.Build(_content, LOOK);
        var clips = cabin.Clips;
        return cabin.Finish(new ToyBeachDressup(cabin, _openIdle: clips["OpenIdle"], _unlock: clips["Unlock"], _close: clips["Close"])
        {
            closedIdleAnimations = [clips["ClosedIdle01"], clips["ClosedIdle02"], clips["ClosedIdle03"]],
        }, DressupNotificationLocation.BeachWardrobe);
    }
}
