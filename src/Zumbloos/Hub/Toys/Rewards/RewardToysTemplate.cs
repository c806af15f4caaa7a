using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// Builds the reward toys that hang above the room: the flower swing, whose rig swings its seat, and the unicorn cloud and the bat,
/// beds whose pieces are moved by their own code. Each stands with its shadow on the floor of the room's back row.
/// </summary>
public static class RewardToysTemplate
{
    private const string FOLDER = "toys/rewards";
    private const string SWING = $"{FOLDER}/swing/super-swing";
    private const string CLOUD = $"{FOLDER}/unicorn-cloud";
    private const string BAT = $"{FOLDER}/bat";

    // The toys hang over the back row of the floor, where their shadows fall.
    private const float FLOOR_DEPTH = 2.4f;
    private const float SEAT_DEPTH = -0.15f;
    private const float SHADOW_DEPTH = 0.05f;

    // Ink, faint: the shadow's pictures are white, so that a bed can light them.
    private static readonly Color shadowTint = new(0.29f, 0.145f, 0.376f, 0.3f);

    [ToyTemplate("SuperSwing")]
    public static RewardSwing BuildSwing(ContentBundle _content)
    {
        // The touch area covers the seat and its rider, 2.5 units below where the swing turns.
        var frame = new ToyFrame("SuperSwing", 3, 3);
        frame.TouchArea.Owner.Transform.LocalPosition = new Vector3(0, -3.5f, 0);
        var view = frame.Back.AddSkeleton("Swing", Rig.Load(SWING));
        var seat = view.AddBoneFollower("Seat", "sit");
        seat.Transform.LocalPosition = seat.Transform.LocalPosition with { Z = SEAT_DEPTH };
        var squash = view.AddBoneFollower("Squash", "seat");
        squash.Get<BoneFollower>()!.followsScale = true;

        frame.AddRiderSlots(seat.Transform);
        frame.AddSlot<PetSlot>(seat.Transform, SlotType.Main);
        var clips = view.Player.Clips;
        return frame.Finish(new RewardSwing
        {
            skeleton = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleSwingAnimation = clips["Idle"],
            activeSwingAnimation = clips["Swing"],
            scalePivot = squash.Transform,
            timeInToy = 12,
            shouldHideHatWhileInUse = false,
        });
    }

    [ToyTemplate("UnicornCloud")]
    public static RewardCloudBed BuildCloud(ContentBundle _content)
    {
        var frame = BedFrame("UnicornCloud", 4.2f, 2.6f, -1);
        var pieces = new ToyPieces(_content, CLOUD);
        pieces.Add(frame.Back, "tail", "cloud", "mane", "ears", "horn", "face", "awake");
        pieces.AddHidden(frame.Back, "asleep");
        pieces.Add(frame.Front, "puff", "stars");
        var shadow = AddShadow(frame, _content, CLOUD, RewardCloudBed.VISIBLE_POS);
        AddSeats(frame, new Vector2(-0.5f, 0.6f));
        frame.AddClips(CLOUD, "Idle");

        var cloud = frame.Finish(new RewardCloudBed
        {
            objCollider = frame.TouchArea,
            cloudPivot = frame.Visual.Transform,
            shadowPivot = shadow.Transform,
            shadowSpriteRenderer = shadow,
            animalRotWhileSleeping = -70,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        });
        frame.Root.Add(new BedShow { seat = cloud });
        return cloud;
    }

    [ToyTemplate("RewardBat")]
    public static RewardBatBed BuildBat(ContentBundle _content)
    {
        var frame = BedFrame("RewardBat", 3.4f, 3.4f, -1.1f);
        var bed = frame.Back.AddChild("Bed");
        var pieces = new ToyPieces(_content, BAT);
        var leftWing = pieces.Add(bed, "wingL");
        var rightWing = pieces.Add(bed, "wingR");
        pieces.Add(bed, "ears", "body", "awake");
        pieces.AddHidden(bed, "asleep");
        pieces.Add(bed, "pillow");
        pieces.Add(frame.Front, "blanket");
        var shadow = AddShadow(frame, _content, BAT, RewardBatBed.VISIBLE_POS);
        AddSeats(frame, new Vector2(0.1f, 1.02f));
        frame.AddClips(BAT, "Idle");

        var bat = frame.Finish(new RewardBatBed
        {
            objCollider = frame.TouchArea,
            bedPivot = frame.Visual.Transform,
            shadowPivot = shadow.Transform,
            shadowSpriteRenderer = shadow,
            bed = bed.Transform,
            leftWingPivot = leftWing.Transform,
            rightWingPivot = rightWing.Transform,
            animalRotWhileSleeping = 70,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        });
        frame.Root.Add(new BedShow { seat = bat });
        return bat;
    }

    /// <summary>A bed's frame, whose touch area begins this far below the bed's middle and covers its sleeper.</summary>
    private static ToyFrame BedFrame(string _name, float _width, float _height, float _bottom)
    {
        var frame = new ToyFrame(_name, _width, _height);
        frame.TouchArea.Owner.Transform.LocalPosition = new Vector3(0, _bottom, 0);
        return frame;
    }

    private static void AddSeats(ToyFrame _frame, Vector2 _place)
    {
        _frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(_frame.Visual, _place.X, _place.Y));
        _frame.AddSlot<PetSlot>(ToyFrame.AddSeat(_frame.Visual, _place.X / 2, _place.Y + 0.2f, "PetSeat"), SlotType.Main);
    }

    /// <summary>The shadow lies on the floor below the bed, where the bed hangs once shown; it is no part of what floats.</summary>
    private static SpriteRenderer AddShadow(ToyFrame _frame, ContentBundle _content, string _art, float _visibleHeight)
    {
        float floor = MathHelper.GetYFromZ(FLOOR_DEPTH) - _visibleHeight;
        var shadow = _frame.Root.AddChild("ShadowPivot", 0, floor, SHADOW_DEPTH).AddPiece("Shadow", _content.Sprite($"{_art}#shadow"));
        shadow.Color = shadowTint;
        return shadow;
    }
}
