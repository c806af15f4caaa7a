/*
 * Ties the album to the coin bar. OverWorldPopupManager.Initialize hands over the bar and itself,
 * but only when it has a bar; enabling then shows the bar and subscribes the advert offer to its
 * taps, and disabling unsubscribes it.
 */
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Album.Companions;

namespace Zumbloos.Overworld;

/// <summary>The map's album, where eggs are bought; the coin bar shows while it is open, and a tap on it offers coins.</summary>
public sealed class CharactersPopup : CharactersPopupBase<ZumbloosPopupTab, PetsPlushiesTab, CharactersTab>
{
    private CoinsBar? coinsBar;
    private OverWorldPopupManager? overWorldPopupManager;

    public void Initialize(CoinsBar _coinsBar, OverWorldPopupManager _overWorldPopupManager)
    {
        coinsBar = _coinsBar;
        overWorldPopupManager = _overWorldPopupManager;
        ZumbloosTab.Initialize(_coinsBar, null);
        ZumbloosTab.SetUIReferences(ComponentLocator.ScrollRect!);
    }

    public override void OnClose()
    {
        base.OnClose();
        coinsBar?.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Enabling before Initialize, or without a coin bar, leaves the bar alone and subscribes
        // nothing.
        if (coinsBar is null || overWorldPopupManager is null) return;
        coinsBar.CoinsPopupOpened += overWorldPopupManager.OpenWatchAdGetCoinsPopUp;
        coinsBar.Show(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removes the same handler that OnEnable added; left in place, it would run once more per
        // tap after each reopening.
        if (coinsBar is not null && overWorldPopupManager is not null) coinsBar.CoinsPopupOpened -= overWorldPopupManager.OpenWatchAdGetCoinsPopUp;
    }
}
