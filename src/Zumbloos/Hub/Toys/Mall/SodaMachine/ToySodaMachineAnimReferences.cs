namespace Zumbloos.Area.Mall;

/// <summary>The can of one shelf: the picture that flies out, and the bone that carries it.</summary>
public sealed class ToySodaMachineAnimReferences
{
    public required SpriteRenderer renderer;
    public required string bone;

    public SpriteRenderer Renderer => renderer;

    public string Bone => bone;
}
