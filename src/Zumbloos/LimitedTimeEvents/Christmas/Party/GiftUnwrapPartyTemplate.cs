/*
 * Assembles the scene objects for the gift party and wires them into one
 * ConsumableGiftSequenceController. Build creates the trigger area, the gift parent, the tint and
 * the controller, and calls one helper for the box, one for each content and one for the snowfall.
 * Box and contents hang under the gift parent and start inactive; the controller switches on the
 * box and the content it needs. The helpers place named points whose transforms the content
 * components later use as tween targets, so moving a point changes the animation.
 */
using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Ball;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>
/// Builds the unwrapping party: the wrapped box and the six things it can hold, each beside the spot where the box opens, and the
/// tint over the room. Positions are from the party's parent, which stands where the event's area does.
/// </summary>
public static class GiftUnwrapPartyTemplate
{
    public const string FOLDER = "events/christmas/party";
    public const string GIFT_BOX_RIG = FOLDER + "/giftbox/giftbox";
    public const string PLAN = FOLDER + "/plan";
    /// <summary>
    /// Applied to the skeleton inside the box, while the controller scales the box's root to 1.4,
    /// so the rig ends at 0.45 x 1.4 = 0.63 of its own size.
    /// </summary>
    public const float GIFT_BOX_SCALE = 0.45f;

    /// <summary>How deep the party stands, in the room's depth: in front of everything else.</summary>
    public const float PARTY_Z = -3.2f;

    private static readonly Color TINT = Color.Hex("#2f4f8f");

    /// <summary>The party's place on the floor, from a parent that stands on the floor at <paramref name="_parentZ"/>.</summary>
    public static Vector3 Floor(float _x, float _z, float _parentZ) =>
        new(_x, Zumbloos.Utilities.MathHelper.GetYFromZ(_z) - Zumbloos.Utilities.MathHelper.GetYFromZ(_parentZ), _z - _parentZ);

    /// <summary>
    /// _parentZ must be the depth at which _parent really stands, because it is subtracted from the
    /// party's depth; a wrong value shifts the party in both height and depth.
    /// </summary>
    public static ConsumableGiftSequenceController Build(SceneObject _parent, ContentBundle _content, float _parentZ, SceneObject _roomParent)
    {
        var plan = _content.Table<Plan>(PLAN);
        var party = _parent.AddChild("GiftUnwrapParty");
        var area = party.AddChild(new SceneObject("PartyArea") { IsActive = false });
        var trigger = area.AddBoxCollider(new Vector3(12, 8, 14), Vector3.Zero);
        trigger.IsTrigger = true;

        // Carries the box, the contents and the main creature's point, so the controller can shift
        // them together by setting one X.
        var giftParent = party.AddChild("GiftParent");
        // With a parent at depth -1 the local Z is -3.2 + 1 = -2.2, and the local Y is the
        // difference between the floor heights at the two depths.
        giftParent.Transform.LocalPosition = Floor(0, PARTY_Z, _parentZ);
        var box = BuildGiftBox(giftParent);
        var fade = party.AddChild("Fade", 0, 2, -6.4f).AddSprite("Tint", _content.Sprite($"{FOLDER}/giftbox/giftbox#tint"));
        // Starts fully clear and switched off; the controller activates it and raises the alpha
        // from here, so the tint does not pop in.
        fade.Color = TINT.WithAlpha(0);
        fade.SortingLayer = SortingLayer.Foreground;
        fade.SortingOrder = -10;
        fade.Owner.SetActive(false);

        var christmas = party.Add(new ConsumableGiftSequenceController
        {
            formations = plan.Formations,
            colliders = [trigger],
            particlesController = Snowfall(party),
            giftBox = box,
            giftParent = giftParent.Transform,
            mainAnimalPoint = giftParent.AddPoint("MainAnimalPoint", -1.9f, 0).Transform,
            spawnFX = static () => Zumbloos.Utilities.Particles.Effects.Group("GiftPuff", Zumbloos.Utilities.Particles.Effects.Sparkle()).Owner,
            fade = fade,
            loadableGiftBoxAssets =
            [
                new(EventRewardTags.CONSUMABLE_GIFT_BALLOONS, Balloons(giftParent, _content)),
                new(EventRewardTags.CONSUMABLE_GIFT_ZUMBLOO, Zumbloo(giftParent)),
                new(EventRewardTags.CONSUMABLE_GIFT_SNOWMAN, Snowman(giftParent)),
                new(EventRewardTags.CONSUMABLE_GIFT_PENGUINS, Penguins(giftParent)),
                new(EventRewardTags.CONSUMABLE_GIFT_BALL, Ball(giftParent, _content, _roomParent)),
                new(EventRewardTags.CONSUMABLE_GIFT_BOOMBOX, Boombox(giftParent)),
            ],
        });
        // Added after the controller because the detector needs a reference to it.
        area.Add(new CelebrationColliderDetector { celebrationController = christmas });
        return christmas;
    }

    private static ConsumableGiftBox BuildGiftBox(SceneObject _giftParent)
    {
        var root = _giftParent.AddChild(new SceneObject("WrappedGift") { IsActive = false });
        // The skin named here is just a starting look, as the controller sets the gift's skin
        // before each flight.
        var view = root.AddSkeleton("Box", Rig.Load(GIFT_BOX_RIG), "blueBox");
        // The scale goes on the view, not the root, because the controller overwrites the root's
        // scale when the box flies.
        view.Transform.LocalScale = new Vector3(GIFT_BOX_SCALE);
        // One below the 6 used for the snowman, penguins and boombox, which places them in front
        // of the box.
        view.SortingOrder = 5;
        var clips = view.Player.Clips;
        return root.Add(new ConsumableGiftBox
        {
            skeleton = view,
            giftOpen = clips["GiftOpen"],
            giftOpenedIdle = clips["GiftOpenedIdle"],
            giftDisappear = clips["GiftDisappear"],
            giftClosedIdle = clips["GiftClosedIdle"],
        });
    }

    private static ConsumableGiftBoxBalloons Balloons(SceneObject _giftParent, ContentBundle _content)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftBalloons") { IsActive = false });
        var group = BalloonTemplate.AddGroup(root, _content, Vector2.Zero, [new(-0.8f, 2.4f), new(0.2f, 2.9f), new(1.1f, 2.3f), new(0.5f, 1.9f)]);
        // The group's anchor is on while the balloons below are switched off one by one, so a
        // balloon can be shown by its own switch once the root is active.
        group.Anchor.Owner.SetActive(true);
        string[] colours = ["#f05a6e", "#7ed37c", "#ffd75e", "#8fcfff"];
        for (int i = 0; i < group.Balloons.Count; i++)
        {
            var balloon = group.Balloons[i];
            // The index wraps round the colour list: balloons 0 to 3 take the four colours in
            // order, and a fifth would take the first again.
            balloon.SetSprite(_content.Sprite("parties/balloons#round", new Variables(("skin", colours[i % colours.Length]))));
            balloon.autoStateChangeEnabled = false;
            balloon.Owner.SetActive(false);
        }

        return root.Add(new ConsumableGiftBoxBalloons { balloons = group.Balloons });
    }

    private static ConsumableGiftBoxZumbloo Zumbloo(SceneObject _giftParent)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftZumbloo") { IsActive = false });
        // No skeleton is built here, since the party's creature is passed in by SetAnimal. The
        // landing point lies 1.6 to the right of the box's spot.
        return root.Add(new ConsumableGiftBoxZumbloo { landingPoint = root.AddPoint("LandingPoint", 1.6f, 0).Transform });
    }

    private static ConsumableGiftBoxSnowman Snowman(SceneObject _giftParent)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftSnowman") { IsActive = false });
        var view = root.AddSkeleton("Snowman", Rig.Load($"{FOLDER}/snowman/snowman"));
        view.SortingOrder = 6;
        view.Transform.LocalScale = new Vector3(0.8f);
        var clips = view.Player.Clips;
        // The points trace the path: up inside the box from 0.2 to 0.9, over the edge at height
        // 1.6, and down to the floor 1.9 to the right.
        return root.Add(new ConsumableGiftBoxSnowman
        {
            skeleton = view,
            waveAnimation = clips["Wave"],
            jumpAnimation = clips["Jump"],
            danceAnimation = clips["Dance"],
            insideBoxMovePoint1 = root.AddPoint("InBox1", 0, 0.2f).Transform,
            insideBoxMovePoint2 = root.AddPoint("InBox2", 0, 0.9f).Transform,
            outJumpPoint1 = root.AddPoint("Jump1", 1.1f, 1.6f).Transform,
            outJumpPoint2 = root.AddPoint("Jump2", 1.9f, 0).Transform,
        });
    }

    private static ConsumableGiftBoxPenguins Penguins(SceneObject _giftParent)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftPenguins") { IsActive = false });
        // An extra parent between root and penguins lets the pair travel as one while each
        // penguin's local X holds the spread.
        var pair = root.AddChild("Pair");
        var rig = Rig.Load($"{FOLDER}/penguin/penguin");
        var left = pair.AddSkeleton("PenguinLeft", rig, "Red");
        var right = pair.AddSkeleton("PenguinRight", rig, "Green");
        foreach (var penguin in new[] { left, right })
        {
            penguin.Transform.LocalScale = new Vector3(0.7f);
            penguin.SortingOrder = 6;
        }

        // Both penguins are built from the same rig, so clips taken from the left one are played
        // on the right one as well.
        var clips = left.Player.Clips;
        var third = root.AddPoint("Front", 1.2f, -0.35f, -0.4f);
        // This scale is read as the pair's final size, not used for the point itself: 0.7 x 1.15 =
        // 0.805 for each penguin at the front.
        third.Transform.LocalScale = new Vector3(1.15f);
        return root.Add(new ConsumableGiftBoxPenguins
        {
            penguinsParent = pair.Transform,
            penguinLeft = left,
            penguinRight = right,
            idleAnimation = clips["Idle"],
            jumpAnimation = clips["Jump"],
            danceAnimation = clips["Dance"],
            runAnimation = clips["Run"],
            movePoint1 = root.AddPoint("Up", 0.3f, 1.6f).Transform,
            movePoint2 = root.AddPoint("Down", 1.4f, 0).Transform,
            movePoint3 = third.Transform,
        });
    }

    private static ConsumableGiftBoxBall Ball(SceneObject _giftParent, ContentBundle _content, SceneObject _roomParent)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftBall") { IsActive = false });
        var pivot = root.AddPoint("Pivot", 0, 0.8f);
        // The cast throws if the template returns another kind of toy, so the two must stay in
        // step.
        var ball = (ToyBall)BallTemplate.Build(_content);
        ball.scaleInOnUnlock = false;
        // The ball hangs from the pivot, 0.8 above the root, and so starts at the pivot's place
        // when the gift is shown.
        pivot.AddChild(ball.Owner);
        return root.Add(new ConsumableGiftBoxBall
        {
            ball = ball,
            pivot = pivot.Transform,
            movePoint1 = root.AddPoint("Up", 0.8f, 2).Transform,
            movePoint2 = root.AddPoint("Down", 2.2f, 0.7f).Transform,
            roomParent = _roomParent,
        });
    }

    private static ConsumableGiftBoxBoombox Boombox(SceneObject _giftParent)
    {
        var root = _giftParent.AddChild(new SceneObject("GiftBoombox") { IsActive = false });
        var view = root.AddSkeleton("Boombox", Rig.Load($"{FOLDER}/boombox/boombox"));
        view.Transform.LocalScale = new Vector3(0.7f);
        // Same order as the other skeleton gifts, above the box.
        view.SortingOrder = 6;
        var clips = view.Player.Clips;
        return root.Add(new ConsumableGiftBoxBoombox
        {
            skeleton = view,
            showUpAnimation = clips["ShowUp"],
            playAnimation = clips["Play"],
            movePoint1 = root.AddPoint("Up", 0.7f, 1.8f).Transform,
            movePoint2 = root.AddPoint("Down", 1.8f, 0).Transform,
        });
    }

    private static CelebrationParticlesController Snowfall(SceneObject _party)
    {
        var sky = _party.AddChild("Snowfall");
        var snow = Zumbloos.Utilities.Particles.Effects.ConfettiRain(15);
        snow.Sprites = ParticlePictures.Painted("snowflake", "white sky cream");
        snow.Rate = 12;
        // A second emitter, not a second sprite set on the first, because the controller takes the
        // main and the fancy particles as separate lists.
        var stars = Zumbloos.Utilities.Particles.Effects.ConfettiRain(15);
        stars.Sprites = ParticlePictures.Painted("star snowflake", "sun white");
        stars.Rate = 12;
        return sky.Add(new CelebrationParticlesController
        {
            mainParticles = [Add("Snow", snow, 7.6f)],
            fancyParticles = [Add("Stars", stars, 7.6f)],
            intensifyConfetti = Add("Burst", Zumbloos.Utilities.Particles.Effects.Confetti(90), 0.5f),
            hatParticlesManager = sky.Add(new ParticlesManager { particlePrefabs = [() => Zumbloos.Utilities.Particles.Effects.Group("HatPuff", Zumbloos.Utilities.Particles.Effects.Sparkle())] }),
        });

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            // Set before the emitter is added, so that joining an active object does not start it;
            // the particles controller decides when it plays.
            _emitter.PlayOnEnable = false;
            sky.AddParticles(_name, _emitter).Owner.At(0, _y);
            // The same emitter is handed back, which lets the object initializer above both add it
            // to the scene and store it.
            return _emitter;
        }
    }

    /// <summary>
    /// The shape read from the plan table; the creatures' formations come from that data, not from
    /// code.
    /// </summary>
    private sealed record Plan(AnimalsFormation[] Formations);
}
