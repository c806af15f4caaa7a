namespace MiniGames.Basketball;

/// <summary>What a basketball run is doing; the cannon keeps a copy, since it takes touches only in play.</summary>
public enum BasketballGameState
{
    Init = 0,
    Intro = 1,
    Gameplay = 2,
    LevelTransition = 3,
    Win = 4,
    Lose = 5,
    Exit = 6,
}

/// <summary>Where a player creature is in its round of the court.</summary>
public enum BasketballAnimalState
{
    Init = 0,
    Ready = 1,
    MoveToTarget = 2,
    InAir = 3,
    RemoveFromScreen = 4,
    AddToRow = 5,
    Removed = 6,
    MoveOffScreen = 7,
}

/// <summary>Whether the cannon holds a creature.</summary>
public enum ToyState
{
    Empty = 0,
    Equipping = 1,
    Equipped = 2,
}

/// <summary>How the cannon is aimed: by dragging, or by a sweep that a tap stops.</summary>
public enum ControllType
{
    UserRotateCannon = 0,
    UserButtonClick = 1,
}

/// <summary>The parts of the hop into the cannon.</summary>
public enum AnimalJumpState
{
    Start = 0,
    InAir = 1,
    End = 2,
}

/// <summary>Where a cheerleader stands in the row of three.</summary>
public enum CheerleaderPositions
{
    Left = 0,
    Middle = 1,
    Right = 2,
}

/// <summary>What hangs by the basket for a level.</summary>
public enum RewardType
{
    Coin = 0,
    Gift = 1,
    Collectable = 2,
}

/// <summary>The height of the basket for a level.</summary>
public enum BasketPosition
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}

/// <summary>How the basket moves while a level is played.</summary>
public enum BasketMovement
{
    None = 0,
    VerticalSlow = 1,
    VerticalFast = 2,
    HorizontalSlow = 3,
    HorizontalFast = 4,
}

/// <summary>Whether the progress bar's marker is on its way to the next step.</summary>
public enum ProgressState
{
    InPlace = 0,
    Moving = 1,
}
