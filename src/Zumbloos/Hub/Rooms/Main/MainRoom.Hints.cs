/*
 * Picks what the main room shows next once it is free: a requested hint first, then a queued
 * sequence, then the event's content popup. Requests arrive as flags in the runtime caches or the
 * player's saved data, and each hint method clears its own flag as it takes it up. The chain
 * starts when the loading screen has gone, after the collectable claim and egg reward steps, and
 * sequences call back into it as they end.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Map;

namespace Zumbloos.Hub.Rooms.Main;

// Whenever the room settles, it shows the first thing that is waiting to be shown.
public sealed partial class MainRoom
{
    private const float EVENT_COLLECTABLE_SCROLL_TIME = 2;

    /// <summary>Runs again after each sequence that it starts, until nothing is left.</summary>
    public void ProcessAllPendingSequences()
    {
        // A hint ends the pass and gets no callback here, so waiting sequences stay queued until
        // the next call.
        if (TryShowPendingHint() || sequenceManager.IsAnySequencePlaying(false)) return;
        if (sequenceManager.TryPlayFirstAvailableSequence(out _, ProcessAllPendingSequences)) return;
        if (LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted()) popupsManager.TryShowNewLTEContentPopup();
    }

    private void OnLoadingScreenHidden() =>
        TryToPlayActivityCollectableClaim(() => TryPlayCollectableEggRewardSequence(ProcessAllPendingSequences));

    /// <summary>
    /// The order is the priority: the first to return true stops the chain, and later hints keep
    /// their requests for another pass.
    /// </summary>
    private bool TryShowPendingHint() => TryScrollToEventCollectable()
        || TryScrollToPaintings()
        || TryScrollToFoodGameEgg()
        || TryScrollToTrophies()
        || TryScrollToAnimalEgg()
        || TryShowKitchenDoorHint()
        || TryShowOutsideDoorHint()
        || TryShowOrangeryDoorHint();

    /// <summary>Sent from elsewhere to fetch the event's next pickup in this room: the camera glides to its spot.</summary>
    private bool TryScrollToEventCollectable()
    {
        // Remove both tests and spends the request, so it is gone even if a check below fails.
        if (!NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.LTECollectable)) return false;
        if (collectablesManager.EventCollectablesController is not LTE.Collectables.EventCollectablesController collectables) return false;
        if (!collectables.TryGetRoomSpotToShow(out var spot)) return false;

        camMovement.MoveCameraTo(spot.X, EVENT_COLLECTABLE_SCROLL_TIME, _ease: Ease.OutSine);
        return true;
    }

    private bool TryScrollToFoodGameEgg()
    {
        if (!NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.FoodGameEgg)) return false;
        eggRewardsController.TryScrollToEgg(null);
        return true;
    }

    private bool TryScrollToTrophies()
    {
        var player = PlayerSavedDataModule.Player;
        // Levels count from 1, so level 3 shows trophies[2]. A level outside the list leaves the
        // flag set for a later pass.
        if (!player.HasScrolledToTrophies || trophies.TrophyLevel < 1 || trophies.TrophyLevel > trophies.trophies.Count) return false;

        player.HasScrolledToTrophies = false;
        ShowOff(trophies.trophies[trophies.TrophyLevel - 1].Transform);
        return true;
    }

    private bool TryScrollToAnimalEgg()
    {
        var type = CharacterCache.AnimalForEggScroll;
        if (type == AnimalTypes.None) return false;
        // Cleared before the lookup, so a type with neither baby nor adult in the room is not
        // retried.
        CharacterCache.AnimalForEggScroll = AnimalTypes.None;

        if (!animalsManager.TryGetBabyPosition(type, out var position))
        {
            if (animalsManager.FindAnimalByType(type) is not { } adult) return false;
            position = adult.Transform.Position;
        }

        camMovement.MoveCameraToWithFixedDuration(position.X, 1, _ease: Ease.InOutSine);
        return true;
    }

    /// <summary>The main room's map also points at the outside door, for the mall and the greenhouse behind it.</summary>
    protected override void InjectComponentsToMapPopup(MapPopup _mapPopup)
    {
        base.InjectComponentsToMapPopup(_mapPopup);
        _mapPopup.SetOutsideDoorHintFunction(TryShowOutsideDoorHint);
    }

    private bool TryShowOutsideDoorHint()
    {
        // The flag is spent before pointing, whatever the outcome; a call from the map needs it
        // set too.
        bool isAsked = RoomCache.IsOutsideDoorHintShown;
        RoomCache.IsOutsideDoorHintShown = false;
        return isAsked && TryPointAtDoor(mallDoor);
    }

    private bool TryShowOrangeryDoorHint()
    {
        bool isAsked = RoomCache.IsOrangeryDoorHintShown;
        RoomCache.IsOrangeryDoorHintShown = false;
        return isAsked && TryPointAtDoor(orangeryDoor);
    }
}
