namespace Orvanta;

/// <summary>The adverts of earlier sessions, and the last play time that they were reported for.</summary>
public sealed record AdsPerMinuteTrackerData(
    bool enabled, int lastMinuteTracked = 0, int totalInterstitials = 0, int totalRewarded = 0, int totalPlayable = 0)
{
    public int CurrentIntersitials => totalInterstitials + AdServices.interstitials_shown + AdServices.interstitial_videos_shown;
    public int CurrentRewarded => totalRewarded + AdServices.rewarded_videos_shown;
    public int CurrentPlayables => totalPlayable + AdServices.playables_shown;

    /// <summary>Null unless the text is five whole numbers.</summary>
    public static AdsPerMinuteTrackerData? Parse(string? _text) =>
        _text?.Split('|').Select(_field => int.TryParse(_field, out var number) ? number : (int?)null).ToArray()
            is [{ } on, { } minute, { } interstitials, { } rewarded, { } playables]
            ? new(on == 1, minute, interstitials, rewarded, playables)
            : null;

    public override string ToString() =>
        $"{(enabled ? 1 : 0)}|{lastMinuteTracked}|{CurrentIntersitials}|{CurrentRewarded}|{CurrentPlayables}";
}
