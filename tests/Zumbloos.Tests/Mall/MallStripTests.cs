using Zumbloos.Area.Mall;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Tests.Mall;

public sealed class MallStripTests
{
    private static readonly RoomBackgroundLoader strip = MallScenery.Build(
        ContentBundle.BuiltIn, new SceneObject("Camera").Add(new CameraMovement { cameraToMove = new Camera() }));

    /// <summary>A gap, an overlap or a bare pixel at a slice's edge shows as a seam wherever the camera stops.</summary>
    [Fact]
    public void The_slices_lie_edge_to_edge_from_the_garden_to_the_pets_corner_and_are_painted_to_their_edges()
    {
        var slices = strip.backgroundsToLoad;
        Assert.Equal(22, slices.Count);
        Assert.Equal(
            Enumerable.Range(0, slices.Count).Select(_index => new Vector2(-49 + 9 * _index, -40 + 9 * _index)),
            slices.Select(_slice => _slice.Bounds));
        Assert.Equal(MallScenery.RIGHT_END, slices[^1].Bounds.Y);

        Assert.Empty(PaintedEdges.BareStripSlices(strip));
    }

    /// <summary>Each slice is named for the stretch that it paints, in the order of the stretches from left to right.</summary>
    [Fact]
    public void The_slices_take_the_stretches_names_in_order_and_every_part_names_a_picture_that_is_there()
    {
        var stretches = strip.backgroundsToLoad.Select(_slice => $"{_slice.spriteName}".Split('_')[3]).Distinct();
        Assert.Equal(["gardenArea", "entranceArea", "makeUpArea", "dressUpArea", "petArea"], stretches);

        var missing = strip.backgroundsToLoad.Concat(strip.elementsToLoad).Select(_part => $"rooms/backgrounds/{_part.spriteName}")
            .Where(_name => !ContentBundle.BuiltIn.HasSprite(_name));
        Assert.Empty(missing);
    }

    /// <summary>The gates stand where the stretches meet, and the doors and the stages inside their own stretches.</summary>
    [Fact]
    public void The_gates_doors_and_stages_stand_in_their_stretches()
    {
        Assert.InRange(MallScenery.GARDEN_GATE_X, -22, -13);
        Assert.InRange(MallScenery.DOORS_X, -13, MallScenery.MAKE_UP_LEFT);
        Assert.InRange(MallScenery.MAKE_UP_STAGE_X - 7.5f, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
        Assert.InRange(MallScenery.MAKE_UP_STAGE_X + 7.5f, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
        Assert.InRange(MallScenery.DRESS_UP_STAGE_X, MallScenery.DRESS_UP_LEFT, MallScenery.PET_GATE_X - 2.3f);
        Assert.InRange(MallScenery.PET_GATE_X, 84, 88);
    }
}
