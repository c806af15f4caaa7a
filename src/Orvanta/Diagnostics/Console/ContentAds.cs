/*
 * Shows the state of the advert slots and lets a tester act on them. ContentAds polls AppConfig
 * and AdServices in Update, writing a status text until both are ready; it then swaps that text
 * for one AdServiceData row per slot and stops polling. From there each row reads its own AdData
 * again in its own Update, so the tab needs no notice of a change. The privacy and last advert
 * texts are instead pushed in from outside, through Refresh and UpdateLastAdInfo.
 */
using System.Globalization;

namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// The Ads tab: once the configuration and the advert services are in, a row per advert slot with its state and its
/// network's switch; the player's privacy answers, the last completed advert and a button that restarts the services.
/// </summary>
public sealed class ContentAds : Component
{
    public required Func<AdServiceData> rowTemplate;
    public required Func<UiRect, UiText> statusTextTemplate;
    public required UiRect scroll_panel;
    public required ScrollView scroll_rect;
    public required UiText lastAdInfoText;
    public required UiText consentAgeInfo;
    public required UiButton enableAdsButton;

    /// <summary>
    /// Null before the first status is shown and again once the rows have replaced it.
    /// </summary>
    public UiText? loadingAppConfigText;
    /// <summary>
    /// Guards GenerateAdServicesData, which would add a second row per slot if it ran again.
    /// </summary>
    public bool waitingForAppConfig = true;

    /// <summary>Rewrites the privacy answers of the live tab; the privacy setters call it.</summary>
    public static void Refresh() => DebugConsole.instance?.console.content_ads?.UpdateInfo();

    public void UpdateInfo() =>
        consentAgeInfo.Text = $"Age over kids protection limit: {(PrivacySettings.age_over_kids_protection_limit ? "True" : "False")}\n"
            + $"Consent to collect data: {(PrivacySettings.consent_to_collect_data ? "True" : "False")}";

    public void UpdateLastAdInfo(string _text) => lastAdInfoText.Text = _text;

    /// <summary>
    /// Only writes the state. The rows already built stay, and follow the restart through their own
    /// Update.
    /// </summary>
    public void EnableAds() => AdServices.state = AdServices.STATE_LOADING_CONFIG;

    public void GenerateAdServicesData()
    {
        foreach (var ad in AdServices.unique_ads)
        {
            var row = rowTemplate();
            scroll_panel.Owner.AddChild(row.Owner);
            row.Init(ad);
        }
    }

    /// <summary>
    /// Update creates the text in the same way, and ??= lets whichever runs first make the only
    /// one.
    /// </summary>
    protected override void OnStart() => loadingAppConfigText ??= statusTextTemplate(scroll_panel);

    /// <summary>
    /// Subscribing here and unsubscribing in OnDisable keeps one handler on the button; without the
    /// pair, a click after the tab was reopened would run EnableAds more than once.
    /// </summary>
    protected override void OnEnable()
    {
        scroll_rect.HorizontalPosition = 0;
        enableAdsButton.Clicked += EnableAds;
    }

    protected override void OnDisable() => enableAdsButton.Clicked -= EnableAds;

    protected override void Update()
    {
        if (!waitingForAppConfig) return;
        loadingAppConfigText ??= statusTextTemplate(scroll_panel);
        // State 1 is the loaded configuration and is split in two: with the services enabled the
        // rows are built, otherwise the plain case below reports how far the services are. A state
        // not listed leaves the text as it was.
        switch (AppConfig.state)
        {
            case 0:
                loadingAppConfigText.Text = "Loading AppConfig...";
                break;
            case 2:
                loadingAppConfigText.Text = "Failed to load AppConfig.";
                break;
            case 3:
                loadingAppConfigText.Text = "AppConfig is disabled.";
                break;
            case 1 when AdServices.state == AdServices.STATE_ENABLED:
                // The text must leave the column before the rows enter it, or it would stay above
                // them.
                loadingAppConfigText.Owner.DestroyNow();
                loadingAppConfigText = null;
                UpdateInfo();
                GenerateAdServicesData();
                waitingForAppConfig = false;
                break;
            case 1:
                // Any state other than enabled or disabled counts as loading.
                loadingAppConfigText.Text = AdServices.state != AdServices.STATE_DISABLED ? "Loading ad services" : "Ad services are disabled.";
                break;
        }
    }
}

/// <summary>One advert slot of the Ads tab: what it is, how its loads go, a button that shows it and its network's switch.</summary>
public sealed class AdServiceData : Component
{
    public required UiText title_text;
    public required UiImage ad_state_button_image;
    public required UiText ad_state_button_text;
    public required UiText disable_button_text;
    public required UiImage disable_button_image;
    public AdData? ad_data;

    /// <summary>The slot's title line, as the row shows it.</summary>
    public static string TitleOf(AdData _ad)
    {
        // A negative max_attempts means that loads are not limited.
        bool unlimited = _ad.max_attempts < 0;
        var most = unlimited ? "unlimited" : _ad.max_attempts.ToString(CultureInfo.InvariantCulture);
        // A negative attempt counts as none made: with a limit of 5, attempt 2 leaves 3 and
        // attempt -1 leaves 5, not 6.
        var left = unlimited ? "unlimited"
            : (_ad.attempt < 0 ? _ad.max_attempts : _ad.max_attempts - _ad.attempt).ToString(CultureInfo.InvariantCulture);
        // Only an empty slot has to wait. With loads left it shows its timeout, so 7.5 reads
        // "7.5s"; with the limit used up, 5 of 5, it reads "next session".
        var next = _ad.state != AdData.STATE_EMPTY ? "0.00s"
            : unlimited || _ad.max_attempts - _ad.attempt > 0 ? _ad.preload_timeout.ToString("0.##", CultureInfo.InvariantCulture) + "s"
            : "next session";
        return $"{_ad.ad_service?.title}, type: {_ad.type}, max load attempts: {most}, loads left: {left}, next load: {next}.";
    }

    /// <summary>
    /// The title's right inset of 250 keeps it clear of the two buttons, and a long title shrinks
    /// to fit. The handlers stay attached for as long as the row lives.
    /// </summary>
    public static AdServiceData Build()
    {
        var row = ConsoleLook.NewTab("AdServiceData").Along(Anchor.Top, 40);
        row.AddImage("Background").Tinted(ConsoleLook.Row).Stretched();
        var title = ConsoleLook.Label(row, "Title", "", ConsoleLook.SMALL_FONT).Stretched(10, 250, 0, 0);
        title.ShrinkToFit = true;
        var show = ConsoleLook.Button(row, "ShowAd", "Empty", 110, 30).Anchored(Anchor.Right, -180, 0);
        var toggle = ConsoleLook.Button(row, "TogleAdService", "Disable", 100, 30).Anchored(Anchor.Right, -60, 0);
        var data = row.Owner.Add(new AdServiceData
        {
            title_text = title,
            ad_state_button_image = show.Image!,
            ad_state_button_text = ConsoleLook.LabelOf(show)!,
            disable_button_text = ConsoleLook.LabelOf(toggle)!,
            disable_button_image = toggle.Image!,
        });
        show.Clicked += data.ShowAd;
        toggle.Clicked += data.TogleAdService;
        return data;
    }

    /// <summary>
    /// Names the row after the slot's location keyword, or after the advert type when there is no
    /// location, and fills it at once instead of at the next Update.
    /// </summary>
    public void Init(AdData _ad)
    {
        ad_data = _ad;
        Owner.Name = $"Slot-{_ad.ad_location?.keyword.keyword ?? _ad.type}";
        Refresh();
    }

    /// <summary>
    /// Does nothing unless the advert is loaded and has a service. AdServices is told only when the
    /// service reports that it did show the advert.
    /// </summary>
    public void ShowAd()
    {
        if (ad_data is not { state: AdData.STATE_LOADED, ad_service: { } service } ad) return;
        if (service.ShowAd(ad)) AdServices.ShowFromConsole(service, ad);
    }

    /// <summary>
    /// The state belongs to the service, not to the slot, so other rows of the same service change
    /// too, at their next Update. Any state but enabled turns into enabled.
    /// </summary>
    public void TogleAdService()
    {
        if (ad_data?.ad_service is not { } service) return;
        service.state = service.state == AdService.STATE_ENABLED ? AdService.STATE_DISABLED : AdService.STATE_ENABLED;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (ad_data is not { } ad) return;
        title_text.Text = TitleOf(ad);
        (string Label, Color Colour)? look = ad.state switch
        {
            AdData.STATE_EMPTY => ("Empty", ConsoleLook.White),
            AdData.STATE_LOADING => ("Loading", ConsoleLook.Yellow),
            AdData.STATE_LOADED => ("Loaded", ConsoleLook.Green),
            _ => null,
        };
        // An unlisted state gives null, which fails this pattern, so the button keeps its last
        // label and colour.
        if (look is var (label, colour))
        {
            ad_state_button_text.Text = label;
            ad_state_button_text.Color = Color.Black;
            ad_state_button_image.Color = colour;
        }

        // A slot without a service compares as not enabled and so shows a red "Enable", which
        // TogleAdService then ignores.
        bool enabled = ad.ad_service?.state == AdService.STATE_ENABLED;
        disable_button_text.Text = enabled ? "Disable" : "Enable";
        disable_button_text.Color = Color.Black;
        disable_button_image.Color = enabled ? ConsoleLook.White : ConsoleLook.Red;
    }
}
