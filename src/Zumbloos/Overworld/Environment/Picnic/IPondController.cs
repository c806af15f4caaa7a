using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Overworld.Picnic;

/// <summary>Tells a duck whether its half of the pond has a crumb.</summary>
public interface IPondController
{
    bool TryGetActiveCrumb(Side _side, [NotNullWhen(true)] out SceneObject? _crumb);
}
