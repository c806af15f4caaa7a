/*
 * Chooses the theme for a moment by shifting UTC to Pacific time and asking each scheduled theme
 * in turn.
 */
using Zumbloos.Utilities.Dates;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>The plush toy themes, most important first; they change at midnight, US Pacific time.</summary>
public sealed record PlushToyPromoThemeSettings(
    PlushToyPromoThemeData DefaultTheme, IReadOnlyList<PlushToyPromoScheduledTheme> ScheduledThemes)
{
    /// <summary>
    /// A fixed offset, so the day changes at 08:00 UTC all year round.
    /// </summary>
    private const int US_PACIFIC_UTC_OFFSET_HOURS = -8;

    public static PlushToyPromoThemeSettings Shared => ContentBundle.BuiltIn.Table<PlushToyPromoThemeSettings>("promotions/plush-themes");

    public PlushToyPromoThemeData GetActiveTheme() => GetThemeAt(ServerTimeWrapper.GetCurrentDateTime());

    /// <summary>
    /// Where periods overlap, the earlier entry in the list wins; where none fits, the default
    /// theme is used.
    /// </summary>
    public PlushToyPromoThemeData GetThemeAt(DateTime _utc) =>
        ScheduledThemes.FirstOrDefault(_entry => _entry.IsActive(_utc.AddSaturating(TimeSpan.FromHours(US_PACIFIC_UTC_OFFSET_HOURS))))?.Theme ?? DefaultTheme;
}
