namespace Zumbloos.Hub.Giftboxes;

/// <summary>One of the pictures that a hint's tag can show.</summary>
public class IconRenderer : Component
{
    public IconTypes type;
    public required SceneObject icon;

    public IconTypes Type => type;

    public void Toggle(bool _isShown) => icon.SetActive(_isShown);
}
