namespace VFXLibrary2D;

/// <summary>Who steps through a sheet's frames: the component, or the shader by the time.</summary>
public enum SpriteSheetUpdateModes
{
    MonoUpdate,
    Shader,
}
