/*
 * Checks that LocationEventDecorationsController hangs an event's sprites on the area buttons the
 * event data names. The test builds one house with a nursery button, injects it as the only
 * location, and shows three entries: one for an unknown location, one for an area the house lacks,
 * and one for the whole room. Only the last may leave sprites behind, and the bench is told which
 * errors the other two log.
 */
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class EventDecorationTests
{
    [Fact]
    public void An_events_pictures_go_on_the_areas_it_names_and_one_without_a_button_is_skipped_and_logged() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var house = new SceneObject("House");
        var picture = house.AddSprite("Nursery", Sprite.White);
        var nursery = picture.Owner.Add(new AreaButton
        {
            roomArea = RoomAreas.MainRoomNursery,
            areaSpriteRenderer = picture,
            eventDecorationsHolder = picture.Owner.AddChild("EventDecorations"),
        });
        var location = house.Add(new Location
        {
            id = RoomID.Main,
            defaultRoomArea = RoomAreas.MainRoomNursery,
            previewPoint = house,
            areas = [nursery],
        });
        // The prefab is a delegate that makes a new object on each call, so every decoration gets
        // its own renderer.
        var controller = house.Add(new LocationEventDecorationsController
        {
            decorationRendererPrefab = static () => new SceneObject("Decoration").Add(new SpriteRenderer()),
        });
        house.Spawn();
        controller.InjectReferences([location]);

        var (bow, star) = (new OverworldSpriteDecorationData(Sprite.White, new(1, 2, 0), 7), new OverworldSpriteDecorationData(Sprite.White, new(-1, 0, 0), 3) { localScale = new(2, 2, 1) });
        // Each failed entry logs two errors, first for what could not be found and then for the
        // area as a whole.
        bench.ExpectedErrors.AddRange(
            ["Location Mall not found!", "Area of type Mall MallPet not found!", "Area button MainRoomGarden not found!", "Area of type Main MainRoomGarden not found!"]);
        controller.ShowDecorations(new OverworldUIGraphicsDataHolder
        {
            roomAreaDecorations =
            [
                new(RoomID.Mall, RoomAreas.MallPet, [bow]),
                new(RoomID.Main, RoomAreas.MainRoomGarden, [bow]),
                new(RoomID.Main, RoomAreas.Room, [bow, star]),
            ],
        });

        // RoomAreas.Room stands for the default area, the nursery. The bow occurs in all three
        // entries, yet may be found here just once.
        var shown = nursery.EventDecorationsHolder.Children.Select(static _child => _child.Get<SpriteRenderer>()!).ToList();
        // Sprites keep the order of the data, not of their sorting: 7 comes before 3. The bow sets
        // no scale and so gets one.
        Assert.Equal([(new Vector3(1, 2, 0), Vector3.One, 7), (new Vector3(-1, 0, 0), new Vector3(2, 2, 1), 3)],
            shown.Select(static _item => (_item.Transform.LocalPosition, _item.Transform.LocalScale, _item.SortingOrder)));
        Assert.All(shown, static _item => Assert.True(_item.Owner.IsActiveInScene));
    });
}
