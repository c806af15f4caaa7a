using Zumbloos.Animals;
using Zumbloos.Overworld;

namespace Journeys.Rooms;

/// <summary>What a room or the map shows as it opens, at a tablet's 4:3, a laptop's 16:9 and a wide monitor's 21:9, by screen rectangles.</summary>
public sealed class FramingJourneys
{
    [Theory]
    [InlineData("1024x768")]
    [InlineData("1280x720")]
    [InlineData("2560x1080")]
    public void The_map_opens_on_the_greenhouse_and_the_malls_pet_shop(string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            var map = _game.Find<LocationManager>();
            foreach (var (room, area) in ((RoomID, RoomAreas)[])[(RoomID.Orangery, RoomAreas.OrangeryGreenhouse), (RoomID.Mall, RoomAreas.MallPet)])
            {
                var shown = ScreenRect(map.GetAreaButton(room, area)!.Owner);
                Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"{area} stands at {shown} on {screen}.");
            }
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));
    }

    /// <summary>The screen rectangle of everything that an object draws.</summary>
    private static Rect ScreenRect(SceneObject _object)
    {
        var world = _object.GetAllInChildren<Renderer>().Where(static _renderer => _renderer.Owner.IsActiveInScene)
            .Select(static _renderer => _renderer.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));
        var camera = Camera.Main!;
        return Rect.FromMinMax(camera.WorldToScreen(world.Min).XY, camera.WorldToScreen(world.Max).XY);
    }
}
