using LimitedTimeEvents.PortalEvent.Sound;
using Zumbloos.Animation;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.Optimisation;
using Zumbloos.UI.Timers;
using Zumbloos.Utilities.Particles;


namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>
/// Builds the pieces of the portal area: the portal machine with its monitor and timer, the spaceship ride, the two egg spaceships
/// to sleep in, and the midnight egg on its launch pad. Positions are from the area's own origin.
/// </summary>
public static class PortalAreaTemplate
{
    public const string FOLDER = "events/portal";
    public const float PORTAL_X = -3.9f;
    /// <summary>
    /// Far enough left of the bed that a laptop's view ends with the ship clear of the care items and the bed out of sight, by a
    /// margin that the bob of a sleeper in the rocket keeps: a little further right, no view was left clear of both.
    /// </summary>
    public const float SPACESHIP_X = 1.0f;
    public const float BED_X = 7.3f;
    public const float EGG_X = -7.4f;

    private const float PORTAL_SCALE = 0.78f;

    /// <summary>The ship ends before the care items on a laptop, with the bed out of sight beyond the edge.</summary>
    private const float SPACESHIP_SCALE = 0.6f;

    private const float BED_SCALE = 0.82f;
    private const string PORTAL_ART = FOLDER + "/portal/portal";
    private const string SHIP_RIG = FOLDER + "/spaceship/spaceship";
    private const string BED_ART = FOLDER + "/bed/egg-ship";

    public static PortalController BuildPortal(ContentBundle _content)
    {
        var frame = new ToyFrame("PortalMachine", 3.4f, 3.8f);
        Shrink(frame, PORTAL_SCALE);
        var pieces = new Hub.Toys.Rigging.ToyPieces(_content, PORTAL_ART);
        pieces.Add(frame.Back, "glow", "base", "ring", "swirl", "shutter", "lights", "antenna");
        var monitor = frame.Back.AddChild("Monitor", 0, 0.37f, -0.02f).AddSprite("Picture", null, 0, 0, 20);
        var animator = frame.AddClips(PORTAL_ART, PortalController.OPENED_STATE);
        var timer = TimerTemplate.Build(frame.Root, 0, 4.1f);
        timer.doNotChangeParentOnInit = true;
        timer.Owner.Get<SortingGroup>()?.SortingOrder = 5;
        timer.Hide();
        return frame.Finish(new PortalController
        {
            timer = timer,
            animator = animator,
            monitorItemSpriteRenderer = monitor,
            coinImage = _content.Sprite($"{PORTAL_ART}#coin"),
            starImage = _content.Sprite($"{FOLDER}/star#star"),
            coinImageScale = 0.34f,
            starImageScale = 0.26f,
        });
    }

    public static ToyPortalSpaceship BuildSpaceship(EventSoundListData _sounds)
    {
        var rig = Rig.Load(SHIP_RIG);
        var frame = new ToyFrame("PortalSpaceship", 2.4f, 2.6f);
        Shrink(frame, SPACESHIP_SCALE);
        var view = frame.Back.AddSkeleton("Spaceship", rig);
        var rim = frame.Front.AddChild("Rim");
        var rimFollower = rim.Add<BoneFollower>();
        rimFollower.followsAngle = false;
        rimFollower.followsScale = true;
        rimFollower.Follow(view, "body");
        rim.AddChild("Picture", 0, -1.5f).AddPiece("Rim", ContentBundle.BuiltIn.Sprite($"{SHIP_RIG}#front"));

        var seatHolder = frame.Back.AddChild("SeatHolder");
        var seatFollower = seatHolder.Add<BoneFollower>();
        seatFollower.followsAngle = false;
        seatFollower.Follow(view, "body");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(seatHolder, 0, 0.02f));
        frame.AddEntrance(2.4f);
        return frame.Finish(new ToyPortalSpaceship
        {
            animList = view.Owner.Add(new AnimationListPortalSpaceship
            {
                skeletonAnimation = view,
                Idle = new SpineAni(rig.Clip("Idle")),
                Active = new SpineAni(rig.Clip("Active")),
                ActiveTaps = [.. Enumerable.Range(1, 4).Select(_tap => new SpineAni(rig.Clip($"Tap{_tap}")))],
            }),
            portalEventSoundListData = _sounds,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            hideAnimalWings = true,
            timeInToy = 40,
        });
    }

    public static EggSpaceshipBed BuildBed(ContentBundle _content)
    {
        var root = new SceneObject("PortalBed");
        EggSpaceshipBedSeat[] seats = [Seat(_content, root, "MintShip", "#8fdccf", -1.4f, 14), Seat(_content, root, "PinkShip", "#ffa3c7", 1.4f, -14)];
        return root.Add(new EggSpaceshipBed { seats = seats, multipleHovers = true });
    }

    /// <summary>The midnight egg with its padlock and star counter, on a little launch pad; hidden until the room shows it.</summary>
    public static EventLockedEggRewardItem BuildLockedEgg(ContentBundle _content)
    {
        var holder = new SceneObject("MidnightEgg");
        var stand = holder.AddPiece("Stand", _content.Sprite($"{FOLDER}/stand#stand"), -1);
        var egg = LockedEggTemplate.Build(_parts => new EventLockedEggReward
        {
            mindBubble = _parts.Bubble,
            bubbleIcons = _parts.Icons,
            bubbleIconHolder = _parts.IconHolder,
            appearFx = _parts.AppearFx,
            spawnStarsFx = _parts.SpawnStarsFx,
            lockIcon = _parts.LockIcon,
            labelTransform = _parts.Label,
            skeletonAnimation = _parts.Egg,
            animalType = AnimalTypes.Black,
            pivot = _parts.Pivot,
            eggTransform = _parts.Root.Transform,
            eggBounceToLocationController = _parts.Root.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.45f, 1, 0)), new(Vector3.UnitX * 0.35f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = _parts.Root.AddChild(Zumbloos.Utilities.Particles.Effects.Group("EggDust", Zumbloos.Utilities.Particles.Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
        egg.bedRenderer = stand;
        holder.AddChild(egg.Owner).Transform.LocalPosition = new Vector3(0, 0.32f, -0.05f);
        return holder.Add(new EventLockedEggRewardItem
        {
            rewardId = EventRewardTags.MIDNIGHT_EGG,
            eventLockedEggReward = egg,
            collectablesTarget = holder.AddPoint("StarsTarget", 0, 1.1f).Transform,
        });
    }

    /// <summary>The visual is sized by its depth in the room every frame, so its size is set as the multiplier of that.</summary>
    private static void Shrink(ToyFrame _frame, float _scale) => _frame.Scale = _scale;

    private static EggSpaceshipBedSeat Seat(ContentBundle _content, SceneObject _bed, string _name, string _hull, float _x, float _tilt)
    {
        var frame = new ToyFrame(_name, 2.2f, 2.4f);
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, 0);
        Shrink(frame, BED_SCALE);
        var pieces = new Hub.Toys.Rigging.ToyPieces(_content, BED_ART, new Variables(("hull", _hull)));
        pieces.Add(frame.Back, "legs", "back", "dome", "lights");
        pieces.Add(frame.Front, "blanket", "front");
        var sparkle = pieces.Add(frame.Front, "sparkle");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.9f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 1.05f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        var animator = frame.AddClips(BED_ART, EggSpaceshipBedSeat.EMPTY_CLIP);
        var seat = frame.Finish(new EggSpaceshipBedSeat
        {
            animalRotWhileSleeping = _tilt,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
            eggSpaceshipVisuals = frame.Visual.Add(new EggSpaceshipVisuals
            {
                animator = animator,
                emptyAnimationClip = EggSpaceshipBedSeat.EMPTY_CLIP,
                equippedAnimationClip = EggSpaceshipBedSeat.EQUIPPED_CLIP,
                getButton = sparkle,
            }),
        });
        _bed.AddChild(frame.Root);
        return seat;
    }
}
