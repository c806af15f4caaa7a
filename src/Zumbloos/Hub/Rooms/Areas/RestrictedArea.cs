namespace Zumbloos.Hub.Rooms;

/// <summary>A stretch of a room where creatures and trash obey special rules. Ranges include both ends.</summary>
public sealed record RestrictedArea
{
    /// <summary>Only the rule against conversations reads this.</summary>
    public bool IsActive { get; set; } = true;

    public required Vector2 AreaBounds { get; init; }

    public required Vector2 YRangeInArea { get; init; }

    /// <summary>The depth at which creatures are placed here.</summary>
    public float ZPos { get; init; }

    public bool SpawnablesAllowed { get; init; } = true;

    public bool IsOnlyAppliedToTrash { get; init; }

    public bool ContainsX(float _x) => _x >= AreaBounds.X && _x <= AreaBounds.Y;

    public bool AllowsY(float _y) => _y >= YRangeInArea.X && _y <= YRangeInArea.Y;
}
