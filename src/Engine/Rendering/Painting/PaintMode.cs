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

    /// <summary>
    /// Draws only the pixels that are ready at the scale wanted, and makes, asks for and keeps none: a picture that is not ready is left
    /// out, as a gap. For a drawing off the screen, of what lies beyond the view as well as in it, which must not make pictures that
    /// the view never shows, nor keep those it has left.
    /// </summary>
    Ready,
}
