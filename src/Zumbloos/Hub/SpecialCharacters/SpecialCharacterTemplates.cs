/*
 * Builds special characters in code. Each method makes a Parts, which lays out the body, shapes
 * and skeleton, then makes the clips from that skeleton's rig, and last has Attach join the
 * behaviour to them. The heroine also gets her companion, which shares her head's touch shape. The
 * characters still need Initialize, which gives them their spawn data.
 */
using Zumbloos.Animals;
using Zumbloos.Animals.Brillora;
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Animals.Cat;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;

namespace Zumbloos.SpecialCharacters;

/// <summary>Builds the heroine, a doll of no kind yet, and the cat.</summary>
public static class SpecialCharacterTemplates
{
    /// <summary>
    /// The heroine and the dolls share this rig and differ by skin.
    /// </summary>
    public const string DOLL_RIG = "special/doll/doll";

    public static DotwingBehaviour Dotwing()
    {
        var parts = new Parts(Rig.Load(DOLL_RIG), _mass: 22, _radius: 0.55f, _height: 3, _skin: "dotwing");
        // Enlarges only the skeleton; the capsule, the touch box and the head's box keep the sizes
        // given here.
        parts.Skeleton.Transform.LocalScale = new Vector3(1.25f);
        var head = parts.Figure.AddTouchBox(1.5f, 1.4f, 0, 2.2f);
        // Switched off, as the companion's own circle is; NibbetStateBase compares the two through
        // Overlaps.
        head.Enabled = false;
        var clips = new DotwingAnimationsData(parts.Skeleton.Rig);
        var animations = new DotwingAnimationsList { skeletonAnimation = parts.Skeleton, animationsData = clips };
        return parts.Attach(animations, new DotwingBehaviour
        {
            rb = parts.Body,
            characterCollider = parts.Solid,
            collideableCollider = parts.TouchArea,
            sortingGroup = parts.Group,
            animalTransform = parts.Figure.Transform,
            pivotTransform = parts.Pivot.Transform,
            pivot = parts.Pivot,
            nibbet = AddNibbet(parts.Figure, head),
        });
    }

    public static GlimzDollBehaviour Doll()
    {
        // No skin is named, so she wears the rig's default until Initialize dresses her from her
        // spawn data.
        var parts = new Parts(Rig.Load(DOLL_RIG), _mass: 2, _radius: 0.5f, _height: 2.3f);
        var clips = new GlimzDollAnimationsData(parts.Skeleton.Rig);
        var animations = new GlimzDollAnimationList { skeletonAnimation = parts.Skeleton, animationsData = clips };
        return parts.Attach(animations, new GlimzDollBehaviour
        {
            rb = parts.Body,
            characterCollider = parts.Solid,
            collideableCollider = parts.TouchArea,
            sortingGroup = parts.Group,
            animalTransform = parts.Figure.Transform,
            pivotTransform = parts.Pivot.Transform,
            pivot = parts.Pivot,
        });
    }

    public static CatBehaviour Cat()
    {
        var parts = new Parts(CreatureRigs.Cat, _mass: 1.5f, _radius: 0.6f, _height: 1.6f);
        var clips = new CatAnimationsData(parts.Skeleton.Rig);
        var animations = new CatAnimationsList { skeletonAnimation = parts.Skeleton, animationsData = clips };
        return parts.Attach(animations, new CatBehaviour
        {
            rb = parts.Body,
            characterCollider = parts.Solid,
            collideableCollider = parts.TouchArea,
            sortingGroup = parts.Group,
            animalTransform = parts.Figure.Transform,
            pivotTransform = parts.Pivot.Transform,
            pivot = parts.Pivot,
        });
    }

    private static NibbetBehaviour AddNibbet(SceneObject _heroine, TouchShape _head)
    {
        var skeleton = _heroine.AddSkeleton("Nibbet", Rig.Load("special/nibbet/nibbet"), "pomsa");
        // Starts inside the area where NibbetStateBase drifts, 1.1 to 1.5 across and 3.3 to 4 up,
        // so the first move is a short one.
        var nibbet = skeleton.Owner.At(1.3f, 3.6f);
        return nibbet.Add(new NibbetBehaviour
        {
            animHelper = nibbet.Add(
                new NibbetAnimationsList { skeletonAnimation = skeleton, animationsData = new NibbetAnimationsData(skeleton.Rig) }),
            spineOptimiser = nibbet.Add<SpineObjectOptimiser>(),
            nibbetCollider = nibbet.Add(new TouchCircle { Radius = 0.3f, Enabled = false }),
            dotwingHeadCollider = _head,
        });
    }

    /// <summary>
    /// Holds the object tree that the characters have in common. The root carries the body, the
    /// shapes and the behaviour; below it come Pivot, Figure and Skeleton, each within the one
    /// before, so that the picture can be scaled or swayed apart from the body.
    /// </summary>
    private sealed class Parts
    {
        private readonly SceneObject root = new("Character") { Tag = Tags.ANIMAL };

        public Parts(Rig _rig, float _mass, float _radius, float _height, string _skin = Rig.DEFAULT_SKIN)
        {
            // Turning is frozen, so knocks and throws do not tip the character over.
            Body = root.Add(new Body { Mass = _mass, Frozen = Axes.Turning });
            Solid = CharacterShapes.AddCapsule(root, _radius, _height);
            // Wider and taller than the capsule, to be easier to hit. A doll of radius 0.5 and
            // height 2.3 gets a box 1.5 wide and 2.6 high, centred at 1.15, so it reaches 0.15
            // past her at head and foot.
            TouchArea = root.AddTouchBox(_radius * 3, _height + 0.3f, 0, _height / 2);
            Group = root.Add<SortingGroup>();
            // Pivot, Figure and Skeleton must be made in this order, as each is added to the one
            // before.
            Pivot = root.AddPoint("Pivot").Add<ScaleByZ>();
            Figure = Pivot.Owner.AddPoint("Figure");
            Skeleton = Figure.AddSkeleton("Skeleton", _rig, _skin);
        }

        public Body Body { get; }

        public Collider Solid { get; }

        public TouchShape TouchArea { get; }

        public SortingGroup Group { get; }

        public ScaleByZ Pivot { get; }

        public SceneObject Figure { get; }

        public SkeletonView Skeleton { get; }

        /// <summary>
        /// Fills in the fields that the templates leave out and adds the character to the root
        /// last, when its animations, timer and follower are already there. Call it once for each
        /// Parts, since it adds components to the same root.
        /// </summary>
        public T Attach<T>(AnimationListBase _animations, T _character) where T : SpecialCharacterBase
        {
            _character.animList = root.Add(_animations);
            _character.pMat = Solid.Surface;
            // Added switched off, so the character follows nothing until this is enabled.
            _character.followComponent = root.Add(new FollowObject { Enabled = false });
            _character.coolDownTimer = root.Add<CoolDownTimer>();
            Skeleton.Owner.Add(new FigureSway(_character, _gripHeight: 1.5f));
            TouchArea.Touches(_character);
            return root.Add(_character);
        }
    }
}
