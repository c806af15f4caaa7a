using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Overworld;

/// <summary>The portal jumper rests between runs; its card counts down to the next one and then opens by itself.</summary>
[method: SetsRequiredMembers]
public sealed class PortalJumperGameSelectionButton(GameCard _card, UiText _portalTimer) : EventJumperGameSelectionButton(_card)
{
    public UiText portalTimer = _portalTimer;

    private readonly StringBuilder timerText = new();

    /// <summary>"01:05:09", or "59:59" under an hour, after a tag that gives every digit the same width.</summary>
    public static string FormatCooldown(TimeSpan _remaining, StringBuilder _text)
    {
        _text.Clear().Append("<mspace=0.6em>");
        var hours = (int)_remaining.TotalHours;
        if (hours >= 1) _text.Append(hours.ToString("00", CultureInfo.InvariantCulture)).Append(':');
        return _text.Append(_remaining.Minutes.ToString("00", CultureInfo.InvariantCulture))
            .Append(':')
            .Append(_remaining.Seconds.ToString("00", CultureInfo.InvariantCulture))
            .ToString();
    }

    public override void Enable()
    {
        if (LimitedTimeEventCache.EventMinigameCooldownTime > Clock.Now)
        {
            Disable(false);
            ShowTimer(true);
            UpdateTimer();
            return;
        }

        ShowTimer(false);
        base.Enable();
    }

    protected override void Update()
    {
        if (portalTimer.Owner.IsActiveInScene) UpdateTimer();
    }

    /// <summary>The countdown is shown on its plate, which is what hides and shows.</summary>
    private void ShowTimer(bool _isShown)
    {
        portalTimer.Owner.SetActive(true);
        (portalTimer.Owner.Parent ?? portalTimer.Owner).SetActive(_isShown);
    }

    private void UpdateTimer()
    {
        var remaining = LimitedTimeEventCache.EventMinigameCooldownTime - Clock.Now;
        if (remaining < TimeSpan.Zero) Enable();
        else portalTimer.Text = FormatCooldown(remaining, timerText);
    }
}
