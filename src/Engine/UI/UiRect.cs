namespace Engine.UI;

/// <summary>A rectangle tied to its parent's by anchors. It places its object, and follows when the object is moved directly.</summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;
    private Vector2 placedAt;
    private SceneObject? placedIn;
    private Rect localRect = new(-50, -50, 100, 100);

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>Where the object's origin lies in the rectangle, as a share of it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            CatchUp();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The lower left corner, measured from its anchor; setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size.WithX(value);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size.WithY(value);
    }

    /// <summary>Leaves this rectangle out of its parent's row, column or grid.</summary>
    public bool IgnoreLayout { get; set; }

    public Rect LocalRect
    {
        get
        {
            CatchUp();
            return localRect;
        }
    }

    public Rect WorldRect => LocalRect.Transformed(Transform.LocalToWorld2D);

    public Rect ScreenRect => Rect.FromMinMax(WorldToScreen(WorldRect.Min), WorldToScreen(WorldRect.Max));

    /// <summary>The nearest canvas at or above this rectangle.</summary>
    public UiCanvas? Canvas => Owner.GetInParent<UiCanvas>();

    private Rect ParentRect => Owner.Parent?.Get<UiRect>()?.LocalRect ?? default;

    public Vector3 ScreenToWorld(Vector2 _screen) => (Canvas?.ScreenToWorld(_screen) ?? _screen).WithZ(Transform.Position.Z);

    public Vector2 WorldToScreen(Vector2 _world) => Canvas?.WorldToScreen(_world) ?? _world;

    public Vector2 ScreenToLocal(Vector2 _screen) => Transform.InverseTransformPoint(ScreenToWorld(_screen)).XY;

    public bool ContainsWorldPoint(Vector2 _world) =>
        Matrix3x2.Invert(Transform.LocalToWorld2D, out var toLocal) && LocalRect.Contains(Vector2.Transform(_world, toLocal));

    /// <summary>Runs the layouts and fitters in this rectangle now, rather than at the end of the frame.</summary>
    public void RebuildLayout() => UiSystem.Rebuild(Owner);

    protected override void OnEnable() => CatchUp();

    protected override void OnParentChanged() => CatchUp();

    private void SetOffsets(Vector2 _min, Vector2 _max)
    {
        SizeDelta = _max - _min;
        AnchoredPosition = _min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 _field, Vector2 _value)
    {
        CatchUp();
        if (_field == _value) return;
        _field = _value;
        Place();
    }

    /// <summary>An object moved through its transform stays where it was put; one that only changed parents keeps its anchoring.</summary>
    private void CatchUp()
    {
        var position = Transform.LocalPosition.XY;
        if (position == placedAt && Owner.Parent == placedIn) return;
        if (position != placedAt) anchoredPosition = position - AnchorPoint(ParentRect);
        Place();
    }

    private void FollowParent()
    {
        if (Owner.Parent == placedIn) anchoredPosition += Transform.LocalPosition.XY - placedAt;
        else CatchUp();
        Place();
    }

    private Vector2 AnchorPoint(Rect _parent) => _parent.Min + _parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private void Place()
    {
        var parent = ParentRect;
        placedIn = Owner.Parent;
        placedAt = AnchorPoint(parent) + anchoredPosition;
        Transform.LocalPosition = placedAt.WithZ(Transform.LocalPosition.Z);

        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (rect == localRect) return;
        localRect = rect;
        for (int i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Get<UiRect>()?.FollowParent();
    }
}
