using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys.Rewards;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the mall's scene.</summary>
public static class MallScene
{
    public const string STAR_ART = "mall/stars#star";
    public const string EXIT_SIGN_ART = "mall/room/exit-sign";
    public const string EXIT_BOUGH_ART = "mall/room/exit-bough";

    private const float EXIT_SIGN_Y = 4.1f;
    private const float EXIT_SIGN_Z = 4.4f;

    /// <summary>
    /// The garden's way home hangs from a bough of the apple tree behind the hammock, high enough that the creature swinging in the
    /// hammock never covers its board, and low enough to stay below the bars along the top of a tablet's view: on a post behind the
    /// hammock its board stood where the rider's head and ears swing, and left of the hammock it met the posts' knobs and the buttons.
    /// </summary>
    private const float GARDEN_EXIT_SIGN_X = -40f;

    /// <summary>The doors stand in the glass front, just before the back wall.</summary>
    private const float DOORS_Z = 4.3f;
    private const float DOORS_SCALE = 0.85f;
    private const float BEE_EGG_FROM_DOORS = 5.5f;
    private const float BEE_EGG_Z = 2.6f;

    /// <summary>The swing stands a few steps right of the pets' basket, in the toys' row.</summary>
    private const float SWING_X = 114.5f;
    private const float SWING_Z = 2.4f;

    public static SceneObject Build()
    {
        var pictures = AssetBundles.mall_images.Content();
        var room = new SceneObject("Mall");
        var shell = new RoomShell(room);
        var hud = room.AddChild(RoomHudTemplate.Build(pictures));
        var popups = room.AddChild(RoomPopupsTemplate.Build());
        var parts = new HubRoomParts(room, HubRooms.Get(RoomID.Mall), shell, hud, popups, MallScenery.Thoroughfares);
        var items = parts.Toys;
        var collectables = parts.Collectables;
        var stars = BuildStars(collectables, pictures);
        var areas = room.AddChild("Areas");
        var garden = MallAreasTemplate.BuildGarden(areas, pictures);
        var pets = MallAreasTemplate.BuildPets(areas, pictures);

        room.Add(new Mall
        {
            maxRoomSizeLeft = -MallScenery.LEFT_END,
            maxRoomSizeRight = MallScenery.RIGHT_END,
            maxAnimalCount = 28,
            babyAnimalsAllowedInRoom = false,

            mainCamera = shell.CameraMovement.Camera,
            parts = parts,

            backgroundLoader = room.AddChild(MallScenery.Build(pictures, shell.CameraMovement)),
            giftsManager = GiftboxTemplate.AddManager(room, AssetBundles.mall_toys.Content()),
            itemsDisplay = items.Add(new ItemsDisplayMall
            {
                roomToysSO = parts.RoomToys,
                activityData = ActivityProgressDataSO.Load(),
                eventItemsDisplayHandler = items.Add<EventItemsDisplayHandler>(),
                rewardItemsDisplayHandler = items.Add<MallRewardItemsDisplayHandler>(),
                mallDoors = BuildDoors(items),
                mallSwing = BuildSwing(items),
            }),

            sequenceManager = SequenceManagerMall.Build(room),

            starsController = stars,
            areas = [garden, MallAreasTemplate.BuildMakeUp(areas, pictures), MallAreasTemplate.BuildDressUp(areas, pictures), pets],
            unlockableAreas = [garden, pets],
            exitSigns = [BuildExitSign(room, pictures, 23.4f), BuildGardenExitSign(room, pictures), BuildExitSign(room, pictures, 144)],
            eggItemController = BuildBeeEgg(items),
        });
        ConnectResidents(room);
        return room;
    }

    /// <summary>The residents' clips make the shelf and the rack answer as if tapped.</summary>
    private static void ConnectResidents(SceneObject _room)
    {
        var scenery = _room.GetAllInChildren<InteractableBackgroundItem>(true);
        var makeUp = _room.GetInChildren<MallMakeUpAnimalRoutine>(true)!;
        var dressUp = _room.GetInChildren<MallDressUpAnimalRoutine>(true)!;
        makeUp.shelfItem = scenery.Find(_item => _item.Owner.Name == MallScenery.SHELF);
        dressUp.clothesRackItem = scenery.Find(_item => _item.Owner.Name == MallScenery.CLOTHES_RACK);
    }

    /// <summary>The bee egg on its stand to the left of the doors, a few hops from the car.</summary>
    private static MallEggItemUnlockController BuildBeeEgg(SceneObject _items)
    {
        var egg = MallEggTemplate.Build(_items, AssetBundles.mall_toys.Content());
        egg.Transform.LocalPosition = new Vector3(MallScenery.DOORS_X - BEE_EGG_FROM_DOORS, MathHelper.GetYFromZ(BEE_EGG_Z), BEE_EGG_Z);
        return egg;
    }

    /// <summary>The glass doors in the doorway of the front, with the car waiting outside them.</summary>
    private static MallDoorsController BuildDoors(SceneObject _items)
    {
        var doors = MallDoorsTemplate.Build(_items, AssetBundles.mall_toys.Content());
        doors.Transform.LocalPosition = new Vector3(MallScenery.DOORS_X, MathHelper.GetYFromZ(DOORS_Z), DOORS_Z);
        doors.Transform.LocalScale = new Vector3(DOORS_SCALE);
        return doors;
    }

    /// <summary>The swing that stands beside the pets' basket, part of the pets' corner from the start.</summary>
    private static MallSwing BuildSwing(SceneObject _items)
    {
        var swing = MallSwingTemplate.Build(_items, AssetBundles.mall_toys.Content());
        swing.Transform.LocalPosition = new Vector3(SWING_X, MathHelper.GetYFromZ(SWING_Z), SWING_Z);
        return swing;
    }

    /// <summary>The bar's controller of the mall's stars, off until a fence is still closed.</summary>
    private static CollectableMallStarsController BuildStars(CollectablesManager _collectables, ContentBundle _pictures)
    {
        var star = _pictures.Sprite(STAR_ART);
        var controller = new SceneObject("MallStars").Add(new CollectableMallStarsController
        {
            starTemplate = () =>
            {
                var rising = new SceneObject("Star");
                rising.AddSprite("Picture", star, 0, 0, 5);
                return rising;
            },
            barIcon = star,
            hintsPopupIcon = star,
        });
        controller.Owner.SetActive(false);
        _collectables.Owner.AddChild(controller.Owner);
        _collectables.AddNewCollectablesController(controller);
        return controller;
    }

    /// <summary>A green sign with a house and an arrow, which takes everyone home.</summary>
    /// <summary>An exit sign hung high on the wall: right of the doors and at the pets' far end.</summary>
    private static TouchableEvent BuildExitSign(SceneObject _room, ContentBundle _pictures, float _x)
    {
        var sign = _room.AddChild("ExitSign", _x, EXIT_SIGN_Y, EXIT_SIGN_Z);
        var picture = sign.AddSprite("Picture", _pictures.Sprite(EXIT_SIGN_ART));
        var touch = sign.Add(new TouchableEvent());
        var box = picture.Sprite!.Bounds;
        sign.AddChild("TouchArea").AddTouchBox(box.Width, box.Height, box.Center.X, box.Center.Y).Touches(touch);
        return touch;
    }

    /// <summary>The garden's exit sign on its bough; only the board answers a tap.</summary>
    private static TouchableEvent BuildGardenExitSign(SceneObject _room, ContentBundle _pictures)
    {
        var sign = _room.AddChild("ExitSign", GARDEN_EXIT_SIGN_X, MathHelper.GetYFromZ(EXIT_SIGN_Z), EXIT_SIGN_Z);
        sign.AddSprite("Bough", _pictures.Sprite($"{EXIT_BOUGH_ART}#bough"));
        var board = sign.AddSprite("Picture", _pictures.Sprite($"{EXIT_BOUGH_ART}#board"));
        var touch = sign.Add(new TouchableEvent());
        var box = board.Sprite!.Bounds;
        sign.AddChild("TouchArea").AddTouchBox(box.Width, box.Height, box.Center.X, box.Center.Y).Touches(touch);
        return touch;
    }
}
