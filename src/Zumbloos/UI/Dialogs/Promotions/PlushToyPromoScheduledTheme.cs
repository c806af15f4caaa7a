/*
 * Decides whether a moment falls within a theme's days, both of which count in full.
 */
using Zumbloos.Utils.GameSettings;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>A theme and its first and last day.</summary>
public sealed record PlushToyPromoScheduledTheme(string StartDate, string EndDate, PlushToyPromoThemeData Theme)
{
    /// <summary>
    /// A date that cannot be parsed makes the theme inactive. An end that parses to midnight on 24
    /// December holds until just before midnight on the 25th.
    /// </summary>
    public bool IsActive(DateTime _now) =>
        GameSettingsSerializer.TryParseDate(StartDate, out var start)
        && GameSettingsSerializer.TryParseDate(EndDate, out var end)
        && _now >= start
        && _now < end.AddSaturating(TimeSpan.FromDays(1));
}
