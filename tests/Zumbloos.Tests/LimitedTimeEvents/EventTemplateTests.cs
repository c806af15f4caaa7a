using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.Tests.LimitedTimeEvents;

public sealed class EventTemplateTests
{
    private static readonly DateTime NOW = new(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A tag given twice would leave the later asset unseen, as assets are found by their first tag. Each event answers every scene
    /// once, and the other rooms' controllers are the event's own room controllers, each on an object named after the event and room.
    /// </summary>
    [Fact]
    public void Each_event_gives_every_scene_one_asset_and_the_other_rooms_its_own_room_controller() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        (string Name, Func<IReadOnlyList<LoadableAssetInfo>> Assets)[] events =
        [
            ("Ugly", LTE.UglyEvent.UglyEventTemplate.Assets), ("Slime", LTE.SlimeEvent.SlimeEventTemplate.Assets),
            ("Glimz", LTE.GlimzEvent.GlimzEventTemplate.Assets), ("Christmas", LTE.ChristmasEvent.ChristmasEventTemplate.Assets),
            ("Portal", LTE.PortalEvent.PortalEventTemplate.Assets), ("HugeEgg", LTE.HugeEggEvent.HugeEggEventTemplate.Assets),
            ("Kawaii", LTE.KawaiiEvent.KawaiiEventTemplate.Assets), ("Brillora", LTE.BrilloraEvent.BrilloraEventTemplate.Assets),
            ("BubbleTea", LTE.BubbleTeaEvent.BubbleTeaEventTemplate.Assets),
        ];
        foreach (var (name, build) in events) Check(name, build);
    });

    private static void Check(string _name, Func<IReadOnlyList<LoadableAssetInfo>> _assets)
    {
        var assets = _assets();
        Assert.Empty(assets.GroupBy(static _asset => _asset.Tag).Where(static _group => _group.Count() > 1).Select(static _group => _group.Key));

        string[] scenes =
        [
            LoadableAssetTags.MAIN_ROOM_CONTROLLER, LoadableAssetTags.SECOND_ROOM_CONTROLLER, LoadableAssetTags.CAT_ROOM_CONTROLLER,
            LoadableAssetTags.MALL_ROOM_CONTROLLER, LoadableAssetTags.ORANGERY_ROOM_CONTROLLER, LoadableAssetTags.OVERWORLD_CONTROLLER,
            LoadableAssetTags.INTRO_CONTROLLER, LoadableAssetTags.INTRO_SPRITE, LoadableAssetTags.POPUP, LoadableAssetTags.NEW_CONTENT_POPUP,
            LoadableAssetTags.UI_GRAPHICS_DATA, LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA, LoadableAssetTags.BACKGROUND_GRAPHICS_DATA,
        ];
        Assert.Empty(scenes.Except(assets.Select(static _asset => _asset.Tag)));

        foreach (var (tag, room) in new[]
        {
            (LoadableAssetTags.SECOND_ROOM_CONTROLLER, "Second"), (LoadableAssetTags.CAT_ROOM_CONTROLLER, "Cat"),
            (LoadableAssetTags.MALL_ROOM_CONTROLLER, "Mall"), (LoadableAssetTags.ORANGERY_ROOM_CONTROLLER, "Orangery"),
        })
        {
            var controller = Assert.IsType<SceneObject>(assets.Single(_asset => _asset.Tag == tag).Template!(ContentBundle.BuiltIn));
            Assert.Equal($"{_name}{room}RoomController", controller.Name);
            var own = Assert.IsAssignableFrom<Component>(controller.Get<IRoomEventController>());
            Assert.Equal($"{_assets.Method.DeclaringType!.Namespace}.HubControllers", own.GetType().Namespace);
        }
    }
}
