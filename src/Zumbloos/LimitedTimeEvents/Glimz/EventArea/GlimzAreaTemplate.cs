using Zumbloos.Animation;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>
/// Builds the pieces of the band area: the DJ pad with the next capsule on its deck, and the drum kit. Positions are from the
/// area's own origin.
/// </summary>
public static class GlimzAreaTemplate
{
    public const string FOLDER = "events/glimz";

    // The pad stands just right of the blue incubator, whole before the care items on a tablet. The drums stand beyond the right
    // edge of a tablet's and a laptop's opening and whole on a wide monitor; the shelf stands past them, out of that opening's view,
    // far enough past them that the band's place between the two holds a doll, the widest of its members.
    public const float PAD_X = -2.79f;
    public const float DRUMS_X = 7.8f;
    public const float SHELF_X = 14.3f;

    private const float DECK_CAPSULE_SCALE = 0.55f;
    private const float DRUMS_SEAT_Y = 0.9f;
    private const float SHELF_SCALE = 0.75f;

    /// <summary>The pad with its speakers and shadow fits between the blue incubator and the care items on a tablet.</summary>
    private const float PAD_SCALE = 0.68f;

    /// <summary>The capsule looks of the creatures, free as the packs give them.</summary>
    public static EggCapsuleDataHolder CapsuleData() => EggCapsuleLooks.Load();

    public static GlimzDjPad BuildDjPad(ContentBundle _content)
    {
        var frame = new ToyFrame("GlimzDjPad", 4.4f * PAD_SCALE, 3.4f * PAD_SCALE) { Scale = PAD_SCALE };
        var view = frame.Back.AddSkeleton("DjPad", Rig.Load($"{FOLDER}/djpad/djpad"));
        var clips = view.Player.Clips;

        var deck = frame.Visual.AddChild("Deck", 0, 0, -0.1f);
        var follower = deck.Add<BoneFollower>();
        follower.followsScale = true;
        follower.followsAngle = false;
        follower.Follow(view, "deck");
        var holder = deck.AddChild("Capsule");
        holder.Transform.LocalScale = new Vector3(DECK_CAPSULE_SCALE);
        var capsuleView = holder.AddSkeleton("CapsuleSkeleton", Rig.Load(EventRewardsPackTemplate.RIG), "common");
        capsuleView.Player.Play(0, capsuleView.Player.Clips["idle"], true);
        var egg = holder.AddChild("Egg", 0, EventRewardsPackTemplate.ITEM_Y, -0.05f).AddPiece("Egg", Sprite.White, 1);
        egg.Transform.LocalScale = new Vector3(0.9f);
        var capsule = holder.Add(new EggCapsule { skeletonAnimation = capsuleView, eggSpriteRenderer = egg });

        var sparkles = frame.Visual.AddChild("Sparkles", 0, 2.6f, -0.3f).Add(new ParticleEmitter
        {
            Sprites = [ParticlePictures.Star, ParticlePictures.Sparkle, _content.Sprite($"{FOLDER}/disc#note")],
            Loop = true,
            Rate = 2.2f,
            Duration = 2,
            Lifetime = (1.4f, 2.2f),
            Speed = (0.4f, 0.9f),
            Direction = 90,
            Arc = 70,
            Gravity = -0.3f,
            Sway = 0.4f,
            Size = (0.16f, 0.28f),
            Palette = [Color.Hex("#ffe27a"), Color.Hex("#9ad8ff"), Color.Hex("#ff9ed0"), Color.White],
            Shape = EmitterShape.Circle(1.4f),
            SortingLayer = SortingLayer.Foreground,
        });

        var bubble = MindBubbleTemplate.Build(frame.Root, 1.4f * PAD_SCALE, 3.7f * PAD_SCALE);
        var pad = frame.Finish(new GlimzDjPad
        {
            skeletonAnimation = view,
            idleRef = clips["Idle"],
            idleClaimedRef = clips["IdleClaimed"],
            tapRef = clips["Tap"],
            tapClaimedRef = clips["TapClaimed"],
            claimRef = clips["Claim"],
            drumwaveActiveRef = clips["DrumwaveActive"],
            drumwaveOffRef = clips["DrumwaveOff"],
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0, 2.0f * PAD_SCALE).Transform,
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 2.6f * PAD_SCALE).Transform,
            mindBubble = bubble,
            rewardItem = deck,
            eggCapsule = capsule,
            capsuleDataHolder = CapsuleData(),
            particles = sparkles,
        });
        bubble.SetParentTouchable(pad);
        return pad;
    }

    public static ToyDrumsGlimz BuildDrums(ContentBundle _content)
    {
        var frame = new ToyFrame("ToyDrumsGlimz", 3.4f, 3.0f);
        var back = frame.Back.AddSkeleton("DrumsBack", Rig.Load($"{FOLDER}/drums/drums"), "back");
        var front = frame.Front.AddSkeleton("DrumsFront", Rig.Load($"{FOLDER}/drums/drums"), "front");
        var clips = front.Player.Clips;
        back.Player.Play(0, back.Player.Clips["Idle"], true);
        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Visual, 0, DRUMS_SEAT_Y));
        frame.AddEntrance(2.2f);
        var drums = frame.Finish(new ToyDrumsGlimz
        {
            drumsRenderer = front,
            idleAnimation = clips["Idle"],
            dollPlayAnimation = clips["DollPlay"],
            zumbloosPlayAnimation = clips["ZumblooPlay"],
            spineOptimizer = front.Owner.Add(new SpineObjectOptimiser()),
            hideAnimalWings = true,
            timeInToy = 20,
        });
        return drums;
    }

    public static GlimzEventIAPObject BuildShelf(ContentBundle _content)
    {
        var root = new SceneObject("GlimzCapsuleShelf");
        var visual = root.AddChild("Visual");
        visual.Transform.LocalScale = new Vector3(SHELF_SCALE);
        var view = visual.AddSkeleton("Jukebox", Rig.Load($"{FOLDER}/shelf/shelf"));
        var clips = view.Player.Clips;
        var texts = visual.AddChild("Texts", 0, 4.7f, -0.1f);
        var capsules = CapsuleData();
        EventIapObjectWithCapsulesSeat[] seats = [Seat(root, "SeatLeft", -0.95f, 12), Seat(root, "SeatRight", 0.95f, -12)];
        return root.Add(new GlimzEventIAPObject
        {
            seats = seats,
            multipleHovers = true,
            // The middle of the bays behind the doors, in front of them.
            rewardTarget = visual.AddPoint("RewardTarget", 0, 2.2f, -0.4f).Transform,
            capsuleDataHolder = capsules,
            skeletonAnimation = view,
            doorsStateClosedRef = clips["DoorsClosed"],
            doorsStateNoDoorsRef = clips["NoDoors"],
            doorsOpenRef = clips["DoorsOpen"],
            doorsCloseRef = clips["DoorsClose"],
            insidePillowsRef = clips["InsidePillows"],
            textsParent = texts,
            doubleShelf = Shelf(visual, "DoubleShelf", 2, capsules),
            singleShelf_2Capsules = Shelf(visual, "SingleShelf2Capsules", 2, capsules),
            singleShelf = Shelf(visual, "SingleShelf", 1, capsules),
        });
    }

    /// <summary>A row of capsule slots in the shelf; the shelf shows none while it is a bed.</summary>
    private static GlimzIAPObjectShelf Shelf(SceneObject _parent, string _name, int _slots, EggCapsuleDataHolder _capsules)
    {
        var shelf = _parent.AddChild(_name, 0, 2.2f, -0.2f);
        var slots = Enumerable.Range(0, _slots).Select(_index =>
        {
            var slot = shelf.AddChild($"Capsule{_index}", (_index - ((_slots - 1) / 2f)) * 1.6f, 0);
            slot.Transform.LocalScale = new Vector3(0.5f);
            var view = slot.AddSkeleton("CapsuleSkeleton", _capsules.SkeletonDataAsset, "common");
            var egg = slot.AddChild("Egg", 0, EventRewardsPackTemplate.ITEM_Y, -0.05f).AddPiece("Egg", Sprite.White, 1);
            return slot.Add(new EggCapsule { skeletonAnimation = view, eggSpriteRenderer = egg });
        }).ToList();
        var row = shelf.Add(new GlimzIAPObjectShelf { capsules = slots });
        shelf.SetActive(false);
        return row;
    }

    private static EventIapObjectWithCapsulesSeat Seat(SceneObject _shelf, string _name, float _x, float _tilt)
    {
        var frame = new ToyFrame(_name, 1.8f, 2.2f);
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, -0.3f);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.45f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.75f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.0f, _depth: 1.6f);
        var seat = frame.Finish(new EventIapObjectWithCapsulesSeat { animalRotWhileSleeping = _tilt, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        _shelf.AddChild(frame.Root);
        return seat;
    }
}
