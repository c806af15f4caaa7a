using Zumbloos.UI.Currency;
using Zumbloos.UI.Fade;

namespace Zumbloos.Customization.DressUp.TestScene;

/// <summary>Sets the popups and the fade up as a dress-up scene does: the coin bar above the fade, the popups above both.</summary>
public sealed class DressUpPopupsTest : Component
{
    // Under the popups, which the kit draws at 7.
    private const int FADE_SORTING_ORDER = 6;

    public required DressupPopupsManager popups;
    public required CoinsBar coinsBar;

    protected override void OnCreate()
    {
        FadeCanvas.Instance.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, coinsBar.Owner.Parent!.Transform);
        FadeCanvas.Instance.SetSortingOrder(FADE_SORTING_ORDER);
        popups.Initialize(coinsBar, null);
    }
}
