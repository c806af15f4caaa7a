namespace Orvanta.VelmixMediation.Extensions;

public static class ImpressionDataExtensions
{
    /// <summary>The kit's impression as the core's record; a missing revenue counts as 0.</summary>
    public static ImpressionData ToBaseImpressionData(this VelmixImpression _impression) => new()
    {
        impression_id = _impression.AuctionId,
        ad_placement = _impression.Placement,
        ad_platform = "Velmix",
        ad_source = _impression.NetworkName,
        ad_unit_id = _impression.InstanceId,
        ad_unit_name = _impression.InstanceName,
        ad_format = _impression.AdFormat,
        currency = "USD",
        value = _impression.Revenue ?? 0,
    };
}
