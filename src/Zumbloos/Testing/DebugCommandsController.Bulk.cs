/*
 * Carries out the tester commands that change a lot of saved progress at once: wiping the save,
 * unlocking content, skipping ahead to an area, and dressing or painting the grown creatures. The
 * small helpers write to the saved-data modules, and the command handlers combine them and then
 * load a scene so that it is rebuilt from the new data. The skips build on each other, from
 * orangery to mall to second room to beach. Handlers take the typed console line but make no use
 * of its words here.
 */
using MiniGames.FindObject;
using Orvanta;
using Zumbloos.Area.Orangery;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;

namespace Zumbloos.Testing;

public sealed partial class DebugCommandsController
{
    /// <summary>
    /// Bounds the picture files removed with the save: indexes 0 to 99, so Picture0.png up to
    /// Picture99.png.
    /// </summary>
    public const int MOST_COLORING_PICTURES = 100;

    /// <summary>
    /// Clears the save and the settings first, then the image files kept beside them, and turns
    /// autosave off before asking the game to quit.
    /// </summary>
    private static void DeleteAllSavedData(string _line)
    {
        SavedData.Clear();
        SettingsStoreWrapper.DeleteAll();
        for (var i = 0; i < MOST_COLORING_PICTURES; i++) DeleteImage("/Picture" + i);
        foreach (var kind in Enum.GetValues<AnimalTypes>()) DeleteImage($"/Hat{kind}");

        // Nothing may write the old state back on the way out.
        SavedData.SetAutosaveState(false);
        App.RequestQuit();
    }

    private static void DeleteImage(string _name)
    {
        // The names begin with a slash, so closing slashes are trimmed from the folder: "data/"
        // and "/Picture3" give "data/Picture3.png". A picture that was never made is passed over.
        var path = App.DataFolder.TrimEnd('/', '\\') + _name + ".png";
        if (File.Exists(path)) File.Delete(path);
    }

    private static void UnlockAllJumperItems(string _line)
    {
        UnlockAllJumperToys();
        // The reload rebuilds the main room with the new toys; in any other scene the command
        // changes the saved data and leaves the scene running.
        if (IsScene(Scenes.MainRoom)) Reload();
    }

    private static void UnlockAllMergeItems(string _line)
    {
        UnlockAllMergeToys();
        if (IsScene(Scenes.SecondRoom)) Reload();
    }

    private static void UnlockAllBeachItems(string _line)
    {
        UnlockAllSwipeToys();
        if (IsScene(Scenes.SecondRoom)) Reload();
    }

    /// <summary>
    /// Runs the unlock helpers, then marks tutorials done, opens doors and areas, adds the
    /// creatures, saves and reloads. The line is handed on to AddCoins, which adds nothing once the
    /// balance is above MOST_COINS.
    /// </summary>
    public static void UnlockAllContent(string _line)
    {
        AddCoins(_line);
        AddBirthdayCake(_line);
        UnlockAllInitialToys();
        UnlockAllOrangerySeeds();
        UnlockAllFrogMerchantRewards();
        UnlockAllSwipeToys();
        UnlockAllMergeToys();
        UnlockAllJumperToys();
        UnlockAllMallContent();
        UnlockAllCoinLockedItems();

        var player = PlayerSavedDataModule.Player;
        // Stores the number of tutorial steps, not one of the enum's values, so it grows by itself
        // when a step is added.
        player.CompletedPlantTutorialStep = Enum.GetValues<PlantTutorialStep>().Length;
        player.CompletedTeleportingTutorial = true;
        var areas = WorldSavedDataModule.Areas;
        areas.KitchenDoorState = RoomDoorState.Open;
        areas.MallDoorState = RoomDoorState.Open;
        areas.OrangeryDoorState = RoomDoorState.Open;
        MiniGameDataManager.Instance.ConsoleUnlockAllAreas();
        player.IsMermaidBedOpened = true;
        areas.BeachFenceState = BeachFenceStates.Unlocked;
        foreach (var kind in (AnimalTypes[])[AnimalTypes.FlowerFluff, AnimalTypes.AngelBear, AnimalTypes.Butterfly])
        {
            // A kind without an entry in the egg reward data is skipped, not added.
            if (EconomySavedDataModule.Collectables.EggRewardAnimalsData.ContainsKey(kind))
            {
                EconomySavedDataModule.Collectables.SetEggRewardAnimalUnlocked(kind);
            }
        }

        SpawnAllAnimals();
        // Saves explicitly before the scene is loaded again, so the unlocks are written out at
        // this point and do not wait for a later save.
        SavedData.Save();
        Reload();
    }

    private static void SkipToBeachAndReload(string _line)
    {
        // Brings in the mall and orangery steps as well, since SkipToSecondRoom calls SkipToMall,
        // which calls SkipToOrangery.
        SkipToSecondRoom();
        PlayerSavedDataModule.SetOnboardingTutorialCompleted();
        PlayerSavedDataModule.Player.IsMermaidBedOpened = true;
        WorldSavedDataModule.Areas.BeachFenceState = BeachFenceStates.Unlocked;
        UnlockAllJumperToys();
        UnlockAllMergeToys();
        SpawnAllAnimals();
        LoadScene(Scenes.SecondRoom);
    }

    private static void SkipToMallAndReload(string _line)
    {
        SkipToMall();
        LoadScene(Scenes.Mall);
    }

    private static void SkipToSecondRoomAndReload(string _line)
    {
        SkipToSecondRoom();
        LoadScene(Scenes.SecondRoom);
    }

    /// <summary>
    /// First link of the skip chain. Like SkipToMall and SkipToSecondRoom it changes data and loads
    /// no scene, which is why the handlers ending in AndReload load one after it.
    /// </summary>
    public static void SkipToOrangery()
    {
        PlayerSavedDataModule.SetOnboardingTutorialCompleted();
        WorldSavedDataModule.Areas.OrangeryDoorState = RoomDoorState.Open;
        WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.OrangeryGreenhouse);
    }

    public static void SkipToMall()
    {
        SkipToOrangery();
        PlayerSavedDataModule.SetOnboardingTutorialCompleted();
        AddAdult(AnimalTypes.DozoziLightning);
        WorldSavedDataModule.Areas.MallDoorState = RoomDoorState.Open;
        WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.MallEntrance);
    }

    /// <summary>
    /// Adds to the mall's state an open kitchen door, the finished teleporting tutorial, two more
    /// adults and four unlocked areas.
    /// </summary>
    public static void SkipToSecondRoom()
    {
        SkipToMall();
        PlayerSavedDataModule.SetOnboardingTutorialCompleted();
        WorldSavedDataModule.Areas.KitchenDoorState = RoomDoorState.Open;
        PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
        AddAdult(AnimalTypes.DozoziDragonfly);
        AddAdult(AnimalTypes.Dotwing);
        CharactersSavedDataModule.Animals.SaveAnimalData(AnimalTypes.DozoziDragonfly);
        CharactersSavedDataModule.Animals.SaveAnimalData(AnimalTypes.Dotwing);
        foreach (var area in (RoomAreas[])[RoomAreas.MainRoomNursery, RoomAreas.SecondKitchen, RoomAreas.MallEntrance, RoomAreas.MallStyle])
        {
            WorldSavedDataModule.Areas.AddUnlockedArea(area);
        }
    }

    /// <summary>An adult of the kind, under the next creature id, which then moves on by one.</summary>
    private static void AddAdult(AnimalTypes _kind)
    {
        // The id is read before it is raised: with GlobalAnimalId at 7, the new adult gets 7 and
        // the next creature gets 8.
        var animals = CharactersSavedDataModule.Animals;
        AnimalDataHelper.AddNewAnimalDataDebug(_kind, new AnimalData(animals.GlobalAnimalId, _kind, AnimalLifeTypes.Adult));
        animals.GlobalAnimalId++;
    }

    /// <summary>
    /// Adds an adult of each kind except the one with the lowest value. The id is the kind's place
    /// in the sorted list, so the second lowest gets id 1. With a room open the creatures are
    /// assigned to it and made available there; otherwise they are assigned to the main room.
    /// </summary>
    public static void SpawnAllAnimals()
    {
        var kinds = Enum.GetValues<AnimalTypes>().Order().ToArray();
        var room = Room;
        for (var id = 1; id < kinds.Length; id++)
        {
            var kind = kinds[id];
            AnimalDataHelper.AddNewAnimalDataDebug(kind, new AnimalData(id, kind, AnimalLifeTypes.Adult));
            CharactersSavedDataModule.Animals.SetAnimalRoomID(kind, room?.RoomID ?? RoomID.Main);
            if (room is not null) AnimalBalancer.Instance.AddNewAvailableAnimal(kind);
        }
    }

    /// <summary>
    /// Marks each value of the enum as unlocked under the given item group. The store takes plain
    /// numbers, so each value is converted; T must be the enum that belongs to _kind, which the
    /// compiler cannot check.
    /// </summary>
    private static void UnlockAll<T>(UnlockedItemTypes _kind) where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>()) WorldSavedDataModule.RoomItems.SetItemLockState(_kind, Convert.ToInt32(value), true);
    }

    public static void UnlockAllJumperToys()
    {
        UnlockAll<UnlockableItemType>(UnlockedItemTypes.SortedItemUnlocked);
        // The level is the number of unlockable items, so progress agrees with a full set of toys;
        // the merge and swipe helpers do the same with their own enums.
        PlayerSavedDataModule.Player.MinigameLevel = Enum.GetValues<UnlockableItemType>().Length;
        foreach (var item in (SpecialUnlockableItems[])[SpecialUnlockableItems.Bed2, SpecialUnlockableItems.MushroomBed, SpecialUnlockableItems.CactusBed])
        {
            WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(item, true);
        }
    }

    public static void UnlockAllMergeToys()
    {
        UnlockAll<SecondRoomUnlockableItemType>(UnlockedItemTypes.MergeUnlockedItem);
        ActivitiesSavedDataModule.MergeGame.GameLevel = Enum.GetValues<SecondRoomUnlockableItemType>().Length;
        WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(SpecialUnlockableItems.BunnyBed, true);
        WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(SpecialUnlockableItems.MermaidBed, true);
    }

    public static void UnlockAllSwipeToys()
    {
        UnlockAll<BeachUnlockableItemType>(UnlockedItemTypes.BeachUnlockedItem);
        ActivitiesSavedDataModule.SwipeGame.SwipeGameProgressStep = Enum.GetValues<BeachUnlockableItemType>().Length;
    }

    private static void UnlockAllInitialToys()
    {
        foreach (var item in Enum.GetValues<InitialItemType>()) WorldSavedDataModule.RoomItems.SetInitialItemUnlocked(item, true);
    }

    private static void UnlockAllOrangerySeeds()
    {
        foreach (var plant in Enum.GetValues<HarvestType>()) OrangerySavedDataModule.Orangery.SetPlantUnlocked(plant);
    }

    private static void UnlockAllFrogMerchantRewards()
    {
        foreach (var reward in Enum.GetValues<FrogMerchantRewardType>()) OrangerySavedDataModule.FrogMerchant.SaveRewardUnlock(reward);
    }

    private static void UnlockAllMallContent()
    {
        var areas = WorldSavedDataModule.Areas;
        (areas.MallGardenAreaUnlocked, areas.MallDressUpAreaUnlocked, areas.MallToyAreaUnlocked) = (true, true, true);
        // Picks items by name, with exact case: a new enum value containing "Mall" is claimed here
        // without further changes, and renaming one can drop it.
        foreach (var item in Enum.GetValues<SpecialUnlockableItems>().Where(static _item => $"{_item}".Contains("Mall")))
        {
            WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(item, true);
        }
    }

    private static void UnlockAllCoinLockedItems()
    {
        foreach (var item in Enum.GetValues<CoinLockedItems>()) WorldSavedDataModule.RoomItems.SetCoinItemUnlocked(item, true);
    }

    /// <summary>
    /// Builds a random outfit for each adult in three passes: one random piece per clothing type,
    /// then one piece per slot, then a random thinning. The outfits are stored even with no room
    /// open; the skins are rebuilt and the scene reloaded only when there is one.
    /// </summary>
    private static void DressUpAll(string _line)
    {
        var adults = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult);
        var types = Enum.GetValues<ClothType>().Order().ToArray();
        var clothes = GlobalDataHolder.Instance.ClothesCollectionSO.AllClothes.ToList();
        var outfit = new Dictionary<ClothType, string>();
        var room = Room;
        var dressUp = AdultSkinsManager.Instance.DressUpSkinsManager;
        foreach (var kind in adults)
        {
            foreach (var type in types)
            {
                var ofType = clothes.FindAll(_cloth => _cloth.Type == type);
                // A type with no clothes gets no entry, which avoids drawing from an empty list.
                if (ofType.Count > 0) outfit[type] = ofType[Rng.Range(0, ofType.Count)].ID;
            }

            AnimalsMasksManager.Instance.RemoveAnimalMaskTexture(kind);
            var kept = new List<ClothType>();
            // The random sort key shuffles the types, so chance decides which of two pieces
            // sharing a slot is kept. The list is a copy, as the loop removes entries from outfit.
            foreach (var type in outfit.Keys.OrderBy(static _ => Rng.Value).ToList())
            {
                if (kept.TrueForAll(_other => !dressUp.IsSameSlot(_other, type))) kept.Add(type);
                else outfit.Remove(type);
            }

            foreach (var type in outfit.Keys.ToList())
            {
                // Drops a piece when the draw is above 0.7, about three in ten if draws are spread
                // evenly from 0 to 1, so adults are not all fully dressed.
                if (Rng.Value > 0.7f) outfit.Remove(type);
            }

            room?.AnimalsManager.TryReInitSkins();
            CharactersSavedDataModule.Animals.SetAnimalClothing(kind, outfit.Values);
            // The dictionary is reused for each adult, so it must be empty before the next one
            // starts.
            outfit.Clear();
        }

        if (room is null) return;

        AdultSkinsManager.Instance.InitializeAllSkins(AnimalBalancer.Instance.AnimalsInRoom);
        room.AnimalsManager.RefreshAnimalSkeletonSlots();
        Reload();
    }

    private static void ClearDressup(string _line)
    {
        // Clothes on screen are hidden first if a room is open; the saved clothing is cleared and
        // the scene reloaded either way.
        if (Room is { } room)
        {
            foreach (var type in Enum.GetValues<ClothType>()) room.AnimalsManager.HideAllAnimalClothesOfType(type);
        }

        CustomizationSavedDataModule.Items.ClearUnlockedClothesData();
        CharactersSavedDataModule.Animals.ClearClothingData();
        Reload();
    }

    private static void ApplyMakeupToAll(string _line)
    {
        var tools = GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools;
        // With no tools there is nothing to draw from, so the method leaves before touching a
        // creature.
        if (tools.Count == 0) return;

        foreach (var kind in CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult))
        {
            CharactersSavedDataModule.Animals.SetAnimalFacePaint(kind, [tools[Rng.Range(0, tools.Count)].ID]);
        }

        // The paint is already stored by now; what follows refreshes the creatures on screen in
        // place, without a scene reload.
        if (Room is not { } room) return;

        room.AnimalsManager.TryReInitSkins();
        AdultSkinsManager.Instance.InitializeAllSkins(AnimalBalancer.Instance.AnimalsInRoom);
        room.AnimalsManager.RefreshAnimalSkeletonSlots();
    }

    /// <summary>
    /// Removes makeup type by type from the creatures in an open room, then clears the saved face
    /// paint. No reload follows.
    /// </summary>
    private static void ClearMakeUp(string _line)
    {
        if (Room is { } room)
        {
            foreach (var type in Enum.GetValues<MakeUpType>()) room.AnimalsManager.RemoveAllMakeupOfType(type);
        }

        CharactersSavedDataModule.Animals.ClearAnimalFacePaintData();
    }
}
