namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>Releases the balloons of an occasion round a place in the room.</summary>
public abstract class BalloonGroupManager<T> : Component where T : notnull
{
    private const float START_SPACING = 1.5f;
    private const float START_HEIGHT = 1.5f;
    private const float SPREAD_DURATION = 1.4f;

    public required IReadOnlyDictionary<T, BalloonGroupsHolder> balloonGroups;

    private BalloonGroupsHolder? currentBalloonsHolder;

    /// <summary>The first half is the groups of even index and the second the others; with no half given, all rise.</summary>
    public void SpawnBalloons(T _type, float _xPosition, float _balloonOffsetY, bool? _firstHalf = null)
    {
        currentBalloonsHolder = balloonGroups.GetValueOrDefault(_type);
        if (currentBalloonsHolder is not var (groups, sprites)) return;

        for (var i = 0; i < groups.Count; i++)
        {
            if (_firstHalf == (i % 2 == 1)) continue;

            var (anchor, offset, _) = groups[i];
            Tween.Cancel(anchor);
            anchor.Position = new Vector3((i - 1) * START_SPACING + _xPosition, START_HEIGHT, 0);
            groups[i].Release(sprites, _balloonOffsetY);
            Tween.Move(anchor, new Vector3(offset.X * (i - 1) + _xPosition, offset.Y, 0), SPREAD_DURATION).Ease(Ease.InOutSine);
        }
    }

    public void ResetBalloons()
    {
        foreach (var group in currentBalloonsHolder?.Groups ?? []) group.PopBalloons();
        currentBalloonsHolder = null;
    }
}
