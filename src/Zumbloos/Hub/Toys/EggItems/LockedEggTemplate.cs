/*
 * Builds a locked egg in code and puts a controller over it. The generic Build lays out the egg,
 * padlock, counter, thought bubble and two effects under one pivot, gathers them in Parts and lets
 * the caller's function make the controller. The plain Build uses it with a LockedEggController.
 * Only then are the counter's text and the touch circle added, since both need the finished
 * controller. The effects stay inactive until the controller switches them on.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>Builds a locked egg: the egg with a padlock on its front, a counter beside it and a thought bubble above.</summary>
public static class LockedEggTemplate
{
    public const string ART = "egg-rewards/lock";

    private const float BUBBLE_SCALE = 1.25f;

    /// <summary>
    /// Sorting order 3 puts the number above the counter's badge, which has order 2.
    /// </summary>
    private static readonly EggPriceTextTemplate counterText = new(0.36f, Color.White, UiColors.Ink, new Vector2(0, -0.02f), 3);
    /// <summary>
    /// Scales the ring's size of 2.4 over its 0.8 seconds: it starts at 0.48, is full at 0.28
    /// seconds and ends at 3.24.
    /// </summary>
    private static readonly Curve ringGrowth = Curve.Smooth((0, 0.2f), (0.35f, 1), (1, 1.35f));
    /// <summary>
    /// Three even stops keep the ring solid for the first half of its life and fade it out over the
    /// second.
    /// </summary>
    private static readonly Gradient ringFade = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0));

    /// <summary>
    /// The starsLabel is not set here, because the generic Build makes it once the controller
    /// exists.
    /// </summary>
    public static LockedEggController Build() => Build(static _parts => new LockedEggController
    {
        mindBubble = _parts.Bubble,
        bubbleIcons = _parts.Icons,
        bubbleIconHolder = _parts.IconHolder,
        appearFx = _parts.AppearFx,
        spawnStarsFx = _parts.SpawnStarsFx,
        lockIcon = _parts.LockIcon,
        labelTransform = _parts.Label,
        skeletonAnimation = _parts.Egg,
    });

    /// <summary>The same egg, with a controller of the caller's making over its parts.</summary>
    public static TController Build<TController>(Func<Parts, TController> _create) where TController : LockedEggController
    {
        var content = ContentBundle.BuiltIn;
        var root = new SceneObject("LockedEgg");
        root.Add<SortingGroup>();
        var pivot = root.AddPoint("Pivot");
        pivot.Add<ScaleByZ>();
        var egg = CreatureSkeletons.AddEgg(pivot);
        egg.Player.Play(0, "Idle", _loop: true);

        var padlock = pivot.AddPoint("Lock", 0, 0.45f, -0.05f);
        padlock.AddSprite("Padlock", content.Sprite($"{ART}#padlock"), 0, 0, 1).Transform.LocalScale = new Vector3(0.72f);
        // Has no picture until SetLockIcon gives it one. Order 2 keeps it above the padlock's 1.
        var lockIcon = padlock.AddSprite("Icon", null, 0, 0.02f, 2);
        lockIcon.Transform.LocalScale = new Vector3(0.33f);

        var counter = pivot.AddPoint("Counter", 0.5f, 0.22f, -0.08f);
        counter.AddSprite("Badge", content.Sprite($"{ART}#counter"), 0, 0, 2);

        var (bubble, icons, holder) = BuildBubble(pivot, content);
        var parts = new Parts(
            root, pivot, egg, bubble, icons, holder, pivot.AddChild(AppearEffect(content)), pivot.AddChild(StarsEffect(content)), lockIcon,
            counter.Transform);
        var controller = root.Add(_create(parts));
        // Builds the text under labelTransform, so _create must have set that to the counter.
        // SetData can write the number only after this.
        controller.SetStarsLabelTextMesh(counterText);
        root.AddTouchCircle(0.9f, 0, 0.7f).Touches(controller);
        return controller;
    }

    /// <summary>A thought of the collectable, up and to the right, whose picture sits on a holder of its own.</summary>
    private static (MindBubble Bubble, List<Sprite> Icons, Transform Holder) BuildBubble(SceneObject _pivot, ContentBundle _content)
    {
        var bubble = _pivot.AddPoint("MindBubble", 0.55f, 1.5f, -0.1f);
        bubble.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var look = bubble.AddPoint("Look", 0.55f, 0.75f);
        // Enlarges the cloud and the picture together, while SetLockIcon scales only the holder
        // inside. A holder scale of 0.8 therefore comes out as 1 within the bubble.
        look.Transform.LocalScale = new Vector3(BUBBLE_SCALE);
        var cloud = look.AddSprite("Cloud", _content.Sprite($"{ART}#bubble"));
        cloud.Owner.AddSprite("Trail", _content.Sprite($"{ART}#bubbleTrail"));
        var holder = look.AddPoint("IconHolder", 0, 0, -0.01f);
        var touchArea = bubble.AddTouchBox(1.6f, 1.2f, 0.55f, 0.75f);
        touchArea.Enabled = false;
        // The bubble and, through Parts, the controller hold this same list. SetLockIcon puts the
        // picture in its first place, and the bubble sees it there; a copy would leave the bubble
        // empty.
        var icons = new List<Sprite>();
        var thought = bubble.Add(new MindBubble
        {
            icons = icons,
            communicateIcons = [],
            background = cloud,
            iconPlaceholder = holder.AddSprite("Icon", null, 0, 0, 1),
            boxCollider2D = touchArea,
        });
        return (thought, icons, holder.Transform);
    }

    /// <summary>A flash of light with rays and sparks as the egg arrives; off until it is asked for.</summary>
    private static SceneObject AppearEffect(ContentBundle _content)
    {
        var effect = new SceneObject("AppearFx").At(0, 0.7f, -0.2f);
        effect.AddParticles("Ring", Once(new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{ART}#appearRing")],
            Bursts = [new(1)],
            Lifetime = 0.8f,
            Size = 2.4f,
            SizeOverLife = ringGrowth,
            ColorOverLife = ringFade,
        }));
        effect.AddParticles("Sparks", Once(new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{ART}#appearSpark")],
            Bursts = [new(10)],
            Shape = EmitterShape.Circle(0.4f),
            Lifetime = (0.6f, 1),
            Speed = (2.5f, 5),
            Drag = 3,
            Size = (0.25f, 0.5f),
            Spin = (-180, 180),
        }));
        // Switched off after its emitters are added. As they play on enable, SetActive(true) is
        // all that ShowAppearEffects needs to start them.
        effect.SetActive(false);
        return effect;
    }

    /// <summary>Stars and hearts that burst from the lock.</summary>
    private static SceneObject StarsEffect(ContentBundle _content)
    {
        var effect = new SceneObject("SpawnStarsFx").At(0, 0.55f, -0.2f);
        effect.AddParticles("Stars", Once(new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{ART}#star"), _content.Sprite($"{ART}#heartStar")],
            Bursts = [new(14)],
            Shape = EmitterShape.Circle(0.3f),
            Lifetime = (0.7f, 1.1f),
            Speed = (3.5f, 7),
            Drag = 3,
            Gravity = 3,
            Size = (0.3f, 0.55f),
            Spin = (-240, 240),
        }));
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// Gives an effect the settings for a single show. The duration is the longest life a particle
    /// can have, so 1 second for the sparks and 1.1 for the stars; Lifetime must therefore be set
    /// before the emitter comes here.
    /// </summary>
    private static ParticleEmitter Once(ParticleEmitter _emitter)
    {
        _emitter.Duration = _emitter.Lifetime.Max;
        _emitter.PlayOnEnable = true;
        _emitter.SortingLayer = SortingLayer.Foreground;
        return _emitter;
    }

    /// <summary>The pieces of a locked egg that its controller is given.</summary>
    public sealed record Parts(
        SceneObject Root, SceneObject Pivot, SkeletonView Egg, MindBubble Bubble, List<Sprite> Icons, Transform IconHolder, SceneObject AppearFx,
        SceneObject SpawnStarsFx, SpriteRenderer LockIcon, Transform Label);
}
