/*
 * Plays the map's living scenery with no event running: campsite, picnic, surfer, yacht, beach
 * chair and ducks. Each test starts a sound session, gives the player grown creatures through Own,
 * and only then calls OpenMap, which has the active event manager create the controller that
 * dresses the scenery. Time advances by session.Play, which counts frames, and Dressed lists the
 * creatures in use. Two of the tests hook into animation signals or taps to follow what the
 * creatures do.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.Overworld.Picnic;
using Zumbloos.Overworld.Picnic.Zumbloo;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.Overworld;

public sealed class LivingSceneryTests
{
    /// <summary>
    /// The order counts: creatures are added in this order, and the scenery is expected to prefer
    /// those added last.
    /// </summary>
    private static readonly AnimalTypes[] adults =
    [
        AnimalTypes.Bee, AnimalTypes.Mochi, AnimalTypes.Unicorn, AnimalTypes.Dotwing, AnimalTypes.IceQueen, AnimalTypes.Cupcake,
        AnimalTypes.RedDragon, AnimalTypes.Pandie, AnimalTypes.Whiskers, AnimalTypes.Cookie, AnimalTypes.Moon, AnimalTypes.FireFox,
    ];

    private static readonly string[] scenery = ["Picnic", "CampsiteLights", "Surfer", "Yacht", "BeachChair"];

    /// <summary>
    /// Twelve owned creatures fill ten places, one fills one and none fills none. The first case
    /// therefore leaves out the two oldest, Bee and Mochi.
    /// </summary>
    [Fact]
    public void With_no_event_the_maps_controller_dresses_the_map_once_and_no_two_creatures_are_alike()
    {
        (int Adults, int Shown)[] cases = [(adults.Length, 10), (1, 1), (0, 0)];
        foreach (var (owned, shown) in cases)
        {
            using var folder = new TemporaryFolder();
            // The static body cannot capture the loop's variables, so the two numbers are passed
            // as text, such as "12 10".
            FreshProcess.Run(folder.Path, $"{owned} {shown}", static (_folder, _case) =>
            {
                var (owned, shown) = (int.Parse(_case.Split(' ')[0]), int.Parse(_case.Split(' ')[1]));
                using var session = SoundSession.Start(_folder);
                foreach (var kind in adults.Take(owned)) Own(kind);
                var (map, controller) = OpenMap();
                session.Play(10);

                // With fewer creatures only the picnic and the campsite lights stay active. An
                // object that is missing altogether fails even where inactive is expected, because
                // null is not equal to false.
                Assert.All(scenery, _name => Assert.True(map.Find(_name)?.IsActiveInScene == (shown == 10 || _name is "CampsiteLights" or "Picnic"), _name));
                var dressed = Dressed(map);
                Assert.Equal(shown, dressed.Count);
                Assert.Equal(dressed.Count, dressed.Distinct().Count());
                // Both sides are sorted, so this checks which creatures were chosen and not who
                // sits where.
                Assert.Equal(adults.Take(owned).Reverse().Take(shown).Order(), dressed.Order());
                Assert.Empty(map.GetAllInChildren<Zumbloos.LTE.Overworld.EventObjectButton>(true));

                // Asked again, the controller leaves the scenery as it is.
                controller.InitializeEventObjects();
                session.Play(2);
                // Compared in order this time, so creatures swapping places would fail as well.
                Assert.Equal(dressed, Dressed(map));
                // A second dressing would double the campers to four. The two are there even when
                // no creature is owned and Dressed is empty.
                Assert.Equal(2, map.GetAllInChildren<Zumbloos.Overworld.Campsite.ZumblooController>(true).Count);
                Assert.Empty(session.Errors);
            });
        }
    }

    [Fact]
    public void Picnickers_eat_what_the_basket_tosses_keep_their_looks_and_feed_both_ducks() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        foreach (var kind in adults) Own(kind);
        var (map, _) = OpenMap();
        var picnic = map.GetInChildren<PicnicManager>()!;
        Assert.Equal(2, map.GetAllInChildren<DuckController>().Count);

        var sides = new HashSet<string>();
        // A set, since the basket tosses many times and only the kinds of signal matter. Any
        // signal besides the two sides would fail the comparison at the end.
        picnic.picnicBasketController.skeleton.Player.Signalled += (_, _name) => sides.Add(_name);
        var (crumbsLeft, crumbsRight, ate) = (false, false, 0);
        // The expected skins, for example "Bee_Picnic", are noted before time runs, so a look that
        // changes later is measured against the first one.
        var looks = picnic.Zumbloos.ToDictionary(_zumbloo => _zumbloo, _zumbloo => $"{_zumbloo.AnimalType}_Picnic");
        foreach (var zumbloo in picnic.Zumbloos)
        {
            zumbloo.skeleton.Player.Signalled += (_, _name) =>
            {
                // Other signals of the same skeleton pass through here too; only the one that ends
                // a bite is counted and has its skin checked.
                if (_name != EatingState.DESTROY_FOOD_EVENT) return;
                ate++;
                Assert.Equal(looks[zumbloo], zumbloo.skeleton.Skeleton.Skin?.Name);
            };
        }

        // Runs two and a half minutes, one second at a time. Crumbs come and go, so each look is
        // added to what was seen before instead of being judged at the end.
        for (var second = 0; second < 150; second++)
        {
            session.Play(Time.FRAMES_PER_SECOND);
            crumbsLeft |= picnic.pondController.crumbsObjectsLeft.Any(static _crumb => _crumb.IsActive);
            crumbsRight |= picnic.pondController.crumbsObjectsRight.Any(static _crumb => _crumb.IsActive);
        }

        // The food is off the paw once eaten, while the creature still wears its own look.
        session.Play(1);
        Assert.True(ate >= 3, $"ate {ate}");
        Assert.Equal(["spawnFoodLeft", "spawnFoodRight"], sides.Order());
        Assert.True(crumbsLeft && crumbsRight);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void A_yacht_ignores_a_second_tap_so_soon_and_a_chairs_tap_always_hushes_its_sunbather() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        foreach (var kind in adults) Own(kind);
        var (map, _) = OpenMap();
        session.Play(10);
        var yacht = map.GetInChildren<Zumbloos.Overworld.Yachts.YachtController>()!;
        var chair = map.GetInChildren<Zumbloos.Overworld.BeachChairs.BeachChairController>()!;

        yacht.OnPointerClick(Vector2.Zero, Vector2.Zero);
        // Kept as an object and compared by reference, so even the same clip started anew counts
        // as a new reaction.
        var reaction = yacht.zumblooSkeleton!.Player.Current(0);
        session.Play(Time.FRAMES_PER_SECOND / 10);
        yacht.OnPointerClick(Vector2.Zero, Vector2.Zero);
        Assert.Same(reaction, yacht.zumblooSkeleton.Player.Current(0));
        // About 0.35 seconds after the first tap, which is late enough for a tap to be taken
        // again.
        session.Play(Time.FRAMES_PER_SECOND / 4);
        yacht.OnPointerClick(Vector2.Zero, Vector2.Zero);
        Assert.NotSame(reaction, yacht.zumblooSkeleton.Player.Current(0));

        // Lying in its first pose, the sunbather hums until the next tap, whenever that comes.
        chair.idleAnimations.RemoveRange(1, chair.idleAnimations.Count - 1);
        // The first wait is long enough for the hum to begin, so the second tap has something to
        // hush. After the second tap only 0.1 seconds pass, too few for a new hum.
        foreach (var wait in (float[])[5, 0.1f])
        {
            chair.OnPointerClick(Vector2.Zero, Vector2.Zero);
            Assert.Null(chair.AudioSourceTween);
            session.Play((int)(wait * Time.FRAMES_PER_SECOND));
            Assert.Equal(wait > 2, chair.AudioSourceTween is not null);
        }
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// The kind doubles as the creature's id, so each kind can be owned once. The creature is saved
    /// as an adult, the stage this scenery draws on.
    /// </summary>
    private static void Own(AnimalTypes _kind) =>
        CharactersSavedDataModule.Animals.AddNewAnimalData(_kind, new AnimalData((int)_kind, _kind, AnimalLifeTypes.Adult));

    /// <summary>
    /// The map is spawned first, so whatever is added afterwards joins a live scene. The controller
    /// is not returned by the event manager's call but looked up under the parent object it was
    /// given.
    /// </summary>
    private static (SceneObject Map, OverworldEventController Controller) OpenMap()
    {
        var map = new SceneObject("Map").Spawn();
        var eye = map.AddChild("Camera").At(0, -5, -10);
        var bounds = map.AddSprite("ScrollBounds", Sprite.White);
        bounds.Enabled = false;
        var camera = eye.Add(new CameraController { mainCamera = eye.Add(new Camera { OrthographicSize = 14.5f }), scrollBoundSpriteRenderer = bounds });
        var environment = OverworldEnvironmentTemplate.Build(AssetBundles.overworld_sprites.Content(), map, camera);
        var parent = map.AddChild("EventController");
        LimitedTimeEventsManager.Instance.ActiveEventManager.TryInstantiateOverworldController(new OverworldEventControllerSettings(
            parent.Transform, null, null, null, null, environment.Data.AmbientSoundsController, environment.Data)
        { CameraController = camera });
        return (map, parent.GetInChildren<OverworldEventController>()!);
    }

    /// <summary>
    /// Gathers the creatures from four kinds of controller, always in the same sequence, so two
    /// results can be compared directly. The surfer is counted only while its object is active.
    /// </summary>
    private static List<AnimalTypes> Dressed(SceneObject _map) =>
    [
        .. _map.GetAllInChildren<Zumbloos.Overworld.Campsite.ZumblooController>().Select(static _zumbloo => _zumbloo.AnimalType),
        .. _map.GetAllInChildren<ZumblooController>().Select(static _zumbloo => _zumbloo.AnimalType),
        .. _map.GetAllInChildren<SimpleInteractableZumblooController>().Select(static _zumbloo => _zumbloo.AnimalType),
        .. _map.GetAllInChildren<Zumbloos.Overworld.Surfer.SurferZumblooController>().Where(static _surfer => _surfer.Owner.IsActive).Select(static _surfer => _surfer.AnimalType),
    ];
}
