namespace Engine.Skeletons;

/// <summary>One picture of a rig and the material that draws it.</summary>
public sealed record AtlasPage(string Name, Material Material, string Path, Variables? Variables = null)
{
    public Sprite Load(ContentBundle _bundle) => _bundle.Sprite(Path, Variables);
}
