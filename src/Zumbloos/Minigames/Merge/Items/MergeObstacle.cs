/*
 * Counts the taps that break a candy heap, and holds a simpler coin beside it. The obstacle needs
 * its tap limit and the pieces' rest positions set before Spawn makes it ready; each
 * OnPointerClick then drops one piece, until the tap that reaches the limit raises OnObstacleBreak
 * and lets the rest fall. Both classes only raise an event, and paying the coins is left to the
 * listeners.
 */
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>A heap of candy on a cloud: each tap knocks a piece off, and the last tap breaks it and pays coins.</summary>
public sealed class MergeObstacle : PlatformObjectBase
{
    private const float SCALE_ON_OBSTACLE_CLICK = 0.8f;
    private const float MAX_PARTS_ROTATION = 20;
    private const float PARTS_MOVE_POSITION_Y = -30;
    private const float PART_FALL_GAP = 0.15f;

    public required List<SpriteRenderer> obstacleParts;
    public ParticleEmitter? particles;
    public Vector3 initialScale = new(0.65f);

    private readonly List<Vector3> obstaclePartsInitPos = [];
    private int currentTapCount;

    public event Action? OnObstacleBreak;

    public int MaxTapCount { get; private set; } = 1;
    public int CurrentTapCount => currentTapCount;

    public void SetCollapseThreshold(int _count) => MaxTapCount = Math.Max(1, _count);

    /// <summary>
    /// Must run while the pieces are at rest, before the first Spawn: ResetCandyPartsPositions
    /// walks only as many entries as are stored here, so with none stored it moves nothing.
    /// </summary>
    public void SetCandyPartsInitPositions()
    {
        obstaclePartsInitPos.Clear();
        foreach (var part in obstacleParts) obstaclePartsInitPos.Add(part.Transform.LocalPosition);
    }

    public void ResetCandyPartsPositions()
    {
        for (int i = 0; i < obstacleParts.Count && i < obstaclePartsInitPos.Count; i++)
        {
            var part = obstacleParts[i].Transform;
            // A fall still running would go on moving the piece after it is put back.
            Tween.Cancel(part);
            part.LocalPosition = obstaclePartsInitPos[i];
            part.LocalAngle = 0;
        }
    }

    public void SetObstacleSprites(IReadOnlyList<Sprite> _sprites)
    {
        for (int i = 0; i < obstacleParts.Count && i < _sprites.Count; i++) obstacleParts[i].Sprite = _sprites[i];
    }

    public void SetParticlesGradient(IReadOnlyList<Color> _palette)
    {
        if (particles is not null && _palette.Count > 0) particles.Palette = [.. _palette];
    }

    public void Spawn()
    {
        Tween.Cancel(Transform);
        currentTapCount = 0;
        Transform.LocalScale = initialScale;
        capsuleCollider.Enabled = true;
        ResetCandyPartsPositions();
        Owner.SetActive(true);
    }

    public override void OnPointerClick(Pointer _pointer)
    {
        if (!capsuleCollider.Enabled) return;
        Tween.Cancel(Transform);
        Transform.LocalScale = initialScale;
        // With MaxTapCount 3, the taps at counts 0 and 1 drop one piece each, and the tap at count
        // 2 breaks the heap.
        bool isBreaking = currentTapCount >= MaxTapCount - 1;
        if (isBreaking) OnObstacleBreak?.Invoke();

        if (currentTapCount < MaxTapCount && currentTapCount < obstacleParts.Count)
        {
            var tapped = DropPart(currentTapCount, 0);
            if (isBreaking)
            {
                // Broken at count 2 with five pieces, pieces 3 and 4 follow 0.15 and 0.3 seconds
                // after piece 2.
                for (int i = currentTapCount + 1; i < obstacleParts.Count; i++) DropPart(i, (i - currentTapCount) * PART_FALL_GAP);
                tapped.OnComplete(() => Owner.SetActive(false));
            }

            PlaySound(MergeGameSounds.ObstacleCrack, 1);
        }
        else if (isBreaking)
        {
            // With fewer pieces than taps there is no fall left to wait for, so the heap is hidden
            // at once.
            Owner.SetActive(false);
        }

        currentTapCount++;
        Tween.Scale(Transform, initialScale * SCALE_ON_OBSTACLE_CLICK, 0.5f).Ease(Ease.OutBounce).PingPong(1);
        particles?.Play();
    }

    private Tween DropPart(int _index, float _delay)
    {
        var part = obstacleParts[_index].Transform;
        Tween.RotateLocalZ(part, Rng.Range(-MAX_PARTS_ROTATION, MAX_PARTS_ROTATION), 0.6f).Delay(_delay);
        return Tween.MoveLocalY(part, PARTS_MOVE_POSITION_Y, 2).Ease(Ease.InQuad).Delay(_delay);
    }
}

/// <summary>A coin on a cloud, taken with a tap or by a creature that lands on it.</summary>
public sealed class MergeCoin : PlatformObjectBase
{
    public event Action? OnCoinTap;

    public override void OnPointerClick(Pointer _pointer)
    {
        if (!Owner.IsActive) return;
        OnCoinTap?.Invoke();
        PlayTapParticles();
    }
}
