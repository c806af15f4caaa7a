namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A gift box whose lid comes off, with up to four heaps of coins in it.</summary>
public sealed class GiftBoxView
{
    private readonly SceneObject[] heaps = new SceneObject[4];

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

    /// <summary>From the smallest up.</summary>
    public IReadOnlyList<SceneObject> Heaps => heaps;

    private static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"ui/popups/gift-box#{_id}");
}
