namespace Zumbloos.Hub.Beach.Animals.TestScene;

/// <summary>Starts the scene's background animals with it, as the scenes that will hold them do.</summary>
public sealed class BackgroundAnimalsStarter : Component
{
    public List<BackgroundCharAnimator> animals = [];

    protected override void OnStart() => animals.ForEach(static _animal => _animal.Init());
}
