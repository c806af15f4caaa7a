using Zumbloos.Data;
using Zumbloos.Data.Characters;

namespace Zumbloos.Overworld;

/// <summary>The pins of the creatures still to be won, the food game's next egg and the next pet; a won one's pin goes.</summary>
public sealed class CharacterPinsController : FilterPinsControllerBase
{
    public List<SeparateCharacterPin> separateCharacterPins = [];
    public FoodGameCharacterPin? foodGameCharacterPin;
    public PetPin? petPin;

    private PetsCollection? petsCollection;

    public override void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        if (_progressData.GetDataObject(FilterType.Characters) is not CharacterProgressDataSO characters) return;

        petsCollection ??= GlobalDataHolder.Instance.PetsCollection;
        foreach (var pin in separateCharacterPins)
        {
            if (characters.IsCharacterUnlocked(pin.CharacterType)) pin.Owner.SetActive(false);
            else pin.Initialize(characters.GetCharacterSprite(pin.CharacterType), _popupManager, _roomLoader);
        }

        foodGameCharacterPin?.Initialize(characters, _popupManager);
        petPin?.Initialize(petsCollection, _popupManager);
    }
}
