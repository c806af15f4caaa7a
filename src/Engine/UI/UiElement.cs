namespace Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Rect();
}
