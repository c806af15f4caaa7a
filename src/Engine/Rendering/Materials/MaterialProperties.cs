using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Values for a shader's uniforms, by name. A renderer's own are laid over its material's, and those over the global ones.</summary>
public sealed class MaterialProperties
{
    /// <summary>What every shader sees where neither its renderer nor its material says otherwise.</summary>
    public static MaterialProperties Global { get; } = new();

    // Made with the first value set: a run keeps thousands of materials, the skins' pages above all, and most of them never set one.
    private Dictionary<string, Vector4>? numbers;
    private Dictionary<string, object?>? pictures;

    public void Set(string _name, float _value) => Numbers[_name] = new Vector4(_value, 0, 0, 0);

    public void Set(string _name, Vector4 _value) => Numbers[_name] = _value;

    public void Set(string _name, Color _value) => Numbers[_name] = new Vector4(_value.R, _value.G, _value.B, _value.A);

    public void Set(string _name, Texture? _value) => Pictures[_name] = _value;

    public void Set(string _name, Sprite? _value) => Pictures[_name] = _value;

    /// <summary>A picture that the engine made, such as a copy of the screen.</summary>
    internal void SetImage(string _name, SKImage? _value) => Pictures[_name] = _value;

    internal SKImage? GetImage(string _name) => pictures?.GetValueOrDefault(_name) as SKImage;

    /// <summary>Takes back a picture that the engine made, under whichever name it was shown, before it goes.</summary>
    internal void ForgetImage(SKImage _image)
    {
        if (pictures is null) return;

        foreach (var (name, picture) in pictures)
        {
            if (!ReferenceEquals(picture, _image)) continue;

            pictures[name] = null;
            return;
        }
    }

    public bool Has(string _name) => numbers?.ContainsKey(_name) == true || pictures?.GetValueOrDefault(_name) is not null;

    public float GetFloat(string _name) => GetVector(_name).X;

    public Vector4 GetVector(string _name) => numbers?.GetValueOrDefault(_name) ?? default;

    public Texture? GetTexture(string _name) => pictures?.GetValueOrDefault(_name) as Texture;

    public Sprite? GetSprite(string _name) => pictures?.GetValueOrDefault(_name) as Sprite;

    public void Clear()
    {
        numbers?.Clear();
        pictures?.Clear();
    }

    internal MaterialProperties Copy() => new()
    {
        numbers = numbers is { Count: > 0 } ownNumbers ? new(ownNumbers) : null,
        pictures = pictures is { Count: > 0 } ownPictures ? new(ownPictures) : null,
    };

    /// <summary>Holds the other's values and no others, in the room these already have.</summary>
    internal void CopyFrom(MaterialProperties _other)
    {
        if (_other == this) return;

        Clear();
        if (_other.numbers is { } otherNumbers)
        {
            foreach (var (name, value) in otherNumbers) Numbers[name] = value;
        }

        if (_other.pictures is { } otherPictures)
        {
            foreach (var (name, value) in otherPictures) Pictures[name] = value;
        }
    }

    private Dictionary<string, Vector4> Numbers => numbers ??= [];

    private Dictionary<string, object?> Pictures => pictures ??= [];
}
