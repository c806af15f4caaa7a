/*
 * Scrolls lists of numbered cells and reads back which numbers are in view. Numbers is the data
 * source: it writes an item's number into a NumberCell whenever the list fills one, and keeps the
 * order of those fillings. AddList puts a list on the bench's canvas with room for five cells, and
 * InView reads the cells whose centres lie in the viewport.
 */
using Zumbloos.UI.Recycling;

namespace Zumbloos.Tests.UI;

public sealed class RecyclingTests
{
    [Theory]
    [InlineData("Vertical")]
    [InlineData("Horizontal")]
    public void AHundredItemsPassInOrderThroughASmallPool(string _direction)
    {
        FreshProcess.Run(_direction, static (_folder, _direction) =>
        {
            using var bench = new InterfaceBench(_folder);
            var items = new Numbers(100);
            var view = AddList(bench, items, new RecyclableScrollRect
            {
                Direction = Enum.Parse<RecyclableScrollRect.DirectionType>(_direction),
            });
            var forwards = view.Vertical ? new Vector2(0, 200) : new Vector2(-200, 0);

            for (int i = 0; i < 60; i++) bench.Drag(Screen.Size / 2, forwards, 12);
            bench.Wait(2);
            // Checked before scrolling back, which fills cells again and adds to the list. On the
            // way forwards an item is filled once, in order, with none skipped.
            Assert.Equal(Enumerable.Range(0, 100), items.Shown);
            // A hundred items went by with only eight cells in existence, so cells were used again
            // rather than added.
            Assert.Equal(8, view.Content.Owner.Children.Count);
            Assert.Equal([95, 96, 97, 98, 99], InView(view));

            for (int i = 0; i < 60; i++) bench.Drag(Screen.Size / 2, -forwards, 12);
            bench.Wait(2);
            Assert.Equal([0, 1, 2, 3, 4], InView(view));

            // Three items do not fill the view, so cells left over from the longer list would show
            // up here as extra numbers.
            view.ReloadData(new Numbers(3));
            bench.Wait(0.1f);
            Assert.Equal([0, 1, 2], InView(view));
        });
    }

    [Fact]
    public void ACarouselWrapsAndSnaps() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var view = AddList(bench, new Numbers(5), new RecyclableScrollRect
        {
            Direction = RecyclableScrollRect.DirectionType.Horizontal,
            isInfiniteScroll = true,
            snap = true,
            animateScale = true,
        });
        var carousel = (HorizontalRecyclingSystem)view.RecyclingSystem!;

        List<int> selected = [];
        for (int i = 0; i < 10; i++)
        {
            view.SwitchCurrentSelectedItemIndexToLeft();
            bench.Wait(1.5f);
            selected.Add(((NumberCell)carousel.GetCurrentMiddleCell()!).Item);
        }

        // Five cells fill the view, so item 2 starts in the middle. A step left goes one down and
        // from 0 round to 4; ten steps make two full rounds.
        Assert.Equal([1, 0, 4, 3, 2, 1, 0, 4, 3, 2], selected);

        bench.Drag(Screen.Size / 2, new Vector2(-170, 0), 8);
        // With no finger down, the snap has to bring a cell to the screen's centre, and the
        // scaling has to leave it at 1.3.
        bench.Wait(4);
        var middle = (NumberCell)carousel.GetCurrentMiddleCell()!;
        Assert.Equal(Screen.Width / 2f, middle.Rect.ScreenRect.Center.X, 1.5f);
        Assert.Equal(1.3f, middle.AnimationTransform.LocalScale.X, 0.01f);
    });

    private static RecyclableScrollRect AddList(InterfaceBench _bench, Numbers _items, RecyclableScrollRect _view)
    {
        bool isVertical = _view.Direction == RecyclableScrollRect.DirectionType.Vertical;
        // 1000 along the scrolling direction holds five cells of 200, the count that the tests
        // expect in view.
        _bench.Hud.AddScrollView("List", _view, isVertical).Sized(isVertical ? 200 : 1000, isVertical ? 1000 : 200);
        _view.Initialize(_items, 0, () =>
        {
            var cell = new SceneObject("Prototype").Rect().Sized(200);
            // The scaled picture is a child of the cell, so its animation leaves the cell's own
            // rectangle at 200.
            cell.Owner.Add(new NumberCell { AnimationTransform = cell.AddRect("Picture").Transform });
            return cell;
        });
        _bench.Wait(0.5f);
        return _view;
    }

    /// <summary>
    /// One sort key serves both directions: in a row the Y is shared, so X orders from left to
    /// right; in a column the X is shared, so minus Y orders from top to bottom. Cells waiting
    /// outside the viewport are left out.
    /// </summary>
    private static IEnumerable<int> InView(ScrollView _view) =>
        from cell in _view.Content.Owner.GetAllInChildren<NumberCell>()
        let centre = cell.Rect.WorldRect.Center
        where _view.Viewport.WorldRect.Contains(centre)
        orderby centre.X - centre.Y
        select cell.Item;

    private sealed class NumberCell : UiElement, ICell
    {
        public int Item { get; set; }

        public required Transform AnimationTransform { get; init; }
    }

    private sealed class Numbers(int _count) : IRecyclableScrollRectDataSource
    {
        public List<int> Shown { get; } = [];

        /// <summary>
        /// Never more than eight cells' worth, 1600, however long the list: a hundred items give
        /// the same as eight, and three give 600.
        /// </summary>
        public float GetInitialContentSize() => Math.Min(_count, 8) * 200;

        public int GetCellCount() => _count;

        /// <summary>
        /// First fillings go the same way as later ones, so Shown misses neither.
        /// </summary>
        public float SetCellInitial(ICell _cell, int _index) => SetCell(_cell, _index);

        public float SetCell(ICell _cell, int _index)
        {
            Shown.Add(((NumberCell)_cell).Item = _index);
            return 200;
        }
    }
}
