using Zumbloos.Hub.Interaction;

namespace Zumbloos.UI.Thoughts;

/// <summary>Builds a thought bubble.</summary>
public static class MindBubbleTemplate
{
    private static readonly string[] emoji =
        ["Happy", "Love", "Heart", "wink", "wow", "sunshine", "rainbow", "tune", "blossom", "IceCream"];

    /// <summary>
    /// The bubble grows up and to the right from the given point, where its trail begins, or up and to the left for one that would
    /// otherwise run off towards the screen's right-hand buttons; it is 1.6 units across.
    /// </summary>
    public static MindBubble Build(SceneObject _parent, float _x, float _y, Touchable? _owner = null, bool _growsLeft = false)
    {
        float side = _growsLeft ? -1 : 1;
        var bubble = _parent.AddPoint("MindBubble", _x, _y, -0.05f);
        bubble.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var look = bubble.AddPoint("Look", 0.55f * side, 0.9f);
        var cloud = look.AddSprite("Cloud", Picture("cloud"));
        cloud.Owner.AddSprite("Trail", Picture("trail"));

        // The cloud and its trail are mirrored; the wish inside it is not.
        if (_growsLeft) cloud.Owner.Transform.LocalScale = new Vector3(-1, 1, 1);
        var touchArea = bubble.AddTouchBox(1.6f, 1.4f, 0.55f * side, 0.9f);
        touchArea.Enabled = false;
        var thought = bubble.Add(new MindBubble
        {
            icons = [.. Enum.GetNames<MindBubbleState>().Select(Picture)],
            communicateIcons = [.. emoji.Select(Picture)],
            background = cloud,
            iconPlaceholder = look.AddSprite("Icon", null, 0, 0, 1),
            boxCollider2D = touchArea,
        });
        if (_owner is not null) thought.SetParentTouchable(_owner);
        return thought;
    }

    private static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"ui/thoughts#{_id}");
}
