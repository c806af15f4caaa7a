namespace Orvanta;

/// <summary>Opens and closes the test network's screen.</summary>
public sealed class TestAdsController : Component
{
    public required Func<TestAdsReferences> test_ad_prefab;

    private TestAdsReferences? testAdsReferences;
    private Action<bool>? close_callback;

    public static TestAdsController? instance { get; private set; }

    public bool showPanel { get; private set; }

    public void SetCloseCallback(Action<bool> _callback) => close_callback = _callback;

    public void ShowAd(string _adType, string _adLocation)
    {
        testAdsReferences = test_ad_prefab();
        testAdsReferences.textAdTypeName.Text = _adType;
        testAdsReferences.textAdLocationName.Text = _adLocation;
        testAdsReferences.Owner.Spawn().KeepAcrossScenes();
    }

    public void CloseAd(bool _completed)
    {
        testAdsReferences?.Owner.Destroy();
        testAdsReferences = null;
        close_callback?.Invoke(_completed);
    }

    public void ShowPanelAd() => showPanel = true;

    public void HidePanelAd() => showPanel = false;

    protected override void OnCreate()
    {
        if (instance is null) instance = this;
        else Remove();
    }
}
