namespace Zumbloos.UI.Buttons;

/// <summary>Tells the world's touch code when a finger belongs to the interface.</summary>
public static class PointerUIEventDetector
{
    public static bool IsPointerOverUI(Vector2 _screenPosition) => Pointers.Current.IsOverInterface(_screenPosition);
}
