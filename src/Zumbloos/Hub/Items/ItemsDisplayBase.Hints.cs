/*
 * Puts hint boxes in the room for toys still to come, and swaps them for real gifts once the toys
 * are earned. DisplayAnimalToys asks for the creature hints and SpawnMinigameGiftBoxHint places
 * those of minigames; both end in SpawnUnlockableGiftBoxHint, which records the hint in
 * spawnedGiftHints. Gifts already in the saved data hold back hints for the same prize.
 * TrySpawnAnimalUnlockableItemGifts trades hints for gifts, then displays the items again.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Items;

// The boxes that announce toys: gifts for those that have been earned, hints for those that come next.
public abstract partial class ItemsDisplayBase
{
    private readonly List<GiftboxHint> spawnedGiftHints = [];
    private readonly HashSet<GamesList> spawnedMinigameGiftHints = [];

    private static int AdultCount => CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult);

    /// <summary>
    /// A toy that names no creature goes by the number of adults instead: with a required count of
    /// 3, three raised adults will do.
    /// </summary>
    public static bool IsAnimalLockedItemAvailable(AnimalUnlockableToyData _data) =>
        _data.RequiredAnimalType == AnimalTypes.None ? AdultCount >= _data.RequiredAnimalCount : HasRaisedKeyCreature(_data);

    public virtual bool IsMakeupToysReady() => AdultCount > 2 || ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach);

    /// <summary>
    /// The two patterns are joined before &amp;&amp; applies, so the wardrobe waits for
    /// IsMakeupToysReady just as the mirror does.
    /// </summary>
    public virtual bool IsAnimalLockedGiftHintAvailable(GiftboxType _type) =>
        _type is GiftboxType.Wardrobe or GiftboxType.MakeUpMirror && IsMakeupToysReady();

    public bool TryGetPlayHintGiftPosition(out Vector3 _position)
    {
        var hint = spawnedGiftHints.Find(_hint => !_hint.IsLockedByAnimal);
        _position = hint?.Transform.Position ?? Vector3.Zero;
        return hint is not null;
    }

    /// <summary>Delivers the toys whose creatures have now been raised.</summary>
    public void TrySpawnAnimalUnlockableItemGifts()
    {
        foreach (var data in animalToys.Records.Where(_data => !animalToys.IsLoaded(_data.ToyType) && IsAnimalLockedItemAvailable(_data)))
        {
            // Without a gift the hint stays where it is, and a later call tries again.
            if (giftsManager.TrySpawnGift(data.GiftboxType, data) is null) continue;
            DespawnUnlockableGiftBoxHintOfType(data.GiftboxType);
            EconomySavedDataModule.Gifts.SaveGifts();
        }

        DisplayItems();
    }

    /// <summary>Each minigame gets one hint a visit, and none while its prize is waiting in a real box.</summary>
    protected void SpawnMinigameGiftBoxHint(GiftboxType _type, GamesList _game, ToyDataBase _toyData, int _toyGiftIndex, RoomAreas _area)
    {
        bool isWaiting = EconomySavedDataModule.Gifts.GetGiftDataOfType(_type)
            .Exists(_gift => _gift.giftIndex == _toyGiftIndex && _gift.Area == _area);
        // The order matters: a waiting prize skips Add, so the game keeps its one hint for later
        // in the visit.
        if (!isWaiting && spawnedMinigameGiftHints.Add(_game)) SpawnUnlockableGiftBoxHint(_type, _toyData, _toyGiftIndex, null);
    }

    private static bool HasRaisedKeyCreature(AnimalUnlockableToyData _data) =>
        CharactersSavedDataModule.Animals.AnimalExists(_data.RequiredAnimalType, AnimalLifeTypes.Adult);

    private void SpawnAnimalUnlockableGiftBoxHint(AnimalUnlockableToyData _data)
    {
        if (spawnedGiftHints.Exists(_hint => _hint.Type == _data.GiftboxType)) return;
        if (EconomySavedDataModule.Gifts.GetGiftDataOfType(_data.GiftboxType).Exists(_gift => _gift.Area == _data.RoomArea)) return;
        // The egg is the hint's tag only while no adult of the required type has been raised.
        SpawnUnlockableGiftBoxHint(_data.GiftboxType, _data, 0, HasRaisedKeyCreature(_data) ? null : _data.RequiredEggSprite);
    }

    private void SpawnUnlockableGiftBoxHint(GiftboxType _type, ToyDataBase _toyData, int _toyGiftIndex, Sprite? _tagIcon)
    {
        var hint = giftsManager.CreateItemGiftHint(_type, _toyData, _toyGiftIndex);
        hint.TagIcon = _tagIcon;
        spawnedGiftHints.Add(hint);
    }

    private void DespawnUnlockableGiftBoxHintOfType(GiftboxType _type)
    {
        if (spawnedGiftHints.Find(_hint => _hint.Type == _type) is not { } hint) return;
        // Taken off the list first, so that GetMinMax and TryGetPlayHintGiftPosition do not meet a
        // destroyed hint.
        spawnedGiftHints.Remove(hint);
        hint.Destroy(0);
    }
}
