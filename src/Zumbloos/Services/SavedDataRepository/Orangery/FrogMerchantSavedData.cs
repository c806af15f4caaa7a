/*
 * Stores the food progress under one key and each reward's unlock under its own key, which KeyOf
 * builds for both reading and writing. Rewards can only be unlocked here, not locked again.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IFrogMerchantSavedData"/>
public sealed class FrogMerchantSavedData : SavedStore<FrogMerchantSavedData>, IFrogMerchantSavedData
{
    private readonly SavedValue<float> foodProgress = SavedValue.Float(nameof(FrogMerchantDataSaveKey.FrogMerchantFoodProgress));

    public enum FrogMerchantDataSaveKey
    {
        FrogMerchantRewardUnlocked = 0,
        FrogMerchantFoodProgress = 1,
    }

    public float FoodProgress { get => foodProgress.Value; set => foodProgress.Value = value; }

    public bool IsRewardUnlocked(FrogMerchantRewardType _reward) => SavedDataHelper.GetBool(KeyOf(_reward));

    public void SaveRewardUnlock(FrogMerchantRewardType _reward) => SavedDataHelper.SetBool(KeyOf(_reward), true);

    /// <summary>
    /// The reward's name comes first, then _FrogMerchantRewardUnlocked; renaming a reward or this
    /// enum member would leave saved unlocks unfound.
    /// </summary>
    private static string KeyOf(FrogMerchantRewardType _reward) => $"{_reward}_{FrogMerchantDataSaveKey.FrogMerchantRewardUnlocked}";
}
