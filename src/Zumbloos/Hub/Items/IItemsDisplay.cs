using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Items;

/// <summary>The room's catalogue of toys, as onboarding sees it.</summary>
public interface IItemsDisplay
{
    bool TryGetPlayHintGiftPosition(out Vector3 _position);

    bool TryGetItemsDisplayHandler<T>([NotNullWhen(true)] out T? _itemsDisplayHandler) where T : class, IItemsDisplayHandler;
}
