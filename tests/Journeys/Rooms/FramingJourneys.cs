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
    public void The_nursery_opens_with_its_matching_machine_whole_and_the_dolls_clear_of_the_buttons(string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            var machine = ScreenRect(Stage.Current.Roots.Select(static _root => _root.Find("MatchingMachine")).OfType<SceneObject>().First());
            AssertWhole("The matching machine", machine);

            var buttons = Buttons();
            var covered = Stage.Current.FindAll<SpecialCharacterBase>().Select(static _doll => (_doll.Owner.Name, Rect: ScreenRect(_doll.Owner)))
                .SelectMany(_doll => buttons.Where(_button => _button.Rect.Overlaps(_doll.Rect)).Select(_button => $"{_doll.Name} under {_button.Name}"));
            Assert.Empty(covered);
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));
    }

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
            var map = _game.Find<LocationManager>();
            foreach (var (room, area) in ((RoomID, RoomAreas)[])[(RoomID.Orangery, RoomAreas.OrangeryGreenhouse), (RoomID.Mall, RoomAreas.MallPet)])
            {
                AssertWhole(area.ToString(), ScreenRect(map.GetAreaButton(room, area)!.Owner));
            }
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));
    }

    private static Rect ScreenBounds => new(0, 0, Screen.Width, Screen.Height);

    private static void AssertWhole(string _what, Rect _shown) =>
        Assert.True(ScreenBounds.Contains(_shown.Min) && ScreenBounds.Contains(_shown.Max), $"{_what} stands at {_shown} on {ScreenBounds}.");

    /// <summary>The buttons on the screen, each with its screen rectangle.</summary>
    private static List<(string Name, Rect Rect)> Buttons() =>
        [.. Stage.Current.FindAll<UiButton>().Where(static _button => _button.Owner.IsActiveInScene)
            .Select(static _button => (_button.Owner.Name, Rect: _button.Owner.Get<UiRect>()!.ScreenRect)).Where(static _button => _button.Rect.Overlaps(ScreenBounds))];

    /// <summary>The screen rectangle of everything that an object draws.</summary>
    private static Rect ScreenRect(SceneObject _object)
    {
        var world = _object.GetAllInChildren<Renderer>().Where(static _renderer => _renderer.Owner.IsActiveInScene)
            .Select(static _renderer => _renderer.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));
        var camera = Camera.Main!;
        return Rect.FromMinMax(camera.WorldToScreen(world.Min).XY, camera.WorldToScreen(world.Max).XY);
    }
}
