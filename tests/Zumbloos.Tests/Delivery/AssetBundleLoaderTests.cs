using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.Tests.Delivery;

public sealed class AssetBundleLoaderTests
{
    private static readonly AssetBundleData sounds = new(AssetBundles.sfx, ContentType.Sounds);
    private static readonly AssetBundleData atlases = new(AssetBundles.static_atlases, ContentType.Atlases);
    private static readonly AssetBundleData shared = new(AssetBundles.room_shared, ContentType.Assets, DeliveryMode.OnDemand);
    private static readonly AssetBundleData events = new(AssetBundles.lte_assets, ContentType.Assets, DeliveryMode.OnDemand, 1);

    [Fact]
    public void BundlesLoadOnceInPriorityOrderAndOnlyTheScenesOwnAreUnloaded() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var loader = StartLoader(session, events, shared, atlases);
        List<bool> answers = [];
        loader.LoadBundlesForScene(answers.Add);

        Assert.Equal([true], answers);
        Assert.Equal(["sfx", "static_atlases", "room_shared", "lte_assets"], ScriptedDelivery.Requests);

        loader.TryUnloadAllBundles();
        Assert.NotNull(loader.LoadAssetFromBundle<Sprite>("shared/motifs#star", AssetBundles.static_atlases));
        Assert.Null(loader.LoadAssetFromBundle<Sprite>("shared/motifs#star", AssetBundles.room_shared));
        Assert.Equal(["Asset bundle 'room_shared' is not loaded! "], session.Errors);
    });

    [Fact]
    public void TheFirstFailureEndsTheBatchAndARetryStartsAfresh() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var loader = StartLoader(session, shared, events);
        List<bool> answers = [];
        ScriptedDelivery.Failing.Add("room_shared");
        loader.LoadBundlesForScene(answers.Add);
        Assert.Equal(BundlesLoaderStatus.FailedToDownload, loader.CurrentStatus);
        Assert.DoesNotContain("lte_assets", ScriptedDelivery.Requests);

        ScriptedDelivery.Failing.Clear();
        loader.LoadBundlesForScene(answers.Add);
        Assert.Equal([false, true], answers);
    });

    [Fact]
    public void ASecondRequestInterruptsADownloadWhichIsThenNeverAnswered() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var loader = StartLoader(session, shared, events);
        List<string> answers = [];
        ScriptedDelivery.Slow["room_shared"] = 1;
        loader.LoadBundlesForScene(_ => answers.Add("first"));
        session.Play(30);
        Assert.Equal(0.25f, loader.DownloadRequest.GetTotalDownloadProgress(), 0.02f);

        loader.LoadBundlesForScene(_loaded => answers.Add($"second {_loaded}"));
        session.Play(60);
        Assert.Equal(["second False"], answers);
        Assert.Equal(BundlesLoaderStatus.Interrupted, loader.CurrentStatus);
        Assert.False(loader.DownloadRequest.IsDownloading);
    });

    private static AssetBundleLoader StartLoader(KitSession _session, params AssetBundleData[] _sceneBundles)
    {
        ScriptedDelivery.Install();
        SceneDirector.Register("MainRoom", () => new SceneObject("Room"));
        SceneDirector.Load("MainRoom");
        var usage = new AssetBundlesUsageData([sounds], [atlases], [new SceneBundles(Scenes.MainRoom, _sceneBundles)]);
        var loader = new SceneObject("Loader").KeepAcrossScenes().Add(new AssetBundleLoader { bundlesUsageData = usage });
        _session.Play(2);
        return loader;
    }
}
