/*
 * Finds the popup's PopupScrollRect through a cached reference; callers must allow for null.
 */
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs;

/// <summary>The optional parts of a popup.</summary>
public sealed class ComponentsLocator : ComponentsLocatorBase
{
    private readonly CachedComponent<PopupScrollRect> scroll = new();

    public PopupScrollRect? ScrollRect => scroll.AssignAndGetRef(GetComponent<PopupScrollRect>);
}
