/*
 * Recycles one column of the wall and fills its cells from the controller's list of creatures.
 * CheckForReposition finds a column that has left the panel at one side and has MoveTo put it
 * beside its neighbour at the other, with an ID one off that neighbour's, then refill it.
 * HideColumnCells unloads skins, so ShowColumnCells has to fill the cells again.
 */
namespace MiniGames.Masks;

/// <summary>One column of the wall's cells. The columns form a ring, and one that scrolls out at a side comes back at the other.</summary>
public sealed class ScrollColumn : Component
{
    public ScrollColumn next = null!;
    public ScrollColumn previous = null!;
    public required IReadOnlyList<MaskSelectionAnimal> selectionAnimals;
    public required MaskAnimalSelectionController controller;
    public int columnID;

    private const float HALF_COLUMN = MaskAnimalSelectionController.COLUMN_WIDTH / 2;

    // The first twelve creatures run along the rows of the first four columns; later ones fill a column at a time.
    private const int ROW_ORDERED_COLUMNS = 4;

    public int ColumnId => columnID;
    public Transform ObjTransform => Transform;

    /// <summary>The creature that cell <paramref name="_cell"/> of column <paramref name="_column"/> shows.</summary>
    public static int CreatureIndex(int _column, int _cell, int _cellsInColumn) =>
        _column >= ROW_ORDERED_COLUMNS ? _column * _cellsInColumn + _cell : _column + ROW_ORDERED_COLUMNS * _cell;

    public void CheckForReposition()
    {
        var x = Transform.Position.X;
        // The next column lies to the left only where the ring closes, so the second test holds
        // for the rightmost column alone and fails once it has moved.
        if (x - HALF_COLUMN > MaskAnimalSelectionController.PanelRightBound && next.Transform.Position.X < x)
        {
            MoveTo(next.Transform.LocalPosition.X - MaskAnimalSelectionController.COLUMN_WIDTH, next.columnID - 1);
        }
        else if (x + HALF_COLUMN < MaskAnimalSelectionController.PanelLeftBound && previous.Transform.Position.X > x)
        {
            MoveTo(previous.Transform.LocalPosition.X + MaskAnimalSelectionController.COLUMN_WIDTH, previous.columnID + 1);
        }
    }

    public void UpdateColumnAnimals()
    {
        // Moving left past column 0 gives a negative ID, which has no creatures; the cells keep
        // what they held.
        if (columnID < 0) return;
        for (int k = 0; k < selectionAnimals.Count; k++)
        {
            var cell = selectionAnimals[k];
            // With three cells, column 1, cell 2 gives 1 + 4 * 2 = 9, and column 4, cell 0 gives 4
            // * 3 + 0 = 12.
            int n = CreatureIndex(columnID, k, selectionAnimals.Count);
            if (n < controller.AnimalCount)
            {
                var type = controller.AvailableAnimals[n];
                cell.InitActive(type, controller.RandomIdleAnimation, null, controller.AnimalMasks.GetValueOrDefault(type));
            }
            else
            {
                cell.InitInactive();
            }
        }
    }

    public void HideColumnCells(AnimalTypes _selectedType)
    {
        foreach (var cell in selectionAnimals)
        {
            // The selected creature fades out and keeps its skin; None never counts as a match, so
            // empty cells vanish at once.
            if (cell.AnimalType == _selectedType && _selectedType != AnimalTypes.None)
            {
                cell.HideCell(MaskAnimalSelectionController.SELECTED_BORDER_FADE);
                continue;
            }

            var hadCreature = cell.AnimalType != AnimalTypes.None;
            cell.HideCell(0);
            if (hadCreature) cell.UnloadSkin();
        }
    }

    public void ShowColumnCells()
    {
        foreach (var cell in selectionAnimals) cell.ShowCell();
        UpdateColumnAnimals();
    }

    private void MoveTo(float _localX, int _id)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = _localX };
        // Set before the refill, which works out the creatures from it.
        columnID = _id;
        UpdateColumnAnimals();
    }
}
