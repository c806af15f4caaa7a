namespace Engine.Scenes;

/// <summary>A scene object, or a transform or component that can stand for its object.</summary>
public interface ISceneMember
{
    SceneObject Owner { get; }
}
