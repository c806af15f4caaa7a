using Tests.Support;
using Zumbloos.LTE.ChristmasEvent;
using Zumbloos.LTE.ChristmasEvent.HubControllers;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Transitions.CarTransition;

namespace Zumbloos.Tests.LimitedTimeEvents.Christmas;

public sealed class RoomCarRideTests
{
    /// <summary>
    /// The ride's own sky goes and the winter sky takes its place under the ride's backdrop; the winter layers follow the ride's
    /// camera as its own do; a ride of an event without scenery keeps its own sky.
    /// </summary>
    [Fact]
    public void TheWinterSkyTakesTheRidesPlaceAndItsLayersJoinTheRidesOwn() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var plain = BuildRide();
        plain.BackgroundLoader.SetBackground(null);
        Assert.True(plain.BackgroundLoader.defaultBackground.IsActive);

        var ride = BuildRide();
        var asset = CarTransitionSceneEventController.Build(ContentBundle.BuiltIn);
        asset.Spawn();
        var controller = asset.Get<CarTransitionSceneEventController>()!;
        var manager = ChristmasEventTemplate.Build();
        controller.Initialize(manager.assetsManager, ride, manager.ProgressManager, null, manager.eventData);

        var holder = controller.backgroundItemsHolder;
        Assert.False(ride.BackgroundLoader.defaultBackground.IsActive);
        Assert.True(holder.BackgroundElements!.IsActive);
        Assert.Same(ride.BackgroundLoader.Owner, holder.BackgroundElements.Parent);
        Assert.Equal(2, holder.Parallaxes.Count);
        var camera = ((CarTransitionController)ride.Controller).mainCamera.Transform;
        Assert.All(holder.Parallaxes, _layer => Assert.Same(camera, _layer.target));
    });

    private static CarTransitionEventControllerSettings BuildRide()
    {
        var scene = CarTransitionScene.Build();
        var controller = scene.Get<CarTransitionController>()!;
        return new CarTransitionEventControllerSettings(controller, controller.backgroundLoader);
    }
}
