/*
 * Lays a pool of cells in a row and keeps it under the viewport by carrying cells from one end to
 * the other, then shifting the content back by as much. Fill builds and places the pool; after
 * that OnValueChangedListener recycles as the content moves, while Update selects, enlarges and
 * snaps. Selection goes by pool index, whereas firstItem counts items, so the two part ways with
 * the first recycled cell. A selection asked for from outside only starts a glide, which Snap then
 * carries out through the view's velocity.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Recycling;

/// <summary>
/// A strip of equal cells that can wrap round endlessly, enlarge the cells near its middle and glide to the nearest one.
/// </summary>
public sealed class HorizontalRecyclingSystem(
    RecyclableScrollRect _view, IRecyclableScrollRectDataSource _dataSource, float _firstCellPosOffset)
    : RecyclingSystem(_view, _dataSource)
{
    private const float SNAP_FORCE = 1000;
    private const float MIN_SNAP_SPEED = 300;
    private const float SNAP_SPEED_THRESHOLD = 200;
    private const float BRAKING_DISTANCE = 20;
    private const float SNAPPED_DISTANCE = 2;
    private const float SCALE_THRESHOLD = 300;
    private const float MIDDLE_GROWTH = 0.3f;

    /// <summary>The spacing that the view was built with, which a row fitted to its viewport's edge starts from.</summary>
    private readonly float askedSpacing = _view.spacing;

    private float cellWidth;
    private float snapSpeed;
    private bool isSnapped;
    private bool isGliding;
    /// <summary>
    /// While set, Update leaves the selection alone; otherwise the nearest cell would replace a
    /// glide's goal before the glide got there. Arrival, a finger on the list or a new Fill clears
    /// it.
    /// </summary>
    private bool indexOverride;

    private float Pitch => cellWidth + view.spacing;

    /// <summary>
    /// The sum is the item after the last one shown: with firstItem 3 and 8 cells, item 11 must
    /// exist, so 11 items give false and 12 give true.
    /// </summary>
    private bool HasMoreToRight => view.isInfiniteScroll || firstItem + cellPool.Count < DataSource.GetCellCount();

    private bool HasMoreToLeft => view.isInfiniteScroll || firstItem > 0;

    public ICell? GetCurrentMiddleCell() => CachedCells.ElementAtOrDefault(CurrentSelectedItemIndex);

    public ICell? GetLastMiddleCell() => CachedCells.ElementAtOrDefault(LastSelectedItemIndex);

    public void ResetSnapping(bool _resetSnapSpeed)
    {
        if (_resetSnapSpeed) snapSpeed = 0;
        (isSnapped, isGliding) = (false, false);
    }

    /// <summary>
    /// Neighbours in the row are neighbours in the pool too, since recycling only turns the ring;
    /// from index 0 the step wraps to the last index.
    /// </summary>
    public override void SwitchCurrentSelectedItemIndexToLeft() => GlideTo(Wrap(CurrentSelectedItemIndex - 1, cellPool.Count));

    public override void SwitchCurrentSelectedItemIndexToRight() => GlideTo(Wrap(CurrentSelectedItemIndex + 1, cellPool.Count));

    public override void SetCurrentSelectedItemIndex(int _index)
    {
        if (cellPool.Count == 0 || _index == CurrentSelectedItemIndex) return;
        if (_index < 0 || _index >= cellPool.Count)
        {
            Log.Error($"Invalid index {_index} for cell pool of size {cellPool.Count}");
            return;
        }

        // Starts the glide from rest, whereas the two switches keep whatever speed has built up.
        snapSpeed = 0;
        GlideTo(_index);
    }

    public override Vector2 OnValueChangedListener(Vector2 _direction)
    {
        if (cellPool.Count == 0) return Vector2.Zero;
        var (bounds, window) = (RecyclingBounds, view.Viewport.WorldRect);
        int moved = 0;

        // When the far end is about to show, a cell that is merely out of sight is taken too, or a tight pool would get stuck.
        while (_direction.X < 0 && HasMoreToRight && Ends is var (first, last) && last.XMin < bounds.XMax
            && first.XMax < (last.XMax < bounds.XMax ? window.XMin : bounds.XMin))
        {
            Show(firstCellIndex, firstItem + cellPool.Count, cellPool[LastCellIndex].AnchoredPosition.X + Pitch);
            (firstCellIndex, firstItem, moved) = (Wrap(firstCellIndex + 1, cellPool.Count), firstItem + 1, moved + 1);
        }

        // The mirror of the loop above. Ends is read again on each pass because every recycled
        // cell changes it, so one long step can move several cells.
        while (_direction.X > 0 && HasMoreToLeft && Ends is var (first, last) && first.XMax > bounds.XMin
            && last.XMin > (first.XMin > bounds.XMin ? window.XMax : bounds.XMax))
        {
            Show(LastCellIndex, firstItem - 1, cellPool[firstCellIndex].AnchoredPosition.X - Pitch);
            firstCellIndex = LastCellIndex;
            firstItem = firstItem - 1;
            moved = moved - 1;
        }

        // Brings the row back to where its positions began, so they do not grow with the distance
        // scrolled. With a pitch of 100 and cells at 0 to 400, the first goes to 500, and the
        // shift by 100 puts the row at 0 to 400 again.
        return ShiftContent(new Vector2(moved * Pitch, 0));
    }

    public override void Update()
    {
        if (cellPool.Count == 0) return;
        if (!indexOverride) SelectNearest();
        if (view.animateScale) GrowMiddleCells();
        if (view.snap) Snap();
    }

    protected override void AnchorToStart(UiRect _rect) => _rect.Anchored(Anchor.Left).Pivoted(Anchor.Left);

    protected override void Fill()
    {
        int count = DataSource.GetCellCount();
        // Passes over the whole old pool, so that cells without an item are switched off, then
        // adds cells while any are missing. Cells of 200 in a viewport of 2000 must cover 2700,
        // which takes 14 if there are that many items; an endless strip repeats its items to get
        // there.
        for (int i = 0; i < cellPool.Count || IsCellMissing(count); i++)
        {
            bool isNew = i == cellPool.Count;
            var cell = isNew ? AddSizedCell() : cellPool[i];
            cell.Owner.SetActive(count > 0 && (i < count || view.isInfiniteScroll));
            if (!cell.Owner.IsActive) continue;

            if (isNew) DataSource.SetCellInitial(CachedCells[i], Wrap(i, count));
            else DataSource.SetCell(CachedCells[i], Wrap(i, count));
        }

        // Comes after the cells are made, as it needs their width, and before they are placed, as
        // Pitch uses the result. Starting from askedSpacing keeps a reload from building on the
        // spacing fitted last time.
        if (view.cutsNoCardAtTheEdge && !view.isInfiniteScroll)
            view.spacing = new CardRow(view.Viewport.Width, _firstCellPosOffset, cellWidth, 0, count).SpacingAtTheEdge(askedSpacing);

        int shown = 0;
        foreach (var cell in cellPool.Where(static _cell => _cell.Owner.IsActive)) cell.At(_firstCellPosOffset + shown++ * Pitch, 0);
        view.Content.Width = 2 * _firstCellPosOffset + shown * Pitch - view.spacing;
        indexOverride = false;
        ResetSnapping(true);
    }

    private (Rect First, Rect Last) Ends => (cellPool[firstCellIndex].WorldRect, cellPool[LastCellIndex].WorldRect);

    private bool IsCellMissing(int _itemCount) =>
        _itemCount > 0
        && (cellPool.Count < _itemCount || view.isInfiniteScroll)
        && (cellPool.Count < view.MinElementCount || cellPool.Count * cellWidth < MIN_POOL_COVERAGE * view.Viewport.Width);

    private UiRect AddSizedCell()
    {
        var cell = AddCell();
        // Keeps the cell's proportions at the content's height: a cell of 300 by 400 in content
        // 200 high becomes 150 wide.
        cellWidth = view.Content.Height * cell.Width / cell.Height;
        return cell.Sized(cellWidth, view.Content.Height);
    }

    private void Show(int _cellIndex, int _item, float _x)
    {
        cellPool[_cellIndex].At(_x, 0);
        // In an endless strip the item number runs below zero and past the count, so it is wrapped
        // only here: -1 of 10 items shows item 9.
        DataSource.SetCell(CachedCells[_cellIndex], Wrap(_item, DataSource.GetCellCount()));
    }

    /// <summary>In layout units; positive to the right of the view's middle.</summary>
    private float OffsetFromMiddle(int _cellIndex) =>
        view.Transform.InverseTransformPoint(cellPool[_cellIndex].WorldRect.Center.WithZ(0)).X - view.Rect.LocalRect.Center.X;

    private void Select(int _index) => (LastSelectedItemIndex, CurrentSelectedItemIndex) = (CurrentSelectedItemIndex, _index);

    private void GlideTo(int _index)
    {
        if (cellPool.Count == 0) return;
        Select(_index);
        isGliding = true;
        isSnapped = false;
        indexOverride = true;
    }

    private void SelectNearest()
    {
        int nearest = 0;
        for (int i = 1; i < cellPool.Count; i++)
        {
            if (cellPool[i].Owner.IsActive && MathF.Abs(OffsetFromMiddle(i)) < MathF.Abs(OffsetFromMiddle(nearest))) nearest = i;
        }

        // Selecting the same cell again would overwrite LastSelectedItemIndex with the current one
        // and lose the previous cell.
        if (nearest != CurrentSelectedItemIndex) Select(nearest);
    }

    private void GrowMiddleCells()
    {
        for (int i = 0; i < cellPool.Count; i++)
        {
            // Falls evenly from 1 in the middle to 0 at 300 units: a cell 150 away has nearness
            // 0.5 and scale 1.15.
            float nearness = MathF.Max(0, 1 - MathF.Abs(OffsetFromMiddle(i)) / SCALE_THRESHOLD);
            CachedCells[i].AnimationTransform.LocalScale = new Vector3(1 + MIDDLE_GROWTH * nearness);
        }
    }

    private void Snap()
    {
        if (view.IsHeld)
        {
            indexOverride = false;
            ResetSnapping(true);
            return;
        }

        // Waits until a fling has slowed below the threshold. A glide once begun goes on whatever
        // its speed, and a snapped list stays put until something resets isSnapped.
        isGliding |= !isSnapped && view.Velocity.Length() < SNAP_SPEED_THRESHOLD;
        if (!isGliding) return;

        float offset = OffsetFromMiddle(CurrentSelectedItemIndex);
        float distance = MathF.Abs(offset);
        snapSpeed += Time.Delta * SNAP_FORCE;
        // From rest the speed passes 300 after about 0.3 seconds; close to the goal it is halved
        // on each frame that finds it above that.
        if (distance < BRAKING_DISTANCE && snapSpeed > MIN_SNAP_SPEED) snapSpeed /= 2;

        // Never faster than arrives in one frame, so that the glide cannot hop back and forth over its goal.
        view.Velocity = new Vector2(-MathF.Sign(offset) * MathF.Min(snapSpeed, distance / Time.UnscaledDelta), 0);
        if (distance > SNAPPED_DISTANCE) return;

        // Must be set along with the stop: the view is now slow enough to start another glide, and
        // only this flag prevents it.
        isSnapped = true;
        isGliding = false;
        indexOverride = false;
        view.StopMovement();
    }
}
