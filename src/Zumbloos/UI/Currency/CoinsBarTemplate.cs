using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Currency;

/// <summary>Builds the coin bar.</summary>
public static class CoinsBarTemplate
{
    /// <summary>Puts the bar in the top right corner, inside a holder: its parent, which is what to move or lift above the fade.</summary>
    public static CoinsBar Build(Component _parent, bool _enableAdPopup = false)
    {
        var holder = _parent.AddRect("TopIndicators").Sized(CurrencyBarView.WIDTH, CurrencyBarView.HEIGHT);
        var view = new CurrencyBarView(holder.Anchored(Anchor.TopRight, -280, -104), "CoinsBar", UiKit.Icon(UiIcon.Coin));
        return view.MainRect.Owner.Add(new CoinsBar
        {
            view = view,
            enableAdPopup = _enableAdPopup,
            ParticleAttractor = view.Icon.Owner.Add(new ParticleAttractor()),
        });
    }
}
