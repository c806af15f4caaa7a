/*
 * Checks the rules of the car ride to and from the mall: its direction, its driver, the layers
 * that slide past and the sky behind them, and which creatures block the bag's spot after the
 * return. The direction, driver, hiding and distance rules are asked directly with plain values.
 * The parallax and sky tests spawn scene objects, so each runs in a fresh process.
 */
using Zumbloos.Sequences.Concrete.BackFromMallSequence;
using Zumbloos.Transitions.CarTransition;

namespace Zumbloos.Tests.Mall;

public sealed class CarRideTests
{
    [Theory]
    [InlineData(RoomID.Mall, CarTransitionType.Outgoing)]
    [InlineData(RoomID.Main, CarTransitionType.Returning)]
    [InlineData(RoomID.Second, CarTransitionType.Returning)]
    public void The_ride_goes_out_only_towards_the_mall(RoomID _destination, CarTransitionType _expected) =>
        Assert.Equal(_expected, CarTransitionController.GetTransitionType(_destination));

    // The creature that got in, whether the mall's key creature is owned, the grown-ups, and who drives.
    public static TheoryData<AnimalTypes, bool, int, AnimalTypes> Drivers => new()
    {
        { AnimalTypes.Bee, true, 5, AnimalTypes.Bee },
        { AnimalTypes.None, true, 5, AnimalTypes.DozoziLightning },
        { AnimalTypes.None, false, 0, AnimalTypes.DozoziLightning },
        { AnimalTypes.None, false, 3, AnimalTypes.PinkyHeart },
    };

    /// <summary>
    /// The rules are tried in order: a creature that got in wins even when the key creature is
    /// owned, and a grown one is picked only when the key creature isn't owned and there are
    /// adults. With 0 adults the key creature drives although it isn't owned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drivers))]
    public void The_creature_that_got_in_drives_else_the_key_creature_when_owned_or_nobody_is_grown_else_a_grown_one(
        AnimalTypes _selected, bool _isKeyOwned, int _adults, AnimalTypes _expected)
    {
        // Counts calls of the picker, which must run once when its answer is used and not at all
        // otherwise, so it is never asked to pick from no adults.
        int picks = 0;
        var driver = CarTransitionController.ChooseDriver(_selected, _isKeyOwned, _adults, () =>
        {
            picks++;
            return AnimalTypes.PinkyHeart;
        });

        Assert.Equal(_expected, driver);
        Assert.Equal(_expected == AnimalTypes.PinkyHeart ? 1 : 0, picks);
    }

    // A layer's rate, the camera's place, and where the layer then stands, having started at x 2.
    public static TheoryData<float, float, float> Layers => new()
    {
        { 0.9f, -20, -16 },
        { 0, -20, 2 },
        { -0.4f, 10, -2 },
    };

    /// <summary>
    /// The new x is the start plus the rate times the camera's move from 0: 2 + 0.9 * -20 = -16,
    /// and 2 - 0.4 * 10 = -2. The camera's y and z change as well, but the layer's stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layers))]
    public void A_layer_keeps_its_own_start_and_slides_by_its_rate_of_the_cameras_move(float _rate, float _cameraX, float _expectedX) =>
        FreshProcess.Run($"{_rate}|{_cameraX}|{_expectedX}", static _case =>
        {
            // A static lambda can't capture the test's parameters, so they arrive as one string,
            // in the order rate, camera x, expected x.
            var numbers = _case.Split('|').Select(float.Parse).ToArray();
            var camera = new SceneObject("Camera").Spawn();
            var layer = new SceneObject("Layer").At(2, 1, 30).Spawn().Add(new HorizontalParallax { rate = numbers[0], updateManually = true });
            layer.SetTarget(camera.Transform);

            camera.Transform.LocalPosition = new Vector3(numbers[1], 3, -20);
            layer.UpdateParallax();
            Assert.Equal(new Vector3(numbers[2], 1, 30), layer.Transform.LocalPosition);

            // A hidden layer is left where it is.
            layer.Owner.SetActive(false);
            // Were the layer still showing, a rate of 0.9 would take it on to 2 + 0.9 * -15 =
            // -11.5.
            camera.Transform.LocalPosition = new Vector3(numbers[1] + 5, 3, -20);
            layer.UpdateParallax();
            Assert.Equal(numbers[2], layer.Transform.LocalPosition.X);
        });

    [Theory]
    [InlineData(CarTransitionType.Outgoing, CarTransitionType.Outgoing, true)]
    [InlineData(CarTransitionType.Returning, CarTransitionType.Outgoing, false)]
    public void A_hideable_layer_is_hidden_on_the_ride_of_its_own_direction_only(
        CarTransitionType _hiddenOn, CarTransitionType _ride, bool _isHidden) =>
        Assert.Equal(_isHidden, new HideableParallax("Town", _hiddenOn, null!).IsHiddenOnTransition(_ride));

    [Fact]
    public void An_events_own_sky_takes_the_place_of_the_rides_keeping_its_own_placement_and_none_leaves_the_default() =>
        FreshProcess.Run(static _folder =>
        {
            var holder = new SceneObject("Background").At(5, 0, 60).Spawn();
            var sky = holder.AddChild("Sky");
            var loader = holder.Add(new CarTransitionBackgroundLoader { defaultBackground = sky });

            loader.SetBackground(null);
            Assert.True(sky.IsActiveInScene);

            var own = new SceneObject("EventSky").At(1, 2, 3).Spawn();
            // Starts hidden, so that the loader has to switch it on itself.
            own.SetActive(false);
            loader.SetBackground(own);
            Assert.False(sky.IsActiveInScene);
            Assert.True(own.IsActiveInScene);
            Assert.Same(holder, own.Parent);
            // The local position survives the move under the holder. Keeping the world position
            // instead would give (-4, 2, -57), as the holder stands at (5, 0, 60).
            Assert.Equal(new Vector3(1, 2, 3), own.Transform.LocalPosition);
        });

    // Where a creature stands, measured from the bag's spot on the floor, and whether it is in the bag's way.
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(9, 2, 0, true)]
    [InlineData(9, 2.3f, 0, false)]
    [InlineData(-6, -7, 0, true)]
    [InlineData(9.3f, 0, -40, false)]
    [InlineData(2, 0, 40, true)]
    public void Creatures_within_a_squared_distance_of_85_of_the_bags_spot_are_in_its_way_whatever_their_depth(
        float _dx, float _dy, float _dz, bool _isInTheWay)
    {
        // The limit is inclusive and counts x and y only: 9 and 2 give 81 + 4 = 85, in the way,
        // while 9 and 2.3 give 86.29, clear.
        var spot = new Vector3(44, 0.2f, 0.6f);
        Assert.Equal(_isInTheWay, BackFromMallSequenceController.IsInBagsWay(spot + new Vector3(_dx, _dy, _dz), spot));
    }
}
