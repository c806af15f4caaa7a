/*
 * Turns a tag into an asset of the event chosen with SetEventType, which therefore has to be
 * called before anything is loaded. LoadAsset finds the tag's description and either runs its
 * builder or reads the bundle. LoadAndInstantiateAsset goes through LoadAsset, then spawns the
 * object and has it dressed. Backgrounds use the event's own picture where it lists one and the
 * plain loader otherwise.
 */
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE;

/// <summary>Answers tags from one event's asset list, so that the same scene code serves every event.</summary>
public sealed class LoadableAssetsManager : Component, ILoadableAssetsManager
{
    public required LoadableAssetsDataHolder assetsData;

    /// <summary>Gives every event popup and main-room controller the shared look as it is made.</summary>
    public IInstantiatedAssetsPostProcessor? assetsPostProcessor;

    private readonly DefaultBackgroundSpriteLoader plainBackgrounds = new();
    private LimitedTimeEventsType eventType;
    private EventBackgroundGraphicsData? backgroundGraphicsData;

    public BackgroundSpriteVariant BackgroundSpriteVariant { get; init; }

    public bool IsIncludedInBuild(LimitedTimeEventsType _eventType) => assetsData.IsIncludedInBuild(_eventType);

    public void SetEventType(LimitedTimeEventsType _eventType) => eventType = _eventType;

    public TAssetReference? LoadAsset<TAssetReference>(string _assetTag) where TAssetReference : class
    {
        if (assetsData.GetLoadableAssetInfo(eventType, _assetTag) is not { } info) return null;

        // Checked before the template, so an asset made in code needs a name too.
        if (info.NameInBundle.Length == 0)
            return Refuse<TAssetReference>($"Failed to load asset of '{_assetTag}' tag. Please provide correct asset name in loadable assets data!");

        // A builder's result of another type becomes null here without a log entry.
        return info.Template is { } build
            ? build(info.AssetBundleType.Content()) as TAssetReference
            : AssetBundleLoader.Instance.LoadAssetFromBundle<TAssetReference>(info.NameInBundle, info.AssetBundleType);
    }

    public TAssetReference? LoadAndInstantiateAsset<TAssetReference>(string _assetTag, Transform? _parent) where TAssetReference : class
    {
        // A failed load is logged by LoadAsset where it finds the cause and again here.
        if (LoadAsset<SceneObject>(_assetTag) is not { } asset) return Refuse<TAssetReference>($"Failed to instantiate '{_assetTag}' asset!");

        // Looked for before spawning, so an object without the component is never spawned here.
        if (!asset.TryGet<TAssetReference>(out var component))
            return Refuse<TAssetReference>($"Failed to instantiate '{_assetTag}' asset! Component of type '{typeof(TAssetReference).Name}' not found!");

        asset.Spawn(_parent?.Owner);
        assetsPostProcessor?.PostProcess(component);
        return component;
    }

    public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data)
    {
        // Kept after the first successful load; a null is not kept, so the next call asks again.
        backgroundGraphicsData ??= LoadAsset<EventBackgroundGraphicsData>(LoadableAssetTags.BACKGROUND_GRAPHICS_DATA);
        var variant = _data.GetNameOfVariant(BackgroundSpriteVariant);
        // The event's list is consulted first, so the bundle is asked just for names it holds; an
        // unlisted name or a null sprite falls through to the plain background.
        var sprite = backgroundGraphicsData?.ContainsSprite(variant) is true
            ? AssetBundleLoader.Instance.LoadAssetFromBundle<Sprite>($"events/backgrounds/{variant}", AssetBundles.lte_assets)
            : null;
        return sprite ?? plainBackgrounds.LoadSpriteForBackground(_data);
    }

    private static TAssetReference? Refuse<TAssetReference>(string _reason) where TAssetReference : class
    {
        Log.Error(_reason);
        return null;
    }
}
