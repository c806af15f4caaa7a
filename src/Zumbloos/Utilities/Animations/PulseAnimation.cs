/*
 * Runs rounds of swelling and settling in which the end of each tween starts the next. The count
 * belongs to one call, while IsInProgress is shared by the component. TryToStartAnimation drops
 * its request, callback included, during a run; StartAnimation does not check.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Swells an object and lets it back to scale 1, a few times over.</summary>
public sealed class PulseAnimation : Component
{
    /// <summary>Its own object, unless another is given.</summary>
    public SceneObject? pivot;

    public int pulseCount = 2;
    public float scaleToModifier = 1.08f;
    public float scaleToDuration = 0.24f;
    public float scaleBackDuration = 0.15f;

    public float ToDuration => scaleToDuration;

    public float BackDuration => scaleBackDuration;

    public bool IsInProgress { get; private set; }

    public void TryToStartAnimation(ISceneMember _target, Action? _onComplete = null)
    {
        if (!IsInProgress) StartAnimation(_target, _onComplete);
    }

    public void StartAnimation(Action? _onComplete = null) => StartAnimation(pivot ?? Owner, _onComplete);

    public void StartAnimation(ISceneMember _target, Action? _onComplete = null)
    {
        var count = 0;
        IsInProgress = true;
        Swell();

        void Swell() => ScaleTo(_target, Vector3.One * scaleToModifier, scaleToDuration, 0, Settle);

        void Settle() => ScaleTo(_target, Vector3.One, scaleBackDuration, 0, Count);

        void Count()
        {
            // Counts after a full round: with a pulseCount of 2, 1 < 2 swells again and 2 < 2
            // ends, and a pulseCount of 0 still gives one round. The flag falls before the
            // callback, which may therefore start the next run through TryToStartAnimation.
            IsInProgress = ++count < pulseCount;
            if (IsInProgress) Swell();
            else _onComplete?.Invoke();
        }
    }

    public void ScaleTo(ISceneMember _target, Vector3 _scale, float _duration, float _delay = 0, Action? _onComplete = null) =>
        Tween.Scale(_target, _scale, _duration).Ease(Ease.InOutSine).Delay(_delay).OnComplete(_onComplete);
}
