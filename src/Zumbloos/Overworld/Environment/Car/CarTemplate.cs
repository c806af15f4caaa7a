/*
 * Assembles the car as one tree of pieces under a single root, then adds the components that run
 * it. Sorting orders put the driver between the car's back and its body. The animators and the
 * controller share that root, and the skeleton made here is both started on its idle clip and
 * handed to the controller. Build returns the controller.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>Builds the little open car with its driver, parked on the road.</summary>
public static class CarTemplate
{
    public const string NAME = "Car";

    private const string ART = "overworld/environment/car";
    private const string CLIPS = "overworld/clips/car";
    private const int ORDER = 8;
    private const float CREATURE_SCALE = 0.42f;

    private static readonly Vector2 seat = new(-0.38f, 0.62f);

    public static Car Build(SceneObject _parent, ContentBundle _content, Vector2 _position, AmbientSoundsController _sounds)
    {
        var root = _parent.AddChild(NAME).At(_position.X, _position.Y);
        root.AddPiece("car-back", _content.Sprite($"{ART}#car-back"), ORDER);
        var driver = root.AddChild("Driver").At(seat.X, seat.Y);
        driver.Transform.LocalScale = new Vector3(CREATURE_SCALE, CREATURE_SCALE, 1);
        var skeleton = driver.AddSkeleton("Skeleton", CreatureRigs.Adult);
        // Orders run 8 for the back, 9 for the driver, 10 for the body and 11 for the rest, so the
        // body covers the driver's lower part.
        skeleton.SortingOrder = ORDER + 1;
        var body = root.AddPiece("car-body", _content.Sprite($"{ART}#car-body"), ORDER + 2);
        root.AddPiece("wheel-back", _content.Sprite($"{ART}#wheel-back"), ORDER + 3);
        root.AddPiece("wheel-front", _content.Sprite($"{ART}#wheel-front"), ORDER + 3);
        // The lit headlight starts hidden, as do the exhaust puffs below, because the car is built
        // parked.
        root.AddPiece("headlight", _content.Sprite($"{ART}#headlight-lit"), ORDER + 3).Owner.SetActive(false);
        foreach (var puff in new[] { "puff-1", "puff-2", "puff-3" })
        {
            root.AddPiece(puff, _content.Sprite($"{ART}#{puff}"), ORDER + 3).Owner.SetActive(false);
        }

        var bounds = body.Sprite!.Bounds;
        // The box grows by the seat's height, 0.62, and its centre rises by half of that, 0.31.
        // Its bottom edge therefore stays at the body's, while the top reaches up over the driver.
        body.Owner.AddTouchBox(bounds.Size.X, bounds.Size.Y + seat.Y, bounds.Center.X, bounds.Center.Y + seat.Y / 2);
        var idle = new SpineAni(CreatureRigs.Adult.FindClip("Sit"));
        if (idle.RefAni is { } sitting) skeleton.Player.Play(0, sitting, true);

        var clips = ClipSet.Load(CLIPS);
        // The inner Add calls run while the initializer is evaluated, so the clip animator joins
        // the root first, then the car animator, then the car.
        return root.Add(new Car
        {
            interactableType = OverworldInteractableType.Car,
            zumblooSkeleton = skeleton,
            idleAnimations = [idle],
            clickAnimations = [new(CreatureRigs.Adult.FindClip("Wave")), new(CreatureRigs.Adult.FindClip("Cheer"))],
            clickSounds = [.. SoundLibrary.Clips("CarHonk")],
            carAnimator = root.Add(new CarAnimator
            {
                animator = root.Add(new ClipAnimator { clips = clips }),
                triggerClips = { [Car.CLICK_STRING] = "Click" },
                switchClips = { [Car.IS_ON_STRING] = ("Running", "Parked") },
            }),
            ambientSoundsController = _sounds,
            carOnSound = SoundLibrary.Clip("CarEngine"),
            turnOnSound = SoundLibrary.Clip("CarEngineStart"),
            turnOffSound = SoundLibrary.Clip("CarEngineStop"),
        });
    }
}
