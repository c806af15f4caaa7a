using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.ChristmasEvent.Rewards;

/// <summary>A room object of an advent gift that bursts in with snow, and so needs the room's effect templates.</summary>
public interface IDecorationItem
{
    void SetFXReferenceData(FXReferenceData _fxReferenceData);
}

/// <summary>Decorations of an advent gift, hidden until claimed; they fade in with a puff of snow.</summary>
public sealed class TreeDecorationRewardItem : EventRewardItem, IDecorationItem
{
    public const float FX_POSITION_Y_OFFSET = 1.25f;
    public const float FADE_IN_TIME = 0.5f;
    public const float FADE_IN_DELAY = 0.125f;

    public required SpriteRenderer spriteRenderer;

    private FXReferenceData? fxReferenceData;

    public void SetFXReferenceData(FXReferenceData _fxReferenceData) => fxReferenceData = _fxReferenceData;

    public override void Claim()
    {
        Owner.SetActive(true);
        spriteRenderer.Color = Color.White.WithAlpha(0);
        Tween.Value(spriteRenderer, 0, 1, FADE_IN_TIME, _alpha => spriteRenderer.Color = Color.White.WithAlpha(_alpha))
            .Delay(FADE_IN_DELAY)
            .Ease(Ease.InCirc)
            .OnStart(() =>
            {
                var at = Position + new Vector3(0, FX_POSITION_Y_OFFSET, -0.05f);
                fxReferenceData?.SpawnFx(FxType.SnowExplode, at, Transform);
                SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, 0.7f, true, Position.X);
            });
    }
}

/// <summary>A wrapped gift box of an advent gift, hidden until claimed; it pops up with a puff of snow.</summary>
public sealed class CelebrationGiftboxRewardItem : EventRewardItem, IDecorationItem
{
    public const float GROW_TIME = 0.5f;
    public const float GROW_DELAY = 0.125f;

    public ConsumableGiftSkins giftBoxSkin;

    private FXReferenceData? fxReferenceData;

    public ConsumableGiftSkins GiftBoxSkin => giftBoxSkin;

    public void SetFXReferenceData(FXReferenceData _fxReferenceData) => fxReferenceData = _fxReferenceData;

    public override void Claim()
    {
        Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        Tween.Scale(this, 1, GROW_TIME).Delay(GROW_DELAY).Ease(Ease.InOutBack).OnStart(() =>
        {
            fxReferenceData?.SpawnFx(FxType.SnowExplode, Position, Transform);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, 0.7f, true, Position.X);
        });
    }
}
