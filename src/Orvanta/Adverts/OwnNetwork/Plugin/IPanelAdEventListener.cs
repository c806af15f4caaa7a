namespace Orvanta.Ads;

/// <summary>Hears what happens to a panel advert.</summary>
public interface IPanelAdEventListener
{
    void PanelLoaded();
    void PanelShow();
    void PanelClick();
    void PanelNofill();
    void PanelError(string? _error);
}
