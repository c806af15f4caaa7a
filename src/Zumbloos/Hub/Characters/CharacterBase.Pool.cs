using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Characters;

public abstract partial class CharacterBase
{
    public const float Z_SPACING_IN_POOL = -0.0005f;

    protected const float POOL_NEAR_Z = -4.2f;
    protected const float POOL_FAR_Z = -2.4f;

    private const float POOL_GROUND_Y = -0.35f;
    private const float SPLASH_VOLUME = 0.7f;
    private const float SINK_TIME = 0.12f;
    private const int POOL_SORTING_ORDER = -4;

    /// <summary>The water's surface, a little below where the character stands, and the room above it in which the figure shows.</summary>
    private const float WATERLINE_Y = -0.04f;

    private static readonly Vector2 aboveWater = new(8, 12);

    private Vector3 pivotPosition;
    private bool isPivotAnimated;
    private bool isPositionInPoolClamped;

    /// <summary>The splash of a character that was still falling when it reached the water: it plays where it lands.</summary>
    private Action<Vector3>? splashOnLanding;

    private SpriteMask? waterline;

    public bool IsInBeachPool => Owner.Layer == Layers.BEACH;

    /// <summary>The water around the character: bubbles in the pool, drips after it; given by the pool on the first visit.</summary>
    public BeachPoolParticlesManager? PoolParticles { get; set; }

    public bool IsPositionClampedInPoolUpdate => HasEnteredPool && !isPivotAnimated && isPositionInPoolClamped;

    public virtual bool IsPositionClampedInPoolFixedUpdate => HasEnteredPool && isPositionInPoolClamped;

    public virtual bool IsAnimalInBeachPoolToy => Toy?.Owner.Layer == Layers.BEACH;

    public virtual bool IsBusyForBeachPool => Toy != null;

    public virtual bool IsAnimalOnPoolGround => Position.Y <= POOL_GROUND_Y;

    protected bool HasEnteredPool { get; private set; }

    /// <summary>How far the figure sinks below its body: the pool is deepest at the front.</summary>
    public static float GetPivotYPositionInBeachPool(float _z) => _z * 0.12f * (_z / -POOL_NEAR_Z) - 1;

    /// <summary>How long the figure takes to sink into the water on the way in, for one that is this far across the floor from it.</summary>
    protected virtual float SinkTime(float _depthToGo) => SINK_TIME;

    public virtual void OnBeachPoolEnter(bool _isPositionClamped, float _customPivotYPosition, Action<Vector3>? _onJumpAnimComplete)
    {
        isPositionInPoolClamped = _isPositionClamped;
        SetSortingOrder(POOL_SORTING_ORDER);
        var depth = Maths.Clamp(Position.Z, POOL_NEAR_Z, POOL_FAR_Z);
        var y = _isPositionClamped ? GetPivotYPositionInBeachPool(depth) : _customPivotYPosition;
        Tween.Cancel(pivotTransform);
        Tween.MoveLocal(pivotTransform, pivotPosition.WithY(y), SinkTime(_isPositionClamped ? MathF.Abs(depth - Position.Z) : 0)).Ease(Ease.OutQuad).OnComplete(() =>
        {
            isPivotAnimated = false;
            if (IsAnimalOnPoolGround) _onJumpAnimComplete?.Invoke(Position);
            else splashOnLanding = _onJumpAnimComplete;
        });

        ShowBelowWaterline(false);
        Owner.Layer = Layers.BEACH;
        rb.IsKinematic = false;
        HasEnteredPool = true;
        isPivotAnimated = true;
        PlaySplash(SecondRoomToysSounds.BathSplashIn);
    }

    public virtual void OnBeachPoolExit()
    {
        Tween.Cancel(pivotTransform);
        Tween.MoveLocal(pivotTransform, Vector3.Zero, 0.5f);
        splashOnLanding = null;
        ShowBelowWaterline(true);
        SetSortingOrder(0);
        Owner.Layer = Layers.DEFAULT;
        HasEnteredPool = false;
        isPivotAnimated = false;
        isPositionInPoolClamped = false;
        PlaySplash(SecondRoomToysSounds.BathSplashOut);
    }

    private void UpdateDepthInPool()
    {
        PoolParticles?.UpdateParticles(HasEnteredPool);
        if (splashOnLanding is not null && HasEnteredPool && IsAnimalOnPoolGround)
        {
            splashOnLanding(Position);
            splashOnLanding = null;
        }

        if (IsPositionClampedInPoolUpdate) pivotTransform.LocalPosition = pivotPosition.WithY(GetPivotYPositionInBeachPool(Position.Z));
    }

    /// <summary>In the water, the figure that has sunk into it is cut off at the surface.</summary>
    private void ShowBelowWaterline(bool _isShown)
    {
        if (waterline is null)
        {
            if (_isShown) return;

            var cut = Owner.AddChild("PoolWaterline", 0, WATERLINE_Y + (aboveWater.Y / 2));
            waterline = cut.Add(new SpriteMask { Size = aboveWater });
        }

        waterline.Enabled = !_isShown;
        AnimController.SkeletonAnimation.MaskInteraction = _isShown ? MaskInteraction.None : MaskInteraction.VisibleInside;
    }

    private void PlaySplash(SecondRoomToysSounds _sound) =>
        SoundController.Instance.PlaySecondRoomToySound(_sound, SPLASH_VOLUME, _isSpatial: true, Position.X);
}
