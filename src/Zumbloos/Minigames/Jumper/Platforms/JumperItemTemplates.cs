using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

/// <summary>Builds the coins and the gift that lie on platforms. Their origin floats half a unit above the platform.</summary>
public static class JumperItemTemplates
{
    private const int COIN_FRAMES = 16;

    private static readonly Variables[] coinTurns = [.. Enumerable.Range(0, COIN_FRAMES).Select(CoinTurn)];

    public static SceneObject BuildCoin()
    {
        Sprite[] frames = [.. coinTurns.Select(_turn => JumperContent.Sprite("items#coin", _turn))];
        var coin = new SceneObject("Coin");
        coin.Add(new JumperCoinV2 { spriteRenderer = coin.AddSprite("Face", frames[0], _order: 1), frames = frames });
        return coin;
    }

    public static SceneObject BuildGift(Sprite _box)
    {
        var gift = new SceneObject("Gift");
        gift.AddSprite("rays", JumperContent.Sprite("items#rays"), 0, 0.3f, -1);
        gift.AddSprite("box", _box, 0, -0.55f, 1);
        gift.AddPoint("Twinkles", 0, 0.4f).AddParticles("Sparkles", Effects.Twinkles(2.4f, 2.2f)).PlayOnEnable = true;
        gift.Add(new ClipAnimator { clips = JumperContent.Clips("gift"), startClip = "Idle" });
        return gift;
    }

    public static SceneObject BuildGiftEffect() =>
        FxTemplates.Combine("GiftEffect", Effects.Flash(5), Effects.Stars(22), Effects.Confetti());

    /// <summary>Half a turn is enough, since both faces are alike. The edge shows on the side that is turning away.</summary>
    private static Variables CoinTurn(int _frame)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * _frame / COIN_FRAMES);
        return new Variables(
            ("width", FormattableString.Invariant($"{MathF.Max(0.14f, MathF.Abs(cos)):0.00}")),
            ("edge", FormattableString.Invariant($"{MathF.CopySign(sin * 5, cos):0.0}")));
    }
}
