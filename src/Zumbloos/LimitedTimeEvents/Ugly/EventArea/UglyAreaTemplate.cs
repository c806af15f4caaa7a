/*
 * Puts together the cauldron, the bed and the candles as scene objects: the drawn parts come
 * first, then the component that runs them, filled through its initializer and returned without a
 * place in the area. The cauldron gets its bubbles and bursts from the brews table, one pair for
 * each row, and its sounds from the names of UglyCauldronType. Clips, skins, pieces and sounds are
 * found by string, so a rename in the assets or enums has to be matched here. Playing them is left
 * to the returned components.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>
/// Builds the pieces of the spooky area: the hungry plant on its stage, the bubbling cauldron and the two-seated bed. Positions
/// are from the area's own origin.
/// </summary>
public static partial class UglyAreaTemplate
{
    /// <summary>
    /// Root of the asset paths built here; it stays a const because BuildCandles makes a const path
    /// from it.
    /// </summary>
    public const string FOLDER = "events/ugly";
    // The plant's top stays clear of the event's countdown in the top row on a wide monitor.
    public const float PLANT_X = -4.6f;
    public const float CAULDRON_X = 1.25f;
    public const float BED_X = 7.58f;

    /// <summary>
    /// Height inside the cauldron's frame, passed on without CAULDRON_SCALE, unlike the frame's
    /// width and height.
    /// </summary>
    private const float CAULDRON_SEAT_Y = 2.2f;

    /// <summary>The two seats at this size stand whole on a wide monitor's first view and wholly beyond a laptop's.</summary>
    private const float BED_SCALE = 0.8f;

    /// <summary>The plant on its pumpkin stands before no more than a quarter of the matching machine's blue incubator.</summary>
    private const float PLANT_SCALE = 0.9f;

    /// <summary>The cauldron's belly and shadow end before the care items on a laptop, with the bed out of sight beyond the edge.</summary>
    private const float CAULDRON_SCALE = 0.8f;

    /// <summary>The colour of each brew, and the picture that floats up out of it.</summary>
    private static readonly (UglyCauldronType Type, string Color, string Bit)[] brews =
    [
        (UglyCauldronType.Cats, "#c59af5", "particle-cat"),
        (UglyCauldronType.Bats, "#8f86e8", "particle-bat"),
        (UglyCauldronType.GumBubbles, "#ff9ed0", "particle-bubble"),
        (UglyCauldronType.PumpkinSpice, "#ffa24a", "particle-pumpkin"),
        (UglyCauldronType.Ghosts, "#9ff0d4", "particle-ghost"),
    ];

    public static EventToy BuildCauldron(ContentBundle _content, EventSoundListData _sounds)
    {
        // At a scale of 0.8 the frame measures 2.24 by 2.72.
        var frame = new ToyFrame("UglyCauldron", 2.8f * CAULDRON_SCALE, 3.4f * CAULDRON_SCALE) { Scale = CAULDRON_SCALE };
        // The first skin matches defaultCauldronType below; EventToy.Init then sets the skin again
        // from that type.
        var view = frame.Back.AddSkeleton("Cauldron", Rig.Load($"{FOLDER}/cauldron/cauldron"), nameof(UglyCauldronType.Cats));
        // The belly is a separate picture in the front layer, while skeleton and seat are in the
        // back one, so a bathing creature shows behind it. It follows the place and scale of the
        // "pot" bone, but not its angle, and so swells with the pot without turning.
        var belly = frame.Front.AddChild("Belly");
        var follower = belly.Add<BoneFollower>();
        follower.followsScale = true;
        follower.followsAngle = false;
        follower.Follow(view, "pot");
        belly.AddChild("Picture", 0, -0.4f).AddPiece("Belly", _content.Sprite($"{FOLDER}/cauldron/cauldron#belly"));

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, CAULDRON_SEAT_Y));
        frame.AddEntrance(2.2f);
        var clips = view.Player.Clips;
        var particles = frame.Visual.AddChild("Particles", 0, 3.1f, -0.4f);
        // The order of Interactions matters: EventToy draws one index and uses it both here and in
        // the character's own list of cauldron clips. Interaction01 to Interaction03 land at
        // indexes 0 to 2, and index 1, Interaction02, is the one that gets the delayed pop sound.
        var animList = view.Owner.Add(new AnimationListUglyCauldron
        {
            skeletonAnimation = view,
            Idle = new(new SpineAni(clips["Idle"]), EventSounds.UglyCauldronIdle1),
            SpecialIdle =
            [
                new(new SpineAni(clips["SpecialIdle01"]), EventSounds.UglyCauldronIdle2),
                new(new SpineAni(clips["SpecialIdle02"]), EventSounds.UglyCauldronIdle3),
            ],
            Interactions = [.. Enumerable.Range(1, 3).Select(_index => Interaction(clips[$"Interaction0{_index}"], _index))],
        });
        // Each brew has its particles built up front, and EventToy picks them by type. A type
        // without a row in brews would simmer without bubbles or burst, since the lookup gives
        // null and its callers accept that.
        return frame.Finish(new EventToy
        {
            defaultCauldronType = UglyCauldronType.Cats,
            animList = animList,
            uglyEventSoundListData = _sounds,
            particlesList = new ParticlesListUglyCauldron(
                [.. brews.Select(_brew => new UglyCauldronParticlesData(_brew.Type, Bubbles(particles, _brew), Burst(particles, _brew)))]),
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            shouldDisableCollideableWhileInUse = false,
            hideAnimalWings = true,
            timeInToy = 60,
        });
    }

    public static EventIAPObject BuildBed(ContentBundle _content)
    {
        var root = new SceneObject("UglyBed");
        // The seats stand at -1.2 and 1.2 after scaling and lean by opposite angles. Seat attaches
        // each one to the root itself, so the array only tells the bed which seats it has.
        EventIAPBedSeat[] seats = [Seat(_content, root, "pumpkin-seat", -1.5f * BED_SCALE, 18), Seat(_content, root, "moon-seat", 1.5f * BED_SCALE, -18)];
        return root.Add(new EventIAPObject { seats = seats, multipleHovers = true });
    }

    /// <summary>A dish of three candles whose flames flicker, standing on the floor of the area.</summary>
    public static SpookieCandlesBackgroundItem BuildCandles(ContentBundle _content, string _name)
    {
        const string PATH = FOLDER + "/candles/candles";
        var root = new SceneObject(_name);
        var holder = root.AddChild("Candles");
        holder.Transform.LocalScale = new Vector3(0.8f);
        foreach (string piece in _content.PieceIds(PATH)) holder.AddPiece(piece, _content.Sprite($"{PATH}#{piece}"));
        var animator = holder.Add(new ClipAnimator { clips = ClipSet.Load(PATH) });
        var candles = root.Add(new SpookieCandlesBackgroundItem
        {
            animator = animator,
            animations = ["Flicker01", "Flicker02", "Flicker03"],
            animationSettings = Hub.Scenery.Tap.Squash(0.1f),
            sound = Zumbloos.Sound.InteractionSounds.Glass,
        });
        // Set after the initializer because the touch box needs the finished candles as the
        // receiver of its touches.
        candles.collideable = root.AddChild("TouchArea").AddTouchBox(1.6f, 1.8f, 0, 0.9f).Touches(candles).Owner.Get<Collideable>();
        return candles;
    }

    /// <summary>
    /// Pairs a clip with one sound entry for each brew, from which EventToy takes the one matching
    /// the current type. For index 2 and Bats the names are UglyCauldronInteraction2Bats and
    /// UglyCauldronCharInteraction2, so the creature's sound is the same in every brew. Enum.Parse
    /// throws on an unknown name, so a new brew needs its three cauldron sounds in EventSounds
    /// before the cauldron can be built.
    /// </summary>
    private static UglyCauldronInteractionAnimationData Interaction(Clip _clip, int _index) => new(
        new SpineAni(_clip),
        [
            .. Enum.GetValues<UglyCauldronType>().Select(_type => new UglyCauldronTypeSoundData(
                _type,
                Enum.Parse<EventSounds>($"UglyCauldronInteraction{_index}{_type}"),
                Enum.Parse<EventSounds>($"UglyCauldronCharInteraction{_index}"))),
        ]);

    /// <summary>
    /// Builds one half of the bed as a full toy frame with its own slots, entrance, clips and
    /// stars, so each half can be taken separately.
    /// </summary>
    private static EventIAPBedSeat Seat(ContentBundle _content, SceneObject _bed, string _design, float _x, float _tilt)
    {
        string path = $"{FOLDER}/bed/{_design}";
        var frame = new ToyFrame(_design, 3 * BED_SCALE, 3 * BED_SCALE) { Scale = BED_SCALE };
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, 0);
        var layer = frame.Back;
        foreach (string piece in _content.PieceIds(path))
        {
            // The layer switches once and stays switched: pieces listed before "blanket" go behind
            // the sleeper, the blanket and whatever follows go in front. The order of PieceIds
            // therefore decides what covers the sleeper.
            if (piece == "blanket") layer = frame.Front;
            layer.AddPiece(piece, _content.Sprite($"{path}#{piece}"));
        }

        // Creatures and pets get slots of their own, the pet's seat 0.4 higher.
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.8f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 1.2f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        // The seat starts on its inactive clip; EventIAPBedSeat later switches to BED_ACTIVE by
        // name, so the clips at this path must include both.
        frame.AddClips(path, EventIAPBedSeat.BED_INACTIVE);
        // The stars loop until told otherwise: the seat plays them once a sleeper has settled, and
        // stops and clears them when it is empty again.
        var stars = frame.Visual.AddChild("Stars", 0, 2.2f, -0.5f).Add(new ParticleEmitter
        {
            Sprites = [ParticlePictures.Star, ParticlePictures.Sparkle],
            Loop = true,
            Rate = 1.6f,
            Duration = 2,
            Lifetime = (1.6f, 2.4f),
            Speed = (0.3f, 0.6f),
            Gravity = -0.4f,
            Sway = 0.3f,
            Size = (0.14f, 0.24f),
            Palette = [new Color(1, 0.95f, 0.66f), Color.White, new Color(0.8f, 0.74f, 1)],
            Shape = EmitterShape.Circle(0.6f),
            SortingLayer = SortingLayer.Foreground,
        });
        var seat = frame.Finish(new EventIAPBedSeat
        {
            animalRotWhileSleeping = _tilt,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
            zumblooParticle = stars,
        });
        _bed.AddChild(frame.Root);
        return seat;
    }

    /// <summary>
    /// Colours a picture by filling in its "color" variable, so one drawing serves all five brews.
    /// </summary>
    private static Sprite Painted(string _picture, string _color) =>
        ContentBundle.BuiltIn.Sprite($"{FOLDER}/cauldron/cauldron#{_picture}", new Variables(("color", _color)));

    /// <summary>The bubbles that keep rising out of a brew while it simmers.</summary>
    private static ParticlesController Bubbles(SceneObject _parent, (UglyCauldronType Type, string Color, string Bit) _brew)
    {
        var owner = _parent.AddChild($"Bubbles{_brew.Type}");
        var emitter = owner.Add(new ParticleEmitter
        {
            Sprites = [Painted("particle-bubble", _brew.Color), Painted(_brew.Bit, _brew.Color)],
            Loop = true,
            Rate = 2.5f,
            Duration = 2,
            Shape = EmitterShape.Circle(0.7f),
            Lifetime = (1.2f, 2),
            Direction = 90,
            Arc = 40,
            Speed = (0.5f, 1.1f),
            Gravity = -0.3f,
            Sway = 0.4f,
            Size = (0.18f, 0.36f),
            SortingLayer = SortingLayer.Foreground,
        });
        // Starts inactive so that the five brews don't all bubble at once; the cauldron plays just
        // the controller of its current one. Completion must not disable it, as animation events
        // stop and restart the bubbles during a brew.
        owner.SetActive(false);
        return owner.Add(new ParticlesController { particles = [emitter], disableOnComplete = false });
    }

    /// <summary>The burst of a brew when something splashes into it.</summary>
    private static ParticlesController Burst(SceneObject _parent, (UglyCauldronType Type, string Color, string Bit) _brew)
    {
        // Throws 14 pieces in a single burst without looping, when the cauldron's animation
        // signals playExplosion. Gravity is positive here, so the drops fall back, whereas the
        // bubbles have a negative one and keep rising.
        var owner = _parent.AddChild($"Burst{_brew.Type}");
        var emitter = owner.Add(new ParticleEmitter
        {
            Sprites = [Painted("particle-drop", _brew.Color), Painted(_brew.Bit, _brew.Color), Painted("particle-bubble", _brew.Color)],
            Bursts = [new(14)],
            Duration = 1.2f,
            Shape = EmitterShape.Circle(0.5f),
            Lifetime = (0.7f, 1.2f),
            Direction = 90,
            Arc = 120,
            Speed = (3, 6),
            Gravity = 6,
            Drag = 1,
            Size = (0.2f, 0.4f),
            Spin = (-200, 200),
            SortingLayer = SortingLayer.Foreground,
        });
        owner.SetActive(false);
        return owner.Add(new ParticlesController { particles = [emitter] });
    }
}
