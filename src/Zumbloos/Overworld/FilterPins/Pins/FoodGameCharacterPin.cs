/*
 * Offers one egg of the food game at a time. Initialize picks the creature from saved data and
 * turns the pin off when none is left; a tap looks up that creature's task chain and opens it in
 * the popup.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>The pin of the food game's next egg: the first of its creatures not owned and not yet filled with stickers.</summary>
public sealed class FoodGameCharacterPin : WorldSpaceButtonBase
{
    public List<AnimalTypes> characterTypes = [];
    public required SpriteRenderer characterImage;
    public RoomAreas roomArea;
    public required FoodGameEggsTasksData tasksData;

    private OverWorldPopupManager popupManager = null!;
    private AnimalTypes currentCharacterType;

    public IReadOnlyList<AnimalTypes> CharacterTypes => characterTypes;

    public AnimalTypes CurrentCharacterType => currentCharacterType;

    public void Initialize(CharacterProgressDataSO _progress, OverWorldPopupManager _popupManager)
    {
        popupManager = _popupManager;
        // List order decides: if the first kind is owned and the second has all its stickers, the
        // third is chosen. With none left, FirstOrDefault gives the enum's default, which the
        // check below expects to be None.
        currentCharacterType = characterTypes.FirstOrDefault(_kind => !CharactersSavedDataModule.Animals.AnimalExists(_kind)
            && !EconomySavedDataModule.Collectables.CollectedAllStickers(_kind));
        if (currentCharacterType == AnimalTypes.None)
        {
            Owner.SetActive(false);
            return;
        }

        characterImage.Sprite = _progress.GetCharacterSprite(currentCharacterType);
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (!tasksData.TryGetEggTasksData(currentCharacterType, out var chain)) return;

        popupManager.ShowTasksPopup(chain.TasksData, chain.RewardData, TrackingHelper.OverworldLinkPlacementType.PinPopup);
    }
}
