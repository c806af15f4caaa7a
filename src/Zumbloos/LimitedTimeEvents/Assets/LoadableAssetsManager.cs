using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE;

/// <summary>Answers tags from one event's asset list, so that the same scene code serves every event.</summary>
public sealed class LoadableAssetsManager : Component, ILoadableAssetsManager
{
    public required LoadableAssetsDataHolder assetsData;

    /// <summary>The shared look given to every event popup and main-room controller as it is made.</summary>
    public InstantiatedAssetsPostProcessingData? postProcessingData;

    private readonly DefaultBackgroundSpriteLoader plainBackgrounds = new();
    private LimitedTimeEventsType eventType;
    private EventBackgroundGraphicsData? backgroundGraphicsData;

    public BackgroundSpriteVariant BackgroundSpriteVariant { get; init; }

    public bool IsIncludedInBuild(LimitedTimeEventsType _eventType) => assetsData.IsIncludedInBuild(_eventType);

    public void SetEventType(LimitedTimeEventsType _eventType) => eventType = _eventType;

    public T? LoadAsset<T>(string _assetTag) where T : class
    {
        if (assetsData.GetLoadableAssetInfo(eventType, _assetTag) is not { } info) return null;

        if (info.NameInBundle.Length == 0)
            return Refuse<T>($"Failed to load asset of '{_assetTag}' tag. Please provide correct asset name in loadable assets data!");

        return info.Template is { } build
            ? build(info.AssetBundleType.Content()) as T
            : AssetBundleLoader.Instance.LoadAssetFromBundle<T>(info.NameInBundle, info.AssetBundleType);
    }

    public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class
    {
        if (LoadAsset<SceneObject>(_assetTag) is not { } asset) return Refuse<T>($"Failed to instantiate '{_assetTag}' asset!");

        if (!asset.TryGet<T>(out var component))
            return Refuse<T>($"Failed to instantiate '{_assetTag}' asset! Component of type '{typeof(T).Name}' not found!");

        asset.Spawn(_parent?.Owner);
        ApplySharedLook(component);
        return component;
    }

    public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data)
    {
        backgroundGraphicsData ??= LoadAsset<EventBackgroundGraphicsData>(LoadableAssetTags.BACKGROUND_GRAPHICS_DATA);
        var variant = _data.GetNameOfVariant(BackgroundSpriteVariant);
        var sprite = backgroundGraphicsData?.ContainsSprite(variant) is true
            ? AssetBundleLoader.Instance.LoadAssetFromBundle<Sprite>($"events/backgrounds/{variant}", AssetBundles.lte_assets)
            : null;
        return sprite ?? plainBackgrounds.LoadSpriteForBackground(_data);
    }

    private void ApplySharedLook(object _made)
    {
        if (postProcessingData is not { } data) return;

        switch (_made)
        {
            case EventPopupBase popup:
                popup.SetPopupBaseGraphicData(data.EventPopupGraphicsData, Zumbloos.Minigames.Progress.MiniGameIconDataSO.Load(), null);
                break;
            case PopupNewLTEContent content:
                content.SetPopupBaseGraphicData(data.EventPopupGraphicsData);
                break;
            case HubControllers.IMainRoomEventController controller:
                controller.SetNonLoadableAssetsToObjects(data.EventRoomAreaAssetsData, data.EventPopupGraphicsData, data.EventRewardSequenceGraphicsData);
                break;
        }
    }

    private static T? Refuse<T>(string _reason) where T : class
    {
        Log.Error(_reason);
        return null;
    }
}
