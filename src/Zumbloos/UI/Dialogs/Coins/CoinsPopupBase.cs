using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A popup that gives or takes coins through the scene's coin bar.</summary>
public abstract class CoinsPopupBase : PopupBase
{
    protected CoinsBar coinsBar = null!;

    public void SetCoinsBar(CoinsBar _coinsBar) => coinsBar = _coinsBar;

    protected void AddCoins(int _coins, CoinsPlacement _placement) => coinsBar.AddCurrencyAndNotify(_coins, _placement);

    protected bool TrySpendCoins(int _coins, CoinsProductPlacement _placement, string _product) =>
        coinsBar.TryToPurchase(_coins, _placement, _product);
}
