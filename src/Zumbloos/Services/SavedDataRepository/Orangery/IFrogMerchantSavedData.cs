namespace Zumbloos.Services.SavedDataRepository;

/// <summary>How well fed the frog merchant is, and which of his rewards are unlocked.</summary>
public interface IFrogMerchantSavedData
{
    float FoodProgress { get; set; }

    bool IsRewardUnlocked(FrogMerchantRewardType _reward);
    void SaveRewardUnlock(FrogMerchantRewardType _reward);
}
