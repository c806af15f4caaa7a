/*
 * Gets a bundle for the game, showing a popup only when the bundle is not loaded yet. The delivery
 * callback merely stores its result; Update watches for it and, once the minimum time is over,
 * Finish either hands the bundle on or shows the failure screen, from which a new try starts the
 * cycle again.
 */
namespace Orvanta.Delivery;

/// <summary>Wraps one bundle request in a progress bar, with a failure screen that offers another try.</summary>
public sealed class AssetLoaderPopup : Component
{
    // Long enough that a quick load does not flash by.
    private const float FAKE_LOAD_TIME = 1;

    public required SceneObject loadingParent;
    public required SceneObject failedParent;
    public required UiImage progressBar;

    private string assetBundleName = "";
    private Action<ContentBundle>? onLoaded;
    private ContentBundle? assetBundle;
    /// <summary>
    /// Counts down from each request: a bundle that arrives after 0.2 seconds waits out the rest of
    /// the second, one that takes 3 seconds is handed over at the next Update.
    /// </summary>
    private float loadTime = FAKE_LOAD_TIME;
    private bool loading;

    /// <summary>The popup's look, which the game supplies.</summary>
    public static Func<AssetLoaderPopup>? Template { get; set; }

    /// <summary>Calls back only with a loaded bundle, however many tries that takes.</summary>
    public static void LoadBundle(string _name, Action<ContentBundle> _onLoaded)
    {
        AssetDelivery.Log("AssetLoaderPopup::LoadBundle");
        if (AssetDelivery.Loaded(_name))
        {
            AssetDelivery.GetAssetBundle(_name, _bundle => _onLoaded(_bundle!));
            return;
        }

        // The template is needed only on this path, so a missing one goes unnoticed while bundles
        // are already loaded.
        var popup = Template?.Invoke() ?? throw new InvalidOperationException("The asset loader popup has no template.");
        popup.assetBundleName = _name;
        popup.onLoaded = _onLoaded;
        popup.Owner.Spawn();
        popup.Init();
    }

    public void OnTryAgainPressed() => Request();

    protected override void Update()
    {
        loadTime -= Time.Delta;
        if (loading) progressBar.FillAmount = AssetDelivery.GetDownloadProgress(assetBundleName);
        else if (loadTime <= 0 && loadingParent.IsActive) Finish();
    }

    private void Init()
    {
        AssetDelivery.Log("AssetLoaderPopup::Init");
        Request();
    }

    private void Request()
    {
        ShowScreen(_hasFailed: false);
        // Must be set before the request: installed bundles call back at once, and setting it
        // afterwards would undo the callback's false and leave the popup loading for good.
        loading = true;
        loadTime = FAKE_LOAD_TIME;
        AssetDelivery.GetAssetBundle(assetBundleName, OnAssetBundleLoaded);
    }

    private void OnAssetBundleLoaded(ContentBundle? _bundle)
    {
        assetBundle = _bundle;
        loading = false;
    }

    private void Finish()
    {
        // A failed load does not reach the caller; the popup stays until a try succeeds.
        if (assetBundle is null)
        {
            ShowScreen(_hasFailed: true);
            return;
        }

        Owner.Destroy();
        onLoaded?.Invoke(assetBundle);
    }

    private void ShowScreen(bool _hasFailed)
    {
        loadingParent.SetActive(!_hasFailed);
        failedParent.SetActive(_hasFailed);
    }
}
