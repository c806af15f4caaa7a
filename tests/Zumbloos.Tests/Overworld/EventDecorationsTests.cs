/*
 * Checks how an event's decorations are spread over a location with two areas, the nursery and the
 * terrace. AddArea builds the buttons, the controller gets the location through InjectReferences,
 * and ShowDecorations then places the sprites that Placed reads back from each button's holder.
 * Two of the four entries name places that do not exist, and the entries after them must still be
 * shown.
 */
using Zumbloos.LTE;
using Zumbloos.Overworld;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class EventDecorationsTests
{
    [Fact]
    public void AnEventsPicturesLandOnTheAreasItNamesAndAMissingPlaceIsReportedAndPassedOver() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var map = new SceneObject("Map");
        var (nursery, terrace) = (AddArea(map, RoomAreas.MainRoomNursery), AddArea(map, RoomAreas.MainRoomTerrace));
        var house = map.Add(new Location
        {
            id = RoomID.Main,
            defaultRoomArea = RoomAreas.MainRoomNursery,
            previewPoint = map.AddChild("PreviewPoint"),
            areas = [nursery, terrace],
        });
        var controller = map.Add(new LocationEventDecorationsController
        {
            decorationRendererPrefab = static () => new SceneObject("EventDecoration").Add(new SpriteRenderer()),
        });
        map.Spawn();
        controller.InjectReferences([house]);

        // Two different pictures let the comparison below notice a sprite that landed on the wrong
        // area.
        var flag = ContentBundle.BuiltIn.Sprite("overworld/events/decorations#bunting");
        var balloons = ContentBundle.BuiltIn.Sprite("overworld/events/decorations#balloons");
        controller.ShowDecorations(new OverworldUIGraphicsDataHolder
        {
            RoomAreaDecorations =
            [
                new(RoomID.Mall, RoomAreas.MallEntrance, [new(flag, Vector3.Zero, 1)]),
                new(RoomID.Main, RoomAreas.MallPet, [new(flag, Vector3.Zero, 1)]),
                new(RoomID.Main, RoomAreas.Room, [new(flag, new(1, 2, 0), 5), new(balloons, new(-1, 0, 0), 6) { LocalScale = new(0.5f) }]),
                new(RoomID.Main, RoomAreas.MainRoomTerrace, [new(balloons, new(0, 3, 0), 7)]),
            ],
        });

        // The Mall entry fails at the location, while the MallPet entry finds the Main location
        // and fails at its area button. Either way a second message names the pair that was
        // skipped.
        bench.ExpectedErrors.AddRange(
            ["Location Mall not found!", "Area of type Mall MallEntrance not found!", "Area button MallPet not found!", "Area of type Main MallPet not found!"]);
        // The whole room stands for its default area, here the nursery.
        Assert.Equal(
            [(flag, new Vector3(1, 2, 0), Vector3.One, 5, true), (balloons, new Vector3(-1, 0, 0), new Vector3(0.5f), 6, true)],
            Placed(nursery));
        // An area named outright gets only its own entry, so the terrace holds one balloon and
        // none of the room's two sprites.
        Assert.Equal([(balloons, new Vector3(0, 3, 0), Vector3.One, 7, true)], Placed(terrace));
    });

    /// <summary>
    /// The decorations holder is a child of the area's own sprite object, so decoration positions
    /// are relative to the area.
    /// </summary>
    private static AreaButton AddArea(SceneObject _map, RoomAreas _area)
    {
        var sprite = _map.AddSprite(_area.ToString(), Sprite.White, _order: 1);
        return sprite.Owner.Add(new AreaButton
        {
            roomArea = _area,
            areaSpriteRenderer = sprite,
            previewPoint = sprite.Owner.AddChild("PreviewPoint"),
            eventDecorationsHolder = sprite.Owner.AddChild("EventDecorations"),
        });
    }

    /// <summary>
    /// Inactive renderers are collected too and their active flag is part of the result, so a
    /// decoration that was placed but left hidden fails the comparison instead of dropping out of
    /// it.
    /// </summary>
    private static List<(Sprite?, Vector3, Vector3, int, bool)> Placed(AreaButton _button) =>
    [
        .. _button.EventDecorationsHolder.GetAllInChildren<SpriteRenderer>(true).Select(static _sprite =>
            (_sprite.Sprite, _sprite.Transform.LocalPosition, _sprite.Transform.LocalScale, _sprite.SortingOrder, _sprite.Owner.IsActive)),
    ];
}
