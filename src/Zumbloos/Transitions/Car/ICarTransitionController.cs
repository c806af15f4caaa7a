namespace Zumbloos.Transitions.CarTransition;

/// <summary>What an event's dressing of the car ride may add to it.</summary>
public interface ICarTransitionController
{
    void RegisterParallaxes(IReadOnlyList<HorizontalParallax> _parallaxes);

    void RegisterHideableParallaxes(IReadOnlyList<HideableParallax> _parallaxes);
}
