/*
 * Decides which of the event's three pins show. Initialize hides them and fetches the characters'
 * progress, and InjectPinData later shows those the event's pictures call for. In the opposite
 * order the creature's pin would lack its progress and the others would be hidden again.
 */
using Zumbloos.LTE.Overworld;

namespace Zumbloos.Overworld;

/// <summary>The event's own pins, apart from the filters' sets: hidden until the event's map controller hands them its pictures.</summary>
public sealed class EventPinsController : Component
{
    public required EventLocationPin locationPin;
    public required EventCharacterPin characterPin;
    public required EventMinigamePin minigamePin;

    private CharacterProgressDataSO? progressData;
    private OverworldUIGraphicsDataHolder? uiAssetsHolder;

    public EventLocationPin LocationPin => locationPin;

    public EventCharacterPin CharacterPin => characterPin;

    public EventMinigamePin MinigamePin => minigamePin;

    public OverworldUIGraphicsDataHolder? UiAssetsHolder => uiAssetsHolder;

    public void Initialize(OverWorldProgressDataSO _progressData)
    {
        progressData = _progressData.GetDataObject(FilterType.Characters) as CharacterProgressDataSO;
        foreach (var pin in Pins) pin.Owner.SetActive(false);
    }

    public void InjectPinData(OverworldUIGraphicsDataHolder _uiAssets)
    {
        uiAssetsHolder = _uiAssets;
        Show(locationPin);
        var creature = _uiAssets.characterPinAnimalType;
        // The comparison with false also fails when progressData is null, so the creature's pin
        // shows just for a creature known to be still locked.
        if (creature != AnimalTypes.None && progressData?.IsCharacterUnlocked(creature) == false)
        {
            characterPin.characterImage.Sprite = progressData.GetCharacterSprite(creature);
            Show(characterPin);
        }

        if (_uiAssets.minigamePinIcon is { } icon)
        {
            minigamePin.unlockedIcon.Sprite = minigamePin.lockedIcon.Sprite = icon;
            Show(minigamePin);
        }

        TryOverridePinPosition(_uiAssets.setCustomLocationPinPosition, _uiAssets.customLocationPinPosition);
    }

    /// <summary>
    /// The pins all get the same local position, so where each lands depends on its parent; without
    /// the flag they stay where they are.
    /// </summary>
    public void TryOverridePinPosition(bool _setCustomPosition, Vector3 _customPosition)
    {
        if (!_setCustomPosition) return;

        foreach (var pin in Pins) pin.Transform.LocalPosition = _customPosition;
    }

    /// <summary>
    /// Switches the three pins alike, whatever InjectPinData chose to show.
    /// </summary>
    public void SetPinsActive(bool _isActive)
    {
        foreach (var pin in Pins) pin.Owner.SetActive(_isActive);
    }

    private BasicWorldSpaceButton[] Pins => [locationPin, characterPin, minigamePin];

    private static void Show(BasicWorldSpaceButton _pin)
    {
        _pin.SetEnabled(true);
        _pin.Owner.SetActive(true);
    }
}
