namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>A plate that a meal can be set on. While empty it pulses to be noticed, and it swells under a meal held over it.</summary>
public sealed class GrillPlate : Component
{
    public const float SCALE_UP_FIRST_MULTIPLIER = 1.2f;
    public const float SCALE_UP_FIRST_DURATION = 0.3f;
    public const float SCALE_DOWN_FIRST_MULTIPLIER = 1.1f;
    public const float SCALE_DOWN_FIRST_DURATION = 0.2f;
    public const float SCALE_UP_SECOND_MULTIPLIER = 1.3f;
    public const float SCALE_UP_SECOND_DURATION = 0.2f;
    public const float SCALE_DOWN_SECOND_DURATION = 0.4f;
    public const float PULSATE_REPEAT_DURATION = 1;
    private const float NORMAL_STATE_DURATION = 0.3f;

    public required Transform mealPosition;
    public required TouchShape collider;

    private Vector3 initialPlateScale = Vector3.One;
    private bool firstPulsate = true;
    private GrillMeal? placedMeal;

    public Transform MealPosition => mealPosition;

    public bool HasMeal => placedMeal is not null;

    /// <summary>An empty plate takes touches; one with a meal leaves them to the meal.</summary>
    public void SetMeal(GrillMeal? _meal)
    {
        placedMeal = _meal;
        collider.Enabled = _meal is null;
    }

    /// <summary>A double swell, then a rest of a second, for as long as nothing stops it; the first comes at once.</summary>
    public void StartPulsate()
    {
        Tween.Scale(this, initialPlateScale * SCALE_UP_FIRST_MULTIPLIER, SCALE_UP_FIRST_DURATION).Ease(Ease.InOutSine)
            .Delay(firstPulsate ? 0 : PULSATE_REPEAT_DURATION)
            .OnComplete(() => Tween.Scale(this, initialPlateScale * SCALE_DOWN_FIRST_MULTIPLIER, SCALE_DOWN_FIRST_DURATION)
                .OnComplete(() => Tween.Scale(this, initialPlateScale * SCALE_UP_SECOND_MULTIPLIER, SCALE_UP_SECOND_DURATION)
                    .OnComplete(() =>
                    {
                        firstPulsate = false;
                        Tween.Scale(this, initialPlateScale, SCALE_DOWN_SECOND_DURATION).OnComplete(StartPulsate);
                    })));
    }

    public void StopPulsate()
    {
        firstPulsate = true;
        NormalState(false);
    }

    public void NormalState(bool _continueWithPulsate)
    {
        Tween.Cancel(this);
        var back = Tween.Scale(this, initialPlateScale, NORMAL_STATE_DURATION);
        if (_continueWithPulsate) back.OnComplete(StartPulsate);
    }

    public void HoveredState()
    {
        Tween.Cancel(this);
        Tween.Scale(this, initialPlateScale * SCALE_UP_SECOND_MULTIPLIER, NORMAL_STATE_DURATION);
    }

    protected override void OnStart() => initialPlateScale = Transform.LocalScale;
}
