namespace Zumbloos.Transitions.CarTransition;

/// <summary>Holds the ride's sky, which an event may swap for one of its own.</summary>
public sealed class CarTransitionBackgroundLoader : Component
{
    public required SceneObject defaultBackground;

    public void SetBackground(SceneObject? _customBackground)
    {
        if (_customBackground is null) return;

        defaultBackground.SetActive(false);
        _customBackground.SetParent(Owner, _keepWorldPose: false);
        _customBackground.SetActive(true);
    }
}
