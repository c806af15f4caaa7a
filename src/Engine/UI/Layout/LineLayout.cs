/*
 * Arranges children one after another along the axis numbered _along, 0 for x and 1 for y. Measure
 * totals lengths and gaps; Arrange aligns that total within the room, then advances by each
 * child's own length plus Spacing.
 */
namespace Engine.UI;

/// <summary>Lines its children up along one axis. A child that is stretched across the line stays stretched.</summary>
public abstract class LineLayout(int _along) : UiLayout
{
    private readonly int across = 1 - _along;

    public float Spacing { get; set; }

    protected override int SettingsHash => Spacing.GetHashCode();

    protected override Vector2 Measure(List<UiRect> _items)
    {
        var size = Vector2.Zero;
        size[_along] = Spacing * Math.Max(0, _items.Count - 1);
        foreach (var item in _items)
        {
            size[_along] += item.Size[_along];
            // Stretched children don't count towards the thickness, which stays 0 if all are
            // stretched.
            if (!IsStretched(item)) size[across] = MathF.Max(size[across], item.Size[across]);
        }

        return size;
    }

    protected override void Arrange(List<UiRect> _items)
    {
        float distance = StartOf(Measure(_items)[_along], _along);
        foreach (var item in _items)
        {
            Put(item, _along, distance);
            // Put collapses both anchors onto the top left, which would end a stretch, so
            // stretched children skip it on this axis.
            if (!IsStretched(item)) Put(item, across, StartOf(item.Size[across], across));
            distance += item.Size[_along] + Spacing;
        }
    }

    private bool IsStretched(UiRect _item) => _item.AnchorMin[across] != _item.AnchorMax[across];
}
