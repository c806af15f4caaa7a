using System.Diagnostics.CodeAnalysis;
using Zumbloos.Area.Mall;

namespace Zumbloos.Pets;

/// <summary>Something that can send for a pet.</summary>
public interface IPetsHolder
{
    bool TryGetFreePetOfType(PetType _type, [NotNullWhen(true)] out PetBehaviour? _pet);
}
