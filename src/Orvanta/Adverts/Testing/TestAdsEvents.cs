namespace Orvanta;

/// <summary>What the two buttons of the test network's screen do.</summary>
public static class TestAdsEvents
{
    public static void CloseCompleted() => TestAdsController.instance?.CloseAd(true);

    public static void CloseNotCompleted() => TestAdsController.instance?.CloseAd(false);
}
