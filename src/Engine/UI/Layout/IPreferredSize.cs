namespace Engine.UI;

/// <summary>Content that knows how large a rectangle it needs.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
