namespace Engine.UI;

/// <summary>
/// A button that shows the chosen option; a click opens the list of options below it, a click on one chooses it, and a
/// press anywhere else closes the list. Each option's row is named "Option-" and its text, for scripts.
/// </summary>
public sealed class UiDropdown : UiControl, IPointerClick
{
    private readonly List<string> options = [];
    private SceneObject? list;

    public event Action<int>? ValueChanged;

    public UiText? Label { get; set; }

    public float RowHeight { get; set; } = 36;

    public float FontSize { get; set; } = 20;

    public Color ListColor { get; set; } = new(0.16f, 0.16f, 0.2f, 0.97f);

    public Color ChosenColor { get; set; } = new(0.3f, 0.45f, 0.8f, 1);

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => list is { IsAlive: true };

    /// <summary>The chosen option, or -1 while there are none.</summary>
    public int Value { get; private set; } = -1;

    public string? ValueText => Value >= 0 ? options[Value] : null;

    public void SetOptions(IEnumerable<string> _options, int _value = 0)
    {
        Close();
        options.Clear();
        options.AddRange(_options);
        SetWithoutNotify(_value);
    }

    /// <summary>Chooses an option as a click would, telling the listeners when it changes.</summary>
    public void Choose(int _index)
    {
        var before = Value;
        SetWithoutNotify(_index);
        if (Value != before) ValueChanged?.Invoke(Value);
    }

    public void SetWithoutNotify(int _index)
    {
        Value = options.Count == 0 ? -1 : Math.Clamp(_index, 0, options.Count - 1);
        if (Label is not null) Label.Text = ValueText ?? "";
    }

    public void OnPointerClick(Pointer _pointer)
    {
        if (!Responds) return;
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>A longer list scrolls, its chosen row in view.</summary>
    public int MostVisibleRows { get; set; } = 10;

    public void Open()
    {
        if (IsOpen || options.Count == 0) return;

        // The list hangs from the canvas itself, so that it is drawn over whatever follows the drop-down.
        var holder = Owner.GetInParent<UiCanvas>()?.Root ?? (Component)this;
        int shown = Math.Min(options.Count, Math.Max(1, MostVisibleRows));
        var panel = holder.AddImage($"{Owner.Name}-List").Tinted(ListColor).Blocking();
        panel.Rect.Pivot = new Vector2(0.5f, 1);
        panel.Sized(Rect.Width, RowHeight * shown);
        var bottom = Rect.WorldRect;
        panel.Transform.Position = new Vector3(bottom.Center.X, bottom.Min.Y, Transform.Position.Z);

        var scroll = panel.AddScrollView("Scroll").Stretched();
        scroll.HasInertia = false;
        scroll.Content.Height = RowHeight * options.Count;
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var row = scroll.Content.AddButton($"Option-{options[i]}").Along(Anchor.Top, RowHeight).At(0, -RowHeight * i);
            var image = row.Owner.Get<UiImage>()!;
            image.Color = ChosenColor;
            image.Alpha = i == Value ? 1 : 0;
            var label = row.AddText("Label", options[i], FontSize).Stretched(8, 8, 0, 0);
            label.Alignment = TextAlign.Left;
            label.OutlineWidth = 0;
            label.ShrinkToFit = true;
            row.OnClick(() =>
            {
                Close();
                Choose(index);
            });
        }

        list = panel.Owner;
        UiSystem.Rebuild(list);
        if (options.Count > shown) scroll.VerticalPosition = 1 - (float)Math.Max(0, Value - shown / 2) / (options.Count - shown);
    }

    public void Close()
    {
        list?.DestroyNow();
        list = null;
    }

    protected override void Update()
    {
        if (!IsOpen) return;
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Pointers.Current.Raycast(touch.Position) is var hit
                && hit?.IsInside(Owner) != true && hit?.IsInside(list!) != true) Close();
        }
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }
}
