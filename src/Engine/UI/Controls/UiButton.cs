namespace Engine.UI;

/// <summary>Reports clicks on its rectangle.</summary>
public class UiButton : UiControl, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Every button that is active and enabled in the loaded scenes, in hierarchy order.</summary>
    public static List<UiButton> FindLive() => [.. Stage.Current.FindAll<UiButton>().Where(static _button => _button.IsActiveAndEnabled)];

    /// <summary>The picture on the button's own object, or else the first one inside it.</summary>
    public UiImage? Image => Owner.GetInChildren<UiImage>();

    public virtual void OnPointerClick(Pointer _pointer) => Click();

    /// <summary>Does what a finger's click does.</summary>
    public void Click()
    {
        if (Responds) Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;
}
