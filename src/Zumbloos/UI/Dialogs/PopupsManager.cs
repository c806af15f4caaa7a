using Zumbloos.Data.Rewards;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Coins;

namespace Zumbloos.UI.Dialogs;

/// <summary>The popups of a scene that has a coin bar and adverts.</summary>
public class PopupsManager : PopupsManagerBase
{
    public virtual void Initialize(CoinsBar? _coinsBar, RewardedAdsData? _rewardsData) => InitializeBase(_popup =>
    {
        if (_coinsBar is not null)
        {
            (_popup as CoinsPopupBase)?.SetCoinsBar(_coinsBar);
            (_popup as CoinsPackPopup)?.SetCoinsBar(_coinsBar);
        }

        if (_rewardsData is not null) (_popup as IAdPopup)?.Initialize(_rewardsData);
    });

    public void ScaleRawImages(Vector2 _scale)
    {
        foreach (var popup in RegisteredPopups) popup.ScaleRawImages(_scale);
    }
}
