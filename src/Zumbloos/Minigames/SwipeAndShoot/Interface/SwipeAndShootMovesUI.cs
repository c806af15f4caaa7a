/*
 * Shows a count of moves by switching a fixed list of tokens on and off. InitDisplay fills the
 * list from the front, ConsumeMove takes from the back and AddMoves refills the first empty
 * places. Power-up covers are laid from the back as well, so they sit on the moves that are used
 * next; those that find no token are counted in powerupDisplayOverflow.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>The moves left, one token each: a column beside the pool on a wide screen, a row above it on a narrow one.</summary>
public sealed class SwipeAndShootMovesUI : Component
{
    public const float TOP_LAYOUT_ASPECT = 1.6f;
    public const int TOKEN_COUNT = 10;
    public static readonly Vector2 horizontalPlace = new(0, 3.62f);

    public required List<SwipeAndShootMoveObject> allMoves;

    private int powerupDisplayOverflow;
    private Vector3 verticalPos;
    private Quaternion verticalRotation;
    private Vector3 horizontalPos;

    public bool IsHorizontalLayout { get; private set; }
    public int PowerupDisplayOverflow => powerupDisplayOverflow;
    public int ActiveCount => allMoves.Count(static _move => _move.Active);

    /// <summary>
    /// Takes the current pose as the column's, so it must run before the first UpdateLayout, which
    /// overwrites that pose.
    /// </summary>
    public void InitPositions()
    {
        verticalRotation = Transform.LocalRotation;
        verticalPos = Transform.LocalPosition;
        horizontalPos = horizontalPlace.WithZ(Transform.LocalPosition.Z);
    }

    public void UpdateLayout(float _aspect)
    {
        // An aspect of exactly 1.6 still gets the column.
        IsHorizontalLayout = _aspect < TOP_LAYOUT_ASPECT;
        Transform.LocalPosition = IsHorizontalLayout ? horizontalPos : verticalPos;
        Transform.LocalRotation = IsHorizontalLayout ? Quaternion.Identity : verticalRotation;
    }

    public void InitDisplay(int _moves)
    {
        for (int i = 0; i < allMoves.Count; i++)
        {
            if (i < _moves) allMoves[i].SetActive();
            else allMoves[i].SetConsumed(false);
        }
    }

    public void ConsumeMove() => allMoves.FindLast(static _move => _move.Active)?.SetConsumed(true);

    public void AddMoves(int _count)
    {
        foreach (var move in allMoves)
        {
            if (_count == 0)
            {
                DisplayPowerupPickup(powerupDisplayOverflow);
                return;
            }

            if (move.Active) continue;
            move.SetActive();
            _count--;
        }
    }

    public void DisplayPowerupPickup(int _moves)
    {
        var last = allMoves.FindLastIndex(static _move => _move.Active && !_move.PowerupDisplayEnabled);
        if (last < 0)
        {
            powerupDisplayOverflow += _moves;
            return;
        }

        // Covers tokens from the last uncovered one towards the front. With six active tokens,
        // none covered, a pickup of 3 covers indices 5, 4 and 3; with only two active it covers 1
        // and 0, and 1 is left for the overflow.
        for (int i = last; i >= 0; i--)
        {
            if (_moves == 0)
            {
                powerupDisplayOverflow = 0;
                return;
            }

            if (!allMoves[i].Active) continue;
            // The angle is read before the icon is switched on, so a new cover joins the phase of
            // those already turning, or starts at 0 if it is the first.
            allMoves[i].EnablePowerupDisplay(GetGlobalPowerupRotation());
            _moves--;
        }

        powerupDisplayOverflow = _moves;
    }

    /// <summary>All the spinning icons keep one phase.</summary>
    public float GetGlobalPowerupRotation() =>
        allMoves.Find(static _move => _move.Active && _move.PowerupDisplayEnabled)?.PowerupFxRotation ?? 0;
}
