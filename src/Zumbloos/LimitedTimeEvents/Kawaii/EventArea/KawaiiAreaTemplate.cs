using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.LTE.KawaiiEvent.BackgroundItems;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.Sequences;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>
/// Builds the plush-toy area of the main room: the cat box, the speaker and the heart bed on the floor, a star lamp beside them and a
/// garland over them, with the box's show and the speaker's party. Positions are from the area's own origin.
/// </summary>
public static class KawaiiAreaTemplate
{
    public const string FOLDER = "events/kawaii";
    public const float CAT_BOX_X = -4.6f;
    /// <summary>
    /// The speaker stands far enough left of the nursery's fish frame that its lid, swaying to its tune, stays a few pixels clear of
    /// the frame's corner at every size. The cat box and the lamp stand as far left again, so that on a tablet the care items still
    /// fit between the box and the speaker, which waits beyond the edge.
    /// </summary>
    public const float SPEAKER_X = 0.45f;
    public const float BED_X = 7.0f;
    /// <summary>The lamp stands in the gap between the cat box and the speaker: before the machine, it hid the egg window.</summary>
    public const float LAMP_X = -3.55f;
    public const float PLACE_SPACING = 2.0f * BED_SCALE;

    /// <summary>
    /// The bed at this size stands whole on a wide monitor's first view, before the care items, and wholly beyond a laptop's; on a
    /// tablet, in the view of the event's pieces, it starts just past the care items: larger, its back showed under the flying hat.
    /// </summary>
    private const float BED_SCALE = 0.74f;

    /// <summary>
    /// The cat box's flaps and shadow end before the care items on a tablet, with the speaker out of sight beyond the edge, and it
    /// stands before no more than a quarter of the matching machine's blue incubator: larger, it hid most of it.
    /// </summary>
    private const float CAT_BOX_SCALE = 0.55f;
    public const string PARTY_PLAN = FOLDER + "/party";

    private const float SPEAKER_SEAT_Y = 3.1875f;

    /// <summary>The three places of the bed, left to right, each in its own colour.</summary>
    private static readonly (string Name, string Fill, string Trim)[] places =
    [
        ("PlacePink", "#ffb3d1", "#ff7fb0"),
        ("PlaceLilac", "#cdb6fb", "#a98cf0"),
        ("PlaceMint", "#a8e8d8", "#6fcdb6"),
    ];

    public static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("KawaiiMainRoomController");
        var areaRoot = root.AddChild("KawaiiArea");
        var catBox = BuildCatBox(_content);
        var speaker = BuildSpeaker(_content);
        var bed = BuildBed(_content);
        areaRoot.AddChild(catBox.Owner).Transform.LocalPosition = new Vector3(CAT_BOX_X, 0, 0);
        areaRoot.AddChild(speaker.Owner).Transform.LocalPosition = new Vector3(SPEAKER_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(BED_X, 0, 0.1f);
        areaRoot.AddChild(BuildLamp(_content).Owner).Transform.LocalPosition = new Vector3(LAMP_X, 0, 0.2f);
        areaRoot.AddChild(BuildGarland(_content).Owner).Transform.LocalPosition = new Vector3(0.53f, 5.7f, 1.2f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = catBox,
            hasEventToy = true,
            eventToy = speaker,
            hasIAPItem = true,
            iapItem = bed,
        });
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = BuildClaimSequence(root, _content),
            speakerParty = BuildParty(root, _content),
            trashPrefabsOverrideData = KawaiiEventTemplate.Trash(_content),
        });
        return root;
    }

    public static KawaiiCatBox BuildCatBox(ContentBundle _content)
    {
        const string ART = FOLDER + "/catbox/catbox";
        var frame = new ToyFrame("KawaiiCatBox", 3.6f * CAT_BOX_SCALE, 3.6f * CAT_BOX_SCALE) { Scale = CAT_BOX_SCALE };
        Pieces.Build(_content, ART, frame.Back,
            "shadow back tail body(earL earR head(face eyes .blink smile .tongue blush) pawL pawR) front flapL flapR .heart");
        var animator = frame.AddClips(ART);
        var clips = animator.clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 1.0f * CAT_BOX_SCALE, 3.1f * CAT_BOX_SCALE);
        var box = frame.Finish(new KawaiiCatBox
        {
            skeletonAnimation = animator,
            idleRef = clips["idle"],
            emptyIdleRef = clips["emptyIdle"],
            claimRef = clips["claim"],
            actionRefs = [clips["action01"], clips["action02"]],
            emptyActionRefs = [clips["emptyAction01"], clips["emptyAction02"]],
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 2.4f).Transform,
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0.3f, 2.2f, -0.3f).Transform,
            mindBubble = bubble,
        });
        bubble.SetParentTouchable(box);
        return box;
    }

    public static KawaiiSpeaker BuildSpeaker(ContentBundle _content)
    {
        const string ART = FOLDER + "/speaker/speaker";
        var frame = new ToyFrame("KawaiiSpeaker", 2.6f, 3.2f);
        Pieces.Build(_content, ART, frame.Back, "shadow feet cabinet(top woofer(cone) tweeter(dome) face(eyes .blink smile) knobs .notes)");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, SPEAKER_SEAT_Y));
        frame.AddEntrance(2.2f);
        var animator = frame.AddClips(ART);
        var clips = animator.clips;
        var stars = frame.Visual.AddChild("Stars", 0, 2.6f, -0.5f).Add(new ParticleEmitter
        {
            Sprites = [ParticlePictures.Star, ParticlePictures.Sparkle, ContentBundle.BuiltIn.Sprite($"{FOLDER}/heart#spark")],
            Loop = true,
            PlayOnEnable = false,
            Rate = 4,
            Duration = 2,
            Lifetime = (1.2f, 2),
            Direction = 90,
            Arc = 110,
            Speed = (1.2f, 2.4f),
            Gravity = 0.6f,
            Sway = 0.4f,
            Size = (0.16f, 0.3f),
            Palette = [new Color(1, 0.85f, 0.4f), Color.White, new Color(1, 0.6f, 0.8f)],
            Shape = EmitterShape.Circle(0.5f),
            SortingLayer = SortingLayer.Foreground,
        });
        return frame.Finish(new KawaiiSpeaker
        {
            skeletonAnimation = animator,
            idleRefs = [clips["idle01"], clips["idle02"]],
            clickRef = clips["click"],
            playRefs = [clips["play01"], clips["play02"]],
            starsParticleSystem = stars,
            shouldDisableCollideableWhileInUse = false,
            hideAnimalWings = true,
            timeInToy = 20,
        });
    }

    public static KawaiiPromoBed BuildBed(ContentBundle _content)
    {
        var root = new SceneObject("KawaiiPromoBed");
        var seats = places.Select((_place, _index) => Place(_content, root, _place, (_index - 1) * PLACE_SPACING)).ToArray();
        root.AddChild("Canopy", 0, 0, 0.3f).AddPiece("Canopy", _content.Sprite($"{FOLDER}/bed/canopy")).Transform.LocalScale = new Vector3(BED_SCALE);
        return root.Add(new KawaiiPromoBed { seats = seats, multipleHovers = true });
    }

    /// <summary>A star lamp on a pole, lit at first.</summary>
    public static KawaiiLampBackgroundItem BuildLamp(ContentBundle _content)
    {
        const string ART = FOLDER + "/lamp";
        var root = new SceneObject("KawaiiLamp");
        // Drawn as one thing at its place behind the cat box, so that the box's flap stands before the pole and a creature before it.
        root.Add<SortingGroup>();
        var holder = root.AddChild("Lamp");
        holder.Transform.LocalScale = new Vector3(0.85f);
        Pieces.Build(_content, ART, holder, "shadow pole");
        var off = holder.AddPiece("Off", _content.Sprite($"{ART}#off"), 10).Owner;
        var on = holder.AddPiece("On", _content.Sprite($"{ART}#on"), 11).Owner;
        off.SetActive(false);
        var lamp = root.Add(new KawaiiLampBackgroundItem { lampLightOn = on, lampLightOff = off });
        lamp.collideable = root.AddChild("TouchArea").AddTouchBox(1.6f, 3.6f, 0, 1.9f).Touches(lamp).Owner.Get<Collideable>();
        return lamp;
    }

    /// <summary>A string of five hearts and stars hung across the area's wall.</summary>
    public static KawaiiGarlandBackgroundItem BuildGarland(ContentBundle _content)
    {
        const string ART = FOLDER + "/garland";
        var root = new SceneObject("KawaiiGarland");

        // It hangs on the wall, so whatever stands in the area is drawn over it.
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Floor });
        root.AddPiece("String", _content.Sprite($"{ART}#string"));
        root.AddPiece("BowL", _content.Sprite($"{ART}#bowL"), 6);
        root.AddPiece("BowR", _content.Sprite($"{ART}#bowR"), 6);
        var parts = Enumerable.Range(1, 5).Select(_index => root.AddPiece($"Part{_index}", _content.Sprite($"{ART}#part{_index}"), _index).Owner).ToList();
        var garland = root.Add(new KawaiiGarlandBackgroundItem { garlandParts = parts });
        garland.collideable = root.AddChild("TouchArea").AddTouchBox(12, 1.8f, 0, -0.6f).Touches(garland).Owner.Get<Collideable>();
        return garland;
    }

    private static KawaiiPromoBedSeat Place(ContentBundle _content, SceneObject _bed, (string Name, string Fill, string Trim) _place, float _x)
    {
        const string ART = FOLDER + "/bed/place";
        var look = new Variables(("fill", _place.Fill), ("trim", _place.Trim));
        var frame = new ToyFrame(_place.Name, 1.6f * BED_SCALE, 2.2f * BED_SCALE) { Scale = BED_SCALE };
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, 0);
        Pieces.Build(_content, ART, frame.Back, "shadow .rays cushion(pillow face(eyes .blink .happy .cross .dizzy .sad smile .frown .wobble) .hearts)", look);
        var egg = Pieces.Build(_content, ART, frame.Back, ".egg(light button)", look)[0];
        Pieces.Build(_content, ART, frame.Front, "blanket", look);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.9f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 1.1f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        var animator = frame.AddClips(ART);
        var eggVisuals = egg.Add(new KawaiiEggVisuals { skeletonAnimation = animator, getButtonGraphic = egg.Find("button")! });
        var seat = frame.Finish(new KawaiiPromoBedSeat
        {
            skeletonAnimation = animator,
            animationsData = KawaiiPromoBedAnimationData.From(animator.clips),
            eggVisuals = eggVisuals,
            animalRotWhileSleeping = _x < 0 ? 14 : _x > 0 ? -14 : 0,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        });
        _bed.AddChild(frame.Root);
        return seat;
    }

    private static PlushieClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content)
    {
        const string ART = FOLDER + "/packaging/packaging";
        var show = _root.AddChild("KawaiiCatBoxShow");
        var fade = EventTemplateBuilder.ShowFade(show, _content.Sprite($"{FOLDER}/popup#fade"));

        var packRoot = show.AddChild("PlushiePackaging", 0, 0, -2.5f);

        // In front of the veil that the show lays over the room.
        packRoot.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = 10 });
        packRoot.AddTouchBox(2.4f, 2.6f, 0, 1.2f);
        var rays = packRoot.AddChild("Rays", 0, 1.2f, 0.1f);
        rays.AddPiece("Glow", _content.Sprite($"{ART}#glow"));
        rays.SetActive(false);
        var pivot = packRoot.AddChild("Pivot");
        var pieces = Pieces.Build(_content, ART, pivot, "shadow bag(bagBack ribbonL ribbonR bagFront bow) .capsule(capsuleBottom plush capsuleTop) shine");
        var plush = pivot.Find("plush")!;
        var body = plush.AddSprite("PlushieBody", null!, 0, 0.05f, 40);
        var eyes = plush.AddSprite("PlushieEyes", null!, 0, 0.05f, 41);
        body.Transform.LocalScale = eyes.Transform.LocalScale = new Vector3(1.05f);
        var animator = pivot.Add(new ClipAnimator { clips = ClipSet.Load(ART) });
        var clips = animator.clips;
        var packaging = packRoot.Add(new PlushiePackaging
        {
            skeletonAnimation = animator,
            plushieRenderer = body,
            plushieEyeRenderer = eyes,
            bagIdleAnimation = clips["bagIdle"],
            bagOpenAnimation = clips["bagOpen"],
            capsuleIdleAnimation = clips["capsuleIdle"],
            capsuleOpenAnimation = clips["capsuleOpen"],
            raysFX = rays,
            impactFX = [.. packRoot.AddChild(Zumbloos.Utilities.Particles.Effects.Group("PackagingDust", Zumbloos.Utilities.Particles.Effects.Dust())).particles],
            stateWhenReadyToOpen = PlushiePackagingState.WaitingForBagOpen,
            stateWhenPendingToOpen = PlushiePackagingState.WaitingForBagOpen,
        });
        packaging.collideable = packRoot.Add(new Collideable { touchable = packaging });
        packRoot.SetActive(false);
        _ = pieces;

        return show.Add(new PlushieClaimSequence
        {
            plushiePackaging = packaging,
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.2f, -3).Transform,
            fadeRenderer = fade,
        });
    }

    /// <summary>The speaker's dance party: the hearts and stars that rain on it and the area through which latecomers join.</summary>
    private static KawaiiSpeakerPlaySequence BuildParty(SceneObject _root, ContentBundle _content)
    {
        var plan = _content.Table<Plan>(PARTY_PLAN);
        var party = _root.AddChild("KawaiiSpeakerParty");
        var area = party.AddChild(new SceneObject("PartyArea") { IsActive = false });
        var trigger = area.AddBoxCollider(new Vector3(12, 8, 14), Vector3.Zero);
        trigger.IsTrigger = true;
        var sky = party.AddChild("Confetti");
        var hearts = Zumbloos.Utilities.Particles.Effects.ConfettiRain(13);
        hearts.Sprites = [_content.Sprite($"{FOLDER}/heart#spark"), _content.Sprite($"{FOLDER}/heart#confetti")];
        var stars = Zumbloos.Utilities.Particles.Effects.ConfettiRain(13);
        stars.Sprites = ParticlePictures.Painted("star", "sun white pink");
        var speakerParty = party.Add(new KawaiiSpeakerPlaySequence
        {
            formations = plan.Formations,
            colliders = [trigger],
            particlesController = sky.Add(new CelebrationParticlesController
            {
                mainParticles = [Add("Hearts", hearts, 7.4f)],
                fancyParticles = [Add("Stars", stars, 7.4f)],
                intensifyConfetti = Add("Burst", Zumbloos.Utilities.Particles.Effects.Confetti(90), 0.5f),
                hatParticlesManager = sky.Add(new ParticlesManager { particlePrefabs = [() => Zumbloos.Utilities.Particles.Effects.Group("HatPuff", Zumbloos.Utilities.Particles.Effects.Sparkle())] }),
            }),
        });
        area.Add(new CelebrationColliderDetector { celebrationController = speakerParty });
        return speakerParty;

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            _emitter.PlayOnEnable = false;
            sky.AddParticles(_name, _emitter).Owner.At(0, _y);
            return _emitter;
        }
    }

    private sealed record Plan(AnimalsFormation[] Formations);
}
