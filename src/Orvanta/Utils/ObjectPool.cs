namespace Orvanta.Utils;

/// <summary>Keeps a limited number of idle items for reuse.</summary>
public sealed class ObjectPool<T>
{
    private readonly Stack<T> pool = new();
    private readonly Func<T> objectFactory;
    private readonly Action<T>? onGet;
    private readonly Action<T>? onRelease;
    private readonly int maxCount;

    public ObjectPool(
        Func<T> _objectFactory, Action<T>? _onGet = null, Action<T>? _onRelease = null, int _initialCapacity = 0, int _maxCount = 100)
    {
        ArgumentNullException.ThrowIfNull(_objectFactory);
        objectFactory = _objectFactory;
        onGet = _onGet;
        onRelease = _onRelease;
        maxCount = _maxCount;
        while (Count < _initialCapacity) pool.Push(objectFactory());
    }

    public int Count => pool.Count;

    public T Get()
    {
        var item = Count > 0 ? pool.Pop() : objectFactory();
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T _item)
    {
        ArgumentNullException.ThrowIfNull(_item);
        onRelease?.Invoke(_item);
        if (Count < maxCount) pool.Push(_item);
    }

    public void Clear() => pool.Clear();
}
