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

    /// <summary>
    /// Takes on the look of the material it was copied from again, as a fresh copy would, keeping its own name: a copy let go of and
    /// wanted again, as a creature's pictures are when it comes back into view, is used again instead of being made anew.
    /// </summary>
    /// <returns>False, changing nothing, where the two differ in what a copy cannot take on afterwards.</returns>
    public bool TryRecopy(Material _source)
    {
        if (_source.IsSilhouette != IsSilhouette) return false;

        (Blend, Shader, MainTexture) = (_source.Blend, _source.Shader, _source.MainTexture);
        Properties.CopyFrom(_source.Properties);
        return true;
    }

    public override string ToString() => Name;
}
