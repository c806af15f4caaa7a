/*
 * Shows the first pet whose reward is still to be collected. Initialize chooses it and sets its
 * icon, or turns the pin off if none is left; a tap finds the tasks by the pet type stored then.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>The pin of the next pet to be won in the hidden-object game.</summary>
public sealed class PetPin : WorldSpaceButtonBase
{
    public RoomAreas roomArea;
    public required SpriteRenderer petImage;
    public List<PetTaskData> tasksDataList = [];

    private OverWorldPopupManager popupManager = null!;
    private PetType petType = PetType.None;

    public PetType PetType => petType;

    public void Initialize(PetsCollection _pets, OverWorldPopupManager _popupManager)
    {
        popupManager = _popupManager;
        // Pets left out of the overworld progress are passed over, and collection is judged by the
        // pet's unlock area.
        var pet = _pets.Pets.FirstOrDefault(_pet => _pet.IncludeInOverWorldProgress && !CharacterProgressDataSO.IsPetRewardCollected(_pet.UnlockArea));
        if (pet is null)
        {
            Owner.SetActive(false);
            return;
        }

        petType = pet.PetType;
        petImage.Sprite = pet.Icon;
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        // The first entry with the pet's type wins; without one, no popup opens and an error is
        // logged.
        if (tasksDataList.FirstOrDefault(_tasks => _tasks.PetType == petType) is not { } tasks)
        {
            Log.Error($"Task data for {petType} pet not found!");
            return;
        }

        popupManager.ShowTasksPopup(tasks.TasksData, tasks.RewardData, TrackingHelper.OverworldLinkPlacementType.PinPopup);
    }
}
