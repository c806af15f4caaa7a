namespace Zumbloos.GrowingSystem;

/// <summary>An icon named after its crop.</summary>
public sealed class GrowableIconData
{
    public string Name { get; set; } = "";
    public HarvestType Type { get; init; }
    public Sprite? Icon { get; init; }

    public void SetName() => Name = Type.ToString();
}
