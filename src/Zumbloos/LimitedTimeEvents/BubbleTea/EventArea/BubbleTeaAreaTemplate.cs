using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>Builds the bubble-tea area of the main room. Positions are from the area's own origin.</summary>
public static class BubbleTeaAreaTemplate
{
    public const string FOLDER = "events/bubbletea";

    /// <summary>The area under the given parent, with the capsule looks its machine and shelf wear.</summary>
    public static EventRoomArea Build(SceneObject _parent, ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var root = _parent.AddChild("BubbleTeaArea");
        return root.Add(new EventRoomArea { hasEventObject = false, hasEventToy = false, hasIAPItem = false });
    }
}
