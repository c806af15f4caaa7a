/*
 * Keeps clothes and make-up tools as two sets of ids in memory, saved whole after a change, while
 * each mask has a flag of its own that is read from the saved data on every call. Adding a known
 * id or removing an unknown one changes nothing and skips the write.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IItemsSavedData"/>
public sealed class ItemsSavedData : SavedStore<ItemsSavedData>, IItemsSavedData
{
    private readonly SavedValue<HashSet<string>> unlockedClothes = SavedValue.Ids("UnlockedClothes");
    private readonly SavedValue<HashSet<string>> unlockedMakeUpTools = SavedValue.Ids("UnlockedMakeUpTools");

    /// <summary>
    /// The default of true makes a mask without a stored flag locked. UnlockMask(3) stores false
    /// under MaskLocks3, after which this gives false for 3.
    /// </summary>
    public bool IsMaskLocked(int _mask) => SavedDataHelper.GetBool($"MaskLocks{_mask}", true);

    public void UnlockMask(int _mask) => SavedDataHelper.SetBool($"MaskLocks{_mask}", false);

    public void UnlockCloth(string _id)
    {
        if (unlockedClothes.Value.Add(_id)) unlockedClothes.Save();
    }

    public void LockCloth(string _id)
    {
        if (unlockedClothes.Value.Remove(_id)) unlockedClothes.Save();
    }

    public bool IsClothUnlocked(string _id) => unlockedClothes.Value.Contains(_id);

    public void ClearUnlockedClothesData() => unlockedClothes.Value = [];

    public void ClearUnlockedMakeUpTools() => unlockedMakeUpTools.Value = [];

    public bool IsMakeUpToolUnlocked(string _id) => unlockedMakeUpTools.Value.Contains(_id);

    public void UnlockMakeUpTool(MakeUpType _layer, string _id)
    {
        if (unlockedMakeUpTools.Value.Add(_id)) unlockedMakeUpTools.Save();
    }
}
