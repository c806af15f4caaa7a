/*
 * Each public builder takes an empty root object, hangs pictures, particles and a clip animator on
 * it, and returns the one component that ties them together. The parts are arranged around what a
 * hit does: the component switches off the picture's own object, so bursts hang beside that object
 * and not under it. Strengths and durations come from a tuning table that is loaded at first use
 * and then kept, while touch sizes are constants here.
 */
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>
/// Builds the things of a flying level, one template for each kind, the same in every world: balloons in five colours, coins,
/// rockets, bubbles, magnets, storm clouds, rain clouds and gusts. Their tuning is in the items table.
/// </summary>
public static class FlyingItemTemplates
{
    public const string ART = "items";
    public static readonly string[] BALLOON_COLOURS = ["pink", "sky", "sun", "mint", "lilac"];

    private const float BALLOON_RADIUS = 0.42f;
    private const float COIN_RADIUS = 0.34f;
    private const float PICK_UP_RADIUS = 0.45f;
    private const float STORM_RADIUS = 0.72f;
    private const float RAIN_RADIUS = 0.78f;
    /// <summary>
    /// Measured from the middle, so the gust's touch area is a tall box, 1.1 wide and 2.7 high, and
    /// not a circle like the others.
    /// </summary>
    private static readonly Vector2 WIND_HALF_SIZE = new(0.55f, 1.35f);

    /// <summary>The tuning of the things: how long and how much they slow, boost, shield, pull and sway.</summary>
    public static FlyingItemsTuning Tuning => field ??= FlyingItemsTuning.Load();

    /// <summary>
    /// Carries two whole looks, balloon and coin, under separate parents of which one is active at
    /// a time. SetCoinState and Reset swap them, so a balloon can turn into a coin without being
    /// rebuilt.
    /// </summary>
    public static FlyingGameCollectable Balloon(SceneObject _root)
    {
        var balloon = _root.AddChild("Balloon");
        // Read once into a local, because the property asks for all five sprites again at each
        // read. The first colour only fills the renderer until PickColour draws one at random.
        var colours = Balloons;
        var look = balloon.Add(new SpriteRenderer { Sprite = colours[0], SortingOrder = 2 });
        var glow = balloon.AddSprite("Glow", Art("balloon-glow"), 0, 0, 1).Owner;
        glow.SetActive(false);
        // Hangs on the root because a hit switches off the balloon object, which holds the
        // renderer itself; a burst under it would vanish too. The glow is a child of the balloon
        // on purpose of the same rule: it goes out of sight with it.
        var pop = Hidden(_root.AddParticles("Pop", BalloonPop()));
        var coinParent = _root.AddChild("CoinLook");
        var coin = coinParent.AddSprite("coin", Art("coin"), 0, 0, 2);
        // A sibling of the coin's picture, not its child: the hit hides the picture and must leave
        // the burst showing.
        var coinBurst = Hidden(coinParent.AddParticles("Sparkle", Effects.Sparkle(10)));
        coinParent.SetActive(false);
        _root.Add(new ClipAnimator { clips = Clips("balloon"), startClip = "Idle" });
        return _root.Add(new FlyingGameCollectable
        {
            collider = new FlyingTrigger(BALLOON_RADIUS),
            spriteRenderer = look,
            hitParticles = pop,
            glowFx = glow,
            sprites = [.. colours],
            coinParent = coinParent,
            collectableParent = balloon,
            coinSpriteRenderer = coin,
            coinParticles = coinBurst,
        });
    }

    public static FlyingGameCoin Coin(SceneObject _root) => _root.Add(new FlyingGameCoin
    {
        collider = new FlyingTrigger(COIN_RADIUS),
        spriteRenderer = Spinning(_root, "coin", "coin"),
        hitParticles = Hidden(_root.AddParticles("Sparkle", Effects.Sparkle(10))),
    });

    /// <summary>
    /// The table's boost time and amount replace the defaults that the component declares, so tune
    /// them there.
    /// </summary>
    public static FlyingGamePowerup Rocket(SceneObject _root) => _root.Add(new FlyingGamePowerup
    {
        collider = new FlyingTrigger(PICK_UP_RADIUS),
        spriteRenderer = Bubble(_root, "rocket"),
        hitParticles = Hidden(_root.AddParticles("Stars", Effects.Stars(14))),
        speedupTime = Tuning.BoostTime,
        speedupAmount = Tuning.BoostAmount,
    });

    public static FlyingGameShield Shield(SceneObject _root) => _root.Add(new FlyingGameShield
    {
        collider = new FlyingTrigger(PICK_UP_RADIUS),
        spriteRenderer = Bubble(_root, "shield"),
        hitParticles = Hidden(_root.AddParticles("Stars", Effects.Sparkle(14))),
        activeTime = Tuning.ShieldTime,
    });

    public static FlyingGameMagnet Magnet(SceneObject _root) => _root.Add(new FlyingGameMagnet
    {
        collider = new FlyingTrigger(PICK_UP_RADIUS),
        spriteRenderer = Bubble(_root, "magnet"),
        hitParticles = Hidden(_root.AddParticles("Stars", Effects.Sparkle(14))),
        activeTime = Tuning.MagnetTime,
        range = Tuning.MagnetRange,
    });

    public static FlyingGameObstacle Storm(SceneObject _root)
    {
        var cloud = _root.AddChild("Cloud");
        // Both pictures go into the list that the obstacle fades and resets; one left out of it
        // would stay in the sky after the cloud has cleared.
        var pieces = new List<SpriteRenderer> { cloud.AddSprite("storm", Art("storm"), 0, 0, 2), cloud.AddSprite("bolt", Art("storm-bolt"), 0, -0.45f, 1) };
        var obstacle = _root.Add(new FlyingGameObstacle
        {
            collider = new FlyingTrigger(STORM_RADIUS),
            slowDownAmount = Tuning.SlowDownAmount,
            slowDownDuration = Tuning.SlowDownDuration,
            collisionParticles = Hidden(_root.AddParticles("Puff", Effects.Poof())),
            collisionSound = "FlyingStormRumble",
            clearSound = "FlyingStormClear",
            spriteRenderers = pieces,
            animator = _root.Add(new ClipAnimator { clips = Clips("cloud"), startClip = "Idle" }),
        });
        return obstacle;
    }

    public static FlyingGameBalloonDropObstacle RainCloud(SceneObject _root)
    {
        var cloud = _root.AddChild("Cloud");
        var pieces = new List<SpriteRenderer> { cloud.AddSprite("rain-cloud", Art("rain-cloud"), 0, 0, 2) };
        // Plays from the start, unlike the splash, since the rain is the cloud's idle look; the
        // component stops it on a collision and starts it again on Reset. Speed times lifetime
        // sets how far a drop falls: from 3.5 × 0.45, about 1.6 units, to 4.5 × 0.6 = 2.7.
        var rain = _root.AddParticles("Rain", new ParticleEmitter
        {
            Sprites = [Art("raindrop")],
            Shape = EmitterShape.Box(1.5f, 0.1f),
            Rate = 16,
            Loop = true,
            PlayOnEnable = true,
            Direction = -90,
            Arc = 4,
            Speed = (3.5f, 4.5f),
            Lifetime = (0.45f, 0.6f),
            Size = (0.16f, 0.22f),
            FollowsMotion = true,
            SortingLayer = SortingLayer.Default,
        }, 0, -0.35f);
        return _root.Add(new FlyingGameBalloonDropObstacle
        {
            collider = new FlyingTrigger(RAIN_RADIUS),
            slowDownAmount = Tuning.SlowDownAmount,
            slowDownDuration = Tuning.SlowDownDuration,
            dropAmount = Tuning.RainDrop,
            collisionParticles = Hidden(_root.AddParticles("Splash", Effects.Splash(Color.Hex("#8fd3ff"), 20))),
            rainParticles = rain,
            collisionSound = "FlyingRainSplash",
            clearSound = "FlyingStormClear",
            spriteRenderers = pieces,
            animator = _root.Add(new ClipAnimator { clips = Clips("cloud"), startClip = "Idle" }),
        });
    }

    public static FlyingGameWindArea Gust(SceneObject _root)
    {
        var swirl = _root.AddChild("Swirl");
        // Not handed to the component, so a hit doesn't hide this picture: only the streaks stop,
        // and the whirl plays over it.
        swirl.AddSprite("gust", Art("gust"), 0, 0, 1);
        var leaves = _root.AddParticles("Streaks", new ParticleEmitter
        {
            Sprites = [Art("gust-streak"), Art("leaf")],
            Shape = EmitterShape.Box(1, 2.4f),
            Rate = 7,
            Loop = true,
            PlayOnEnable = true,
            Direction = 90,
            Arc = 50,
            Speed = (0.6f, 1.4f),
            Lifetime = (0.9f, 1.4f),
            Size = (0.25f, 0.45f),
            Spin = (-120, 120),
            Sway = 0.6f,
            SortingLayer = SortingLayer.Default,
        });
        _root.Add(new ClipAnimator { clips = Clips("gust"), startClip = "Idle" });
        return _root.Add(new FlyingGameWindArea
        {
            collider = new FlyingTrigger(0, WIND_HALF_SIZE),
            effectStrength = Tuning.WindStrength,
            effectDuration = Tuning.WindTime,
            idleParticles = leaves,
            collisionParticles = Hidden(_root.AddParticles("Whirl", Effects.Dust(12))),
        });
    }

    private static ClipSet Clips(string _kind) => FlyingContent.Clips($"clips/{_kind}");

    /// <summary>One drawing, in the five colours.</summary>
    private static Sprite[] Balloons =>
        [.. BALLOON_COLOURS.Select(_colour => FlyingContent.Sprite($"{ART}#balloon", new Variables(("skin", _colour))))];

    /// <summary>
    /// Joins the sheet and the picture's id, so "coin" asks for "items#coin".
    /// </summary>
    private static Sprite Art(string _id) => FlyingContent.Sprite($"{ART}#{_id}");

    /// <summary>A taken balloon bursts into a little puff of paper and sparkles.</summary>
    private static ParticleEmitter BalloonPop()
    {
        var paper = Effects.Confetti(12);
        paper.Speed = (2, 6);
        paper.Gravity = 3;
        paper.Lifetime = (0.6f, 1);
        return paper;
    }

    /// <summary>
    /// Readies a burst for a later hit. The component activates the emitter's object and then calls
    /// Play, so PlayOnEnable is off to keep activation alone from starting it. The emitter must
    /// already be attached, as its Owner is used here.
    /// </summary>
    private static ParticleEmitter Hidden(ParticleEmitter _emitter)
    {
        _emitter.PlayOnEnable = false;
        _emitter.Owner.SetActive(false);
        return _emitter;
    }

    /// <summary>
    /// Puts the picture on a child and the animator on the root, and returns the child's renderer.
    /// A hit then switches off the child alone, and the root with its burst stays active.
    /// </summary>
    private static SpriteRenderer Spinning(SceneObject _root, string _picture, string _clip)
    {
        var sprite = _root.AddSprite("Look", Art(_picture), 0, 0, 2);
        _root.Add(new ClipAnimator { clips = Clips(_clip), startClip = "Idle" });
        return sprite;
    }

    /// <summary>A pick-up floats in a soap bubble.</summary>
    private static SpriteRenderer Bubble(SceneObject _root, string _picture)
    {
        var look = _root.AddSprite("Look", Art("bubble"), 0, 0, 3);
        // A child of the bubble, so that switching off the returned renderer's object hides the
        // bubble and its contents together.
        look.AddSprite("Inside", Art(_picture), 0, 0, 2);
        _root.Add(new ClipAnimator { clips = Clips("pick-up"), startClip = "Idle" });
        return look;
    }
}

/// <summary>How strongly each kind of thing acts on the creature.</summary>
public sealed record FlyingItemsTuning(
    float SlowDownAmount, float SlowDownDuration, int RainDrop, float BoostAmount, float BoostTime, float ShieldTime,
    float MagnetTime, float MagnetRange, float WindStrength, float WindTime)
{
    /// <summary>
    /// Reads the table afresh at each call; the templates go through their Tuning property, which
    /// keeps the first result.
    /// </summary>
    public static FlyingItemsTuning Load() => ContentBundle.BuiltIn.Table<FlyingItemsTuning>("minigames/flying/tuning");
}
