namespace Zumbloos.Area.Mall;

/// <summary>Where the mall's edges and walls stand, for the edges that its contents ask for and the fences still closed.</summary>
public readonly record struct MallEdges(float Left, float Right, float LeftWall, float RightWall, float WalkableLeft, float WalkableRight)
{
    /// <summary>An edge this close to the room's end goes all the way, so that no sliver of the end is left out of reach.</summary>
    public const float DISTANCE_TO_FULL_EXPANSION = 5;

    /// <summary>While its fence is closed, the walkable room stops this far short of that edge.</summary>
    public const float FENCED_EDGE_INSET = 2;

    /// <summary>The walls stand this far in from the edges, leaving the fences and the ends of the strip in view.</summary>
    public const float NON_WALKABLE_PADDING = 6;

    public const float RIGHT_WALL_INSET_FENCED = 4;
    public const float RIGHT_WALL_INSET_AT_END = 2;

    private const float FLOAT_TOLERANCE = 1e-5f;

    /// <param name="_maxLeft">How far the room may reach to the left of zero, as a distance.</param>
    public static MallEdges Fit(float _left, float _right, float _maxLeft, float _maxRight, bool _isGardenOpen, bool _isPetAreaOpen)
    {
        if (_maxLeft - MathF.Abs(_left) <= DISTANCE_TO_FULL_EXPANSION) _left = -_maxLeft;
        if (_maxRight - MathF.Abs(_right) <= DISTANCE_TO_FULL_EXPANSION) _right = _maxRight;

        float leftInset = _isGardenOpen ? 0 : FENCED_EDGE_INSET;
        float rightInset = _isPetAreaOpen ? 0 : FENCED_EDGE_INSET;
        float rightWallInset = MathF.Abs(_right - _maxRight) < FLOAT_TOLERANCE ? RIGHT_WALL_INSET_AT_END
            : _isPetAreaOpen ? NON_WALKABLE_PADDING
            : RIGHT_WALL_INSET_FENCED;
        return new MallEdges(
            _left, _right, _left + NON_WALKABLE_PADDING + leftInset, _right - rightWallInset, _left + leftInset, _right - rightInset);
    }
}
