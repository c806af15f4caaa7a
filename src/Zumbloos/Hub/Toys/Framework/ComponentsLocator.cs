using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

/// <summary>Finds a toy's optional parts among the components that its template listed.</summary>
public sealed class ComponentsLocator : ComponentsLocatorBase
{
    public ToySlotsController? SlotsController => field ??= components.Count == 0 ? null : GetComponent<ToySlotsController>();
}
