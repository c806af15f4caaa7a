namespace Engine.UI;

/// <summary>Places its active children, anchoring each to its top left corner.</summary>
public abstract class UiLayout : UiArranger, IPreferredSize
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 PreferredSize => Measure(Items) + Padding.Size;

    protected abstract int SettingsHash { get; }

    protected Vector2 Room => Rect.Size - Padding.Size;

    private List<UiRect> Items
    {
        get
        {
            items.Clear();
            for (int i = 0; i < Owner.Children.Count; i++)
            {
                var child = Owner.Children[i];
                if (child.IsActive && child.Get<UiRect>() is { IgnoreLayout: false } item) items.Add(item);
            }

            return items;
        }
    }

    /// <summary>Puts an item's near edge at a distance from the left (axis 0) or the top (axis 1).</summary>
    protected static void Put(UiRect _item, int _axis, float _distance)
    {
        var size = _item.Size;
        var min = _item.AnchorMin;
        var max = _item.AnchorMax;
        var position = _item.AnchoredPosition;
        min[_axis] = max[_axis] = Anchor.TopLeft[_axis];
        position[_axis] = _axis == 0 ? _distance + size.X * _item.Pivot.X : -_distance - size.Y * (1 - _item.Pivot.Y);
        _item.AnchorMin = min;
        _item.AnchorMax = max;
        _item.Size = size;
        _item.AnchoredPosition = position;
    }

    /// <summary>How far from the left or the top something of this length begins.</summary>
    protected float StartOf(float _length, int _axis) => _axis == 0
        ? Padding.Left + (Room.X - _length) * Alignment.X
        : Padding.Top + (Room.Y - _length) * (1 - Alignment.Y);

    protected abstract Vector2 Measure(List<UiRect> _items);

    protected abstract void Arrange(List<UiRect> _items);

    protected sealed override void Arrange() => Arrange(Items);

    protected sealed override int HashInputs()
    {
        int hash = HashCode.Combine(Rect.Size, Padding, Alignment, SettingsHash);
        foreach (var item in Items) hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }
}
