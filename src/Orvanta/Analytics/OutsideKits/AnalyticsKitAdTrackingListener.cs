/*
 * Translates the helper's advert reports into analytics kit events. Init builds a listener and
 * registers it through the base class, which hands it the reports from then on. Each report goes
 * through AnalyticsKitWrapper for the counts and milestones, and an impression that brings data
 * adds an ad_impression event with a checked currency.
 */
namespace Orvanta;

/// <summary>Tells the analytics kit of shown adverts.</summary>
public sealed class AnalyticsKitAdTrackingListener() : OutsideKitListener(AnalyticsHelper.Trackers.analyticsKit, AnalyticsKitWrapper.Kit)
{
    public const string DEFAULT_CURRENCY = "USD";

    /// <summary>
    /// Codes are upper case with one space between them. Each piece but the last ends in a space,
    /// or two codes would run together where the pieces join.
    /// </summary>
    private const string ACCEPTED_CURRENCIES =
        "AED ANG ARS AUD AZN BAM BBD BDT BGN BHD BND BOB BRL BWP CAD CHF CLP CNY COP CZK DKK DOP DZD EGP EUR FJD GBP GHS GTQ HKD "
        + "HNL HRK HUF IDR ILS INR ISK JMD JOD JPY KES KRW KWD KYD KZT LBP LKR LTL MAD MDL MKD MMK MRO MUR MVR MXN MYR NAD NGN NIO "
        + "NOK NPR NZD OMR PEN PGK PHP PKR PLN PYG QAR RON RSD RUB SAR SCR SEK SGD SLL SRD THB TND TRY TTD TWD TZS UAH UGX USD UYU "
        + "UZS VEF VND XAF XOF YER ZAR ZMW";

    public static void Init() => new AnalyticsKitAdTrackingListener().Register();

    /// <summary>
    /// Case is ignored: "eur" gives "EUR", while null or an unlisted code gives "USD".
    /// </summary>
    public static string GetAnalyticsKitCurrency(string? _code) =>
        ACCEPTED_CURRENCIES.Split(' ').FirstOrDefault(_accepted => _accepted == _code?.ToUpperInvariant(), DEFAULT_CURRENCY);

    public override void TrackAdImpressionEvent(
        string _network, string _adType, string _count, string? _keyword, ImpressionData? _impression)
    {
        AnalyticsKitWrapper.TrackAdImpressionEvent(_network, _adType, _count, _impression);
        if (_impression is null) return;

        var currency = GetAnalyticsKitCurrency(_impression.currency);
        AnalyticsKitWrapper.Kit.LogEvent(
            "ad_impression", [.. AnalyticsKitWrapper.Describe(_impression), ("currency", currency), ("value", _impression.value)]);
    }

    public override void TrackAdDayImpressionEvents(int _daysSinceInstall, string _network, string _adType, string _count)
    {
        // On day 0 with a count of "4" this logs ad_impression_day with day "0", then
        // ad_finished_24h_4.
        AnalyticsKitWrapper.TrackAdImpressionDay($"{_daysSinceInstall}");
        AnalyticsKitWrapper.TrackAdFirst24hImpressions(_daysSinceInstall, _count);
    }
}
