/*
 * Holds the wanted banner size and screen edge as one value, compared by content, which
 * AdService.LoadAd receives along with the advert to load.
 */
namespace Orvanta;

/// <summary>How the game would like its banners.</summary>
public sealed record AdPreferences(AdPreferences.BannerSizeOptions BannerSize, AdPreferences.BannerPositionOptions BannerPosition)
{
    public enum BannerSizeOptions
    {
        Small,
        Large,
        Smart,
    }

    public enum BannerPositionOptions
    {
        Top,
        Bottom,
    }

    public static AdPreferences DefaultSettings => new(BannerSizeOptions.Small, BannerPositionOptions.Bottom);
}
