using Zumbloos.Overworld;
using Zumbloos.Overworld.Campsite;

namespace Zumbloos.LTE.Overworld;

/// <summary>The campsite as the map has it when an event brings none of its own; its lights answer taps.</summary>
public sealed class DefaultCampsiteController : CampsiteControllerBase
{
    public required LightsController lightsController;

    public void Initialize(
        EnviromentZumbloosManager _zumbloosManager, Func<Zumbloos.Overworld.Campsite.ZumblooController>? _left,
        Func<Zumbloos.Overworld.Campsite.ZumblooController>? _right, Func<FireController>? _fire, AmbientSoundsController _sounds,
        InteractableItemsManager _items)
    {
        Initialize(_zumbloosManager, _left, _right, _fire, _sounds);
        _items.AddItem(lightsController);
    }
}
