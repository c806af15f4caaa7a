using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.LTE.HugeEggEvent.Sound;
using Zumbloos.Optimisation;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HugeEggEvent.EventArea;

/// <summary>
/// Builds the pieces of the huge-egg area: the candy machine, the gravity toy with its dome of balls, and the capsule bed. Positions
/// are from the area's own origin.
/// </summary>
public static class HugeEggAreaTemplate
{
    public const string FOLDER = "events/hugeegg";
    public const float MACHINE_X = -4.45f;
    public const float GRAVITY_X = 0.75f;
    public const float BED_X = 7.5f;
    public const int BALLS_COUNT = 8;

    /// <summary>
    /// The candy machine's globe and cap stay under the coin and collectables bars, and its body clear of the care items, on a tablet,
    /// and it stands before no more than a quarter of the matching machine's blue incubator, with the gravity toy out of sight beyond
    /// a tablet's edge.
    /// </summary>
    private const float MACHINE_SCALE = 0.68f;

    /// <summary>The gravity toy's dome and base leave room for the care items before the bed, on a laptop.</summary>
    private const float GRAVITY_SCALE = 0.85f;

    private const float WINDOW_EGG_WIDTH = 0.6f;
    /// <summary>
    /// At this size, with its blanket drawn to the bed's own scale, the cabinet stands between the nursery's two frames beside it
    /// and under the bars of a wide monitor's top row, and shows its upper shelf above the head of the one who sleeps in the bed.
    /// </summary>
    private const float BED_SCALE = 0.7f;
    private static readonly string[] ballDesigns = ["ball-pink", "ball-sun", "ball-mint", "ball-lilac"];

    public static HugeEggCandyMachine BuildCandyMachine(ContentBundle _content)
    {
        var frame = new ToyFrame("HugeEggCandyMachine", 1.8f * MACHINE_SCALE, 3.2f * MACHINE_SCALE) { Scale = MACHINE_SCALE };
        var view = frame.Back.AddSkeleton("Machine", Rig.Load($"{FOLDER}/machine/machine"));
        var clips = view.Player.Clips;

        // The egg sits in the porthole, behind the porthole's glass: it follows the body as the machine bobs and shakes.
        var window = frame.Back.AddBoneRider("Window", view, "body", _followsScale: true);
        var rewardItem = window.AddChild("RewardEgg", 0, 0.84f, -0.01f);
        var eggSprite = CreaturePortraits.Egg(AnimalTypes.Popcorn);
        var egg = rewardItem.AddPiece("Egg", eggSprite);
        egg.Transform.LocalScale = new Vector3(LTE.Sequences.RewardPackItemRenderer.GetScaleForWidth(eggSprite, WINDOW_EGG_WIDTH));
        window.AddChild("Glass", 0, -0.2f, -0.02f).AddPiece("Glass", _content.Sprite($"{FOLDER}/machine/machine#window-glass"));

        // The machine's wish grows up and to the left of its globe: to the right it reached the care items on a tablet, once the
        // area was framed with the gravity toy waiting beyond the screen's edge.
        var bubble = MindBubbleTemplate.Build(frame.Root, -1.0f * MACHINE_SCALE, 3.4f * MACHINE_SCALE, _growsLeft: true);
        var machine = frame.Finish(new HugeEggCandyMachine
        {
            skeletonAnimation = view,
            idleRef = clips["Idle"],
            tapRef = clips["Tap"],
            claimRef = clips["Claim"],
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 2.0f * MACHINE_SCALE).Transform,
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0, 0.3f, -0.5f).Transform,
            mindBubble = bubble,
            rewardItem = rewardItem,
            eggImage = egg,
        });
        bubble.SetParentTouchable(machine);
        return machine;
    }

    public static GravityToy BuildGravityToy(ContentBundle _content, EventSoundListData _sounds)
    {
        const string PATH = FOLDER + "/gravity/gravity";
        var frame = new ToyFrame("GravityToy", 3.0f * GRAVITY_SCALE, 3.4f * GRAVITY_SCALE) { Scale = GRAVITY_SCALE };
        var back = frame.Back;
        back.AddPiece("Shadow", _content.Sprite($"{PATH}#shadow"));
        back.AddPiece("DomeBack", _content.Sprite($"{PATH}#dome-back"), 1);
        back.AddPiece("Floor", _content.Sprite($"{PATH}#floor"), 2);

        var balls = back.AddChild("Balls", 0, 0, -0.05f);
        var animators = new List<BallAnimator>();
        for (var i = 0; i < BALLS_COUNT; i++)
        {
            var x = -1.5f + i * (3.0f / (BALLS_COUNT - 1));
            var ball = balls.AddChild($"Ball{i}", x, 1.2f + (i % 2) * 0.08f, -0.01f * i);
            ball.AddPiece("Ball", _content.Sprite($"{PATH}#{ballDesigns[i % ballDesigns.Length]}"), 3);
            animators.Add(ball.Add(new BallAnimator()));
        }

        var front = frame.Front;
        front.AddPiece("DomeFront", _content.Sprite($"{PATH}#dome-front"));
        front.AddPiece("Base", _content.Sprite($"{PATH}#base"), 1);

        var air = frame.Visual.AddChild("Air", 0, 1.1f, -0.3f);
        var streams = new List<ParticleEmitter>();
        foreach (var (x, index) in new[] { (-0.9f, 0), (0f, 1), (0.9f, 2) })
        {
            var emitter = air.AddChild($"Stream{index}", x, 0).Add(new ParticleEmitter
            {
                Sprites = [_content.Sprite($"{PATH}#air"), ParticlePictures.Sparkle],
                Loop = true,
                Rate = 5,
                Duration = 2,
                Lifetime = (0.9f, 1.4f),
                Direction = 90,
                Arc = 12,
                Speed = (2.2f, 3.2f),
                Sway = 0.3f,
                Size = (0.25f, 0.45f),
                Palette = [Color.White, new Color(0.85f, 0.95f, 1), new Color(1, 0.9f, 0.97f)],
                Shape = EmitterShape.Circle(0.25f),
                SortingLayer = SortingLayer.Foreground,
            });
            emitter.Stop();
            streams.Add(emitter);
        }

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 1.3f));
        frame.AddEntrance(2.2f);
        return frame.Finish(new GravityToy
        {
            airParticles = streams,
            ballsController = balls.Add(new BallsController { ballAnimators = animators }),
            soundsList = _sounds,
            shouldDisableCollideableWhileInUse = false,
            hideAnimalWings = true,
            timeInToy = 20,
        });
    }

    public static HugeEggEventIAPObject BuildCapsuleBed(ContentBundle _content)
    {
        const string PATH = FOLDER + "/bed/bed";
        var root = new SceneObject("HugeEggCapsuleBed");
        var visual = root.AddChild("Visual");
        visual.Transform.LocalScale = new Vector3(BED_SCALE);
        var view = visual.AddSkeleton("Cabinet", Rig.Load(PATH));
        view.Owner.Add(new SpineObjectOptimiser());
        var texts = visual.AddChild("Texts", 0.3f, 7.22f, -0.05f);
        var clips = view.Player.Clips;

        var frame = new ToyFrame("Mattress", 3, 2);
        var blanket = frame.Front.AddChild("Blanket");
        blanket.Transform.LocalScale = new Vector3(BED_SCALE);
        blanket.AddPiece("mattress", _content.Sprite($"{PATH}#mattress"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.95f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0.85f, 1.1f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.6f, _depth: 1.6f);
        frame.AddClips($"{FOLDER}/seat/mattress", "Idle");
        var seat = frame.Finish(new HugeEggCapsuleBedSeat { animalRotWhileSleeping = 12, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        root.AddChild(frame.Root);

        return root.Add(new HugeEggEventIAPObject
        {
            seats = [seat],
            multipleHovers = true,
            // The middle of the cabinet behind its doors, in front of it.
            rewardTarget = visual.AddPoint("RewardTarget", 0, 5.06f, -0.4f).Transform,
            skeletonAnimation = view,
            doorsStateClosedRef = clips["DoorsClosed"],
            doorsStateNoDoorsRef = clips["NoDoors"],
            doorsOpenRef = clips["DoorsOpen"],
            doorsCloseRef = clips["DoorsClose"],
            insidePillowsRef = clips["InsidePillows"],
            textsParent = texts,
        });
    }
}
