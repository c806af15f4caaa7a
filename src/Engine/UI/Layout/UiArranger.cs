namespace Engine.UI;

/// <summary>Sizes or places rectangles whenever what it depends on has changed, and leaves them free to be animated in between.</summary>
public abstract class UiArranger : UiElement
{
    private int? arrangedFor;

    internal void Invalidate() => arrangedFor = null;

    internal bool ArrangeIfChanged()
    {
        if (arrangedFor == HashInputs()) return false;
        Arrange();
        arrangedFor = HashInputs();
        return true;
    }

    protected abstract int HashInputs();

    protected abstract void Arrange();

    protected override void OnEnable()
    {
        Invalidate();
        UiSystem.Current.Arrangers.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Arrangers.Remove(this);
}
