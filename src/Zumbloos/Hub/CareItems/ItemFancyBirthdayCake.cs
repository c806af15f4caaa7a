/*
 * Uses one saved flag to decide whether a touch goes to the coins bar or on to the inherited drag,
 * and whether Show displays the price. SetCoinsBar must run before an unbought cake is touched.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;

namespace Zumbloos;

/// <summary>The mall's cake: the first touch buys it, and from then on it is dragged like the plain one.</summary>
public sealed class ItemFancyBirthdayCake : ItemBirthdayCake
{
    private const int PRICE = 20;
    private const float PRICE_LABEL_ROT = -7.5f;
    private const float PRICE_LABEL_ROT_OFFSET = 7.5f;
    private const float PRICE_LABEL_ANIM_DURATION = 2;

    public required SceneObject coinLabel;
    public required UiText coinText;

    private CoinsBar coinsBar = null!;

    protected override SequenceType Party => SequenceType.FancyBirthdayParty;

    private static bool IsBought => ActivitiesSavedDataModule.BirthdaySequence.IsFancyBirthdayCakeUnlocked;

    public void SetCoinsBar(CoinsBar _coinsBar) => coinsBar = _coinsBar;

    public override void Show()
    {
        base.Show();
        // The swing started below has no end of its own, so a repeated Show stops the earlier one
        // first.
        Tween.Cancel(coinLabel);
        coinLabel.SetActive(!IsBought);
        if (IsBought) return;

        coinText.Text = $"{PRICE}";
        coinLabel.Transform.LocalScale = Vector3.One;
        coinLabel.Transform.LocalAngle = PRICE_LABEL_ROT;
        // Swings between -7.5 and -7.5 + 7.5 = 0, back and forth.
        Tween.RotateLocalZ(coinLabel, PRICE_LABEL_ROT + PRICE_LABEL_ROT_OFFSET, PRICE_LABEL_ANIM_DURATION).Ease(Ease.InOutSine).PingPong();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        // A touch that buys never reaches the base, so the cake stays in its slot until the next
        // touch.
        if (IsBought) base.OnTouch(_touch);
        else if (coinsBar.TryToPurchase(PRICE, CoinsProductPlacement.CakeItem, "FancyCake")) OnBought();
    }

    private void OnBought()
    {
        // Set before the label shrinks, so a touch during that half second already drags.
        ActivitiesSavedDataModule.BirthdaySequence.IsFancyBirthdayCakeUnlocked = true;
        Tween.Cancel(coinLabel);
        Tween.Scale(coinLabel, 0, 0.5f).Ease(Ease.InBack).OnComplete(() => coinLabel.SetActive(false));
        PlayAttentionEffect();
    }
}
