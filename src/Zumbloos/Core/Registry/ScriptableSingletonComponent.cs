/*
 * Treats a fixed list of data assets as one service: Initialize starts them in the order given,
 * and lookups search that same list.
 */
using System.Diagnostics.CodeAnalysis;
using SkinManagement.Utils;

namespace Zumbloos.Core.Registry;

/// <summary>Initialises the game's one-of-a-kind data assets and finds them for other services.</summary>
public sealed class ScriptableSingletonComponent(params IReadOnlyList<ScriptableSingleton> _singletonComponents) : SingletonComponent
{
    public override void Initialize()
    {
        foreach (var asset in _singletonComponents) asset.Initialize();
    }

    public bool TryGetSingleton<T>([NotNullWhen(true)] out T? _component) where T : class
    {
        // With several matches, the first in constructor order wins.
        _component = _singletonComponents.OfType<T>().FirstOrDefault();
        return _component is not null;
    }
}
