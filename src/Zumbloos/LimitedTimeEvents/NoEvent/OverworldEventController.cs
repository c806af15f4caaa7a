using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;

namespace Zumbloos.LTE;

/// <summary>The map's controller when no event runs: it only dresses the map with its usual scenery.</summary>
public sealed class OverworldEventController : Component
{
    public required EnvironmentControllerBase environmentController;

    private OverworldEnvironmentData? environmentData;
    private bool isEnvironmentInitialized;

    public bool IsEnvironmentInitialized => isEnvironmentInitialized;

    /// <summary>The controller's asset: the map's usual scenery, to be set up once the map hands over its services.</summary>
    public static SceneObject Build(ContentBundle _content)
    {
        var root = new SceneObject(nameof(OverworldEventController));
        root.Add(new OverworldEventController { environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    public void Initialize(OverworldEventControllerSettings _settings)
    {
        environmentData = _settings.EnvironmentData;
        InitializeEnvironment();
    }

    /// <summary>Builds the scenery only if nothing has yet: a second build would put every creature and loop on the map twice.</summary>
    public void InitializeEventObjects() => InitializeEnvironment();

    private void InitializeEnvironment()
    {
        if (isEnvironmentInitialized || environmentData is null) return;
        isEnvironmentInitialized = true;
        environmentController.Initialize(environmentData);
    }
}
