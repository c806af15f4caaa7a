using System.Globalization;
using System.Text;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Tasks;

namespace Zumbloos.LTE.PortalEvent.UI;

/// <summary>
/// A hint of the portal's popup for one kind of task: where the next star lies, or, while the portal rests, how long until its game
/// can be played again.
/// </summary>
public sealed class PortalHintPanel : HintUIBase
{
    public UiText? countdownText;

    private readonly StringBuilder text = new();
    private EventProgressManager? progressManager;

    public TaskDataBase? ShownTask { get; private set; }

    public void SetProgressManager(EventProgressManager _progressManager) => progressManager = _progressManager;

    public override void Display(TaskDataBase? _taskDataBase)
    {
        ShownTask = _taskDataBase;
        base.Display(_taskDataBase);
        UpdateCountdown();
    }

    public override void Hide()
    {
        ShownTask = null;
        base.Hide();
    }

    protected override void Update() => UpdateCountdown();

    private void UpdateCountdown()
    {
        if (countdownText is null || progressManager is null) return;

        var left = progressManager.PortalCooldownTime - Clock.Now;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        text.Clear().Append("<mspace=0.6em>");
        if (left.TotalHours >= 1) text.Append(((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture)).Append(':');
        text.Append(left.Minutes.ToString("00", CultureInfo.InvariantCulture)).Append(':').Append(left.Seconds.ToString("00", CultureInfo.InvariantCulture));
        countdownText.Text = text.ToString();
    }
}
