/*
 * Recycles a column of cells whose heights differ, so positions follow from the neighbouring
 * cell's height and not from a fixed pitch. Fill stacks the pool from the top, and each later
 * change of the content moves at most one cell to the other end. Refill gives that cell its new
 * item and height before it is placed.
 */
namespace Zumbloos.UI.Recycling;

/// <summary>Stacks cells downwards, each as high as its item wants.</summary>
public sealed class VerticalRecyclingSystem(RecyclableScrollRect _view, IRecyclableScrollRectDataSource _dataSource, float _firstCellPosY)
    : RecyclingSystem(_view, _dataSource)
{
    public override Vector2 OnValueChangedListener(Vector2 _direction)
    {
        if (cellPool.Count == 0) return Vector2.Zero;
        var (bounds, top, bottom) = (RecyclingBounds, cellPool[firstCellIndex], cellPool[LastCellIndex]);
        bool isTopOut = top.WorldRect.YMin > bounds.YMax;
        bool isBottomOut = bottom.WorldRect.YMax < bounds.YMin;
        if (_direction.Y > 0 && isTopOut && !isBottomOut && firstItem + cellPool.Count < DataSource.GetCellCount())
        {
            float oldHeight = Refill(firstCellIndex, firstItem + cellPool.Count);
            top.At(0, bottom.AnchoredPosition.Y - bottom.Height);
            (firstCellIndex, firstItem) = (Wrap(firstCellIndex + 1, cellPool.Count), firstItem + 1);
            // Shifts by the height that left the top, not the new one, so that the next cell lands
            // where the old top was.
            return ShiftContent(new Vector2(0, -oldHeight));
        }

        if (_direction.Y >= 0 || !isBottomOut || isTopOut || firstItem == 0) return Vector2.Zero;
        (firstCellIndex, firstItem) = (LastCellIndex, firstItem - 1);
        Refill(firstCellIndex, firstItem);
        // Uses the height after Refill, because the cell's new item must fit exactly above the old
        // top.
        bottom.At(0, top.AnchoredPosition.Y + bottom.Height);
        return ShiftContent(new Vector2(0, bottom.Height));
    }

    protected override void AnchorToStart(UiRect _rect) => _rect.Along(Anchor.Top, _rect.Height);

    protected override void Fill()
    {
        int count = DataSource.GetCellCount();
        // An old pool is visited whole, to switch off cells beyond the count. Cells of 100 in a
        // viewport of 1000 must cover 1350, so a long list gets 14.
        int needed = Math.Max(cellPool.Count, Math.Min(view.MinElementCount, count));
        float covered = 0;
        for (int i = 0; i < needed || (i < count && covered < MIN_POOL_COVERAGE * view.Viewport.Height); i++)
        {
            bool isNew = i == cellPool.Count;
            var cell = isNew ? AddCell() : cellPool[i];
            cell.Owner.SetActive(i < count);
            if (i >= count) continue;

            cell.Height = isNew ? DataSource.SetCellInitial(CachedCells[i], i) : DataSource.SetCell(CachedCells[i], i);
            cell.At(0, _firstCellPosY - covered);
            covered += cell.Height;
        }

        view.Content.Height = DataSource.GetInitialContentSize();
    }

    /// <summary>Returns the height that the cell had before.</summary>
    private float Refill(int _cellIndex, int _item)
    {
        var cell = cellPool[_cellIndex];
        float oldHeight = cell.Height;
        cell.Height = DataSource.SetCell(CachedCells[_cellIndex], _item);
        // Corrects the content by the difference alone: 120 replaced by 150 adds 30.
        view.Content.Height += cell.Height - oldHeight;
        return oldHeight;
    }
}
