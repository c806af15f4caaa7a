using Orvanta;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE.HubControllers;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// Builds the cat room: the den's strip, the walls and camera, the back sign, the four toys' places each behind its gift box,
/// the food on the screen, and the buttons.
/// </summary>
public static class CatRoomScene
{
    public const string GIFTS_ART = "catroom/gifts/box";
    public const string FOOD_ART = "catroom/food/food";
    public const string SIGN_ART = "catroom/room/back-sign";

    /// <summary>The toys stand on the back of the floor, in front of the wall's furniture.</summary>
    public const float TOYS_Z = 2.2f;

    /// <summary>
    /// Where each toy stands, from the door inwards: the pool, the bed with its lamp, the cat tree and the boombox. The tree stands
    /// clear of the food at a 16:9 screen's right edge, near enough the bed that a tablet's view, slid on for its top perch to clear
    /// the snack, still shows the fish picture by the door whole; the boombox far enough along that a wide screen opens without it.
    /// </summary>
    public static readonly IReadOnlyDictionary<CatRoomToys, float> ToyX = new Dictionary<CatRoomToys, float>
    {
        [CatRoomToys.CatPool] = -6.5f,
        [CatRoomToys.CatBed] = 0.5f,
        [CatRoomToys.CatTree] = 4.6f,
        [CatRoomToys.CatSpeaker] = 12,
    };

    /// <summary>Food, water and the cookie, up the screen's right edge as the house rooms' care items are.</summary>
    private static readonly (CatFoodType Type, string Name, Color Plate)[] FOODS =
    [
        (CatFoodType.Food, "CatFood", UiColors.Orange),
        (CatFoodType.Water, "CatWater", UiColors.Blue),
        (CatFoodType.Snack, "CatSnack", UiColors.Lilac),
    ];

    private const float FOOD_SIZE = 230;
    private const float FOOD_PITCH = 250;
    private const float FOOD_INSET = 150;

    /// <summary>The lamp stands by the bed's head, left of it and a little behind, so that a cat asleep in the bed is in front of its
    /// stem; it keeps its place before the bed is won.</summary>
    private const float LAMP_OFFSET_X = -2.1f;
    private const float LAMP_DEPTH = 0.4f;

    /// <summary>The cat starts on the rug, in the middle of the room.</summary>
    private static readonly Vector3 CAT_START = new(-1.5f, 0, 0);

    /// <summary>The sign stands by the door, left of the left wall, where the camera still reaches.</summary>
    private const float SIGN_X = -13.3f;
    private const float SIGN_Z = 1.4f;

    public static SceneObject Build()
    {
        var pictures = AssetBundles.catroom_images.Content();
        var room = new SceneObject("CatRoom");
        var shell = new RoomShell(room);
        var camera = shell.CameraMovement;

        var sign = BuildBackSign(room, pictures);
        var hud = room.AddChild(RoomHudTemplate.Build(pictures, _parts => new CatRoomUIManager(_parts, sign)));
        var popups = room.AddChild(RoomPopupsTemplate.BuildOutsideHouse());

        var characters = room.AddChild("Characters");
        var cat = CatTemplate.Build();
        characters.AddChild(cat.Owner).At(CAT_START);

        var toys = room.AddChild("Toys");
        var parts = new HubRoomParts(room, HubRooms.Get(RoomID.Cat), shell, hud, popups, toys);
        var lamp = LampTemplate.Build(pictures);
        toys.AddChild(lamp.Owner).At(MathHelper.OnFloor(ToyX[CatRoomToys.CatBed] + LAMP_OFFSET_X, TOYS_Z + LAMP_DEPTH));
        var places = Enum.GetValues<CatRoomToys>().Select(_toy => BuildToyPlace(toys, pictures, _toy, BuildToy(pictures, camera, lamp, _toy))).ToList();
        var food = hud.ui.Rect().AddRect("Food").Stretched();
        var foodItems = FOODS.Select((_food, _index) => BuildFood(food, pictures, _food.Type, _food.Name, _food.Plate, _index)).ToList();

        room.Add(new CatRoom
        {
            mainCamera = camera.Camera,
            parts = parts,
            maxRoomSizeLeft = -CatRoom.ROOM_EDGE_LEFT,
            maxRoomSizeRight = CatRoom.ROOM_EDGE_RIGHT,
            // The den holds its one visitor, whom it places itself.
            maxAnimalCount = 1,
            roomParent = characters.Transform,
            cat = cat,
            animalPrefab = CatRoomAnimalTemplate.Build,
            toys = [.. places.Select(static _place => _place.Toy)],
            furniture = toys,
            animalsFXManager = characters.Add<AnimalsFXManager>(),
            backgroundLoader = room.AddChild(CatRoomScenery.Build(pictures, camera)),
            interactableFoodItems = food.Owner,
            backSign = sign,
            giftboxes = [.. places.Select(static _place => _place.Box)],
            foodItems = foodItems,
            eventItemsDisplayHandler = parts.Events.Owner.Add<EventItemsDisplayHandler>(),
            soundData = CatRoomSoundListData.Load(),
            plushiesData = GlobalDataHolder.Instance.PlushiesData,
        });
        return room;
    }

    /// <summary>The burst of a gift box: ribbons of the room's colours, stars and a flash.</summary>
    public static SceneObject BuildGiftBurst() => FxTemplates.Combine(
        "GiftBurst", Effects.Flash(4), Effects.Confetti(40), Effects.Stars(18), Effects.Hearts(6), Effects.Sparkle(14));

    /// <summary>A wooden sign with a little house and an arrow, leading out of the den.</summary>
    private static TouchableEvent BuildBackSign(SceneObject _room, ContentBundle _pictures)
    {
        var root = _room.AddChild("BackSign", SIGN_X, MathHelper.GetYFromZ(SIGN_Z), SIGN_Z);
        var picture = _pictures.Sprite(SIGN_ART);
        var look = root.AddChild("Look");
        look.AddPiece("Picture", picture);
        var sign = root.Add(new TouchableEvent { cameraMovementAllowed = true });
        var (center, size) = (picture.Bounds.Center, picture.Size);
        root.AddTouchBox(size.X, size.Y, center.X, center.Y).Touches(sign);
        sign.TouchStartEvent += () =>
        {
            Tween.Cancel(look);
            look.Transform.LocalScale = new Vector3(1.1f, 0.9f, 1);
            Tween.Scale(look, 1, 0.35f).Ease(Ease.OutElastic);
        };
        return sign;
    }

    /// <summary>The toy of a kind, standing on its origin.</summary>
    private static CatRoomToy BuildToy(ContentBundle _pictures, CameraMovement _camera, Lamp _lamp, CatRoomToys _toy) => _toy switch
    {
        CatRoomToys.CatPool => CatPoolTemplate.Build(_pictures, _camera),
        CatRoomToys.CatBed => CatBedTemplate.Build(_pictures, _lamp),
        CatRoomToys.CatTree => CatTreeTemplate.Build(_pictures),
        CatRoomToys.CatSpeaker => CatSpeakerTemplate.Build(_pictures),
        _ => throw new ArgumentOutOfRangeException(nameof(_toy), _toy, "The cat room has no such toy."),
    };

    /// <summary>One toy in its place, inactive until it comes out of the box in front of it.</summary>
    private static (CatRoomToy Toy, CatRoomGiftbox Box) BuildToyPlace(SceneObject _toys, ContentBundle _pictures, CatRoomToys _toy, CatRoomToy _built)
    {
        var x = ToyX[_toy];
        var (toy, place) = (_built, _built.Owner);
        place.SetActive(false);
        _toys.AddChild(place.At(x, MathHelper.GetYFromZ(TOYS_Z), TOYS_Z));
        var box = _toys.AddChild($"Gift{_toy}", x, MathHelper.GetYFromZ(TOYS_Z - 0.4f), TOYS_Z - 0.4f);
        var picture = _pictures.Sprite($"{GIFTS_ART}#{_toy}");
        box.AddPiece("Box", picture);
        var pivot = box.AddPoint("Pivot", 0, 1);
        var gift = box.Add(new CatRoomGiftbox
        {
            type = _toy,
            toy = place,
            unboxParticles = BuildGiftBurst,
            pivot = pivot.Transform,
            particlesZOffset = -1,
        });
        var (center, size) = (picture.Bounds.Center, picture.Size);
        box.AddTouchBox(size.X, size.Y, center.X, center.Y).Touches(gift);
        return (toy, gift);
    }

    private static CatFoodItem BuildFood(UiRect _parent, ContentBundle _pictures, CatFoodType _type, string _name, Color _plate, int _index)
    {
        var slot = _parent.AddRect($"{_name}Slot").Anchored(Anchor.BottomRight, -FOOD_INSET, FOOD_INSET + _index * FOOD_PITCH).Transform;
        var root = _parent.AddImage(_name).Sized(FOOD_SIZE, FOOD_SIZE).Tinted(Color.Clear).Blocking();
        var picture = root.AddImage("Picture", _pictures.Sprite($"{FOOD_ART}#{_name}", new Variables(("plate", _plate.ToHex()))));
        picture.Sized(FOOD_SIZE, FOOD_SIZE);
        var hint = root.AddRect("Hint").Hidden();
        var item = root.Owner.Add(new CatFoodItem
        {
            Type = ItemType.FoodBox,
            type = _type,
            buttonScaler = root.Owner.Add(new UIAnimatedButton()),
            picture = picture,
            hint = hint.Owner.Add(new DragHint { hand = hint.AddImage("Hand"), ghost = hint.AddImage("Ghost") }),
        });
        root.Owner.Add(new Collideable { touchable = item });
        item.SetSlot(slot);
        return item;
    }
}
