/*
 * Creates the scene objects and components of the map's pins, and returns the manager that runs
 * them. Build makes the sets in a fixed order and passes one Places to all of them; each filter
 * pin goes through Root, which asks Places for the next free spot at its area. ProgressPin dresses
 * the pins that have a bar, Bubble those that hold a creature's picture. The pins get their state
 * only later, from FilterPinsManager.Initialize. Event pins are built apart and have fixed spots.
 */
using Zumbloos.Data;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Builds every filter's pins over the map's places: each stands on the top edge of the area it belongs to.</summary>
public static class PinsTemplate
{
    private const string PICTURES = "overworld/ui/pins";

    /// <summary>Above the area buttons and the world's darkening, which the chosen filter's pins stand out from.</summary>
    private const int ORDER = AreaButton.FRONT_ORDER + 20;

    /// <summary>
    /// Set on each pin's root, so offsets and touch boxes below are in unscaled units: a sign at
    /// 1.12 stands 1.79 above the pin's point.
    /// </summary>
    private const float SCALE = 1.6f;

    /// <summary>Pins of one area stand side by side.</summary>
    private const float SPACING = 2.4f;

    /// <summary>Above the open water kept for the event's island.</summary>
    private static readonly Vector2 EVENT_PINS = new(28, -15.5f);
    private const float EVENT_PIN_SPACING = 2.6f;

    /// <summary>
    /// Each game needs its own case in MiniGamePin.IsLocked, whose default is locked; a row added
    /// here alone gives a pin that never opens.
    /// </summary>
    private static readonly (GamesList Game, RoomID Room, RoomAreas Area)[] games =
    [
        (GamesList.Jumper, RoomID.Main, RoomAreas.MainRoomNursery), (GamesList.Basketball, RoomID.Main, RoomAreas.MainRoomTrophy),
        (GamesList.Flying, RoomID.Main, RoomAreas.MainRoomGarden), (GamesList.Merge, RoomID.Second, RoomAreas.SecondKitchen),
        (GamesList.Swipe, RoomID.Second, RoomAreas.SecondBeach), (GamesList.FindObject, RoomID.Mall, RoomAreas.MallPet),
        (GamesList.Food, RoomID.Orangery, RoomAreas.OrangeryGreenhouse),
    ];

    /// <summary>
    /// The same holds for ActivityPin.IsLocked: an activity it has no case for stays locked.
    /// </summary>
    private static readonly (GamesList Activity, RoomID Room, RoomAreas Area)[] activities =
    [
        (GamesList.Drawing, RoomID.Main, RoomAreas.MainRoomNursery), (GamesList.DressUpMainRoom, RoomID.Main, RoomAreas.MainRoomTerrace),
        (GamesList.MakeUpMainRoom, RoomID.Main, RoomAreas.MainRoomTrophy), (GamesList.Postcard, RoomID.Main, RoomAreas.MainRoomGarden),
        (GamesList.DressUpBeach, RoomID.Second, RoomAreas.SecondBeach), (GamesList.MakeUpMall, RoomID.Mall, RoomAreas.MallStyle),
        (GamesList.DressUpMall, RoomID.Mall, RoomAreas.MallDressUp),
    ];

    private static readonly (AnimalTypes Kind, RoomID Room, RoomAreas Area)[] creatures =
    [
        (AnimalTypes.Dotwing, RoomID.Second, RoomAreas.SecondKitchen), (AnimalTypes.Grape, RoomID.Orangery, RoomAreas.OrangeryTrees),
        (AnimalTypes.Liana, RoomID.Orangery, RoomAreas.OrangeryPool),
    ];

    /// <summary>
    /// The controllers are built in the order listed, and since they share one Places, that order
    /// settles which pin gets the middle spot of an area. Moving a set in the list moves pins on
    /// the map. The caller still has to run Initialize and DisplayPins on the result.
    /// </summary>
    public static FilterPinsManager Build(SceneObject _world, IReadOnlyList<Location> _locations, OverWorldProgressDataSO _progress)
    {
        // The layer carries the manager and is also its canvasGroup, so the fade and the touch
        // switch reach the pins of every filter under it.
        var layer = _world.AddChild("Pins");
        var places = new Places(_locations);
        var catalogue = LockedObjectsCatalogue.Shared;
        return layer.Add(new FilterPinsManager
        {
            progressData = _progress,
            canvasGroup = layer,
            pinControllers =
            [
                Controller(layer, FilterType.Location, _pins => new LocationPinsController
                {
                    pinsContainer = _pins,
                    // The cat room's toys are counted with the second room's, so it has no pin of its own.
                    pins = [.. _locations.Where(static _location => _location.Id != RoomID.Cat).Select(_location => LocationPin(_pins, places, _location))],
                }),
                Controller(layer, FilterType.Toys, _pins => new ToyPinsController
                {
                    pinsContainer = _pins,
                    pins = [.. _locations.SelectMany(_location => _location.Areas.Select(_area => ToyPin(_pins, places, _location.Id, _area.RoomArea)))],
                }),
                Controller(layer, FilterType.Characters, _pins => new CharacterPinsController
                {
                    pinsContainer = _pins,
                    separateCharacterPins = [.. creatures.Select(_creature => CharacterPin(_pins, places, _creature, catalogue))],
                    foodGameCharacterPin = FoodPin(_pins, places, catalogue),
                    petPin = PetPin(_pins, places, catalogue),
                }),
                Controller(layer, FilterType.MiniGames, _pins => new MiniGamePinsController
                {
                    pinsContainer = _pins,
                    pins = [.. games.Select(_game => ProgressPin(_pins, places, $"{_game.Game}Pin", "game", "sky", _game.Room, _game.Area,
                        new MiniGamePin { miniGameType = _game.Game }, Rewarded(catalogue, _game.Game, false)))],
                }),
                Controller(layer, FilterType.Activities, _pins => new ActivityPinsController
                {
                    pinsContainer = _pins,
                    pins = [.. activities.Select(_activity => ProgressPin(_pins, places, $"{_activity.Activity}Pin", "activity", "leaf",
                        _activity.Room, _activity.Area, new ActivityPin { activity = _activity.Activity }, Rewarded(catalogue, _activity.Activity, true)))],
                }),
            ],
            eventPinsController = EventPins(_world),
        });
    }

    /// <summary>Over the event's island, out of the filters' layer: they show whatever filter is chosen.</summary>
    private static EventPinsController EventPins(SceneObject _world)
    {
        // A child of the world, not of the pins' layer, so the manager's SetAlpha and SetBlocking,
        // which walk the layer's children, leave these pins alone. With the spacing of 2.6 they
        // stand at x 25.4, 28 and 30.6.
        var holder = _world.AddChild("EventPins", EVENT_PINS.X, EVENT_PINS.Y);
        SceneObject Pin(string _name, float _x, string _color)
        {
            var root = holder.AddChild(_name, _x, 0);
            root.Transform.LocalScale = new Vector3(SCALE);
            root.AddTouchBox(1.4f, 1.9f, 0, 0.9f);
            root.AddSprite("Pointer", Sprite("pointer", _color), 0, 0, ORDER);
            return root;
        }

        var location = Pin("EventLocationPin", 0, "sun");
        location.AddSprite("Sign", Sprite("location"), 0, 1.12f, ORDER + 1);
        var character = Pin("EventCharacterPin", -EVENT_PIN_SPACING, "lilac");
        var egg = character.AddSprite("Character", null, 0, 1.12f, ORDER + 1);
        egg.Transform.LocalScale = new Vector3(0.55f);
        var game = Pin("EventMinigamePin", EVENT_PIN_SPACING, "sky");
        var lockedIcon = game.AddSprite("LockedIcon", null, 0, 1.12f, ORDER + 1);
        lockedIcon.Owner.SetActive(false);
        return holder.Add(new EventPinsController
        {
            locationPin = location.Add(new EventLocationPin()),
            characterPin = character.Add(new EventCharacterPin { characterImage = egg }),
            minigamePin = game.Add(new EventMinigamePin
            {
                unlockedIcon = game.AddSprite("UnlockedIcon", null, 0, 1.12f, ORDER + 1),
                lockedIcon = lockedIcon,
            }),
        });
    }

    /// <summary>
    /// The holder exists before the controller, because _build needs it both as pinsContainer and
    /// as parent of the pins. The filter type is set last, which is soon enough: it is first read
    /// when the manager initializes or looks up the set.
    /// </summary>
    private static T Controller<T>(SceneObject _layer, FilterType _type, Func<SceneObject, T> _build) where T : FilterPinsControllerBase
    {
        var holder = _layer.AddChild($"{_type}Pins");
        var controller = holder.Add(_build(holder));
        controller.filterType = _type;
        return controller;
    }

    private static ObjectTasksData? Rewarded(LockedObjectsCatalogue _catalogue, GamesList _game, bool _isActivity) =>
        _catalogue.TryGetGameTasks(_game, _isActivity, out var tasks) ? tasks : null;

    private static LocationPin LocationPin(SceneObject _parent, Places _places, Location _location)
    {
        var pin = ProgressPin(_parent, _places, $"{_location.Id}Pin", "location", "pink", _location.Id, _location.defaultRoomArea,
            new LocationPin { locationID = _location.Id }, null);
        // The tasks are those of the location's default area, the same area the pin stands on and
        // whose lock it checks. They are filled in after ProgressPin, which was given null.
        var tasks = LockedObjectsCatalogue.Shared.TryGetAreaTasks(_location.Id, _location.defaultRoomArea, out var chain) ? chain : null;
        if (tasks is not null) (pin.tasksData, pin.rewardData) = ([.. tasks.TasksData], tasks.RewardData);
        return pin;
    }

    private static ToyPin ToyPin(SceneObject _parent, Places _places, RoomID _room, RoomAreas _area)
    {
        var pin = ProgressPin(_parent, _places, $"{_area}ToyPin", "toy", "peach", _room, _area, new ToyPin { locationID = _room },
            LockedObjectsCatalogue.Shared.TryGetAreaTasks(_room, _area, out var chain) ? chain : null);
        var pointer = pin.unlockedPointer.Get<SpriteRenderer>()!;
        // Only the pointer is swapped when TrySetInactive runs; the toy sign on it keeps its
        // picture.
        pin.inactivePinImages = [new(pointer, Sprite($"pointer-inactive"))];
        return pin;
    }

    /// <summary>
    /// Builds the look shared by the pins of places, toys, games and activities, then fills the
    /// ready-made pin passed in, so that each caller can set the fields of its own kind first. The
    /// pin joins its object last, with its fields already set.
    /// </summary>
    private static T ProgressPin<T>(
        SceneObject _parent, Places _places, string _name, string _sign, string _color, RoomID _room, RoomAreas _area, T _pin, ObjectTasksData? _tasks)
        where T : PinBase
    {
        var root = Root(_parent, _places, _name, _room, _area);
        var unlocked = root.AddSprite("UnlockedPointer", Sprite("pointer", _color), 0, 0, ORDER);
        // A child of the unlocked pointer, so it goes with that pointer when SetLocked turns it
        // off.
        unlocked.Owner.AddSprite("Sign", Sprite(_sign), 0, 1.12f, ORDER + 1);
        var locked = root.AddSprite("LockedPointer", Sprite("pointer-locked"), 0, 0, ORDER);
        var bar = root.AddSprite("ProgressBar", Sprite("bar-back"), 0, -0.3f, ORDER + 2);
        // Placed at the bar's left end: SetProgress scales its width, so it grows to the right
        // from there.
        var fill = bar.Owner.AddSprite("Fill", Sprite("bar-fill"), -0.68f, 0, ORDER + 3);
        var check = root.AddSprite("Checkmark", Sprite("check"), 0.5f, 1.6f, ORDER + 4);
        _pin.roomArea = _area;
        _pin.unlockedPointer = unlocked.Owner;
        _pin.lockedPointer = locked.Owner;
        _pin.progressBar = bar.Owner;
        _pin.checkmark = check.Owner;
        _pin.progressFillImage = fill.Transform;
        if (_tasks is not null) (_pin.tasksData, _pin.rewardData) = ([.. _tasks.TasksData], _tasks.RewardData);
        // Starts as an open pin without a check mark; PinBase.Initialize later chooses the real
        // state.
        locked.Owner.SetActive(false);
        check.Owner.SetActive(false);
        return root.Add(_pin);
    }

    private static SeparateCharacterPin CharacterPin(
        SceneObject _parent, Places _places, (AnimalTypes Kind, RoomID Room, RoomAreas Area) _creature, LockedObjectsCatalogue _catalogue)
    {
        var root = Root(_parent, _places, $"{_creature.Kind}Pin", _creature.Room, _creature.Area);
        var image = Bubble(root, "lilac");
        SeparateCharacterPin pin = _creature.Kind == AnimalTypes.Dotwing
            ? new DotwingPin { characterImage = image }
            : new SeparateCharacterPin { characterImage = image };
        pin.characterType = _creature.Kind;
        pin.roomArea = _creature.Area;
        if (_catalogue.TryGetCreatureTasks(_creature.Kind, out var tasks)) (pin.tasksData, pin.rewardData) = ([.. tasks.TasksData], tasks.RewardData);
        return root.Add(pin);
    }

    private static FoodGameCharacterPin FoodPin(SceneObject _parent, Places _places, LockedObjectsCatalogue _catalogue)
    {
        var root = Root(_parent, _places, "FoodGameCharacterPin", RoomID.Orangery, RoomAreas.OrangeryGreenhouse);
        root.AddSprite("Sign", Sprite("food"), 0.62f, 1.7f, ORDER + 4).Transform.LocalScale = new Vector3(0.7f);
        // The order of the catalogue's eggs becomes characterTypes, and so decides which creature
        // is offered next.
        return root.Add(new FoodGameCharacterPin
        {
            characterImage = Bubble(root, "mint"),
            characterTypes = [.. _catalogue.FoodEggs.Select(_egg => _egg.AnimalType)],
            roomArea = RoomAreas.OrangeryGreenhouse,
            tasksData = _catalogue.FoodGameEggs,
        });
    }

    private static PetPin PetPin(SceneObject _parent, Places _places, LockedObjectsCatalogue _catalogue)
    {
        var root = Root(_parent, _places, "PetPin", RoomID.Mall, RoomAreas.MallPet);
        root.AddSprite("Sign", Sprite("pet"), 0.62f, 1.7f, ORDER + 4).Transform.LocalScale = new Vector3(0.7f);
        return root.Add(new PetPin { petImage = Bubble(root, "sun"), roomArea = RoomAreas.MallPet, tasksDataList = [.. _catalogue.PetTasks] });
    }

    /// <summary>A pointer whose window holds a creature's egg or a pet.</summary>
    private static SpriteRenderer Bubble(SceneObject _root, string _color)
    {
        // The picture stays empty until the pin's Initialize gives it a sprite. Its scale of 0.55
        // comes on top of SCALE, 0.88 in all.
        var pointer = _root.AddSprite("Pointer", Sprite("pointer", _color), 0, 0, ORDER);
        var image = pointer.Owner.AddSprite("Character", null, 0, 1.12f, ORDER + 1);
        image.Transform.LocalScale = new Vector3(0.55f);
        return image;
    }

    private static SceneObject Root(SceneObject _parent, Places _places, string _name, RoomID _room, RoomAreas _area)
    {
        var place = _places.Next((_room, _area));
        var root = _parent.AddChild(_name, place.X, place.Y);
        root.Transform.LocalScale = new Vector3(SCALE);
        // Scaled by 1.6, the box is 2.24 wide, less than SPACING, so neighbours at one area do not
        // overlap.
        root.AddTouchBox(1.4f, 1.9f, 0, 0.9f);
        return root;
    }

    private static Sprite Sprite(string _piece, string? _color = null) =>
        ContentBundle.BuiltIn.Sprite($"{PICTURES}#{_piece}", _color is null ? null : new Variables(("pin", _color)));

    /// <summary>The top of each area's button, and how many pins already stand there.</summary>
    private sealed class Places(IReadOnlyList<Location> _locations) : Dictionary<(RoomID, RoomAreas), Vector2>
    {
        /// <summary>
        /// Counts run over the pins of all filters, not just one, so a toy pin and a game pin of
        /// the same area get different spots though they belong to different sets.
        /// </summary>
        private readonly Dictionary<(RoomID, RoomAreas), int> counts = [];

        public Vector2 Next((RoomID Room, RoomAreas Area) _place)
        {
            var top = Top(_place);
            var count = counts.GetValueOrDefault(_place);
            counts[_place] = count + 1;
            // Pins spread out from the middle, left first: counts 0, 1, 2, 3 and 4 give offsets 0,
            // -2.4, 2.4, -4.8 and 4.8.
            return top + new Vector2((count % 2 == 0 ? 1 : -1) * ((count + 1) / 2) * SPACING, 0);
        }

        /// <summary>
        /// The class is its own cache, so a button's bounds are read once per area. An unknown
        /// location or button gives Vector2.Zero, which is cached too, and the pin then stands
        /// around the layer's origin.
        /// </summary>
        private Vector2 Top((RoomID Room, RoomAreas Area) _place)
        {
            if (TryGetValue(_place, out var top)) return top;

            var button = _locations.FirstOrDefault(_location => _location.Id == _place.Room)?.GetAreaButton(_place.Area);
            var bounds = button?.areaSpriteRenderer.WorldBounds;
            return this[_place] = bounds is { } box ? new Vector2(box.Center.X, box.YMax - 0.6f) : Vector2.Zero;
        }
    }
}
