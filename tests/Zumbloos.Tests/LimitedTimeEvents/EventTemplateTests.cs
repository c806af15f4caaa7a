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
    private static readonly (string Name, Func<IReadOnlyList<LoadableAssetInfo>> Assets)[] EVENTS =
    [
        ("Ugly", LTE.UglyEvent.UglyEventTemplate.Assets), ("Slime", LTE.SlimeEvent.SlimeEventTemplate.Assets),
        ("Glimz", LTE.GlimzEvent.GlimzEventTemplate.Assets), ("Christmas", LTE.ChristmasEvent.ChristmasEventTemplate.Assets),
        ("Portal", LTE.PortalEvent.PortalEventTemplate.Assets), ("HugeEgg", LTE.HugeEggEvent.HugeEggEventTemplate.Assets),
        ("Kawaii", LTE.KawaiiEvent.KawaiiEventTemplate.Assets), ("Brillora", LTE.BrilloraEvent.BrilloraEventTemplate.Assets),
        ("BubbleTea", LTE.BubbleTeaEvent.BubbleTeaEventTemplate.Assets),
    ];

    [Fact]
    public void Each_event_gives_every_scene_one_asset_and_the_other_rooms_its_own_room_controller() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        foreach (var (name, build) in EVENTS) Check(name, build);
    });

    /// <summary>
    /// The assets every event has alike are made from its definition: the pins show its creature (or else its collectable), the
    /// walls its slices, the popups and the games its collectable. An event that names no collectable, as the starting one, cannot
    /// make them.
    /// </summary>
    [Fact]
    public void The_shared_assets_wear_what_the_definition_names_and_an_event_without_a_collectable_cannot_make_them() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        Assert.Equal(EVENTS.Select(static _event => _event.Name), LimitedTimeEventsTemplate.Definitions.Select(static _definition => _definition.Name));
        foreach (var ((_, build), definition) in EVENTS.Zip(LimitedTimeEventsTemplate.Definitions))
        {
            var assets = build();
            object Made(string _tag) => assets.Single(_asset => _asset.Tag == _tag).Template!(ContentBundle.BuiltIn);

            var pins = Assert.IsType<LTE.Overworld.OverworldUIGraphicsDataHolder>(Made(LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA));
            if (definition.PinCreature is { } creature) Assert.Equal(creature, pins.characterPinAnimalType);
            else Assert.Equal(ContentBundle.BuiltIn.Sprite(definition.Collectable!.StickerId).Name, pins.minigamePinIcon!.Name);
            Assert.Equal(definition.Backgrounds, Assert.IsType<EventBackgroundGraphicsData>(Made(LoadableAssetTags.BACKGROUND_GRAPHICS_DATA)).BackgroundSpritesData);
            if (definition.Collectable is not { } collectable) continue;

            var popups = Assert.IsType<UIGraphicsDataHolder>(Made(LoadableAssetTags.UI_GRAPHICS_DATA));
            Assert.Equal(collectable.Type, popups.PopupsGraphicsDataHolder!.CollectableItemData.Type);
            if (definition.GamesLookTag is { } look)
                Assert.Equal(collectable.Type, Assert.IsType<LTE.Minigames.EventPresetData>(Made(look)).CollectableItemData!.Type);
        }

        Assert.Throws<InvalidOperationException>(LTE.Template.TemplateEventTemplate.Assets);
    });

    /// <summary>
    /// Each event's news popup shows each of its pictures in the picture's own shape. One that the popup pulls further across than down
    /// has its pixels made for the wider pull: the calendar's window, a square card pulled out to the popup's 13 by 9, had half as many
    /// again as it showed.
    /// </summary>
    [Fact]
    public void Each_events_news_shows_each_of_its_pictures_in_its_own_shape() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        foreach (var (name, build) in EVENTS)
        {
            var news = Assert.IsType<SceneObject>(build().Single(static _asset => _asset.Tag == LoadableAssetTags.NEW_CONTENT_POPUP)
                .Template!(ContentBundle.BuiltIn));
            var pictures = news.GetAllInChildren<UiImage>(_includeInactive: true)
                .Where(static _image => _image is { Sprite: not null, Mode: ImageMode.Simple, PreserveAspect: false })
                .ToList();
            Assert.Contains(pictures, static _image => _image.Owner.Name == "Window");
            Assert.All(pictures, _image =>
            {
                var (picture, shown) = (_image.Sprite!.Size, _image.Rect.Size);
                Assert.True(shown.X > 0 && shown.Y > 0, $"{name}: {_image.Owner.Name} is shown at {shown}");
                float pull = picture.Y / picture.X * shown.X / shown.Y;
                Assert.True(MathF.Abs(pull - 1) < 0.01f,
                    $"{name}: {_image.Owner.Name} ({_image.Sprite.Name}), a picture of {picture.X:0.##} by {picture.Y:0.##}, is shown at {shown.X:0} by {shown.Y:0}: pulled {pull:0.###} times as far across as down");
            });
        }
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
