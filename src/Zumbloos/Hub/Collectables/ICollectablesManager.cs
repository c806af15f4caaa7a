namespace Zumbloos.Hub.Collectables;

/// <summary>Where an event puts the controller of its collectables.</summary>
public interface ICollectablesManager
{
    Transform? Parent { get; }

    void AddNewCollectablesController(CollectablesControllerBase _controller);
}
