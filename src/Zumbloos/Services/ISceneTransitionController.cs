namespace Zumbloos.Services;

/// <summary>Tells core services whether the loading screen is up.</summary>
public interface ISceneTransitionController
{
    bool FadeActive { get; }
}
