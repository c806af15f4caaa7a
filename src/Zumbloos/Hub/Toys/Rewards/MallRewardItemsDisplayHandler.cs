using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// Loads a room's reward toys once, sets each up as it arrives, and slides them down into view while the player owns a grown
/// creature.
/// </summary>
public sealed class MallRewardItemsDisplayHandler : Component, IItemsDisplayHandler
{
    private readonly Dictionary<RewardItemType, UnlockableItem> rewardItemsMap = [];
    private IReadOnlyList<RewardToyData>? rewardToyData;
    private Func<RewardToyData, UnlockableItem?> loadItem = _ => null;
    private HoverFeedbackController? hoverFeedbackController;
    private CameraMovement? cameraMovement;
    private MallRewardSwings? rewardSwings;
    private RewardBedBase? rewardBat;

    /// <summary>The toys are shown from the first grown creature on.</summary>
    public static bool IsShowing => CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult) > 0;

    public RewardBedBase? RewardBat => rewardBat;

    public MallRewardSwings? RewardSwings => rewardSwings;

    public void Initialize(
        IReadOnlyList<RewardToyData> _rewardToyData,
        Func<RewardToyData, UnlockableItem?> _loadItem,
        HoverFeedbackController _hoverFeedbackController,
        CameraMovement _cameraMovement)
    {
        rewardToyData = _rewardToyData;
        loadItem = _loadItem;
        hoverFeedbackController = _hoverFeedbackController;
        cameraMovement = _cameraMovement;
    }

    public void DisplayItems()
    {
        if (rewardToyData is null) return;
        foreach (var data in rewardToyData.Where(_data => !rewardItemsMap.ContainsKey(_data.ToyType)))
        {
            if (loadItem(data) is not { } item) continue;
            rewardItemsMap[data.ToyType] = item;
            SetUp(item);
        }

        rewardSwings = rewardItemsMap.GetValueOrDefault(RewardItemType.MannequinSwings) as MallRewardSwings;
        rewardBat = rewardItemsMap.GetValueOrDefault(RewardItemType.Bat) as RewardBedBase;
        if (!IsShowing) return;

        foreach (var item in rewardItemsMap.Values)
        {
            if (item is RewardBedBase bed) bed.Show(true);
            else (item as RewardSwing)?.Show(true);
        }
    }

    public List<UnlockableItem> GetItems() => [.. rewardItemsMap.Values];

    /// <summary>Widens an extent of the room to the reward toys on show in its open areas, so that the room reaches them.</summary>
    public Vector2 GetMinMax(Vector2 _extent)
    {
        if (!IsShowing || rewardToyData is null) return _extent;
        foreach (var data in rewardToyData)
        {
            if (rewardItemsMap.ContainsKey(data.ToyType) && WorldSavedDataModule.Areas.IsAreaUnlocked(data.RoomArea))
            {
                _extent = _extent.Including(data.ToyPosition.X);
            }
        }

        return _extent;
    }

    // Set up once, as it arrives: a second set-up would empty a toy that somebody is riding.
    private void SetUp(UnlockableItem _item)
    {
        switch (_item)
        {
            case MallRewardSwings swings:
                swings.Init();
                break;
            case RewardBedBase bed when hoverFeedbackController is not null && cameraMovement is not null:
                bed.Init(hoverFeedbackController, cameraMovement);
                break;
        }
    }
}
