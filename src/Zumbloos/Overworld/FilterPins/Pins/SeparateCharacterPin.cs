/*
 * Holds one creature's picture, tasks and reward, and opens the tasks in the popup on a tap.
 * Initialize must run before the first tap, since it supplies the popup manager and room loader.
 */
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>The pin of a creature still to be won, wearing its egg; a tap tells how it is won.</summary>
public class SeparateCharacterPin : WorldSpaceButtonBase
{
    public AnimalTypes characterType;
    public required SpriteRenderer characterImage;
    public RoomAreas roomArea;
    public List<TaskDataBase> tasksData = [];
    public RewardData? rewardData;

    protected OverWorldPopupManager popupManager = null!;
    protected OverworldRoomLoader roomLoader = null!;

    public AnimalTypes CharacterType => characterType;

    public void Initialize(Sprite? _egg, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        characterImage.Sprite = _egg;
        popupManager = _popupManager;
        roomLoader = _roomLoader;
    }

    /// <summary>
    /// The tap goes through this virtual method so that DotwingPin can load a room instead once its
    /// condition is met. A missing reward is passed as a new RewardData.
    /// </summary>
    public virtual void ShowTasksPopup() =>
        popupManager.ShowTasksPopup(tasksData, rewardData ?? new RewardData(), TrackingHelper.OverworldLinkPlacementType.PinPopup);

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        ShowTasksPopup();
    }
}
