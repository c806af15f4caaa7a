/*
 * Assembles the second room as one scene object: the shell, HUD, popups and room parts come first,
 * then the SecondRoom component, which is handed the pieces it works with. Build runs strictly
 * from the top down, because later templates take what earlier steps made, such as the room
 * object, the shell's camera and the picture and toy bundles. SecondRoomScenery supplies the
 * backdrop and both ends of the room, and BuildBeachWall the collider at the beach's edge. Each
 * call makes a new room.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Kitchen.Panel;
using Zumbloos.Hub.Toys.Vacuum;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Walkthrough;

namespace Zumbloos.Hub.Rooms.Second;

/// <summary>Builds the second room's scene.</summary>
public static class SecondRoomScene
{
    // The door, the ends of the kitchen counter and of the eggs' rug, the bathroom's doorway and the edge of the beach.
    private static readonly float[] thoroughfares = [-26, -18.5f, -9.5f, 3.5f, 12.5f, 32, 68];

    public static SceneObject Build()
    {
        var pictures = AssetBundles.kitchen_images.Content();
        var toys = AssetBundles.kitchen_toys.Content();
        var room = new SceneObject("SecondRoom");
        var shell = new RoomShell(room);
        var hud = room.AddChild(RoomHudTemplate.Build(pictures));
        var popups = room.AddChild(RoomPopupsTemplate.Build());
        EggRewardsTemplate.AddHintsPopup(popups);
        // HubRoomParts needs the HUD and the popups, and gives back the holders on which later
        // pieces hang: the items display goes on its Toys and the egg rewards on its Collectables.
        // It therefore has to stand between the two groups.
        var parts = new HubRoomParts(room, HubRooms.Get(RoomID.Second), shell, hud, popups, thoroughfares);
        var items = parts.Toys;
        var collectables = parts.Collectables;
        // The left limit is given without its sign: LEFT_END is -58, so maxRoomSizeLeft becomes
        // 58, while the right limit is passed as it is. The initialiser also adds children to the
        // room while it runs, in the order written.
        room.Add(new SecondRoom
        {
            maxRoomSizeLeft = -SecondRoomScenery.LEFT_END,
            maxRoomSizeRight = SecondRoomScenery.RIGHT_END,
            maxAnimalCount = 30,

            mainCamera = shell.CameraMovement.Camera,
            parts = parts,

            backgroundLoader = room.AddChild(SecondRoomScenery.Build(pictures, shell.CameraMovement)),
            paintingHolder = PaintingHolderTemplate.BuildSecondRoom(room, toys),
            trashManager = room.AddChild("Trash").Add(new TrashManager { defaultTemplates = TrashTemplate.Defaults(pictures) }),
            giftsManager = GiftboxTemplate.AddManager(room, toys),
            itemsDisplay = items.Add(new ItemsDisplaySecondRoom
            {
                roomToysSO = parts.RoomToys,
                activityData = ActivityProgressDataSO.Load(),
                eventItemsDisplayHandler = items.Add<EventItemsDisplayHandler>(),
            }),

            eggRewardsController = EggRewardsTemplate.Build(room, collectables),
            sequenceManager = SequenceManagerSecondRoom.Build(room),

            kitchenArea = new RestrictedArea { AreaBounds = new Vector2(-19, -9), YRangeInArea = new Vector2(-10, 10), IsActive = false },
            vacuumingZoneManager = VacuumingZoneTemplate.Build(toys, room),
            kitchenFoodReactionData = KitchenFoodReactionDataHolder.Load(),
            kitchenToyUIPanelData = KitchenPanelTemplate.PanelData,
            eggItemPriceTagData = EggItemPriceTagData.Load(),
            beachBlockingWall = BuildBeachWall(room),
            beachPoolController = room.AddChild(BeachPoolTemplate.Build(pictures, shell.CameraMovement.Camera).Owner).Get<BeachPoolController>(),
            teleportTutorial = room.AddChild("TeleportTutorial").Add(new TeleportTutorial
            {
                charactersPopup = TutorialCharactersPopupTemplate.Build(room, hud.shopButton.Button.Rect),
                shopNotification = hud.notificationManager.shopNotification,
            }),
        });
        return room;
    }

    /// <summary>Stands between the bathroom and the beach, switched off until a toy needs the beach shut.</summary>
    private static BoxCollider BuildBeachWall(SceneObject _room)
    {
        // The x of 68 is also the last entry in thoroughfares, so moving the beach's edge means
        // changing both. The caller gets the collider, not the inactive object that carries it.
        var wall = _room.AddChild(new SceneObject("BeachBlockingWall") { Tag = Tags.BOUNDS, IsActive = false }.At(68, 2.1f, 5));
        return wall.AddBoxCollider(new Vector3(1, 200, 60));
    }
}
