/*
 * Keeps one filter's on or off state, flips it on each click, swaps the picture to match and tells
 * its listeners.
 */
namespace Zumbloos.Areas.Orangery;

/// <summary>A filter button over the food store: it shows or hides one half of the list.</summary>
public sealed class InventoryTab : Component
{
    public required InventoryTabType tabType;
    public required Sprite activeImage;
    public required Sprite inactiveImage;
    public required UiButton button;
    public required UiImage image;

    public event Action<InventoryTabType, bool>? TabSelected;

    public bool IsActive { get; private set; } = true;

    /// <summary>
    /// Call once per tab and pair with RemoveCallback; a second call would subscribe the click
    /// again and flip the tab twice.
    /// </summary>
    public void SetCallback(Action<InventoryTabType, bool> _callback)
    {
        TabSelected += _callback;
        button.Clicked += OnTabClicked;
    }

    public void RemoveCallback(Action<InventoryTabType, bool> _callback)
    {
        TabSelected -= _callback;
        button.Clicked -= OnTabClicked;
    }

    public void Toggle(bool _visible) => Owner.SetActive(_visible);

    /// <summary>
    /// Raises no event, so code can set the state without running the filter.
    /// </summary>
    public void SetActive(bool _active)
    {
        IsActive = _active;
        image.Sprite = _active ? activeImage : inactiveImage;
    }

    private void OnTabClicked()
    {
        SetActive(!IsActive);
        TabSelected?.Invoke(tabType, IsActive);
    }
}
