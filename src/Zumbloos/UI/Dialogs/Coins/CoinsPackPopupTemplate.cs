/*
 * Builds the coin pack popup from a scalable gift box and three particle emitters, with no frame
 * or button. Stars and splash carry their own bursts, while the flying coins wait for the popup to
 * emit them.
 */
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A large gift box before turning rays, with no panel.</summary>
public static class CoinsPackPopupTemplate
{
    public static CoinsPackPopup Build(UiRect _parent)
    {
        var root = _parent.AddRect("CoinsPackPopup").Stretched();
        var pivot = root.AddRect("GiftBoxPivot").At(0, -60);
        // Rays and box both sit under the pivot, so scaling it makes them grow and shrink
        // together.
        pivot.AddRays(UiColors.Yellow, 1700);
        var box = new GiftBoxView(pivot.AddStage("GiftBox", 210).At(0, -380));
        // The effects hang from the root, not the pivot, so the box's scaling leaves them alone.
        var effects = root.AddStage("Effects", 200).At(0, 20).Owner;
        return root.Owner.Add(new CoinsPackPopup
        {
            animateIn = false,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            giftBoxPivot = pivot,
            giftBox = box,
            starsFlyingUpFX = effects.AddParticles("Stars", Fountain(UiIcon.Star, 18, 0.35f, -1)),
            coinsSplashFX = effects.AddParticles("CoinSplash", Fountain(UiIcon.Coin, 14, 0.45f, 12)),
            coinsFX = effects.AddParticles("Coins", Fountain(UiIcon.Coin, 0, 0.5f, 0)),
        });
    }

    /// <summary>
    /// Sizes spread from 0.7 to 1.2 times _size: 0.5 gives 0.35 to 0.6. A count of 0 leaves the
    /// burst empty.
    /// </summary>
    private static ParticleEmitter Fountain(UiIcon _icon, int _count, float _size, float _gravity) => new()
    {
        Sprites = [UiKit.Icon(_icon)],
        Bursts = [new Burst(_count)],
        Lifetime = new Spread(1.3f, 1.8f),
        Speed = new Spread(3, 8),
        Size = new Spread(_size * 0.7f, _size * 1.2f),
        Spin = new Spread(-200, 200),
        Arc = 110,
        Drag = 1,
        Gravity = _gravity,
        ColorOverLife = Gradient.Even(Color.White, Color.White),
        SizeOverLife = Curve.Linear((0, 0.3f), (0.1f, 1), (0.85f, 1), (1, 0)),
    };
}
