/*
 * Works through a queue of bundles by way of callbacks: LoadPendingAssetBundles takes one, asks
 * the delivery library for it and calls itself again when the answer arrives, until the queue is
 * empty or a bundle fails. Start-up does this for the preloaded bundles and then sets
 * HasInitialized; from then on scenes call LoadBundlesForScene, and LoadAssetFromBundle reads from
 * loadedBundles. CurrentStatus is computed from a few flags and the delivery mode of the last
 * bundle. Comparing an answer with processedBundle shows whether it belongs to a batch that has
 * since been replaced.
 */
using Zumbloos.Core.Registry;
using Zumbloos.Utilities;
using KitDelivery = Orvanta.Delivery.AssetDelivery;

namespace Zumbloos.Services.AssetDelivery;

/// <summary>Loads the bundles that each scene needs, one at a time in priority order, and unloads them when it is left.</summary>
public sealed class AssetBundleLoader : SingletonComponent<AssetBundleLoader>, ISingletonComponentWithDependencies
{
    public required AssetBundlesUsageData bundlesUsageData;

    private readonly Queue<ProcessedBundleInfo> pendingBundles = new();
    private readonly Dictionary<AssetBundles, ContentBundle> loadedBundles = [];
    /// <summary>
    /// A count of -1 keeps IsDownloading false, since 0 &lt; -1 does not hold, so readers get a
    /// total progress of 1 while no batch is under way.
    /// </summary>
    private readonly DownloadRequestInfo cachedEmptyRequest = new(-1);
    private DownloadRequestInfo? downloadRequest;
    private ProcessedBundleInfo? processedBundle;
    /// <summary>
    /// Loading stops at the first failure, so after one this is the mode of the bundle that failed,
    /// which tells a failed download from a failed local load.
    /// </summary>
    private DeliveryMode latestBundleDeliveryMode;
    private bool wasInterrupted;
    private bool hasLoadedAllPendingBundles;

    public bool HasInitialized { get; private set; }
    public bool DependenciesInjected { get; private set; }
    public BundlesLoaderStatus CurrentStatus { get; private set; }

    public IDownloadRequestInfo DownloadRequest => downloadRequest ?? cachedEmptyRequest;
    public bool HasAnyPendingBundles => pendingBundles.Count > 0;
    public bool IsCurrentlyLoadingOnDemandBundle => processedBundle is { IsOnDemand: true };

    public void InjectDependencies(ISingletonProvider _provider) => DependenciesInjected = true;

    public void LoadBundlesForScene(IAssetBundleLoader _loader) => LoadBundlesForScene(_loader.OnBundlesLoaded);

    public void LoadBundlesForScene(Action<bool> _onComplete)
    {
        if (!HasInitialized)
        {
            Log.Error("Asset bundle loader is not initialized! Unable to load required bundles for current scene " +
                "(ignore if using device simulator android device).");
            ClearBundlesLoadingProcess();
            _onComplete(false);
        }
        else if (HasAnyPendingBundles)
        {
            Log.Error("Asset bundle loader hasn't loaded all pending bundles yet! Unable to load required bundles for current scene.");
            // Drops the running batch along with this request. While wasInterrupted stays set,
            // Continue returns early and the first batch's callback is not called.
            InterruptBundlesLoadingProcess();
            _onComplete(false);
        }
        else
        {
            var entry = bundlesUsageData.SceneBundlesData.GetValueOrDefault(SceneHelper.GetCurrentScene());
            // A scene without an entry in the plan loads nothing, not even the static bundles,
            // because the null skips the whole chain including Concat.
            PrepareForLoadingPendingBundles(entry?.AssignedBundles.Concat(bundlesUsageData.StaticBundlesData) ?? []);
            LoadPendingAssetBundles(_onComplete);
        }
    }

    public void TryUnloadAllBundles()
    {
        // StaticBundleTypes includes the preloaded bundles, so both kinds stay loaded. ToList
        // settles which bundles go before the loop starts to remove entries.
        foreach (var type in loadedBundles.Keys.Except(bundlesUsageData.StaticBundleTypes).ToList())
        {
            KitDelivery.UnloadAsset(type.ToString());
            loadedBundles.Remove(type);
        }
    }

    /// <summary>Loads a picture, a material, a sound or a table from a bundle that has been delivered.</summary>
    public T? LoadAssetFromBundle<T>(string _assetName, AssetBundles _bundleType, bool _printErrorOnFail = true) where T : class
    {
        if (!HasInitialized)
        {
            return Refuse("Asset bundle loader is not initialized! Unable to load asset from bundle " +
                "(ignore if using device simulator android device).");
        }

        if (!loadedBundles.TryGetValue(_bundleType, out var bundle)) return Refuse($"Asset bundle '{_bundleType}' is not loaded! ");

        return Find<T>(bundle, _assetName) ?? Refuse($"Asset '{_assetName}' was not found in '{_bundleType}' bundle.");

        T? Refuse(string _reason)
        {
            if (_printErrorOnFail) Log.Error(_reason);
            return null;
        }
    }

    public void InterruptBundlesLoadingProcess()
    {
        // Both flags must be set before the clearing step, which computes CurrentStatus from them.
        wasInterrupted = true;
        hasLoadedAllPendingBundles = false;
        ClearBundlesLoadingProcess();
    }

    /// <summary>
    /// The first matching arm wins, so an interruption hides a failed download. An uninterrupted
    /// batch whose on-demand bundle came back null passes the first three arms and ends as
    /// FailedToDownload.
    /// </summary>
    public void UpdateCurrentStatus() => CurrentStatus = this switch
    {
        { HasInitialized: false } => BundlesLoaderStatus.NotInitialized,
        { wasInterrupted: true } => BundlesLoaderStatus.Interrupted,
        { hasLoadedAllPendingBundles: true } => BundlesLoaderStatus.LoadingCompleted,
        { latestBundleDeliveryMode: DeliveryMode.OnDemand } => BundlesLoaderStatus.FailedToDownload,
        _ => BundlesLoaderStatus.FailedToLoadLocally,
    };

    protected override void InitializeInternal()
    {
        // Without this the status would start as LoadingCompleted, the enum's zero value.
        UpdateCurrentStatus();
        PrepareForLoadingPendingBundles(bundlesUsageData.PreloadedBundlesData);
        // The result is ignored, so the loader counts as initialized even when a preloaded bundle
        // failed; LoadAssetFromBundle then refuses requests for that bundle.
        LoadPendingAssetBundles(_ => HasInitialized = true);
    }

    private static T? Find<T>(ContentBundle _bundle, string _path) where T : class
    {
        if (typeof(T) == typeof(Sprite)) return _bundle.HasSprite(_path) ? _bundle.Sprite(_path) as T : null;
        if (typeof(T) == typeof(Material)) return ContentFiles.Exists($"{_path}.sksl") ? _bundle.Material(_path) as T : null;
        // Types that do not implement IContent are read as JSON tables. Names are compared because
        // a closed generic interface is a different Type from the open IContent<>, while both have
        // the same Name.
        if (!typeof(T).GetInterfaces().Any(_type => _type.Name == typeof(IContent<>).Name))
            return ContentFiles.Exists($"{_path}.json") ? _bundle.Table<T>(_path) : null;

        try
        {
            // A delegate lets a ContentException reach the catch below as it is; MethodInfo.Invoke
            // would wrap it in a TargetInvocationException.
            var load = typeof(ContentBundle).GetMethod(nameof(ContentBundle.Load))!.MakeGenericMethod(typeof(T));
            return load.CreateDelegate<Func<string, T>>(_bundle)(_path);
        }
        catch (ContentException problem)
        {
            Log.Warning(problem.Message);
            return null;
        }
    }

    private void PrepareForLoadingPendingBundles(IEnumerable<AssetBundleData> _bundles)
    {
        wasInterrupted = false;
        // Starts as true, so a batch with nothing to load counts as complete; the first null
        // bundle turns it false.
        hasLoadedAllPendingBundles = true;
        // Lower values load first: an atlas with a custom priority of 5 has 105, a sound without
        // one has 400. OrderBy is stable, so equal priorities keep the order of the plan.
        foreach (var data in _bundles.OrderBy(_data => _data.LoadPriority))
        {
            if (!loadedBundles.ContainsKey(data.Type)) pendingBundles.Enqueue(new ProcessedBundleInfo(data));
        }

        // Bundles that are already loaded were not queued, so they do not count towards the
        // download progress either.
        downloadRequest = new DownloadRequestInfo(pendingBundles.Count(_bundle => _bundle.IsOnDemand));
    }

    private void LoadPendingAssetBundles(Action<bool> _onComplete)
    {
        if (!hasLoadedAllPendingBundles || !pendingBundles.TryDequeue(out var next))
        {
            // Clearing comes before the callback, which may start a new batch at once: by then the
            // queue must be empty, or LoadBundlesForScene would refuse, and CurrentStatus must be
            // current.
            ClearBundlesLoadingProcess();
            _onComplete(hasLoadedAllPendingBundles);
            return;
        }

        processedBundle = next;
        if (next.IsOnDemand) downloadRequest?.BeginBundle(next.Name);
        // A bundle listed twice in one batch is queued twice, as it was not loaded at that time.
        // The second one is answered from here without another request.
        if (loadedBundles.TryGetValue(next.Data.Type, out var loaded)) Continue(loaded);
        else KitDelivery.GetAssetBundle(next.Name, Continue);

        void Continue(ContentBundle? _bundle)
        {
            // Registering comes first, so a bundle that arrives after an interruption is still
            // recorded, and can be unloaded later, unless a newer batch has taken over.
            if (!RegisterLoadedBundleFromDelivery(next, _bundle) || wasInterrupted) return;

            hasLoadedAllPendingBundles &= _bundle is not null;
            LoadPendingAssetBundles(_onComplete);
        }
    }

    /// <summary>False for the late answer to a batch that another has replaced.</summary>
    private bool RegisterLoadedBundleFromDelivery(ProcessedBundleInfo _info, ContentBundle? _bundle)
    {
        if (processedBundle != _info)
        {
            Log.Warning($"Currently loaded bundle '{_info.Name}' is invalid! " +
                "This might happen if previous bundles loading process was interrupted!");
            return false;
        }

        if (_info.IsOnDemand) downloadRequest?.FinishBundle();
        processedBundle = null;
        latestBundleDeliveryMode = _info.Data.DeliveryMode;
        if (_bundle is null) Log.Error($"Failed to load '{_info.Name}' bundle!");
        else loadedBundles[_info.Data.Type] = _bundle;
        return true;
    }

    private void ClearBundlesLoadingProcess()
    {
        UpdateCurrentStatus();
        pendingBundles.Clear();
        downloadRequest = null;
    }

    /// <summary>One bundle of one batch. Its identity tells batches apart, even two that were made in the same frame.</summary>
    private sealed class ProcessedBundleInfo(AssetBundleData _data)
    {
        public AssetBundleData Data => _data;
        public string Name => _data.Type.ToString();
        public bool IsOnDemand => _data.DeliveryMode == DeliveryMode.OnDemand;
    }
}
