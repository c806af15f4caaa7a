using System.Globalization;
using System.Text;
using Orvanta.Utils;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.RadoRovezPackage;

/// <summary>
/// The analytics console tab: the user id (a click copies it), the device's sampling draw, which a tester may change, and a
/// row per event configuration the service sent.
/// </summary>
public sealed class RadoRovezTabController : Component
{
    private const float COPIED_SECONDS = 1;

    public required UiTextField percentageInputField;
    public required Func<LogEntry> eventEntry;
    public required UiRect eventContentsParent;
    public required UiText userIDText;
    public bool eventsAdded;

    private readonly StringBuilder text = new(256);

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var user = ConsoleLook.Button(tab, "OnClickUserId", "", 420).Pivoted(0, 1).Anchored(Anchor.TopLeft, 16, -12);
        var userText = ConsoleLook.LabelOf(user)!;
        userText.Alignment = TextAlign.Left;
        var label = ConsoleLook.Label(tab, "PercentageLabel", "Sampling draw (0 to 1):", ConsoleLook.SMALL_FONT).Sized(190, 30)
            .Pivoted(0, 1).Anchored(Anchor.TopLeft, 456, -12);
        label.Color = ConsoleLook.Dim;
        var percentage = ConsoleLook.TextField(tab, "percentageInputField", "0.5", 140).Pivoted(0, 1).Anchored(Anchor.TopLeft, 650, -12);
        var scroll = tab.AddScrollView("Scroll").Stretched(8, 8, 54, 6);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });

        var controller = tab.Owner.Add(new RadoRovezTabController
        {
            percentageInputField = percentage,
            eventEntry = LogEntry.Build,
            eventContentsParent = scroll.Content,
            userIDText = userText,
        });
        user.Clicked += controller.OnClickUserId;
        percentage.EditEnded += _ => controller.SetCurrentValue();
        return tab.Owner;
    }

    /// <summary>One event configuration as its row reads; "infinite" only for a negative limit, which the gate never enforces.</summary>
    public static string CreateEventEntry(EventConfig _config, StringBuilder _text)
    {
        _text.Clear()
            .Append(_config.ev).Append('\n')
            .Append("Enabled: ").Append(_config.en ? "True" : "False").Append('\n')
            .Append("Maximum times event can be tracked: ")
            .Append(_config.mts < 0 ? "infinite" : _config.mts.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("Maximum amount of additional parameters: ").Append(_config.mp.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("Percentage of events tracked: ").Append(_config.p.ToString(CultureInfo.InvariantCulture)).Append('\n');
        if (_config.pr.Count > 0)
        {
            _text.Append("Custom Parameters: \n");
            foreach (var entry in _config.pr) _text.Append("  '").Append(entry.k).Append("': '").Append(entry.v).Append("'\n");
        }

        return _text.ToString();
    }

    public void OnClickUserId() => StartRoutine(CopyUserId());

    public void SetCurrentValue() => RadoRovezWrapper.SetUserEventsPercentage(MathUtils.ParseDouble(percentageInputField.Text, 0));

    protected override void OnEnable()
    {
        Refresh();
        RadoRovezWrapper.OnInitialized += Refresh;
    }

    protected override void OnDisable() => RadoRovezWrapper.OnInitialized -= Refresh;

    private void Refresh()
    {
        userIDText.Text = UserIdLine();
        var draw = RadoRovezWrapper.UserPercentageString;
        percentageInputField.Text = draw.Length > 10 ? draw[..10] : draw;
        GenerateCurrentEventsText();
    }

    private void GenerateCurrentEventsText()
    {
        if (eventsAdded || !RadoRovezWrapper.IsInitialized || RadoRovezWrapper.Config is not { } config) return;
        foreach (var entry in (config.defaultEvents ?? []).Concat(config.customEvents))
        {
            var row = eventEntry();
            eventContentsParent.Owner.AddChild(row.Owner);
            row.Owner.Name = $"Event-{entry.ev}";
            row.Init(CreateEventEntry(entry, text));
        }

        eventsAdded = true;
    }

    private static string UserIdLine() => $"User ID: {RadoRovezWrapper.UserID.ToString(CultureInfo.InvariantCulture)}";

    private IEnumerator CopyUserId()
    {
        Clipboard.Text = RadoRovezWrapper.UserID.ToString(CultureInfo.InvariantCulture);
        userIDText.Text = "User ID copied";
        yield return Wait.RealSeconds(COPIED_SECONDS);
        userIDText.Text = UserIdLine();
    }
}
