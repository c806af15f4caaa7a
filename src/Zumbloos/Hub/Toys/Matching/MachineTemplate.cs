/*
 * Assembles the machine's scene objects and hands their parts to one Machine. Build makes the
 * pairing data first, since the machine and its hint bubble share it, then adds the tower, the
 * bubble from AddHint and two mirrored pods from AddPod, and at the end the start button, which
 * needs the finished machine. AddParent and AddPicture make the bubble's pictures, left without
 * sprites until a hint is shown. The pods and parent pictures are named with the constants by
 * which Machine tells taps apart.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Matching.MatchingHint;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>Builds the matching machine: a tower between two glass pods, under its hint bubble.</summary>
public static class MachineTemplate
{
    private const string TOWER = "toys/matching-machine/tower";
    private const string POD = "toys/matching-machine/pod";
    private const string BUBBLE = "toys/matching-machine/bubble";
    private const float POD_X = 2.15f;

    [ToyTemplate("MatchingMachine")]
    public static Machine Build(ContentBundle _content)
    {
        var root = new SceneObject("MatchingMachine");
        var scheme = root.Add(new MatchingSchemeDataHandler());
        var tower = root.AddPoint("Tower", 0, 0, 0.05f).Add<SortingGroup>().Owner;
        foreach (string piece in _content.PieceIds(TOWER)) tower.AddPiece(piece, _content.Sprite($"{TOWER}#{piece}"));
        var eggHolder = tower.AddPoint("EggHolder", 0, 2.2f);
        // The egg's own scale of 0.46 sits inside this one, so by default it shows at 0.46 x 1.7 =
        // 0.782.
        eggHolder.Transform.LocalScale = new Vector3(1.7f);

        // The initializer fills in the parts before Add receives the machine, whose OnEnable
        // subscribes to the pods and the hint pictures.
        var machine = root.Add(new Machine
        {
            animator = root.Add(new ClipAnimator { clips = ClipSet.Load(TOWER), startClip = "Idle" }),
            matchingSchemeDataHandler = scheme,
            matchingHint = AddHint(root, _content, scheme),
            resultEggRenderer = eggHolder.AddSprite("ResultEgg", null, 0, 0, 1),
            pod1 = AddPod(root, _content, Machine.POD_SNAP_1, "L", -POD_X, "pink"),
            pod2 = AddPod(root, _content, Machine.POD_SNAP_2, "R", POD_X, "sky"),
        });
        machine.collideable = root.AddChild("TouchArea").AddTouchBox(1.9f, 3.2f, 0, 1.6f).Touches(machine).Owner.Get<Collideable>();

        var button = root.AddPoint("StartButton", 0, 0.85f, -0.4f);
        button.AddTouchCircle(0.6f).Touches(button.Add(new ButtonMachineStart { machine = machine }));
        return machine;
    }

    private static MatchingMachinePod AddPod(SceneObject _root, ContentBundle _content, string _name, string _side, float _x, string _tint)
    {
        var tint = new Variables(("tint", _tint));
        Sprite Piece(string _id) => _content.Sprite($"{POD}#{_id}", tint);

        // The visible pieces hang under Look while the touch target is built apart from it, so
        // scaling Look leaves the touch box as it is.
        var look = _root.AddPoint($"pod{_side}", _x).AddChild("Look");
        var back = look.AddChild("Back").Add<SortingGroup>().Owner;
        var front = look.AddPoint("Front", 0, 0, -0.3f).Add<SortingGroup>().Owner;
        var flash = back.AddPiece("Flash", Piece("flash")).Owner;
        back.AddPiece("Chamber", Piece("back"));
        back.AddPiece($"beam{_side}", Piece("beam"));
        front.AddPiece($"rings{_side}", Piece("rings"));
        front.AddPiece("Glass", Piece("front"));
        front.AddPiece($"lamp{_side}", Piece("lamp"));
        var invitation = back.AddPoint($"invitation{_side}", 0, 1.9f);
        var arrow = invitation.AddSprite("Arrow", Piece("arrow"), 0, 0, 1);
        flash.SetActive(false);
        invitation.SetActive(false);

        var target = _root.AddPoint(_name, _x, 0, -0.4f);
        target.Tag = Tags.MACHINE_POD;
        var hover = target.Add(new HoverFeedback { scaleByZ = look.Add(new ScaleByZ { ignoreScaleByZ = true }), scaleStrength = 0.06f });
        var taps = target.Add(new TouchableEvent { hoverFeedback = hover });
        // One touch box is both the drop target and the source of the pod's taps.
        return new MatchingMachinePod
        {
            BoxCol = target.AddTouchBox(2.3f, 3.7f, 0, 1.85f).Touches(taps),
            PodSnap = ToyFrame.AddSeat(_root, _x, 0.55f, $"Seat{_side}"),
            TouchableEvent = taps,
            podBone = flash,
            hintParent = invitation,
            hintIcon = arrow.Transform,
        };
    }

    private static PopupMatchingHint AddHint(SceneObject _root, ContentBundle _content, MatchingSchemeDataHandler _scheme)
    {
        var bubble = _root.AddPoint("MatchingHint", 0, 4.2f, -0.35f).Add<SortingGroup>().Owner;
        // The bubble starts at no size, and PopupBase swells it from there.
        bubble.Transform.LocalScale = Vector3.Zero;
        var cloud = bubble.AddSprite("cloud", _content.Sprite(BUBBLE), 0, 0.88f).Owner;
        // The order matters: first and second must line up with AnimalType1 and AnimalType2, for
        // the pictures and for their taps alike.
        var (first, firstTaps) = AddParent(cloud, Machine.ANIMAL_HINT_1, -1.6f);
        var (second, secondTaps) = AddParent(cloud, Machine.ANIMAL_HINT_2, -0.02f);
        return bubble.Add(new PopupMatchingHint
        {
            hintObject = new MatchingHintObject(first, second, AddPicture(cloud.AddPoint("result", 1.62f), 1.05f), firstTaps, secondTaps),
            matchingSchemeDataHandler = _scheme,
        });
    }

    private static (SpriteRenderer, TouchableEvent) AddParent(SceneObject _cloud, string _name, float _x)
    {
        var place = _cloud.AddPoint(_name, _x);
        var taps = place.Add(new TouchableEvent());
        // The touch box is on the place itself, so resizing the picture in its Holder does not
        // change it.
        place.AddTouchBox(1.4f, 1.5f).Touches(taps);
        return (AddPicture(place, 1.35f), taps);
    }

    private static SpriteRenderer AddPicture(SceneObject _place, float _height)
    {
        var holder = _place.AddChild("Holder");
        // PopupMatchingHint overwrites the picture's own scale to make it one unit high, so the
        // wanted height has to be set on the parent: a sprite 4 high becomes 4 x 0.25 x 1.35 =
        // 1.35.
        holder.Transform.LocalScale = new Vector3(_height);
        return holder.AddSprite("Picture", null, 0, 0, 1);
    }
}
