namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A gift box whose lid comes off, with up to four heaps of coins in it.</summary>
public sealed class GiftBoxView
{
    /// <summary>The least number of coins for which each heap shows, from the smallest up.</summary>
    private static readonly int[] heapThresholds = [100, 350, 850, 1000];

    private readonly SceneObject[] heaps = new SceneObject[heapThresholds.Length];

    public GiftBoxView(UiRect _stage)
    {
        var box = _stage.Owner.AddPoint("box");
        _stage.Owner.AddSprite("Shadow", Piece("shadow")).Owner.SiblingIndex = 0;
        box.AddPiece("Inside", Piece("inside"));
        var coins = box.AddPoint("coins");
        for (int i = heaps.Length - 1; i >= 0; i--) heaps[i] = coins.AddPiece($"Heap{i + 1}", Piece($"heap{i + 1}")).Owner;
        box.AddPiece("Front", Piece("front"));
        box.AddPiece("lid", Piece("lid"));
        Animator = _stage.Owner.Add(new ClipAnimator { clips = ClipSet.Load("ui/popups/gift-box") });
    }

    public ClipAnimator Animator { get; }

    public void ShowHeapsFor(int _coins)
    {
        for (int i = 0; i < heaps.Length; i++) heaps[i].SetActive(_coins >= heapThresholds[i]);
    }

    private static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"ui/popups/gift-box#{_id}");
}
