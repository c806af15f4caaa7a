/*
 * Launches an icon in two overlapping stages and cleans up after it. SpawnAndMoveItem places a new
 * item, ScaleIn starts its appearance and returns a pause, and MoveScaleRewardToTarget uses that
 * pause to delay the flight. When the flight ends, DestroyRewardObject runs the caller's callback
 * and removes the item.
 */
namespace Zumbloos.UI.Currency;

/// <summary>Pops icons up on the screen and flies them to a target.</summary>
public sealed class SpawnableUIItemController(Func<SpawnableUIItem> _spawnablePrefab, Transform _spawnableParent)
{
    private const float SCALE_DURATION = 0.5f;
    private const float MOVE_DURATION = 0.5f;
    private const float DEFAULT_DELAY_AFTER_SCALE = 0.2f;
    private const float SCALE_IN_FULL_SCREEN_MOVE_DELAY = 1;
    private const float SCALE_IN_MULTIPLIER = 1.25f;
    private const float SCALE_IN_FULL_SCREEN_MULTIPLIER = 3;

    /// <summary>
    /// The returned item destroys itself when its flight ends, so callers should not hold on to it
    /// past _onComplete.
    /// </summary>
    public SpawnableUIItem SpawnAndMoveItem(
        Vector3 _screenPosition,
        UiRect _target,
        Sprite? _sprite,
        SpawnableScaleType _scaleInType,
        Action? _onStart = null,
        Action? _onComplete = null,
        float _endScale = 1,
        float _scaleInDelay = 0,
        Vector2? _customSize = null,
        Transform? _parent = null)
    {
        var item = (_parent ?? _spawnableParent).Owner.AddChild(_spawnablePrefab());
        item.Transform.Position = item.Rect.ScreenToWorld(_screenPosition.XY);
        if (_customSize is { } size) item.SetSize(size);
        item.SetSprite(_sprite);

        float pause = ScaleIn(item, _scaleInType, _endScale, _scaleInDelay);
        // With ScaleFromZero and a delay of 0.3, growth starts at 0.3 s and the flight at 0.5 s,
        // before the 0.5 s growth is over.
        MoveScaleRewardToTarget(item, _target, new Vector3(_endScale), _scaleInDelay + pause, _onStart, _onComplete);
        return item;
    }

    public void MoveScaleRewardToTarget(
        SpawnableUIItem _reward, UiRect _target, Vector3 _endScale, float _delay, Action? _onStart, Action? _onComplete)
    {
        // The target is read on every step, since a bar may still be sliding in.
        var from = Vector3.Zero;
        Tween.Scale(_reward, _endScale, MOVE_DURATION).Ease(Ease.InQuad).Delay(_delay);
        // The starting point is captured when the delay ends. The share is eased: halfway through
        // the time it is 0.25, so the icon has covered a quarter of the way.
        Tween.Value(
            _reward, 0, 1, MOVE_DURATION, _share => _reward.Transform.Position = Vector3.Lerp(from, _target.Transform.Position, _share))
            .Ease(Ease.InQuad)
            .Delay(_delay)
            .OnStart(() => from = _reward.Transform.Position)
            .OnStart(_onStart)
            .OnComplete(() => DestroyRewardObject(_reward, _onComplete));
    }

    public void DestroyRewardObject(SpawnableUIItem _reward, Action? _onComplete)
    {
        _reward.ToggleRay(false);
        // Runs before the destruction, so the callback still finds the item in place.
        _onComplete?.Invoke();
        _reward.Owner.Destroy();
    }

    /// <summary>Returns how long the icon then stays before it sets off.</summary>
    private static float ScaleIn(SpawnableUIItem _item, SpawnableScaleType _type, float _endScale, float _delay)
    {
        switch (_type)
        {
            case SpawnableScaleType.None:
                return 0;
            case SpawnableScaleType.ScaleFromZero:
                Grow(0, 1).Ease(Ease.OutElastic);
                return DEFAULT_DELAY_AFTER_SCALE;
            case SpawnableScaleType.ScaleFromInitial:
                // Swells past the final size and returns to 1: an end scale of 1.8 peaks at 2.25.
                Grow(1, SCALE_IN_MULTIPLIER).Ease(Ease.OutElastic).PingPong(1);
                return DEFAULT_DELAY_AFTER_SCALE;
            case SpawnableScaleType.ScaleInFullScreen:
                _item.ToggleRay(true);
                Grow(1, SCALE_IN_MULTIPLIER * SCALE_IN_FULL_SCREEN_MULTIPLIER);
                // The pause is 1.2 s and growth takes 0.5 s, so the enlarged icon stands still for
                // about 0.7 s.
                return DEFAULT_DELAY_AFTER_SCALE + SCALE_IN_FULL_SCREEN_MOVE_DELAY;
            default:
                throw new ArgumentOutOfRangeException(nameof(_type), _type, null);
        }

        // The starting scale is applied immediately, not after the delay, so an icon that grows
        // from zero stays invisible while it waits.
        Tween Grow(float _from, float _factor) => Tween.Scale(_item.Scaled(_from), _endScale * _factor, SCALE_DURATION).Delay(_delay);
    }
}
