using Zumbloos.Data.Rewards;

namespace Zumbloos.UI.Dialogs;

/// <summary>A popup whose price or reward comes from the advert table.</summary>
public interface IAdPopup
{
    void Initialize(RewardedAdsData _data);
}
