/*
 * Puts the kitchen together in code: pictures and utensils first, then the cook's seat and the
 * clips, the touch boxes, the two trigger areas and at last the components that run it. Build
 * hands the finished pieces to ToyKitchen, while AddPart, AnimationController, Steam and Crumbs
 * each make one kind of piece for it. Positions are plain numbers in the toy's own space, so a
 * picture that moves needs its touch box and its particles moved by hand. The appliances and the
 * area trigger start out disabled.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>Builds the kitchen: a counter with two cabinets, the oven, and a pot on the stove; the cook stands at its right end.</summary>
public static class KitchenTemplate
{
    /// <summary>
    /// Names both the pictures and the clips, which are loaded from the same place.
    /// </summary>
    public const string ART = "toys/kitchen/kitchen";
    private const float WIDTH = 8;
    private const float HEIGHT = 4.2f;
    /// <summary>
    /// Seat, mouth and the pivot of the taste particles are all placed by this, so they move
    /// together; the entrance has its own number and does not.
    /// </summary>
    private const float COOK_X = 3.24f;
    private const float PART_DEPTH = -0.4f;

    [ToyTemplate("Kitchen")]
    public static ToyKitchen Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Kitchen", WIDTH, HEIGHT);
        var counter = frame.Back.AddChild("Counter");
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");
        pieces.Add(counter, "splash");
        (string Id, float Period)[] utensils = [("ladle", 1.9f), ("spoon", 1.5f), ("whisk", 1.7f)];
        for (var i = 0; i < utensils.Length; i++)
        {
            pieces.Add(counter, utensils[i].Id).Add(new HangingSway { amplitude = 3.5f, period = utensils[i].Period, phase = 0.4f * i });
        }

        // Runs from the back to the front, each inside before its door, so that a closed door
        // covers what lies behind it. Keep that order when a piece is added.
        pieces.Add(counter, "body", "cabinetLeftInside", "cabinetLeft", "ovenInside", "ovenDoor", "knobA", "knobB", "clock");
        pieces.AddHidden(counter, "ovenLight");
        pieces.Add(counter, "ovenLamp", "cabinetRightInside", "cabinetRight", "top", "stove", "board", "pot");
        // The bubbles come after the pot and before the lid, which so lies over them.
        pieces.AddHidden(counter, "bubbles");
        pieces.Add(counter, "lid");
        pieces.AddHidden(counter, "steam");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, COOK_X, 0));
        frame.AddEntrance(6.24f, -0.83f);
        var animator = frame.AddClips(ART);

        // A shared parent brings the touch boxes 0.4 forward of the counter, and their own
        // positions stay flat.
        var parts = frame.Root.AddChild("Parts", 0, 0, PART_DEPTH);
        var oven = AddPart(parts, "Oven", -0.5f, 0.92f, 2, 1.2f);
        var cabinetLeft = AddPart(parts, "CabinetLeft", -2.65f, 1.11f, 1.94f, 1.54f);
        var cabinetRight = AddPart(parts, "CabinetRight", 1.33f, 1.11f, 1.34f, 1.54f);
        var pot = AddPart(parts, "Pot", -0.5f, 3.05f, 1.9f, 1.8f);

        // A body of its own, so that eggs, which have none, are noticed too.
        var area = frame.Root.AddChild("KitchenArea");
        area.Add(new Body { IsKinematic = true, UsesGravity = false, Frozen = Axes.Turning });
        // The box is 10 wide, one unit more than the counter on either side, so that creatures are
        // noticed just before they reach it.
        var trigger = area.AddBoxCollider(new Vector3(WIDTH + 2, 2.5f, 3), new Vector3(0, 0.4f, -1.5f));
        trigger.IsTrigger = true;
        // Off until a visit, so that creatures walking past an unused kitchen are not caught by
        // KitchenAreaTrigger.
        trigger.Enabled = false;
        // It rests inside the counter, and comes forward to the counter's front for a visit.
        var activity = frame.Root.AddChild("ActivityCollider", 0, 0, 1.2f).AddBoxCollider(new Vector3(WIDTH, 2.5f, 0.4f), new Vector3(0, 1.25f, 0));
        activity.IsTrigger = true;

        // The cook's mouth, a little left of the seat at 3.24 - 0.35 = 2.89. Crumbs fall from
        // here, and a fed dish flies here.
        var eatTarget = frame.Root.AddPoint("EatTarget", COOK_X - 0.35f, 1.25f, -0.2f);
        // The steam's x of -0.5 is the pot's own, and its height of 3.7 lies above the middle of
        // the pot's touch box at 3.05.
        var kitchenController = frame.Root.Add(new KitchenToyController
        {
            animationController = frame.Root.Add(AnimationController(animator)),
            oven = oven,
            cabinetLeft = cabinetLeft,
            cabinetRight = cabinetRight,
            pot = pot,
            steamParticles = counter.AddParticles("Steam", Steam(), -0.5f, 3.7f, -0.05f),
        });
        // A tap reaches an appliance only once its collider has been enabled; the touchables
        // themselves are complete already.
        foreach (var part in new[] { oven, cabinetLeft, cabinetRight, pot }) part.partCollider.Enabled = false;

        // Crumbs belong at the mouth, but the taste shows above the head, so the pivot is 2.6 -
        // 1.25 = 1.35 higher.
        var eating = frame.Root.Add(new AnimalEatingController
        {
            foodParticles = Crumbs(eatTarget),
            particlesPivot = frame.Root.AddPoint("ParticlesPivot", COOK_X, 2.6f, -0.3f).Transform,
        });

        // Hands over the very objects that were built above, so ToyKitchen and the controllers
        // work on the same colliders and touchables.
        return frame.Finish(new ToyKitchen
        {
            eatTarget = eatTarget.Transform,
            activityCollider = activity,
            activityTrigger = trigger,
            kitchenArea = area.Add<KitchenAreaTrigger>(),
            animalEatingController = eating,
            kitchenController = kitchenController,
            allowedTouchables = [oven.touchable, cabinetLeft.touchable, cabinetRight.touchable, pot.touchable],
            cameraZoomOffset = new Vector2(0.3f, 1.75f),
            cameraSizeOffset = 0.3f,
            transferAnimalTouch = false,
            shouldDisableCollideableWhileInUse = false,
        });
    }

    private static InteractableKitchenPart AddPart(SceneObject _parts, string _name, float _x, float _y, float _width, float _height)
    {
        var place = _parts.AddChild(_name, _x, _y);
        // The touchable is made before the box, because the box has to be told which one it
        // reports to.
        var touchable = place.Add(new TouchableEvent { cameraMovementAllowed = false });
        return new InteractableKitchenPart { partCollider = place.AddTouchBox(_width, _height).Touches(touchable), touchable = touchable };
    }

    private static KitchenToyAnimationController AnimationController(ClipAnimator _animator)
    {
        var clips = _animator.clips;
        // KitchenAnimation.From throws when a clip lies on another track than the one named here,
        // so a mismatch shows when the kitchen is built and not in play. Opening and closing share
        // a track for each appliance, so one replaces the other while the rest keep moving.
        KitchenAnimation Clip(string _name, KitchenAnimationTracks _track) => KitchenAnimation.From(clips, _name, _track);
        return new KitchenToyAnimationController
        {
            skeletonAnimation = _animator,
            equipAnim = Clip("Equip", KitchenAnimationTracks.Base),
            unequipAnim = Clip("Unequip", KitchenAnimationTracks.Base),
            lidOpenAnim = Clip("LidOpen", KitchenAnimationTracks.Pot),
            lidOpenSmokeAnim = Clip("LidOpenSmoke", KitchenAnimationTracks.Pot),
            lidCloseAnim = Clip("LidClose", KitchenAnimationTracks.Pot),
            potCookingAnim = Clip("PotCooking", KitchenAnimationTracks.Pot),
            openOven = Clip("OvenOpen", KitchenAnimationTracks.Oven),
            closeOven = Clip("OvenClose", KitchenAnimationTracks.Oven),
            openLeftCabinet = Clip("CabinetLeftOpen", KitchenAnimationTracks.CabinetLeft),
            closeLeftCabinet = Clip("CabinetLeftClose", KitchenAnimationTracks.CabinetLeft),
            openRightCabinet = Clip("CabinetRightOpen", KitchenAnimationTracks.CabinetRight),
            closeRightCabinet = Clip("CabinetRightClose", KitchenAnimationTracks.CabinetRight),
        };
    }

    /// <summary>Puffs that well up out of the pot and drift apart.</summary>
    private static ParticleEmitter Steam() => new()
    {
        Sprites = [ParticlePictures.Puff],
        Bursts = [new(9)],
        Duration = 1.6f,
        Shape = EmitterShape.Box(1.1f, 0.1f),
        Lifetime = (1, 1.6f),
        Direction = 90,
        Arc = 35,
        Speed = (0.8f, 1.6f),
        Sway = 0.4f,
        Size = (0.35f, 0.7f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.4f, 1), (1, 1.3f)),
        ColorOverLife = Gradient.Even(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0)),
        SortingLayer = SortingLayer.Foreground,
    };

    /// <summary>Crumbs in the dish's two colours, falling from the cook's mouth while it chews.</summary>
    private static ParticlesController Crumbs(SceneObject _mouth)
    {
        // A function and not one shared emitter, because the two need separate colours:
        // EatSequence tints the first with the main colour and the second with the other. Each
        // gives 6 + 5 + 5 = 16 crumbs in three bursts, so a meal drops 32.
        ParticleEmitter Crumb() => new()
        {
            Sprites = [ParticlePictures.Dot],
            Bursts = [new(6), new(5, 0.35f), new(5, 0.7f)],
            Duration = 1.1f,
            Shape = EmitterShape.Circle(0.15f),
            Lifetime = (0.45f, 0.8f),
            Direction = 200,
            Arc = 70,
            Speed = (1.2f, 2.6f),
            Gravity = 9,
            Size = (0.08f, 0.16f),
            SortingLayer = SortingLayer.Foreground,
        };
        var effect = Effects.Group("Crumbs", Crumb(), Crumb());
        // Hung on the mouth, so the crumbs start wherever the eating point is placed.
        _mouth.AddChild(effect.Owner);
        return effect;
    }
}
