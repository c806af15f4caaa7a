/*
 * Runs the mall gate on top of the shared door behaviour, with IsDoorActive as its main switch.
 * While that is false, hints and finished touches are dropped and UpdateLook keeps the gate
 * tinted, its locked idle frozen and its lights off. The look is worked out again in Init, on
 * unlocking and when a parent of the key character spawns. Lights, traffic and bags each have a
 * track of their own, so they play over the door's clips on track 0.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Doors;

/// <summary>The gate to the mall, which stands dark and still until its key is within the player's reach.</summary>
public sealed class OutsideDoor : RoomDoorBase
{
    private const float CAR_ANIM_INTERVAL = 5;
    private const float BAGS_ANIM_INTERVAL = 7.5f;
    private const float INACTIVE_FILL_VALUE = 0.5f;
    private const int JUMPER_LEVELS_TO_ACTIVATE_DOOR = 3;
    private const int LIGHTS_TRACK = 1;
    private const int CAR_TRACK = 2;
    private const int BAGS_TRACK = 3;

    private static readonly string[] lightAnimations = ["LightsChase", "LightsBlink", "LightsWave"];
    private static readonly string[] carAnimations = ["CarRight", "BusLeft"];
    private static readonly Color dusk = new(0.62f, 0.58f, 0.76f);

    public required MatchingSchemeDataHandler matchingSchemeDataHandler;
    public string defaultSkin = "Gate";
    public string bagsSkin = "Bags";

    private AnimalsManager? animalsManager;
    private float carAnimTimer;
    private float bagsAnimTimer;

    public override AnimalTypes RequiredAnimalForUnlock => AnimalTypes.DozoziLightning;

    /// <summary>
    /// One reason is enough: the door is no longer locked, the minigame level has reached 3, or a
    /// parent of the key character is owned. A missing combination also counts as active, because
    /// null does not match the pattern with zero parents.
    /// </summary>
    public bool IsDoorActive => DoorState != RoomDoorState.Locked
        || PlayerSavedDataModule.Player.MinigameLevel >= JUMPER_LEVELS_TO_ACTIVATE_DOOR
        || KeyCombination is not { OwnedParents: 0 };

    protected override RoomDoorState SavedState { get => Areas.MallDoorState; set => Areas.MallDoorState = value; }

    protected override IReadOnlyList<RoomAreas> AreasBehind => [RoomAreas.MallEntrance, RoomAreas.MallStyle];

    private AnimalCombination? KeyCombination =>
        matchingSchemeDataHandler.TryGetAnimalCombination(RequiredAnimalForUnlock, out var combination) ? combination : null;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        animalsManager = _settings.AnimalsManager;
        animalsManager.NewAnimalSpawned += OnNewAnimalSpawned;
    }

    public override void Init()
    {
        LeadsToRoom = RoomID.Mall;
        base.Init();
        UpdateLook();
        PutOnSkin();
        // Comes after UpdateLook, which clears the lights track for an active door and would wipe
        // the pattern just started.
        if (DoorState == RoomDoorState.Open) PlayLights();
    }

    public override void OnTouchEnd()
    {
        if (!IsDoorActive) return;
        // With the key character in the room, it becomes the one selected for the other scene
        // before the base handles the tap; otherwise the earlier selection stands.
        if (AnimalBalancer.Instance.IsAnimalInRoom(RequiredAnimalForUnlock))
        {
            CharacterCache.SelectedAnimalForOtherScene = RequiredAnimalForUnlock;
        }
        base.OnTouchEnd();
    }

    public override void ShowHint()
    {
        if (IsDoorActive) base.ShowHint();
    }

    public override void UnlockDoor()
    {
        base.UnlockDoor();
        UpdateLook();
    }

    /// <summary>Queues the opening, for the return from the mall, and answers its length.</summary>
    public float PlayOpenAnimation()
    {
        // Both clips are queued, so they follow what already plays on track 0, and the idle loops
        // once the opening is done.
        float seconds = Player.Queue(0, OpenClips.Opening, false).ClipEnd;
        Player.Queue(0, OpenClips.Idle, true);
        return seconds;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        animalsManager?.NewAnimalSpawned -= OnNewAnimalSpawned;
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        // The timers run independently: cars come at 5, 10 and 15 seconds, bags at 7.5 and 15, and
        // separate tracks let the two overlap.
        if (IsDue(ref carAnimTimer, CAR_ANIM_INTERVAL)) Player.Play(CAR_TRACK, carAnimations.GetRandomItemFromList(), false);
        if (IsDue(ref bagsAnimTimer, BAGS_ANIM_INTERVAL)) Player.Play(BAGS_TRACK, "BagsJump", false);
    }

    private static bool IsDue(ref float _timer, float _interval)
    {
        _timer += Time.Delta;
        if (_timer < _interval) return false;
        // Subtracting keeps the overshoot, so late frames do not add up: 5.01 leaves 0.01 for the
        // next round.
        _timer -= _interval;
        return true;
    }

    private void OnNewAnimalSpawned(AnimalTypes _type)
    {
        // Without a combination the comparison is false and the look stays as it is.
        if (KeyCombination?.HasParent(_type) == true) UpdateLook();
    }

    private void UpdateLook()
    {
        bool isActive = IsDoorActive;
        // An inactive door goes halfway to dusk, about (0.81, 0.79, 0.88); an active one stays
        // white.
        skeleton.Skeleton.Color = Color.Lerp(Color.White, dusk, isActive ? 0 : INACTIVE_FILL_VALUE);
        idleLockedEntry?.TimeScale = isActive ? 1 : 0;
        if (isActive) Player.Clear(LIGHTS_TRACK);
        else Player.Play(LIGHTS_TRACK, "LightsOff", true);
    }

    private void PutOnSkin()
    {
        // Combines the skins in a fresh one, leaving the rig's own untouched. A custom skin
        // replaces the default, and the bags join only after a visit to the mall with no event
        // running.
        var skin = new Skin("OutsideDoorSkin");
        skin.Add(customSkin ?? skeleton.Rig.Skin(defaultSkin));
        bool isBackFromShopping = NavigationCache.LatestPlayerAction == PlayerAction.VisitedMall;
        if (isBackFromShopping && !LimitedTimeEventsManager.Instance.IsEventActive) skin.Add(skeleton.Rig.Skin(bagsSkin));
        skeleton.Skeleton.SetSkin(skin);
        skeleton.Skeleton.ResetSlots();
    }

    /// <summary>
    /// Each pattern plays once and starts another random one on completion, where a looping clip
    /// would repeat the same one.
    /// </summary>
    private void PlayLights() => Player.Play(LIGHTS_TRACK, lightAnimations.GetRandomItemFromList(), false).Completed += _ => PlayLights();
}
