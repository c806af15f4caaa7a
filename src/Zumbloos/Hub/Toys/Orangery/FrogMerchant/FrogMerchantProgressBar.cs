/*
 * Shows how full the frog is as a share of a maximum given by Init. UpdateProgress runs the whole
 * show as a chain of tweens: pop up, fill, then shrink away. The pop and the shrink belong to the
 * pivot and the filling to this component, so cancelling one leaves the other running.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>A bar over the frog that pops up after each meal and fills towards its prize.</summary>
public sealed class FrogMerchantProgressBar : Component
{
    public const float BAR_FILL_DURATION = 0.7f;
    public const float SHOW_DURATION = 1;
    public const float HIDE_DURATION = 0.3f;
    public const float DELAY = 0.2f;

    public required Transform pivot;

    /// <summary>The bar's filling, drawn from its left end, which its width in x stretches.</summary>
    public required Transform fillValue;

    private int maxValue;
    private float currentValue;
    private float fill;

    public void Init(int _maxValue, float _currentValue)
    {
        maxValue = _maxValue;
        currentValue = _currentValue;
        UpdateValue(_currentValue);
    }

    public Tween UpdateValue(float _newValue)
    {
        // 30 of 40 gives 0.75 and 50 of 40 gives 1; a maximum of zero or less gives an empty bar
        // instead of a division by zero.
        float target = maxValue <= 0 ? 0 : Math.Clamp(_newValue / maxValue, 0, 1);
        // Starts from the fill now shown, so a new value carries on from there without a jump.
        return Tween.Value(this, fill, target, BAR_FILL_DURATION, SetFill).Ease(Ease.OutQuad);
    }

    /// <summary>
    /// Takes 2.2 seconds in all: 1 to pop up, 0.7 to fill, 0.2 of pause and 0.3 to shrink.
    /// </summary>
    public void UpdateProgress(float _newValue) =>
        Show().OnComplete(() =>
        {
            SoundController.Instance.PlayOrangerySound(OrangerySounds.FrogMerchantsProgressBarFill, 1, true, pivot.Position.X);
            UpdateValue(_newValue).OnComplete(() =>
            {
                currentValue = _newValue;
                Hide();
            });
        });

    public Tween Show()
    {
        // Drops a hiding still waiting or under way, which would otherwise shrink the bar again.
        Tween.Cancel(pivot);
        pivot.Owner.SetActive(true);
        return Tween.Scale(pivot, 1, SHOW_DURATION).Ease(Ease.OutElastic);
    }

    public void Hide()
    {
        Tween.Cancel(pivot);
        Tween.Scale(pivot, 0, HIDE_DURATION).Delay(DELAY).Ease(Ease.InQuad);
    }

    private void SetFill(float _fill)
    {
        fill = _fill;
        fillValue.LocalScale = new Vector3(_fill, 1, 1);
    }
}
