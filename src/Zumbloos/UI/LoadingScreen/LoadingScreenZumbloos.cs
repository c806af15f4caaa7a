/*
 * Adds a walk of paw prints to the base screen's covering and uncovering. The walk is allowed once
 * the screen is covered, and UpdateVisuals then moves it on by counting its own calls, not
 * seconds. A download or the start of uncovering ends it until the next Show.
 */
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Utilities;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>The usual loading screen: paw prints walk across it for as long as nothing is downloading.</summary>
public sealed class LoadingScreenZumbloos : LoadingScreen
{
    private const float PAW_UPDATE_INTERVAL = 0.6f;
    private const int PAW_UPDATE_FRAMES = (int)(PAW_UPDATE_INTERVAL * Time.FRAMES_PER_SECOND + 0.5f);
    private const float PAW_FADE_TIME = 0.15f;

    /// <summary>In walking order.</summary>
    public required IReadOnlyList<UiImage> pawPrints;

    public Color halfColor = new(1, 1, 1, 0.5f);

    private bool pawsShowing;
    private int pawTimer;
    private int pawId;

    /// <summary>
    /// ShowPaws is joined in front of the caller's action, which may be null.
    /// </summary>
    public override void Show(Action? _onStart, Action? _onComplete, float _delay) =>
        base.Show(_onStart, ShowPaws + _onComplete, _delay);

    public override void Hide(Action? _onStart, Action? _onComplete, float _delay) => base.Hide(HidePaws + _onStart, _onComplete, _delay);

    public override void UpdateVisuals(IDownloadRequestInfo _request)
    {
        base.UpdateVisuals(_request);
        if (!pawsShowing) return;

        if (_request.IsDownloading) HidePaws();
        else if (pawPrints.Count > 0 && IsFadingGraphicsShown && ++pawTimer >= PAW_UPDATE_FRAMES) Step();
    }

    private void Step()
    {
        var clear = GlobalConstants.WHITE_CLEAR_COLOR;
        Paw(0).Color = Color.White;
        // With six paws and pawId 2, paw 2 is white, 1 and 3 are half clear and 0 is cleared. At
        // either end the neighbour would wrap to the far side, so it is cleared instead.
        Paw(1).Color = pawId == pawPrints.Count - 1 ? clear : halfColor;
        Paw(-1).Color = pawId == 0 ? clear : halfColor;
        Paw(-2).Color = clear;
        pawId = (pawId + 1) % pawPrints.Count;
        pawTimer = 0;
    }

    /// <summary>
    /// Adding the count twice keeps the index from going negative at -2, even with a single paw.
    /// </summary>
    private UiImage Paw(int _stepsAhead) => pawPrints[(pawId + _stepsAhead + 2 * pawPrints.Count) % pawPrints.Count];

    private void ShowPaws()
    {
        pawsShowing = true;
        // A full timer lets the first step come without waiting out an interval.
        pawTimer = PAW_UPDATE_FRAMES;
    }

    private void HidePaws()
    {
        pawsShowing = false;
        foreach (var paw in pawPrints) Tween.Alpha(paw, 0, PAW_FADE_TIME);
    }
}
