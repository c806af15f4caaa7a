/*
 * Builds a debug tab and keeps it in step with the own network. ContentOrvaAdsTemplate lays out
 * the controls, hands them to a ContentOrvaAds component and then connects their events to its
 * methods. The component reads the filters and target campaign in routines that wait a frame at a
 * time, and after each edit it reads them back, so the text shows what OrvaAds reports and not
 * what was typed. Update watches for the advert services to start, collects the own network's
 * adverts once, and from then on recolours the cached-advert buttons every frame.
 */
using Orvanta.Ads;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.Utils.Debug;

/// <summary>
/// The own network's console tab: its campaign filters and target campaign, which a tester may change; its three main capping
/// switches; which kinds it holds cached, and a button per kind that shows a cached advert outside the core's show flow.
/// </summary>
public sealed class ContentOrvaAds : Component
{
    public static readonly Color successful_message_color = new(0, 1, 0, 1);
    public static readonly Color error_message_color = new(1, 0, 0, 1);

    public required UiToggle campaign_capping_toggle;
    public required UiToggle creative_capping_toggle;
    public required UiToggle game_capping_toggle;
    public required UiTextField input_ad_filter;
    public required UiText ad_filters_list_text;
    public required UiTextField input_target_campaign;
    public required UiText target_campaign_text;
    public required UiImage cached_interstitial_button_image;
    public required UiImage cached_interstitial_video_button_image;
    public required UiImage cached_rewarded_video_button_image;
    public required UiImage cached_playable_button_image;
    public required UiText action_message;

    /// <summary>
    /// The own network's adverts only; empty until the services are seen to be initialized.
    /// </summary>
    public List<AdData> ads = [];

    private bool _ad_services_initialized;

    public bool ad_services_initialized
    {
        get => _ad_services_initialized;
        set
        {
            // Update assigns this every frame, so without the check the advert list would be
            // searched anew each time. The handler runs before the field changes, so code called
            // from it still reads the old value here.
            if (value == _ad_services_initialized) return;
            OnAdServicesInitializedStateChanged(value);
            _ad_services_initialized = value;
        }
    }

    /// <summary>
    /// Each line ends with a line break, the last included: "a" and "b" give two lines and a
    /// trailing break. An empty sequence clears the text.
    /// </summary>
    public static void UpdateText(UiText _text, IEnumerable<string> _lines) => _text.Text = string.Concat(_lines.Select(_line => $"{_line}\n"));

    public static SceneObject Build() => ContentOrvaAdsTemplate.Build();

    public void OnToggleCampaignCapping(bool _enabled) => OrvaAds.Instance.SetCampaignCappingState(_enabled);

    public void OnToggleCreativeCapping(bool _enabled) => OrvaAds.Instance.SetCreativeCappingState(_enabled);

    public void OnToggleGameCapping(bool _enabled) => OrvaAds.Instance.SetGameCappingState(_enabled);

    public void OnClickCachedInterstitialButton() => OrvaAds.Instance.ShowCachedInterstitial();

    public void OnClickCachedInterstitialVideoButton() => OrvaAds.Instance.ShowCachedInterstitialVideo();

    public void OnClickCachedRewardedVideoButton() => OrvaAds.Instance.ShowCachedRewardedVideo();

    public void OnClickCachedPlayableButton() => OrvaAds.Instance.ShowCachedPlayable();

    /// <summary>
    /// Adding and removing share one routine and differ only in the message and the OrvaAds method
    /// passed in.
    /// </summary>
    public void OnAddFilter() => StartRoutine(ChangeFilters("Successfully added filter.", OrvaAds.AddFilter));

    public void OnRemoveFilter() => StartRoutine(ChangeFilters("Successfully removed filter.", OrvaAds.RemoveFilter));

    public void OnSetTargetCampaign() => StartRoutine(SetTargetCampaign());

    public void OnClearTargetCampaign() => StartRoutine(ClearTargetCampaign());

    /// <summary>False for a blank input, with the failure in red; otherwise the success in green, before the action is carried out.</summary>
    public bool ValidateInput(string? _input, string _success_message, string _failed_message)
    {
        // Spaces alone count as blank, but the text is only tested, not trimmed, so callers pass
        // on exactly what was typed.
        bool valid = !string.IsNullOrWhiteSpace(_input);
        action_message.Text = valid ? _success_message : _failed_message;
        action_message.Color = valid ? successful_message_color : error_message_color;
        return valid;
    }

    public void OnAdServicesInitializedStateChanged(bool _state)
    {
        // A change to false keeps the old list, though Update then stops recolouring. Adverts with
        // no service yet are left out, as null does not equal the id.
        if (_state) ads = AdServices.unique_ads.FindAll(_ad => _ad.ad_service?.service_id == AdService.SERVICE_ORVAADS);
    }

    public void UpdateCachedButtonsState()
    {
        foreach (var ad in ads)
        {
            var colour = ad.is_ad_cached ? new Color(0, 1, 0, 1) : new Color(1, 1, 1, 1);
            switch (ad.type)
            {
                // Either video kind colours both video buttons, so when two such adverts differ,
                // the later one in the list decides: cached followed by not cached leaves both
                // white.
                case AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO:
                    cached_interstitial_video_button_image.Color = colour;
                    cached_rewarded_video_button_image.Color = colour;
                    break;
                case AdData.TYPE_INTERSTITIAL:
                    cached_interstitial_button_image.Color = colour;
                    break;
                case AdData.TYPE_PLAYABLE:
                    cached_playable_button_image.Color = colour;
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        ads = [];
        StartRoutine(ReadPlugin());
        if (AppConfig.settings is { } settings)
        {
            // Set without notifying, because a normal change would call the toggle handlers and
            // write the configured values back to OrvaAds as if a tester had chosen them. With no
            // settings the toggles stay as built.
            campaign_capping_toggle.SetWithoutNotify(settings.orva_ads_capping_campaign_capping_enabled);
            creative_capping_toggle.SetWithoutNotify(settings.orva_ads_capping_creative_capping_enabled);
            game_capping_toggle.SetWithoutNotify(settings.orva_ads_capping_game_capping_enabled);
        }
    }

    protected override void Update()
    {
        // Assigned before the check, so on the frame when the services start the list is filled
        // before the buttons are coloured.
        ad_services_initialized = AdServices.ad_services_initialized;
        if (ad_services_initialized) UpdateCachedButtonsState();
    }

    private IEnumerator ReadPlugin()
    {
        // The campaign is shown first, and the filters are asked for only after it has arrived.
        var campaign = OrvaAds.GetTargetAdCampaign();
        while (!campaign.IsCompleted) yield return null;
        UpdateText(target_campaign_text, [campaign.Result]);
        yield return ShowFilters();
    }

    private IEnumerator ShowFilters()
    {
        // Result is read only after completion, which keeps the frame loop running while the
        // filters are fetched.
        var filters = OrvaAds.GetFilters();
        while (!filters.IsCompleted) yield return null;
        UpdateText(ad_filters_list_text, filters.Result);
    }

    private IEnumerator ShowTargetCampaign()
    {
        var campaign = OrvaAds.GetTargetAdCampaign();
        while (!campaign.IsCompleted) yield return null;
        UpdateText(target_campaign_text, [campaign.Result]);
    }

    private IEnumerator ChangeFilters(string _success, Action<string> _change)
    {
        var text = input_ad_filter.Text;
        // A blank input skips the change but still refreshes the list, so the tester sees the
        // current filters beside the error.
        if (ValidateInput(text, _success, "Ad Filter cannot be empty.")) _change(text);
        yield return ShowFilters();
    }

    private IEnumerator SetTargetCampaign()
    {
        var text = input_target_campaign.Text;
        // ValidateInput has already put up the success message by the time the campaign is set;
        // the text read back afterwards shows the actual outcome.
        if (ValidateInput(text, "Successfully set the target campaign.", "Ad Campaign cannot be empty.")) OrvaAds.SetTargetAdCampaign(text);
        yield return ShowTargetCampaign();
    }

    private IEnumerator ClearTargetCampaign()
    {
        // Takes no typed input, so it goes round ValidateInput and writes the success message
        // itself.
        OrvaAds.SetTargetAdCampaign("");
        action_message.Text = "Cleared target ad campaign.";
        action_message.Color = successful_message_color;
        yield return ShowTargetCampaign();
    }
}

/// <summary>The own network's tab: filters and campaign on the left, capping and cached adverts on the right.</summary>
internal static class ContentOrvaAdsTemplate
{
    private const float GAP = 10;
    /// <summary>
    /// Height of one control plus the gap below it, so n * ROW is the top of row n, counted from 0.
    /// </summary>
    private const float ROW = ConsoleLook.CONTROL_HEIGHT + GAP;

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        tab.AddImage("Back").Stretched(8, 8, 6, 6).Tinted(ConsoleLook.RowAlternate);
        var left = tab.AddRect("Left").Stretched(20, 0, 16, 16);
        // Narrows the stretched column to the left 55% of the tab. The offset is measured from the
        // new edge, so -10 here and +10 on the right column leave 20 units between the two.
        left.AnchorMax = new Vector2(0.55f, 1);
        left.OffsetMax = new Vector2(-10, -16);
        var right = tab.AddRect("Right").Stretched(0, 20, 16, 16);
        right.AnchorMin = new Vector2(0.55f, 0);
        right.OffsetMin = new Vector2(10, 16);

        Heading(left, "FiltersHeading", "Campaign filters", 0);
        // The widths and offsets leave gaps of 10: the field takes 0 to 200, Add 210 to 290, and
        // Remove starts at 300. Vertical offsets are negative because they run down from the top.
        var filter = ConsoleLook.TextField(left, "input_ad_filter", "filter", 200).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -ROW);
        var add = ConsoleLook.Button(left, "OnAddFilter", "Add", 80).Pivoted(0, 1).Anchored(Anchor.TopLeft, 210, -ROW);
        var remove = ConsoleLook.Button(left, "OnRemoveFilter", "Remove", 90).Pivoted(0, 1).Anchored(Anchor.TopLeft, 300, -ROW);
        var filters = Lines(left, "ad_filters_list_text", 2 * ROW, 110);

        // The filter list starts at 2 * ROW and is 110 high, so 120 leaves a gap of 10. The
        // offsets below in this column carry the same 120, and changing the list's height means
        // moving them all.
        Heading(left, "CampaignHeading", "Target campaign", 2 * ROW + 120);
        var campaign = ConsoleLook.TextField(left, "input_target_campaign", "campaign id", 200).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -3 * ROW - 120);
        var set = ConsoleLook.Button(left, "OnSetTargetCampaign", "Set", 80).Pivoted(0, 1).Anchored(Anchor.TopLeft, 210, -3 * ROW - 120);
        var clear = ConsoleLook.Button(left, "OnClearTargetCampaign", "Clear", 90).Pivoted(0, 1).Anchored(Anchor.TopLeft, 300, -3 * ROW - 120);
        var target = Lines(left, "target_campaign_text", 4 * ROW + 120, 30);
        var message = Lines(left, "action_message", 5 * ROW + 130, 30);

        Heading(right, "CappingHeading", "Capping", 0);
        var campaignCapping = ConsoleLook.Toggle(right, "campaign_capping_toggle", "Campaign capping", 260).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -ROW);
        var creativeCapping = ConsoleLook.Toggle(right, "creative_capping_toggle", "Creative capping", 260).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -2 * ROW);
        var gameCapping = ConsoleLook.Toggle(right, "game_capping_toggle", "Game capping", 260).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -3 * ROW);

        Heading(right, "CachedHeading", "Show a cached advert (green: one is cached)", 4 * ROW + 10);
        // The last two arguments are column and top, which makes a grid of two by two; the second
        // pair sits one ROW lower.
        var interstitial = Cached(right, "OnClickCachedInterstitialButton", "Interstitial", 0, 5 * ROW + 10);
        var interstitialVideo = Cached(right, "OnClickCachedInterstitialVideoButton", "Interstitial video", 1, 5 * ROW + 10);
        var rewardedVideo = Cached(right, "OnClickCachedRewardedVideoButton", "Rewarded video", 0, 6 * ROW + 10);
        var playable = Cached(right, "OnClickCachedPlayableButton", "Playable", 1, 6 * ROW + 10);

        // Created after the controls because its required fields must be filled in the
        // initializer. The images of the four buttons are passed along since
        // UpdateCachedButtonsState recolours them.
        var content = tab.Owner.Add(new ContentOrvaAds
        {
            campaign_capping_toggle = campaignCapping,
            creative_capping_toggle = creativeCapping,
            game_capping_toggle = gameCapping,
            input_ad_filter = filter,
            ad_filters_list_text = filters,
            input_target_campaign = campaign,
            target_campaign_text = target,
            cached_interstitial_button_image = interstitial.Image!,
            cached_interstitial_video_button_image = interstitialVideo.Image!,
            cached_rewarded_video_button_image = rewardedVideo.Image!,
            cached_playable_button_image = playable.Image!,
            action_message = message,
        });
        // Names such as "OnAddFilter" given to the buttons connect nothing by themselves; these
        // subscriptions do, so a new control needs its own line here.
        add.Clicked += content.OnAddFilter;
        remove.Clicked += content.OnRemoveFilter;
        set.Clicked += content.OnSetTargetCampaign;
        clear.Clicked += content.OnClearTargetCampaign;
        campaignCapping.ValueChanged += content.OnToggleCampaignCapping;
        creativeCapping.ValueChanged += content.OnToggleCreativeCapping;
        gameCapping.ValueChanged += content.OnToggleGameCapping;
        interstitial.Clicked += content.OnClickCachedInterstitialButton;
        interstitialVideo.Clicked += content.OnClickCachedInterstitialVideoButton;
        rewardedVideo.Clicked += content.OnClickCachedRewardedVideoButton;
        playable.Clicked += content.OnClickCachedPlayableButton;
        return tab.Owner;
    }

    private static void Heading(UiRect _parent, string _name, string _text, float _top)
    {
        // _top is a distance down from the parent's top edge, hence the minus sign.
        var heading = ConsoleLook.Label(_parent, _name, _text, ConsoleLook.FONT).Along(Anchor.Top, ConsoleLook.CONTROL_HEIGHT).At(0, -_top);
        heading.Color = ConsoleLook.Dim;
    }

    private static UiText Lines(UiRect _parent, string _name, float _top, float _height)
    {
        var text = ConsoleLook.Label(_parent, _name, "", ConsoleLook.SMALL_FONT).Along(Anchor.Top, _height).At(0, -_top);
        text.Layout.VerticalAlign = VerticalAlign.Top;
        // The box has a fixed height, so longer text is made smaller and does not run into the
        // controls beneath.
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>Dark lettering, since the button turns white or green.</summary>
    private static UiButton Cached(UiRect _parent, string _name, string _text, int _column, float _top)
    {
        // Buttons are 200 wide with a gap of 10, so column 0 starts at 0 and column 1 at 210.
        var button = ConsoleLook.Button(_parent, _name, _text, 200).Pivoted(0, 1).Anchored(Anchor.TopLeft, _column * 210, -_top);
        button.Image!.Color = ConsoleLook.White;
        ConsoleLook.LabelOf(button)!.Color = Color.Black;
        return button;
    }
}
