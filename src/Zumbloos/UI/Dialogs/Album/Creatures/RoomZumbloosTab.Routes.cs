/*
 * Decides what a tap on a missing creature does in a room: travel to a place, open an activity,
 * show its parents or refuse. LeadTo picks the handler by kind, and a handler with a prerequisite
 * stops early when TryHintUnlessGrownUp has pointed at another egg. What the destination needs to
 * know is left in NavigationCache or CharacterCache before the player is sent off. Some handlers
 * also open a door in the saved areas, so a tap can change progress.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

// Leading the player to where a creature is found. When another creature must grow up first, that one is pointed at instead.
public sealed partial class RoomZumbloosTab
{
    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    /// <summary>
    /// The scroll target is stored before the transition starts, so that it is already there when
    /// the new room comes up.
    /// </summary>
    private static void GoTo(RoomID _room, RoomAreas _area, ScrollHintTarget? _hint = null)
    {
        if (_hint is { } hint) NavigationCache.ScrollHintTargets.Add(hint);
        SceneTransitionController.Instance.GoToRoomScene((_room, _area));
    }

    private void LeadTo(AnimalSpawnData _animalData)
    {
        var kind = _animalData.AnimalType;
        // The first match wins. A food game or event creature takes that route even if it is also
        // named below, and the matching scheme is asked only about kinds without a route of their
        // own.
        if (IsFromFoodGame(kind)) GoToFoodGame(kind);
        else if (IsIncludedAsFreeRewardInLTE(kind)) HandleFreeEventZumblooClickEvent(kind);
        else if (kind == AnimalTypes.Black) HandleMidnightClickEvent(_animalData);
        else if (kind == AnimalTypes.Dotwing) HandleDotwingButtonClickEvent();
        else if (kind == AnimalTypes.Mermaid) HandleMermaidButtonClickEvent();
        else if (kind == AnimalTypes.Grape) GoToFindObjectGame();
        else if (kind == AnimalTypes.Liana) HandleLianaButtonClickEvent();
        else if (kind == AnimalTypes.Napie) HandleNapieClickEvent();
        else if (matchingSchemeDataHandler.TryGetAnimalCombination(kind, out _)) ShowAnimalCombinationHint(kind);
        else EntryOf(kind)?.PlayLockedAnimation();
    }

    /// <summary>
    /// True means that the tap has been answered with a hint and the caller must stop; false means
    /// that the needed creature is grown up and the route may go on.
    /// </summary>
    private bool TryHintUnlessGrownUp(AnimalTypes _needed)
    {
        if (IsGrownUp(_needed)) return false;
        HintEgg(_needed);
        return true;
    }

    private void GoToFoodGame(AnimalTypes _animalType)
    {
        if (TryHintUnlessGrownUp(animalRequiredForFoodGame)) return;
        // Stored only once the prerequisite is met, so a tap that ended in a hint leaves no
        // selection behind.
        CharacterCache.SelectedLockedAnimalForHint = _animalType;
        PlayActivity(GamesList.Food);
    }

    private void GoToFindObjectGame()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziLightning)) return;
        // Any state but Locked is raised to Open before leaving. With a locked door the game is
        // the way in, and if that is not available either, the tap has no effect.
        if (Areas.MallDoorState != RoomDoorState.Locked)
        {
            Areas.MallDoorState = RoomDoorState.Open;
            if (Areas.MallToyAreaUnlocked) GoTo(RoomID.Mall, RoomAreas.MallPet);
            else GoTo(RoomID.Mall, RoomAreas.MallEntrance, ScrollHintTarget.PetRoomFence);
        }
        else if (IsGameAvailable(GamesList.FindObject))
        {
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FindObjectEgg);
            PlayActivity(GamesList.FindObject);
        }
    }

    private void HandleDotwingButtonClickEvent()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziDragonfly)) return;
        // With the door open and the teleporting tutorial done there is nothing left to lead to.
        // If either is missing, the door is opened and the player is sent to the kitchen.
        if (Areas.KitchenDoorState == RoomDoorState.Open && PlayerSavedDataModule.Player.CompletedTeleportingTutorial) return;
        Areas.KitchenDoorState = RoomDoorState.Open;
        GoTo(RoomID.Second, RoomAreas.SecondKitchen);
    }

    private void HandleMermaidButtonClickEvent()
    {
        // When the merge game names no required creature, the check is skipped and the route goes
        // on.
        if (progressManager.TryGetRequiredAnimalType(GamesList.Merge, out var needed) && TryHintUnlessGrownUp(needed)) return;
        if (!IsMermaidBedWon)
        {
            if (progressManager.IsActivityUnlocked(GamesList.Merge)) PlayActivity(GamesList.Merge);
        }
        else if (SceneHelper.GetCurrentScene() == Scenes.SecondRoom)
        {
            // The bed is in this room, so closing the popup and scrolling is enough; from
            // elsewhere the target travels with the scene change.
            popupsManager.CloseActivePopup();
            scrollToSpecialToyFunction(SpecialUnlockableItems.MermaidBed);
        }
        else
        {
            GoTo(RoomID.Second, RoomAreas.SecondKitchen, ScrollHintTarget.MermaidBed);
        }
    }

    private void HandleLianaButtonClickEvent()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziLightning)) return;
        if (SceneHelper.GetCurrentScene() == Scenes.Orangery)
        {
            popupsManager.CloseActivePopup();
            scrollToCoinLockedItemFunction(CoinLockedItems.ToyFrogMerchant);
        }
        else
        {
            GoTo(RoomID.Orangery, RoomAreas.OrangeryGreenhouse, ScrollHintTarget.FrogMerchant);
        }
    }

    private void PlayActivity(GamesList _activity)
    {
        // Without a games popup in this scene, the tap ends here quietly.
        if (popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? games)) games.PlayActivity(_activity);
    }
}
