namespace Engine.Rendering;

/// <summary>A point in a camera's drawing, between its sorting layers, at which its command lists run.</summary>
public enum CameraEvent
{
    /// <summary>Once the painted background is drawn.</summary>
    AfterBackground,

    AfterFloor,

    /// <summary>Once the scene's own things are drawn, before its foreground.</summary>
    AfterDefault,

    AfterForeground,

    /// <summary>Once everything the camera shows is drawn, see-through things and all.</summary>
    AfterEverything,
}
