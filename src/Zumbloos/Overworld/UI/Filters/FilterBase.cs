/*
 * Joins a button to a progress bar and listens to taps while enabled; a subclass that overrides
 * OnEnable or OnDisable must call the base to keep subscribing and unsubscribing paired.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>A filter button with its progress bar.</summary>
public abstract class FilterBase : Component
{
    public FilterType filterType;
    public required KitButton button;
    public required FilterProgressBar progressBar;

    public FilterType FilterType => filterType;

    protected override void OnEnable() => button.Clicked += OnButtonClicked;

    protected override void OnDisable() => button.Clicked -= OnButtonClicked;

    protected abstract void OnButtonClicked();
}
