namespace Engine.Skeletons;

/// <summary>Loads the pictures of an atlas while skeletons show them, and releases them afterwards.</summary>
public interface ITextureLoader
{
    /// <summary>Called before a skeleton asks for its materials: the moment to load what was asked for earlier.</summary>
    void BeginPass();

    /// <summary>Called in every frame for each material on show. The loader may answer with another one to draw in its place.</summary>
    void OnMaterialNeeded(Material _material, ref Material? _override);

    /// <summary>Called once a frame while any skeleton of the atlas is active.</summary>
    void EndPass();
}
