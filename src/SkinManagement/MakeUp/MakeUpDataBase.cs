using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>One item of make-up.</summary>
public abstract class MakeUpDataBase<TMakeUp> : SkinItemDataBase<TMakeUp> where TMakeUp : struct, Enum
{
    public override TMakeUp Type { get; init; }
    public float SpriteScale { get; init; }
    public float SpriteRotation { get; init; }

    /// <summary>What it is called while it is being painted on; never the id of an item.</summary>
    public abstract string ApplyToolName { get; }
}
