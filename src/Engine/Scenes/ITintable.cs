namespace Engine.Scenes;

/// <summary>Anything drawn whose colour and opacity can be changed, and so tweened.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
