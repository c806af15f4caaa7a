using Zumbloos.Overworld;

namespace Zumbloos.Tests.Overworld;

public sealed class AreaButtonLayoutTests
{
    private static readonly List<Location> locations = LocationsTemplate.Build(new SceneObject("Places"), ContentBundle.BuiltIn);

    /// <summary>Where two buttons' touch shapes overlap, a tap on one picture can open its neighbour instead.</summary>
    [Fact]
    public void No_two_buttons_on_the_map_overlap()
    {
        var boxes = locations.SelectMany(static _location => _location.Areas)
            .Select(static _area => (_area.roomArea, Box: _area.Owner.Get<TouchShape>()!.Bounds))
            .ToList();

        var overlapping =
            from first in boxes
            from second in boxes
            where first.roomArea < second.roomArea && Overlap(first.Box, second.Box)
            select $"{first.roomArea} and {second.roomArea}";
        Assert.Empty(overlapping);
    }

    /// <summary>Every button must be in the view the map opens with at 16:9, so that none is found only by scrolling.</summary>
    [Fact]
    public void Each_of_the_eighteen_buttons_lies_in_the_opening_view()
    {
        var buttons = locations.SelectMany(static _location => _location.Areas).ToList();

        Assert.Equal(18, buttons.Count);
        Assert.All(buttons, static _area =>
        {
            var center = _area.Owner.Get<TouchShape>()!.Bounds.Center;
            Assert.True(center.X is > -24 and < 24 && center.Y is > -17 and < 8, $"{_area.roomArea} is out of the opening view.");
        });
    }

    private static bool Overlap(Bounds _first, Bounds _second) =>
        _first.Min.X < _second.Max.X && _second.Min.X < _first.Max.X && _first.Min.Y < _second.Max.Y && _second.Min.Y < _first.Max.Y;
}
