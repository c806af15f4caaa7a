using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// An SkSL program, <c>half4 main(float2 uv)</c>. The coordinates of the sprite, "_MainTex", and of every other picture run from
/// 0 to 1, downwards. Uniforms are floats or float vectors; "_Time" is filled in.
/// </summary>
public sealed partial class Shader
{
    private const int MOST_INSTANCES = 64;

    private readonly SKRuntimeEffect effect;
    private readonly (string Name, int Length)[] uniforms;
    private readonly string[] pictureNames;
    private readonly float[] values;
    private readonly ImagePatch?[] pictures;

    // Binding values allocates, so a binding is kept for as long as the same values keep coming.
    private readonly Dictionary<int, SKShader> instances = [];

    // A copy of the screen is new in every frame, so a binding of one is never wanted again once the next is made.
    private int? screenCopyKey;

    public Shader(string _name, string _source)
    {
        effect = SKRuntimeEffect.CreateShader(_source, out var errors) ?? throw new ContentException(_name, errors);
        uniforms = [.. effect.Uniforms.Select(_uniform => (_uniform, LengthOf(_uniform, _source)))];
        values = new float[uniforms.Sum(_uniform => _uniform.Length)];
        if (values.Length * sizeof(float) != effect.UniformSize) throw new ContentException(_name, "uniforms must be floats or vectors");

        pictureNames = [.. effect.Children];
        pictures = new ImagePatch?[pictureNames.Length];
    }

    internal SKShader Bind(ImagePatch? _sprite, float _scale, MaterialProperties _shared, MaterialProperties? _own, GRContext? _gpu)
    {
        var filled = 0;
        foreach (var (name, length) in uniforms)
        {
            var value = name == "_Time" ? new Vector4(Time.Now) : Holder(name, _shared, _own).GetVector(name);
            for (var i = 0; i < length; i++) values[filled++] = value[i];
        }

        var key = new HashCode();
        key.AddBytes(MemoryMarshal.AsBytes(values.AsSpan()));
        var hasScreenCopy = false;
        for (var i = 0; i < pictures.Length; i++)
        {
            var name = pictureNames[i];
            var holder = Holder(name, _shared, _own);
            var copy = holder.GetImage(name);
            hasScreenCopy |= copy is not null;
            pictures[i] = name == "_MainTex" ? _sprite
                : holder.GetSprite(name) is { } sprite ? ImagePatch.Of(sprite, _scale, _exact: true, _gpu)
                : copy is not null ? new ImagePatch(copy, SKRect.Create(copy.Width, copy.Height), 0)
                : ImagePatch.Of(holder.GetTexture(name));
            key.Add(pictures[i]?.Image.UniqueId);
        }

        var found = instances.GetValueOrDefault(key.ToHashCode());
        if (found is not null) return found;
        if (hasScreenCopy)
        {
            if (screenCopyKey is { } stale && instances.Remove(stale, out var old)) old.Dispose();
            screenCopyKey = key.ToHashCode();
        }

        return Instantiate(key.ToHashCode());
    }

    private static MaterialProperties Holder(string _name, MaterialProperties _shared, MaterialProperties? _own) =>
        _own?.Has(_name) == true ? _own
        : _shared.Has(_name) || !MaterialProperties.Global.Has(_name) ? _shared
        : MaterialProperties.Global;

    private static int LengthOf(string _uniform, string _source) => VectorDeclaration().Matches(_source)
        .Where(_match => _match.Groups["names"].Value.Split(',', StringSplitOptions.TrimEntries).Contains(_uniform))
        .Select(_match => int.Parse(_match.Groups["length"].Value))
        .FirstOrDefault(1);

    [GeneratedRegex(@"uniform\s+(float|half|vec)(?<length>[234])\s+(?<names>[^;]+);")]
    private static partial Regex VectorDeclaration();

    private SKShader Instantiate(int _key)
    {
        if (instances.Count >= MOST_INSTANCES)
        {
            foreach (var instance in instances.Values) instance.Dispose();
            instances.Clear();
        }

        using var boundValues = new SKRuntimeEffectUniforms(effect);
        var used = 0;
        foreach (var (name, length) in uniforms)
        {
            if (length == 1) boundValues[name] = values[used];
            else boundValues[name] = values[used..(used + length)];
            used += length;
        }

        using var boundPictures = new SKRuntimeEffectChildren(effect);
        var shaders = Array.ConvertAll(pictures, _picture => _picture?.ToUnitShader() ?? SKShader.CreateColor(SKColors.Transparent));
        for (var i = 0; i < shaders.Length; i++) boundPictures[pictureNames[i]] = shaders[i];
        instances[_key] = effect.ToShader(boundValues, boundPictures);
        foreach (var shader in shaders) shader.Dispose();
        return instances[_key];
    }
}
