namespace MiniGames.Flying;

/// <summary>The pool of one kind of thing in a level, as the level sees it.</summary>
public interface IItemsPool
{
    ItemsType Type { get; }

    /// <summary>How many of this kind the level has.</summary>
    int Count { get; }

    /// <summary>The things out now, oldest (leftmost) first; those already taken among them.</summary>
    IReadOnlyList<FlyingGameObjectBase> ActiveObjects { get; }

    /// <summary>Lays the level's positions of this kind out for a new flight.</summary>
    void InitPool(IReadOnlyList<Vector2> _positions, float _minX, float _maxX);

    /// <summary>A new screen: only the window changes; what is out stays out and what waits still waits, in its turn.</summary>
    void SetVisibleWindow(float _minX, float _maxX);

    void UpdatePool();

    /// <summary>The farthest of the positions still waiting, or zero when none waits.</summary>
    Vector2 GetMaxItemPosition();

    IReadOnlyList<Vector2> GetItemPositions();

    void ClearPool();
}

/// <summary>
/// Turns the positions of one kind into things only while they are near the screen, and puts them away once they have flown past.
/// Each position is turned into a thing once in a flight; things are made only when none waits to be reused.
/// </summary>
public abstract class ItemsPoolBase<T> : Component, IItemsPool where T : FlyingGameObjectBase
{
    public const float SPAWN_OFFSET_X = 5;

    /// <summary>Builds one thing of this kind under the pool.</summary>
    public required Func<SceneObject, T> prefab;

    private readonly List<T> activeObjects = [];
    private readonly Queue<T> inactiveObjects = [];

    // Built ahead and never out yet: the first time out is a new thing's, with all its first callbacks.
    private readonly Queue<T> stockedObjects = [];
    private readonly Queue<Vector2> pendingObjectPositions = [];
    private float minVisibleX;
    private float maxVisibleX;
    private Vector2 currentPos;

    public abstract ItemsType Type { get; }
    public int Count { get; private set; }
    public IReadOnlyList<FlyingGameObjectBase> ActiveObjects => activeObjects;
    public int PendingCount => pendingObjectPositions.Count;

    /// <summary>How many things this pool has ever made.</summary>
    public int MadeCount { get; private set; }

    public void InitPool(IReadOnlyList<Vector2> _positions, float _minX, float _maxX)
    {
        foreach (var item in activeObjects) Put(item);
        activeObjects.Clear();
        pendingObjectPositions.Clear();
        Count = _positions.Count;
        foreach (var position in _positions) pendingObjectPositions.Enqueue(position);
        Stock(MostAtOnce(_positions, _maxX - _minX + 2 * SPAWN_OFFSET_X));
        SetVisibleWindow(_minX, _maxX);
    }

    public void SetVisibleWindow(float _minX, float _maxX)
    {
        (minVisibleX, maxVisibleX) = (_minX - SPAWN_OFFSET_X, _maxX + SPAWN_OFFSET_X);
        UpdatePool();
    }

    public bool IsPointVisible(float _x) => minVisibleX < _x && _x < maxVisibleX;

    public void UpdatePool()
    {
        currentPos = Transform.Position.XY;

        // Only what has passed the left edge goes: a narrower screen must not take away what is still to come.
        while (activeObjects.Count > 0 && activeObjects[0].Transform.Position.X <= minVisibleX)
        {
            Put(activeObjects[0]);
            activeObjects.RemoveAt(0);
        }

        while (pendingObjectPositions.TryPeek(out var next) && next.X + currentPos.X < maxVisibleX)
        {
            pendingObjectPositions.Dequeue();
            AddItem(next + currentPos, out _);
        }
    }

    public Vector2 GetMaxItemPosition() => pendingObjectPositions.Count > 0 ? pendingObjectPositions.Last() : Vector2.Zero;

    public IReadOnlyList<Vector2> GetItemPositions() =>
        [.. Owner.GetAllInChildren<T>().Select(_item => _item.Transform.Position.XY).OrderBy(static _p => _p.X)];

    public void ClearPool()
    {
        activeObjects.Clear();
        inactiveObjects.Clear();
        stockedObjects.Clear();
        pendingObjectPositions.Clear();
        foreach (var child in Owner.Children.ToArray()) child.DestroyNow();
    }

    protected virtual void AddItem(Vector2 _spawnPos, out T _object)
    {
        if (inactiveObjects.TryDequeue(out var reused))
        {
            _object = reused;
            _object.Transform.Position = _spawnPos.WithZ(Transform.Position.Z);
            _object.Reset();
            _object.Owner.SetActive(true);
        }
        else
        {
            _object = stockedObjects.TryDequeue(out var stocked) ? stocked : Make(_isAwake: true);
            _object.Owner.SetActive(true);
            _object.Transform.Position = _spawnPos.WithZ(Transform.Position.Z);
        }

        activeObjects.Add(_object);
    }

    /// <summary>
    /// Builds, while the level is set up behind the loading screen, as many things as it will ever have out at once, so that none is
    /// built in flight. They wait asleep, and wake as a new one would have been made then.
    /// </summary>
    private void Stock(int _most)
    {
        for (var have = activeObjects.Count + inactiveObjects.Count + stockedObjects.Count; have < _most; have++)
        {
            stockedObjects.Enqueue(Make(_isAwake: false));
        }
    }

    /// <summary>The most of the positions that lie within a window of that width at once.</summary>
    private static int MostAtOnce(IReadOnlyList<Vector2> _positions, float _width)
    {
        var xs = new float[_positions.Count];
        for (var i = 0; i < xs.Length; i++) xs[i] = _positions[i].X;
        Array.Sort(xs);
        var most = 0;
        for (int first = 0, last = 0; last < xs.Length; last++)
        {
            while (xs[last] - xs[first] >= _width) first++;
            most = Math.Max(most, last - first + 1);
        }

        return most;
    }

    /// <param name="_isAwake">False for one that is to wait: it is put in the level asleep, before any of its callbacks has run.</param>
    private T Make(bool _isAwake)
    {
        var made = new SceneObject(Type.ToString());
        var item = prefab(made);
        made.SetActive(_isAwake);
        made.SetParent(Owner, false);
        MadeCount++;
        return item;
    }

    private void Put(T _item)
    {
        _item.Owner.SetActive(false);
        inactiveObjects.Enqueue(_item);
    }
}

public sealed class ObstaclesPool : ItemsPoolBase<FlyingGameObstacle>
{
    public override ItemsType Type => ItemsType.Obstacle;
}

public sealed class CoinsPool : ItemsPoolBase<FlyingGameCoin>
{
    public override ItemsType Type => ItemsType.Coin;
}

public sealed class PowerUpsPool : ItemsPoolBase<FlyingGamePowerup>
{
    public override ItemsType Type => ItemsType.PowerUp;
}

public sealed class ShieldsPool : ItemsPoolBase<FlyingGameShield>
{
    public override ItemsType Type => ItemsType.Shield;
}

public sealed class MagnetsPool : ItemsPoolBase<FlyingGameMagnet>
{
    public override ItemsType Type => ItemsType.Magnet;
}

public sealed class WindZonePool : ItemsPoolBase<FlyingGameWindArea>
{
    public override ItemsType Type => ItemsType.WindArea;
}

public sealed class BalloonDropObstaclePool : ItemsPoolBase<FlyingGameBalloonDropObstacle>
{
    public override ItemsType Type => ItemsType.BalloonDropObstacle;
}

/// <summary>The balloons: once the goal is met they arrive as coins, and in a bonus level they glow.</summary>
public sealed class CollectablesPool : ItemsPoolBase<FlyingGameCollectable>
{
    public bool SpawnCoins { get; set; }

    public override ItemsType Type => ItemsType.Collectable;

    public bool EnableGlowFxForObjects { get; set; }

    protected override void AddItem(Vector2 _spawnPos, out FlyingGameCollectable _object)
    {
        base.AddItem(_spawnPos, out _object);
        if (SpawnCoins) _object.SetCoinState();
        else if (EnableGlowFxForObjects) _object.EnableGlow();
    }
}
