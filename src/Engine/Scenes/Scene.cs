namespace Engine.Scenes;

/// <summary>A named set of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string _name)
{
    public string Name { get; } = _name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyAll()
    {
        // What a dying object spawns in its last callback goes too.
        while (RootList.Count > 0) RootList[0].DestroyNow();
    }
}
