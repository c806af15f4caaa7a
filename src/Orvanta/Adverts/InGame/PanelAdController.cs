/*
 * Keeps a small state of its own around the start panel advert: Show either starts it or enters
 * STATE_WAITING, and Update then calls Show again each time until AdServices reports that an
 * advert can be shown.
 */
using Orvanta.Utils.Debug;

namespace Orvanta;

/// <summary>Shows the start panel advert as soon as one is ready, and hides it with its scene.</summary>
public sealed class PanelAdController : Component
{
    public const int STATE_DISABLED = 0;
    public const int STATE_WAITING = 1;
    public const int STATE_SHOWING = 2;

    public bool autoShow = true;
    public bool autoClose = true;
    public bool animationOnClose;

    private bool printLogs;

    public int state { get; private set; }

    public void Show()
    {
        if (printLogs) OrvaLogger.Log("PanelAdController.Show");
        if (state == STATE_SHOWING) return;

        var keyword = AdLocation.KEYWORD_START_PANEL;
        state = AdServices.CanShowAd(keyword) ? STATE_SHOWING : STATE_WAITING;
        if (state == STATE_SHOWING) AdServices.ShowAd(keyword);
    }

    public void Hide()
    {
        if (printLogs) OrvaLogger.Log("PanelAdController.Hide");
        AdServices.HidePanelAd(animationOnClose);
        state = STATE_DISABLED;
    }

    protected override void OnStart()
    {
        // A Show called before the start has already left STATE_DISABLED, so it is not repeated.
        if (autoShow && state == STATE_DISABLED) Show();
        printLogs = SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.OrvaAds);
    }

    protected override void Update()
    {
        if (state == STATE_WAITING) Show();
    }

    protected override void OnDestroy()
    {
        // With autoClose off, the panel advert is left on screen when this object goes.
        if (autoClose) Hide();
    }
}
