/*
 * Declares the locks of masks, asked by number and true while locked, and of clothes and make-up
 * tools, asked by id and true once unlocked.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The unlocked masks, clothes and make-up tools.</summary>
public interface IItemsSavedData
{
    bool IsMaskLocked(int _mask);
    void UnlockMask(int _mask);
    void UnlockCloth(string _id);
    void LockCloth(string _id);
    bool IsClothUnlocked(string _id);
    void ClearUnlockedClothesData();
    void ClearUnlockedMakeUpTools();
    bool IsMakeUpToolUnlocked(string _id);
    void UnlockMakeUpTool(MakeUpType _layer, string _id);
}
