namespace Engine.Rendering;

/// <summary>What a painter does about pictures that have not been rasterised at the scale it needs.</summary>
internal enum PaintMode
{
    /// <summary>Waits for them.</summary>
    Exact,

    /// <summary>Leaves large ones to the workers and makes do with another scale meanwhile.</summary>
    Prompt,

    /// <summary>Makes do with another scale where one is ready, and waits for those that nothing can stand in for.</summary>
    Complete,

    /// <summary>Draws nothing, and only has the workers make what it would need.</summary>
    Rehearse,
}
