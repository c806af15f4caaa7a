/*
 * Builds the object trees of three kinds of console tab in code. Each Build makes a panel with a
 * scroll view, lets the view's content column grow with its rows, and then adds the component that
 * runs the tab, handing it the finished widgets and a function that makes rows. No rows are made
 * here: the component adds them later to the content column it was given. The text list's buttons
 * are wired here, while the restart button of the Ads tab is wired by ContentAds itself.
 */
namespace Orvanta.Utils.Debug.Console;

/// <summary>A text-list tab: the rows in a scrolling column, and under them the buttons of the lists that capture lines.</summary>
public static class TextListTemplate
{
    /// <summary>
    /// Room kept for the buttons: the list ends 46 units above the bottom edge, and the bar is 32
    /// high and raised by 6, so it reaches up to 38 and leaves a gap of 8.
    /// </summary>
    private const float TOOLBAR = 40;

    public static SceneObject Build(bool _captures, bool _sdkLogs)
    {
        var tab = ConsoleLook.NewTab("Tab");
        var scroll = tab.AddScrollView("Scroll").Stretched(8, 8, 6, _captures ? TOOLBAR + 6 : 6);
        // The first sibling place puts the backdrop behind the rows; added last, it would
        // otherwise cover them.
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        var column = scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2 });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });
        column.Alignment = Anchor.TopLeft;

        // A list that captures ordinary lines takes the shared colours as they are. The others get
        // a copy whose first entry is the plain ink colour, which is the entry that SDK lines ask
        // for with index 0.
        var list = tab.Owner.Add(new ContentText
        {
            transform_content_list = scroll.Content,
            rowTemplate = LogEntry.Build,
            scrollRect = scroll,
            rt = scroll.Rect,
            isSDKLogs = _sdkLogs,
            log_colors = _captures && !_sdkLogs ? ConsoleLook.LogColors : [ConsoleLook.Ink, .. ConsoleLook.LogColors[1..]],
        });
        if (!_captures) return tab.Owner;

        var bar = tab.AddRow("Toolbar", 8).Along(Anchor.Bottom, TOOLBAR - 8).At(0, 6);
        bar.Alignment = Anchor.Left;
        bar.Padding = new Padding(8, 8, 0, 0);
        var pause = ConsoleLook.Button(bar, nameof(ContentText.ChangePauseState), "Pause Logs", 140);
        // The list keeps this label because ChangePauseState rewrites it; a list without a toolbar
        // leaves it null.
        list.stop_button_text = ConsoleLook.LabelOf(pause);
        pause.Clicked += list.ChangePauseState;
        ConsoleLook.Button(bar, nameof(ContentText.CopyLogs), "Copy all", 110).Clicked += () => list.CopyLogs(_sdkLogs);
        ConsoleLook.Button(bar, nameof(ContentText.SaveLogs), "Save to file", 120).Clicked += () => list.SaveLogs(_sdkLogs);
        ConsoleLook.Button(bar, nameof(ContentText.ClearWarningIndicator), "Clear warning", 130).Clicked += list.ClearWarningIndicator;
        return tab.Owner;
    }
}

/// <summary>The Ads tab: slots in a scrolling column; privacy answers, last advert and the restart button beside them.</summary>
public static class ContentAdsTemplate
{
    private const float SIDE = 330;

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var scroll = tab.AddScrollView("Scroll").Stretched(8, SIDE + 16, 6, 6);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });

        var side = tab.AddImage("Side").Tinted(ConsoleLook.RowAlternate).Stretched(0, 8, 6, 6);
        // Anchoring the left edge to the right side gives the panel a fixed width: from -338 to -8
        // is 330, and the scroll view stops at 346, which leaves a gap of 8.
        side.Rect.AnchorMin = new Vector2(1, 0);
        side.Rect.OffsetMin = new Vector2(-SIDE - 8, 6);
        var privacy = ConsoleLook.Label(side, "consentAgeInfo", "", ConsoleLook.SMALL_FONT).Along(Anchor.Top, 60).At(0, -8);
        // Only X changes here; Y is read back, so Along and At must have run before.
        privacy.Rect.OffsetMin = new Vector2(12, privacy.Rect.OffsetMin.Y);
        privacy.Rect.OffsetMax = new Vector2(-12, privacy.Rect.OffsetMax.Y);
        privacy.Wrap = true;
        var last = ConsoleLook.Label(side, "lastAdInfoText", "No advert completed yet.", ConsoleLook.SMALL_FONT).Along(Anchor.Top, 100).At(0, -80);
        last.Rect.OffsetMin = new Vector2(12, last.Rect.OffsetMin.Y);
        last.Rect.OffsetMax = new Vector2(-12, last.Rect.OffsetMax.Y);
        last.Wrap = true;
        last.Layout.VerticalAlign = VerticalAlign.Top;
        var restart = ConsoleLook.Button(side, "enableAdsButton", "Restart ad services", 220, 34).Anchored(Anchor.Bottom, 0, 30);

        tab.Owner.Add(new ContentAds
        {
            rowTemplate = AdServiceData.Build,
            statusTextTemplate = StatusText,
            scroll_panel = scroll.Content,
            scroll_rect = scroll,
            lastAdInfoText = last,
            consentAgeInfo = privacy,
            enableAdsButton = restart,
        });
        return tab.Owner;
    }

    /// <summary>
    /// Shares the column with the slot rows, so ContentAds destroys it before it adds them.
    /// </summary>
    private static UiText StatusText(UiRect _parent) =>
        ConsoleLook.Label(_parent, "Status", "", ConsoleLook.FONT, TextAlign.Center).Along(Anchor.Top, 40);
}

/// <summary>The SDK Debugging tab: one row per registered service.</summary>
public static class SDKDebuggingTemplate
{
    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var scroll = tab.AddScrollView("Scroll").Stretched(8, 8, 6, 6);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });
        tab.Owner.Add(new ContentSDKDebugging { entryTemplate = SDKDebuggingEntry.Build, tList = scroll.Content, scroll_rect = scroll });
        return tab.Owner;
    }
}
