namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>Releases the balloons of an occasion round a place in the room.</summary>
public abstract class BalloonGroupManager<T> : Component where T : notnull
{
    private const float START_SPACING = 1.5f;
    private const float START_HEIGHT = 1.5f;
    private const float SPREAD_DURATION = 1.4f;

    /// <summary>Set by the template, or built by <see cref="Initialize"/> from what the scene holds.</summary>
    public IReadOnlyDictionary<T, BalloonGroupsHolder> balloonGroups = new Dictionary<T, BalloonGroupsHolder>();

    private BalloonGroupsHolder? currentBalloonsHolder;

    public virtual void Initialize()
    {
    }

    /// <summary>The first half is the groups of even index and the second the others; with no half given, all rise.</summary>
    public void SpawnBalloons(T _type, float _xPosition, float _balloonOffsetY, bool? _firstHalf = null)
    {
        currentBalloonsHolder = balloonGroups.GetValueOrDefault(_type);
        if (currentBalloonsHolder is not var (groups, sprites)) return;

        for (var i = 0; i < groups.Count; i++)
        {
            var isInFirstHalf = i % 2 == 0;
            if (_firstHalf is { } wantsFirstHalf && wantsFirstHalf != isInFirstHalf) continue;

            MoveBalloonGroup(groups[i], i, _xPosition);
            SetUpBalloonGroup(groups[i], sprites, _balloonOffsetY);
        }
    }

    public void ResetBalloons()
    {
        foreach (var group in currentBalloonsHolder?.Groups ?? []) group.PopBalloons();
        currentBalloonsHolder = null;
    }

    private static void SetUpBalloonGroup(BalloonGroup _balloonGroup, IReadOnlyList<Sprite> _sprites, float _balloonOffsetY)
    {
        _balloonGroup.SetSprites(_sprites);
        _balloonGroup.SetBalloonsOffsetY(_balloonOffsetY);
        _balloonGroup.Release();
    }

    private static void MoveBalloonGroup(BalloonGroup _balloonGroup, int _index, float _xPosition)
    {
        var (anchor, offset, _) = _balloonGroup;
        var side = _index - 1;
        Tween.Cancel(anchor);
        _balloonGroup.SetAnchorPosition(new Vector3(_xPosition + side * START_SPACING, START_HEIGHT, 0));
        Tween.Move(anchor, new Vector3(_xPosition + side * offset.X, offset.Y, 0), SPREAD_DURATION).Ease(Ease.InOutSine);
    }
}
