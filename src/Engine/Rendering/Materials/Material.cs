namespace Engine.Rendering;

/// <summary>A named way of drawing that renderers share: a blend, and perhaps a shader with its values.</summary>
public sealed class Material(string _name)
{
    public static Material Default { get; } = new("Default");

    public static Material Additive { get; } = new("Additive") { Blend = BlendMode.Additive };

    /// <summary>Fills a sprite's shape with its tint.</summary>
    public static Material Silhouette { get; } = new("Silhouette") { IsSilhouette = true };

    public string Name { get; set; } = _name;

    public BlendMode Blend { get; set; }

    public Shader? Shader { get; set; }

    /// <summary>The picture that the material stands for, where a renderer takes it from there.</summary>
    public Sprite? MainTexture { get; set; }

    public bool IsSilhouette { get; init; }

    public MaterialProperties Properties { get; private init; } = new();

    public Material Copy(string? _name = null) => new(_name ?? Name)
    {
        Blend = Blend,
        Shader = Shader,
        MainTexture = MainTexture,
        IsSilhouette = IsSilhouette,
        Properties = Properties.Copy(),
    };

    public override string ToString() => Name;
}
