/*
 * Keeps the level's collectables and obstacles in two lists and passes each command on to their
 * members. Initialize fills both lists from the children of the two parents. Until it has run, the
 * collectables are empty and the obstacles null, so the commands find nothing to act on.
 * ReplaceRandomCollectible changes the first list afterwards, so it has to follow Initialize.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>The root of a built level: it finds the level's collectables and obstacles and acts on them all at once.</summary>
public sealed class SwipeAndShootLevel : Component
{
    public required SceneObject collectableParent;
    public SceneObject? obstacleParent;
    public required List<Sprite> balloonSprites;
    public int moves;
    public float endlessModeProgressValue;

    /// <summary>Where the creature waits for its first shot, in the level's own space.</summary>
    public Vector2 start;

    private readonly List<SwipeAndShootCollectable> collectables = [];
    private List<SwipeAndShootObstacle>? obstacles;

    public int Moves => moves;
    public float EndlessModeProgressValue => endlessModeProgressValue;
    public IReadOnlyList<SwipeAndShootCollectable> Collectables => collectables;
    public IReadOnlyList<SwipeAndShootObstacle>? Obstacles => obstacles;

    public int CountOf(SwipeCollectableType _type) => collectables.Count(_collectable => _collectable.CollectableType == _type);

    public void Initialize()
    {
        collectables.Clear();
        collectables.AddRange(collectableParent.GetAllInChildren<SwipeAndShootCollectable>());
        foreach (var balloon in collectables.OfType<SwipeAndShootBalloon>())
        {
            // An empty picture list leaves each balloon the picture it was built with.
            if (balloonSprites.Count > 0) balloon.spriteRenderer?.Sprite = balloonSprites[Rng.Range(0, balloonSprites.Count)];
        }

        obstacles = obstacleParent is null ? null : [.. obstacleParent.GetAllInChildren<SwipeAndShootObstacle>()];
    }

    /// <summary>Puts an event's item in the place of a balloon, keeping the list's order.</summary>
    public void ReplaceRandomCollectible(SwipeAndShootCollectable _item)
    {
        if (collectables.Count == 0) return;
        var index = Rng.Range(0, collectables.Count);
        // A draw that misses the balloons falls back to the last one in the list. With balloons at
        // 0, 1 and 3 and a magnet at 2, drawing 2 replaces the balloon at 3. With no balloon at
        // all the item is left unplaced.
        if (collectables[index] is not SwipeAndShootBalloon)
        {
            index = collectables.FindLastIndex(static _collectable => _collectable is SwipeAndShootBalloon);
            if (index < 0) return;
        }

        var balloon = collectables[index];
        balloon.Owner.SetActive(false);
        _item.Owner.SetParent(balloon.Owner.Parent!, _keepWorldPose: false);
        // The position is set after the parent, because changing the parent without keeping the
        // world pose would move the item again.
        _item.Transform.Position = balloon.Transform.Position;
        collectables[index] = _item;
    }

    public void SetObstaclesAsDestructible(bool _status) => obstacles?.ForEach(_obstacle => _obstacle.SetDestroyableStatus(_status));

    public void SetMovingObstacleStatus(bool _status) => obstacles?.ForEach(_obstacle => _obstacle.TrySetRotationStatus(_status));

    public void AllowObstacleHitReactions() => obstacles?.ForEach(static _obstacle => _obstacle.AllowCollisionReaction());

    public bool AnyBombIsExploding() => collectables.Exists(static _collectable => _collectable is SwipeAndShootPowerupBomb { IsExploding: true });
}
