using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Scenery;

/// <summary>Watches a room's tappable scenery, and takes what is out of view off the list of things to touch.</summary>
public sealed class InteractableBackgroundController : Component
{
    private const float VIEW_MARGIN = 2;

    public List<ItemData> dataList = [];

    private CameraMovement? cameraMovement;

    public void SetCameraMovement(CameraMovement _cameraMovement) => cameraMovement = _cameraMovement;

    public void SetEffectsDataForItems(InteractableBackgroundItemEffectsData _effectsData)
    {
        foreach (var data in dataList.Where(_data => _data is { IgnoreItem: false, IsEffectAppliedExternally: true }))
        {
            if (_effectsData.TryGetParticlesDataOfType(data.EffectType, out var particles)) data.Item.AddParticlesEffectData(particles);
        }
    }

    protected override void Update()
    {
        foreach (var data in dataList)
        {
            if (data.IgnoreItem) continue;
            data.Item.ProcessTouches();
            if (cameraMovement?.ObjIsInCameraArea(data.Item.Owner, VIEW_MARGIN) is { } isInView
                && isInView != data.Item.IsCollideableActive)
            {
                data.Item.ToggleInteraction(isInView);
            }
        }
    }

    /// <summary>An item, and the effect that it borrows if it has none of its own.</summary>
    public sealed record ItemData(
        InteractableBackgroundItem Item,
        bool IsEffectAppliedExternally = false,
        InteractableBackgroundItemEffect EffectType = default,
        bool IgnoreItem = false);
}
