using Zumbloos.Hub.Rooms;

namespace Zumbloos.Tests.Rooms;

public sealed class RoomAreaFrameTests
{
    private static readonly RoomAreaData everyShape = OrchardArea("Every shape", RoomAreas.OrangeryTrees, _wide: 2, _wideTablet: 4);
    private static readonly RoomAreaData narrowOnly = OrchardArea("Narrow only", RoomAreas.OrangeryPet);

    /// <summary>An area of the orchard opening at 1 and at 3 on a narrow screen, with a wide screen's and a wide tablet's places if given.</summary>
    private static RoomAreaData OrchardArea(string _name, RoomAreas _area, float? _wide = null, float? _wideTablet = null) => new()
    {
        name = _name,
        room = RoomID.Orangery,
        area = _area,
        InitialCameraPosition = 1,
        WideCameraPosition = _wide,
        NarrowCameraPosition = 3,
        WideTabletCameraPosition = _wideTablet,
    };

    // The screen's width and height, and the middle of the frame that an area with a place for every shape, and one with a
    // narrow place only, takes there.
    public static TheoryData<int, int, float, float> Screens => new()
    {
        { 1024, 768, 3, 3 },
        { 1440, 1080, 3, 3 },
        { 1280, 800, 4, 3 },
        { 1440, 900, 4, 3 },
        { 1440, 960, 4, 3 },
        { 1280, 720, 1, 1 },
        { 1920, 1080, 1, 1 },
        { 2560, 1080, 2, 1 },
    };

    /// <summary>A 16:10 screen's place is taken only between 4:3 and 16:9, and an area without one keeps its narrow place there.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void An_area_is_framed_about_the_place_given_for_its_screens_shape(int _width, int _height, float _everyShape, float _narrowOnly)
    {
        float aspect = (float)_width / _height;
        Assert.Equal(_everyShape, everyShape.FrameCentre(aspect));
        Assert.Equal(_narrowOnly, narrowOnly.FrameCentre(aspect));
    }
}
