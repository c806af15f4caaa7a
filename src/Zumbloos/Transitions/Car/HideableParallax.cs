namespace Zumbloos.Transitions.CarTransition;

/// <summary>A landscape layer that belongs to one way of the ride only, and is hidden on the other.</summary>
public sealed record HideableParallax(string name, CarTransitionType transitionType, HorizontalParallax parallax)
{
    public bool IsHiddenOnTransition(CarTransitionType _type) => _type == transitionType;

    public void ToggleVisibility(bool _isVisible) => parallax.Owner.SetActive(_isVisible);
}
