/*
 * Assembles one branch of the scene from a content table and wires it to a BirthdayController.
 * Build reads the plan, and the helpers it calls make children of the party object, attach their
 * components and return them for the controller's initializer. The cake, boomboxes, rug and
 * trigger area start inactive, while the confetti object is active and its emitters wait for Play.
 * The trigger serves the controller twice: as an entry in its colliders, and through the detector
 * on the same object, which reports the animals that walk in.
 */
using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>Builds a room's birthday with its cake, decorations, balloons and confetti, all hidden.</summary>
public static class BirthdayTemplate
{
    private const float CONFETTI_HEIGHT = 7.6f;
    private const float CONFETTI_WIDTH = 15;
    /// <summary>
    /// The particles controller scales this rate: 54 becomes 27 when the confetti starts and 108
    /// when it intensifies, before the growth added on each frame.
    /// </summary>
    private const float CONFETTI_RATE = 54;
    /// <summary>
    /// Measured from the pair's centre, so the boomboxes stand at x -2.15 and 2.15, 4.3 apart.
    /// </summary>
    private const float BOOMBOX_OFFSET = 2.15f;

    /// <summary>The plan names the places of the guests; a room without a garden has no picnic in it.</summary>
    public static BirthdayController Build(SceneObject _parent, ContentBundle _content, string _plan = "parties/birthday")
    {
        var plan = _content.Table<Plan>(_plan);
        var party = _parent.AddChild("Birthday");
        var area = party.AddChild(new SceneObject("PartyArea") { IsActive = false });
        var trigger = area.AddBoxCollider(new Vector3(12, 8, 14), Vector3.Zero);
        trigger.IsTrigger = true;

        // The helpers run while this initializer is evaluated, so the controller joins the party
        // object with its parts already set. A null x in the plan leaves that point null, whereas
        // an x of 0 still makes a point.
        var birthday = party.Add(new BirthdayController
        {
            formations = plan.Formations,
            colliders = [trigger],
            particlesController = AddConfetti(party),
            itemsManager = new BirthdayBackgroundItemsManager(AddBoomboxes(party), AddRug(party, _content)),
            balloonManager = AddBalloons(party, _content, plan),
            cake = AddCake(party),
            picnicPartyPoint = plan.PicnicX is { } picnicX ? party.AddPoint("PicnicPoint", picnicX).Transform : null,
            picnicFallbackPoint = plan.FallbackX is { } fallbackX
                ? party.AddPoint("FallbackPoint", fallbackX, MathHelper.GetYFromZ(-3), -3).Transform
                : null,
        });
        // Added after the controller because it needs a reference to it, and placed on the
        // trigger's own object to receive its enter events.
        area.Add(new CelebrationColliderDetector { celebrationController = birthday });
        return birthday;
    }

    private static BirthdayCake AddCake(SceneObject _party)
    {
        var cake = _party.AddChild(new SceneObject("BirthdayCake") { IsActive = false });
        return cake.Add(new BirthdayCake
        {
            view = cake.AddSkeleton("Cake", Rig.Load("parties/cake/cake")),
            candleSkinNames = ["Candle1", "Candle2", "Candle3", "Candle4", "Candle5"],
        });
    }

    private static BirthdayBoomboxes AddBoomboxes(SceneObject _party)
    {
        const float DEPTH = -4.2f;
        // The height is worked out from the depth, so a change to DEPTH moves the pair in both
        // directions at once.
        var pair = _party.AddChild(new SceneObject("Boomboxes") { IsActive = false }.At(0, MathHelper.GetYFromZ(DEPTH), DEPTH));
        return pair.Add(new BirthdayBoomboxes
        {
            Type = CelebrationTypes.BirthdayParty,
            boomboxes = [(Add("Pink", -BOOMBOX_OFFSET), "Thump"), (Add("Mint", BOOMBOX_OFFSET), "Sway")],
        });

        SkeletonView Add(string _skin, float _x)
        {
            var place = pair.AddChild($"{_skin}Boombox", _x);
            var notes = place.AddParticles("Notes", Effects.Notes());
            // The pair is still inactive here, so the notes begin once the boomboxes are switched
            // on, with no call from the controller.
            notes.PlayOnEnable = true;
            notes.Owner.At(0, 1);
            return place.AddSkeleton("Boombox", Rig.Load("parties/boombox/boombox"), _skin);
        }
    }

    private static BirthdayPicnicRug AddRug(SceneObject _party, ContentBundle _content)
    {
        // It comes to rest one unit left of the spot, and its picture lies that much to the right.
        var rug = _party.AddChild(new SceneObject("PicnicRug") { IsActive = false }.At(0, -0.55f));
        var picture = rug.AddSprite("Picture", _content.Sprite("parties/rug"), 1, 0, 2);
        picture.SortingLayer = SortingLayer.Floor;
        // BirthdayPicnicRug.Show fades alpha up to 1, so the picture has to start clear for the
        // fade to be seen.
        picture.Color = GlobalConstants.WHITE_CLEAR_COLOR;
        return rug.Add(new BirthdayPicnicRug { Type = CelebrationTypes.PicnicParty });
    }

    private static CelebrationParticlesController AddConfetti(SceneObject _party)
    {
        var confetti = _party.AddChild("Confetti");
        var paper = Effects.ConfettiRain(CONFETTI_WIDTH);
        // A second emitter rather than a shared one, because its pictures are replaced below while
        // the paper keeps its own.
        var stars = Effects.ConfettiRain(CONFETTI_WIDTH);
        paper.Rate = stars.Rate = CONFETTI_RATE;
        stars.Sprites = ParticlePictures.Painted("star heart", "sun pink white");
        var burst = Effects.Confetti(90);
        return confetti.Add(new CelebrationParticlesController
        {
            mainParticles = [Add("Paper", paper, CONFETTI_HEIGHT)],
            fancyParticles = [Add("Stars", stars, CONFETTI_HEIGHT)],
            intensifyConfetti = Add("Burst", burst, 0.5f),
            hatParticlesManager = confetti.Add(
                new ParticlesManager { particlePrefabs = [() => Effects.Group("HatPuff", Effects.Sparkle())] }),
        });

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            // Cleared before the emitter is attached, since the confetti object is already active;
            // the particles controller decides when to play it.
            _emitter.PlayOnEnable = false;
            confetti.AddParticles(_name, _emitter).Owner.At(0, _y);
            return _emitter;
        }
    }

    private static BirthdayBalloonGroupManager AddBalloons(SceneObject _party, ContentBundle _content, Plan _plan)
    {
        var sky = _party.AddChild("Balloons");
        Sprite[] looks = [.. _plan.BalloonLooks.Select(_look => _content.Sprite(_look.Picture, new Variables(("skin", _look.Color))))];
        var party = Holder(_plan.BalloonGroups);
        // A plan without picnic groups gives an empty holder rather than null, so a picnic
        // formation still finds an entry in the dictionary.
        var picnic = Holder(_plan.PicnicBalloonGroups ?? []);
        // Formations of every type but PicnicParty share one holder. ToDictionary throws on a
        // repeated key, so a plan may list each type only once.
        return sky.Add(new BirthdayBalloonGroupManager
        {
            balloonGroups = _plan.Formations.ToDictionary(_each => _each.Type, _each => _each.Type == CelebrationTypes.PicnicParty ? picnic : party),
        });

        BalloonGroupsHolder Holder(Group[] _groups) =>
            new([.. _groups.Select(_group => BalloonTemplate.AddGroup(sky, _content, _group.Offset, _group.Balloons))], looks);
    }

    private sealed record Plan(
        float? PicnicX,
        float? FallbackX,
        AnimalsFormation[] Formations,
        Group[] BalloonGroups,
        Group[]? PicnicBalloonGroups,
        Look[] BalloonLooks);

    private sealed record Group(Vector2 Offset, Vector2[] Balloons);

    /// <summary>
    /// Color is passed as the "skin" variable when the sprite of Picture is loaded.
    /// </summary>
    private sealed record Look(string Picture, string Color);
}
