using Zumbloos.Data.Toys;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Second;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Tests.Rooms;

public sealed class SecondRoomStripTests
{
    /// <summary>The narrowest window, 4:3, shows this much of the strip.</summary>
    private const float NARROWEST_VIEW = 10.4f * 4 / 3;

    private static readonly RoomBackgroundLoader strip = SecondRoomScenery.Build(
        ContentBundle.BuiltIn, new SceneObject("Camera").Add(new CameraMovement { cameraToMove = new Camera() }));

    /// <summary>A gap, an overlap or a bare pixel at a slice's edge shows as a seam wherever the camera stops.</summary>
    [Fact]
    public void The_slices_lie_edge_to_edge_from_the_cat_corner_to_the_end_of_the_beach_and_are_painted_to_their_edges()
    {
        var slices = strip.backgroundsToLoad;
        Assert.Equal(
            Enumerable.Range(0, slices.Count).Select(_index => new Vector2(-58 + 9 * _index, -49 + 9 * _index)),
            slices.Select(_slice => _slice.Bounds));
        Assert.Equal(SecondRoomScenery.RIGHT_END, slices[^1].Bounds.Y);

        Assert.Empty(PaintedEdges.BareStripSlices(strip));
    }

    [Fact]
    public void Every_part_of_the_strip_names_a_picture_that_is_there()
    {
        var missing = strip.backgroundsToLoad.Concat(strip.elementsToLoad).Select(_part => $"rooms/backgrounds/{_part.spriteName}")
            .Where(_name => !ContentBundle.BuiltIn.HasSprite(_name));
        Assert.Empty(missing);
    }

    [Fact]
    public void Even_the_narrowest_window_shows_five_things_to_tap_wherever_it_stops()
    {
        // The painted things, and the beach's toys, which stand there from a new save and answer a finger as well.
        var places = strip.Owner.GetAllInChildren<InteractableBackgroundItem>().Select(_item => _item.Transform.Position.X)
            .Concat(AllRoomToysDataHolder.Load().SecondRoomToys.BeachToysData.Select(_toy => _toy.ToyPosition.X)).ToList();
        var fewest = Enumerable.Range(0, (int)((SecondRoomScenery.RIGHT_END - SecondRoomScenery.LEFT_END - NARROWEST_VIEW) * 4))
            .Select(_step => SecondRoomScenery.LEFT_END + _step / 4f)
            .Select(_left => (Left: _left, Count: places.Count(_x => _x >= _left && _x < _left + NARROWEST_VIEW)))
            .MinBy(_view => _view.Count);
        Assert.True(fewest.Count >= 5, $"Only {fewest.Count} from x {fewest.Left}.");
    }
}
