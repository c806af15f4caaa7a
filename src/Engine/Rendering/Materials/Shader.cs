using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// An SkSL program, <c>half4 main(float2 uv)</c>. The coordinates of the sprite, "_MainTex", and of every other picture run from
/// 0 to 1, downwards. Uniforms are floats or float vectors; "_Time" is filled in, and so, for a sprite, are "_ToScreenX" and
/// "_ToScreenY": where a point of the sprite lands in what is being drawn, as a share of its width and height from the top left,
/// is <c>float2(dot(_ToScreenX.xyz, float3(uv, 1)), dot(_ToScreenY.xyz, float3(uv, 1)))</c>. SkSL has no position on the screen
/// of its own, and a shader that reads a copy of the screen (<see cref="CommandList.CopyScreen"/>) needs one.
/// </summary>
public sealed partial class Shader
{
    public const string TIME = "_Time";
    public const string TO_SCREEN_X = "_ToScreenX";
    public const string TO_SCREEN_Y = "_ToScreenY";

    private const int MOST_INSTANCES = 64;

    private readonly SKRuntimeEffect effect;
    private readonly (string Name, int Length)[] uniforms;
    private readonly string[] pictureNames;
    private readonly float[] values;
    private readonly ImagePatch?[] pictures;
    private readonly SKShader?[] childShaders;
    private readonly (uint? Image, SKRect? Inside)[] childShown;
    private SKRuntimeEffectUniforms? boundValues;
    private SKRuntimeEffectChildren? boundPictures;
    private float[][]? vectors;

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
        childShaders = new SKShader?[pictureNames.Length];
        childShown = new (uint?, SKRect?)[pictureNames.Length];
    }

    /// <param name="_toScreen">From the picture's coordinates to shares of the drawing's width and height; none for a mesh, whose
    /// coordinates are its own.</param>
    internal SKShader Bind(
        ImagePatch? _sprite, float _scale, MaterialProperties _shared, MaterialProperties? _own, GRContext? _gpu, SKMatrix _toScreen = default)
    {
        var filled = 0;
        foreach (var (name, length) in uniforms)
        {
            var value = name switch
            {
                TIME => new Vector4(Time.Now),
                TO_SCREEN_X => new Vector4(_toScreen.ScaleX, _toScreen.SkewX, _toScreen.TransX, 0),
                TO_SCREEN_Y => new Vector4(_toScreen.SkewY, _toScreen.ScaleY, _toScreen.TransY, 0),
                _ => Holder(name, _shared, _own).GetVector(name),
            };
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
                : holder.GetSprite(name) is { } sprite ? ImagePatch.Of(sprite, _scale, _exact: true, _gpu, _alone: true)
                : copy is not null ? new ImagePatch(copy, SKRect.Create(copy.Width, copy.Height), 0)
                : ImagePatch.Of(holder.GetTexture(name), _gpu);
            key.Add(pictures[i]?.Image?.UniqueId);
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

    private bool OnGpu()
    {
        foreach (var picture in pictures)
            if (picture?.Image?.IsTextureBacked == true) return true;

        return false;
    }

    // A shader collected while its bindings hold textures hands them to the drawing thread.
    ~Shader()
    {
        foreach (var instance in instances.Values) GpuReleases.Later(instance);
        foreach (var child in childShaders) GpuReleases.Later(child);
    }

    private SKShader Instantiate(int _key)
    {
        if (instances.Count >= MOST_INSTANCES)
        {
            foreach (var instance in instances.Values) instance.Dispose();
            instances.Clear();
        }

        // A shader that reads a copy of the screen is made anew in every frame that shows it, so what it is made from is kept.
        boundValues ??= new SKRuntimeEffectUniforms(effect);
        vectors ??= [.. uniforms.Select(static _uniform => new float[_uniform.Length])];
        var used = 0;
        for (var u = 0; u < uniforms.Length; u++)
        {
            var (name, length) = uniforms[u];
            if (length == 1) boundValues[name] = values[used];
            else
            {
                Array.Copy(values, used, vectors[u], 0, length);
                boundValues[name] = vectors[u];
            }

            used += length;
        }

        boundPictures ??= new SKRuntimeEffectChildren(effect);
        for (var i = 0; i < pictures.Length; i++) boundPictures[pictureNames[i]] = ChildShader(i);
        return instances[_key] = GpuReleases.Held(effect.ToShader(boundValues, boundPictures), OnGpu());
    }

    /// <summary>A picture's shader is kept while the same picture comes: only the copy of the screen changes from frame to frame.</summary>
    private SKShader ChildShader(int _index)
    {
        var patch = pictures[_index];
        var shown = (patch?.Image?.UniqueId, patch?.Inside);
        if (childShaders[_index] is { } kept && childShown[_index] == shown) return kept;

        // A shader already made holds its own reference to the picture's shader, so this one can go.
        childShaders[_index]?.Dispose();
        childShown[_index] = shown;
        return childShaders[_index] = GpuReleases.Held(patch?.ToUnitShader() ?? SKShader.CreateColor(SKColors.Transparent), patch?.Image?.IsTextureBacked == true);
    }
}
