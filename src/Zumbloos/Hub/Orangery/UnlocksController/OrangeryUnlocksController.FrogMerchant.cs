using Zumbloos.Hub.Toys.Orangery.FrogMerchant;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Area.Orangery;

// The frog merchant's prizes: which comes next, how full the frog is, and the popup that hands a prize over.
public sealed partial class OrangeryUnlocksController
{
    public FrogMerchantRewardDataCollection frogMerchantRewardDataCollection = FrogMerchantRewardDataCollection.Shared;

    /// <summary>The frog's saved food progress, written at every feeding.</summary>
    public float FrogMerchantFoodProgress
    {
        get => OrangerySavedDataModule.FrogMerchant.FoodProgress;
        set => OrangerySavedDataModule.FrogMerchant.FoodProgress = value;
    }

    /// <summary>The first prize not yet won, or none when all are.</summary>
    public FrogMerchantRewardData? GetNextFrogMerchantReward() =>
        frogMerchantRewardDataCollection.NextReward(OrangerySavedDataModule.FrogMerchant);

    /// <summary>Queues the prize's popup; once it closes the prize is granted, its egg goes on its way and the frog carries on.</summary>
    public void FrogMerchantRewardUnlocked(FrogMerchantRewardData _rewardData, Action? _callback)
    {
        QueuePopupAction(() =>
        {
            activeUnlockPopup = frogMerchantUnlocksPopup;
            frogMerchantUnlocksPopup.OnClose += OnClosed;
            if (_rewardData.Sprite is { } prize) frogMerchantRewardImage?.Sprite = prize;
            frogMerchantUnlocksPopup.Show();
        });
        TryShowNextPopup();

        void OnClosed()
        {
            frogMerchantUnlocksPopup.OnClose -= OnClosed;
            FrogMerchantRewardDataCollection.Grant(_rewardData.Type);
            PlayFrogMerchantEggSequence(_rewardData);
            _callback?.Invoke();
        }
    }

    /// <summary>The egg's bounce to the door, which the room's egg controller plays.</summary>
    partial void PlayFrogMerchantEggSequence(FrogMerchantRewardData _rewardData);
}
