/*
 * Assembles the flying-hat scene under a parent object from a table with one entry for each world.
 * Build adds a flight object, hangs the flyer's collider, the balloons and the confetti beneath
 * it, and hands all of them to the controller that it returns. Balloons and confetti are made at
 * once, while a trail is only described by a factory and made when a flight asks for it. The
 * controller still needs its Initialize call before it can fly.
 */
using MiniGames.Flying;
using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>Builds a room's flying-hat scene: each world's balloons and trail, the confetti, and what carries the flyer.</summary>
public static class FlyingHatTemplate
{
    private const string PLAN = "flying-hats/flight";
    private const float CONFETTI_HEIGHT = 7.6f;
    private const float CONFETTI_WIDTH = 12;
    private const float CONFETTI_RATE = 40;

    // Round the flyer's body, which is about two units tall, from its feet.
    private const float FLYER_RADIUS = 0.9f;
    /// <summary>
    /// The sphere reaches from 1.1 - 0.9 = 0.2 to 1.1 + 0.9 = 2 units above the feet. Change the
    /// two numbers together, or it slides off the body.
    /// </summary>
    private const float FLYER_MIDDLE = 1.1f;

    public static FlyingHatSequenceController Build(SceneObject _parent)
    {
        var content = ContentBundle.BuiltIn;
        // ReadPlan is public but Plan is private, so the table travels as an object and is cast
        // back here.
        var plan = (Plan)ReadPlan();
        var flight = _parent.AddChild("HatFlight");
        // Each effect's function captures its own world's trail, so every call builds a fresh
        // particle group with that world's settings.
        return flight.Add(new FlyingHatSequenceController
        {
            flyingAnimalCollider = AddFlyer(flight),
            flyingGameAnimations = AnimationsData.Shared,
            flyingGameHatData = FlyingGameLevelHatData.Load(),
            balloonsManager = AddBalloons(flight, content, plan),
            particlesController = AddConfetti(flight),
            hatEffects = [.. plan.Worlds.Select(_world => new FlyingHatEffect($"{_world.Type}Trail", _world.Type, () => Trail(content, _world.Trail)))],
        });
    }

    /// <summary>Where each world's balloons float and what trail it leaves; read once, and kept for the run.</summary>
    public static object ReadPlan() => ContentBundle.BuiltIn.Table<Plan>(PLAN);

    /// <summary>A body of its own, since the balloons are scenery, and scenery never meets scenery.</summary>
    private static SceneObject AddFlyer(SceneObject _flight)
    {
        var flyer = _flight.AddChild(new SceneObject("FlyingAnimal") { IsActive = false, Tag = FlyingHatSequenceController.FLYING_ANIMAL_TAG });
        var body = flyer.AddBody();
        // Kinematic and without gravity, the body goes only where its parent carries it; as a
        // trigger, the sphere notices balloons without pushing them.
        body.IsKinematic = true;
        body.UsesGravity = false;
        flyer.AddSphereCollider(FLYER_RADIUS, new Vector3(0, FLYER_MIDDLE, 0)).IsTrigger = true;
        return flyer;
    }

    private static FlyingHatBalloonGroupManager AddBalloons(SceneObject _flight, ContentBundle _content, Plan _plan)
    {
        var sky = _flight.AddChild("Balloons");
        // A world listed twice in the plan is not caught here, but makes the manager's Initialize
        // throw.
        return sky.Add(new FlyingHatBalloonGroupManager { balloonGroupHolders = [.. _plan.Worlds.Select(Holder)] });

        // Builds one world's balloons under the shared sky object, and one sprite for each look,
        // with the look's colour filled into the picture's "skin" variable.
        FlyingHatBalloonGroupsHolder Holder(World _world) => new(
            _world.Type,
            [.. _world.BalloonGroups.Select(_group => BalloonTemplate.AddGroup(sky, _content, _group.Offset, _group.Balloons))],
            [.. _world.BalloonLooks.Select(_look => _content.Sprite(_look.Picture, new Variables(("skin", _look.Color))))]);
    }

    /// <summary>
    /// Sets up falling paper, a burst and the puff for returned head clothes; the paper and the
    /// burst wait until the controller plays them.
    /// </summary>
    private static CelebrationParticlesController AddConfetti(SceneObject _flight)
    {
        var confetti = _flight.AddChild("Confetti");
        var paper = Effects.ConfettiRain(CONFETTI_WIDTH);
        paper.Rate = CONFETTI_RATE;
        return confetti.Add(new CelebrationParticlesController
        {
            mainParticles = [Add("Paper", paper, CONFETTI_HEIGHT)],
            fancyParticles = [],
            intensifyConfetti = Add("Burst", Effects.Confetti(70), 0.5f),
            hatParticlesManager = confetti.Add(new ParticlesManager { particlePrefabs = [() => Effects.Group("HatPuff", Effects.Sparkle())] }),
        });

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            // Switched off before the emitter joins the scene, so that it does not start by
            // itself. The same emitter is returned, which lets the initializer above place and
            // assign it in one go.
            _emitter.PlayOnEnable = false;
            confetti.AddParticles(_name, _emitter).Owner.At(0, _y);
            return _emitter;
        }
    }

    /// <summary>Little things of the hat's world, shed about the flyer and left behind in the air.</summary>
    private static ParticlesController Trail(ContentBundle _content, TrailPlan _trail)
    {
        // World space leaves shed pieces where they were dropped instead of dragging them along
        // with the flyer. The longest lifetime, 1.8 s, is also how long FlyingHatEffect.Stop keeps
        // the object before destroying it, so raising it delays that too.
        var emitter = new ParticleEmitter
        {
            Sprites = [.. _trail.Pictures.Select(_picture => _content.Sprite(_picture))],
            Rate = _trail.Rate,
            Loop = true,
            WorldSpace = true,
            Shape = EmitterShape.Circle(0.5f),
            Lifetime = (1.1f, 1.8f),
            Direction = _trail.Direction,
            Arc = 150,
            Speed = (0.6f, 1.8f),
            Drag = 1.5f,
            Gravity = _trail.Gravity,
            Sway = 0.5f,
            Size = (0.3f, 0.5f),
            Rotation = (-25, 25),
            Spin = (-90, 90),
            SortingLayer = SortingLayer.Foreground,
        };
        var trail = Effects.Group("HatTrail", emitter);
        // FlyingHatEffect.Stop ends the trail and destroys its object, so the group must not
        // switch itself off.
        trail.disableOnComplete = false;
        return trail;
    }

    private sealed record Plan(World[] Worlds);

    /// <summary>
    /// One entry supplies both the balloon set and the trail of its world, matched by Type.
    /// </summary>
    private sealed record World(FlyingGameLevelType Type, Group[] BalloonGroups, Look[] BalloonLooks, TrailPlan Trail);

    private sealed record Group(Vector2 Offset, Vector2[] Balloons);

    private sealed record Look(string Picture, string Color);

    /// <summary>A direction in degrees from the right, counter-clockwise; a negative gravity lets the things rise.</summary>
    private sealed record TrailPlan(string[] Pictures, float Rate, float Direction, float Gravity);
}
