namespace Engine.UI;

/// <summary>A button, toggle or slider: it answers the pointer while it and the groups around it allow.</summary>
public abstract class UiControl : UiElement
{
    public bool Interactable { get; set; } = true;

    public bool Responds
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }
}
