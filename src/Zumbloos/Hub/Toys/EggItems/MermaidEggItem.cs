/*
 * Drives one price tag by scaling the same priceLabel object: it grows in after a delay, pulses
 * when a purchase fails, and shrinks away on unlock. Failure and unlock both cancel the tag's
 * running tween before starting their own.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>The egg in the shell bed. Its price tag waits until the shell opens, and pulses when the coins fall short.</summary>
public sealed class MermaidEggItem : EggItemBase
{
    public const float PRICE_LABEL_SCALE = 1.7f;
    public const float PRICE_LABEL_PULSATE_SCALE = 1.95f;
    public const float PRICE_LABEL_SHOW_DELAY = 0.8f;
    public const float PRICE_LABEL_SHOW_DURATION = 0.8f;
    public const float PRICE_LABEL_HIDE_DURATION = 0.4f;
    public const float PRICE_LABEL_NEGATIVE_FEEDBACK_DURATION = 0.3f;

    /// <summary>
    /// The callback runs once the tag is fully grown, about 0.8 + 0.8 = 1.6 seconds after the call.
    /// </summary>
    public override void ShowPriceLabel(Action _callback)
    {
        priceLabel.SetActive(true);
        Tween.Scale(priceLabel, PRICE_LABEL_SCALE, PRICE_LABEL_SHOW_DURATION).Ease(Ease.OutBounce).Delay(PRICE_LABEL_SHOW_DELAY)
            .OnStart(() => SoundController.Instance.PlayInteractionSound(InteractionSounds.GiftAppear))
            .OnComplete(_callback);
    }

    public override void UnlockEgg(Action _onComplete)
    {
        base.UnlockEgg(_onComplete);
        Tween.Cancel(priceLabel);
        Tween.Scale(priceLabel, 0, PRICE_LABEL_HIDE_DURATION).Ease(Ease.InQuad).OnComplete(() => priceLabel.SetActive(false));
    }

    /// <summary>Two pulses of the tag.</summary>
    public override void PurchaseFailed()
    {
        Tween.Cancel(priceLabel);
        // A cancelled tween can leave the tag at any size, so the pulse towards 1.95 starts from a
        // fixed 1.7.
        priceLabel.Transform.LocalScale = new Vector3(PRICE_LABEL_SCALE);
        Tween.Scale(priceLabel, PRICE_LABEL_PULSATE_SCALE, PRICE_LABEL_NEGATIVE_FEEDBACK_DURATION).PingPong(2);
    }
}
