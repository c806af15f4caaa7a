namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The cake of a birthday, with one candle for each year.</summary>
public sealed class BirthdayCake : Component
{
    private const float DROP_DURATION = 1.15f;
    private const float DROP_HEIGHT = 8;
    private const float DEPTH = -3.45f;

    public required SkeletonView view;
    public required IReadOnlyList<string> candleSkinNames;
    public string basicCakeSkin = "Basic";
    public string fancyCakeSkin = "Fancy";

    /// <summary>Stands alone on the cake of a creature that has more years than there are candles.</summary>
    public string finalCandleSkinName = "Sparkler";

    /// <summary>True from the drop until the candles burn.</summary>
    public bool IsSpawning { get; private set; }

    public IReadOnlyList<string> Candles { get; private set; } = [];

    public void SetCakeCandles(int _age, bool _isFancy)
    {
        Candles = _age > candleSkinNames.Count ? [finalCandleSkinName] : [.. candleSkinNames.Take(_age)];
        var skin = new Skin("cakeCandles");
        foreach (var name in Candles.Prepend(_isFancy ? fancyCakeSkin : basicCakeSkin)) skin.Add(view.Rig.Skin(name));
        view.Skeleton.SetSkin(skin);
        view.Player.Play(0, "Empty", true);
    }

    public void Drop(float _x, float _landingHeight)
    {
        IsSpawning = true;
        Tween.Cancel(this);
        Transform.Position = new Vector3(_x, DROP_HEIGHT, DEPTH);
        Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        Tween.Scale(this, 1, DROP_DURATION);
        Tween.MoveY(this, _landingHeight, DROP_DURATION).Ease(Ease.OutBounce).OnComplete(OnCakeLanded);
    }

    /// <summary>Answers how long it takes until the smoke has gone.</summary>
    public float BlowOut() => view.Player.Play(0, "Blow").ClipEnd + view.Player.Queue(0, "BlownOut", true).ClipEnd;

    /// <summary>Answers how long the eating takes.</summary>
    public float Eat() => view.Player.Play(0, "Eat").ClipEnd;

    private void OnCakeLanded()
    {
        view.Player.Play(0, "Appear").Completed += _ => IsSpawning = false;
        view.Player.Queue(0, "Burn", true);
    }
}
