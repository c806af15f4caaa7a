namespace VFXLibrary2D;

/// <summary>What happens after a sheet's last frame.</summary>
public enum SpriteSheetActions
{
    None,
    Deactivate,
    Destroy,
    Callback,
}
