using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys.Promotion;
using Zumbloos.Hub.Toys.Rewards;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.Plushies;
using Zumbloos.QuickActions;
using Zumbloos.QuickActions.Data;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>Builds the main room's scene.</summary>
public static class MainRoomScene
{
    // The three doors, both ends of the bridge and of the eggs' rug, and the gaps between the terrace's toys.
    private static readonly float[] thoroughfares = [-90, -54, -45, -22, -5, 8, 27, 44, 66, 81, 101];

    // The trophy corner's back row between the easel's stool and the cannon, whole and clear of the buttons in every screen's view of
    // the corner: by the kitchen door a tablet showed a sliver of it behind the care items, and no spot there clears them.
    private static readonly PromotionSpot trophySpot = new(PromotionalSpotLocation.MainRoomTrophy, new Vector3(-28.4f, 0.87f, 2.4f));

    public static SceneObject Build()
    {
        var pictures = AssetBundles.main_images.Content();
        var toys = AssetBundles.main_toys.Content();
        var room = new SceneObject("MainRoom");
        var shell = new RoomShell(room);
        var hud = room.AddChild(RoomHudTemplate.Build(pictures));
        var popups = room.AddChild(RoomPopupsTemplate.Build());
        EggRewardsTemplate.AddHintsPopup(popups);
        var parts = new HubRoomParts(room, HubRooms.Get(RoomID.Main), shell, hud, popups, thoroughfares, _eventAreaX: -1.5f);
        var items = parts.Toys;
        var collectables = parts.Collectables;
        room.Add(new MainRoom
        {
            maxRoomSizeLeft = -MainRoomScenery.LEFT_END,
            maxRoomSizeRight = MainRoomScenery.RIGHT_END,
            maxAnimalCount = 36,

            mainCamera = shell.CameraMovement.Camera,
            parts = parts,

            shopNotification = hud.notificationManager.shopNotification,

            backgroundLoader = room.AddChild(MainRoomScenery.Build(pictures, shell.CameraMovement)),
            trophies = room.AddChild(BuildTrophies(pictures)),
            paintingHolder = PaintingHolderTemplate.BuildMainRoom(room, toys),
            trashManager = room.AddChild("Trash").Add(new TrashManager { defaultTemplates = TrashTemplate.Defaults(pictures) }),
            giftsManager = GiftboxTemplate.AddManager(room, toys),
            itemsDisplay = items.Add(new ItemsDisplayMainRoom
            {
                roomToysSO = parts.RoomToys,
                activityData = ActivityProgressDataSO.Load(),
                promotionItemsDisplayHandler = items.Add(new PromotionItemsDisplayHandler { spots = [trophySpot] }),
                eventItemsDisplayHandler = items.Add<EventItemsDisplayHandler>(),
                rewardItemsDisplayHandler = items.Add<MallRewardItemsDisplayHandler>(),
            }),

            plushiesManager = room.AddChild("Plushies").Add<PlushiesManager>(),
            eggRewardsController = EggRewardsTemplate.Build(room, collectables),
            sequenceManager = SequenceManagerMainRoom.Build(room, shell.CameraMovement.Camera),
            quickActionAdvisor = room.Add(new HubRoomQuickActionAdvisor
            {
                dataHolder = QuickActionAdvisorDataHolder.CreateDefault(),
                roomUiManager = hud,
                roomId = RoomID.Main,
            }),
        });
        return room;
    }

    private static Trophies BuildTrophies(ContentBundle _content)
    {
        const string PICTURE = "rooms/trophies";
        // On the prize wall's shelf, which the wall's picture draws at four fifths of its size, low enough to clear the top row.
        var shelf = new SceneObject("Trophies").At(-24.36f, 3.9f, 4.5f);
        shelf.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        return shelf.Add(new Trophies { trophies = [.. _content.PieceIds(PICTURE).Select(AddTrophy)] });

        SceneObject AddTrophy(string _id, int _place) => shelf.AddSprite(_id, _content.Sprite($"{PICTURE}#{_id}"), -1.15f * _place).Owner;
    }
}
