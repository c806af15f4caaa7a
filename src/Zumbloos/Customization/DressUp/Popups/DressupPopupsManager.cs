using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Customization.DressUp;

/// <summary>The dress-up scene's popups: the minigame prizes, the creature to grow for one, the event's clothes, and the way out to win them.</summary>
public sealed class DressupPopupsManager : PopupsManager
{
    /// <summary>The creature that the food game's prizes are given to.</summary>
    public const AnimalTypes FOOD_GAME_ANIMAL = AnimalTypes.CottonCandyfluff;

    public CoinsBar? coinsBar;

    /// <summary>Each minigame popup's play button raises the first, the event's hint the second.</summary>
    public void AddLeaveDressUpListeners(Action<GamesList>? _minigameCallback, Action? _eventCallback)
    {
        if (_minigameCallback is null && _eventCallback is null) return;
        foreach (var popup in RegisteredPopups.OfType<MinigameClothPopup>()) popup.OnPlayClicked += _minigameCallback;
        foreach (var popup in RegisteredPopups.OfType<LTE.ClothEventHintPopup>()) popup.OnGetClicked += _eventCallback;
    }

    public void RemoveLeaveDressUpListeners(Action<GamesList>? _minigameCallback, Action? _eventCallback)
    {
        if (_minigameCallback is null && _eventCallback is null) return;
        foreach (var popup in RegisteredPopups.OfType<MinigameClothPopup>()) popup.OnPlayClicked -= _minigameCallback;
        foreach (var popup in RegisteredPopups.OfType<LTE.ClothEventHintPopup>()) popup.OnGetClicked -= _eventCallback;
    }

    /// <summary>A food-game prize is for the grown candyfluff; without one, the player is shown how to get it.</summary>
    public void ShowGetEggFoodGamePopup() => ShowPopup(
        CharactersSavedDataModule.Animals.GetAnimalLifeType(FOOD_GAME_ANIMAL) == AnimalLifeTypes.Adult
            ? Popups.FoodGameCloth
            : Popups.GrowZumbloosPopup);

    protected override void OnStart()
    {
        base.OnStart();
        if (coinsBar is not null && TryGetPopupOfType(Popups.GrowZumbloosPopup, out DressUpGrowZumblooPopup? grow)) grow.Initialize(coinsBar);
    }
}
