namespace Zumbloos.UI.Dialogs.Results;

/// <summary>Where one of a minigame's popup creatures stands while this popup is open.</summary>
public sealed class CreatureSpot : Component
{
    /// <summary>Which of the popup creatures stands here.</summary>
    public required int Index { get; init; }

    /// <summary>The position is that of the feet, and the size is what one world unit measures in the layout.</summary>
    public static CreatureSpot Add(Component _parent, int _index, float _x, float _y, float _unitSize) =>
        _parent.AddStage($"Creature{_index}", _unitSize).At(_x, _y).Owner.Add(new CreatureSpot { Index = _index });
}
