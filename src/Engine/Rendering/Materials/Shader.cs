using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// An SkSL program, <c>half4 main(float2 uv)</c>. The coordinates of the sprite, "_MainTex", and of every other picture run from
/// 0 to 1, downwards. Uniforms are floats or float vectors; "_Time" is filled in, and so, for a sprite, are "_ToScreenX" and
/// "_ToScreenY": where a point of the sprite lands in what is being drawn, as a share of its width and height from the top left,
/// is <c>float2(dot(_ToScreenX.xyz, float3(uv, 1)), dot(_ToScreenY.xyz, float3(uv, 1)))</c>. SkSL has no position on the screen
/// of its own, and a shader that reads a copy of the screen (<see cref="CommandList.CopyScreen"/>) needs one. A shader that paints
/// past its sprite's edges, as a rim round its outline does, says how far with <c>const float SPILL = share;</c>: its sprite is
/// then drawn that share of its size larger on every side, and <c>main</c> is asked for coordinates beyond 0 and 1 too.
/// </summary>
public sealed partial class Shader
{
    public const string TIME = "_Time";
    public const string TO_SCREEN_X = "_ToScreenX";
    public const string TO_SCREEN_Y = "_ToScreenY";

    private const int MOST_INSTANCES = 64;

    /// <summary>
    /// Frames that a binding may go unused before the next new one lets it go. A picture painted anew in every frame, such as a page
    /// being coloured, is bound anew in every frame, and each old binding would keep that frame's texture alive.
    /// </summary>
    private const int STALE_FRAMES = 2;

    /// <summary>Every shader made, so that a change of scene can let go of the bindings and the pictures they hold.</summary>
    private static readonly List<WeakReference<Shader>> made = [];

    private readonly SKRuntimeEffect effect;
    private readonly (string Name, int Length)[] uniforms;
    private readonly string[] pictureNames;
    private readonly float[] values;
    private readonly ImagePatch?[] pictures;
    private readonly SKShader?[] childShaders;
    private readonly (uint? Image, SKRect? Inside)[] childShown;
    private readonly nint[] childHandles;

    // A binding is kept for as long as the same values keep coming. Those with the time in them change every frame, so bindings are
    // held by the drawing library alone, with no handle on this side to make and let go.
    private readonly Dictionary<int, (nint Shader, int Frame)> instances = [];

    // A copy of the screen is new in every frame, so a binding of one is never wanted again once the next is made.
    private int? screenCopyKey;

    /// <summary>Which of its pictures were a copy of the screen when it was last bound.</summary>
    private readonly bool[] isScreenCopy;

    public Shader(string _name, string _source)
    {
        Spill = SpillDeclaration().Match(_source) is { Success: true } spill
            ? float.Parse(spill.Groups["share"].Value, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
        effect = SKRuntimeEffect.CreateShader(_source, out var errors) ?? throw new ContentException(_name, errors);
        uniforms = [.. effect.Uniforms.Select(_uniform => (_uniform, LengthOf(_uniform, _source)))];
        values = new float[uniforms.Sum(_uniform => _uniform.Length)];
        if (values.Length * sizeof(float) != effect.UniformSize) throw new ContentException(_name, "uniforms must be floats or vectors");

        pictureNames = [.. effect.Children];
        pictures = new ImagePatch?[pictureNames.Length];
        childShaders = new SKShader?[pictureNames.Length];
        childHandles = new nint[pictureNames.Length];
        childShown = new (uint?, SKRect?)[pictureNames.Length];
        isScreenCopy = new bool[pictureNames.Length];
        lock (made) made.Add(new WeakReference<Shader>(this));
    }

    /// <summary>How far past its sprite's edges, as a share of the sprite's width and height, the shader paints.</summary>
    public float Spill { get; }

    /// <summary>
    /// Whether every colour that it makes is wholly opaque, as a backdrop's is: drawn unfaded, its pixels are then copied over what lies
    /// beneath rather than blended with it, which comes out the same, and which a software driver does without reading those pixels.
    /// </summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Whether a renderer that it draws keeps the pixels that it made there, and draws them again as one plain picture for as long as
    /// its values, its pictures and its place on the screen stay the same: a colouring page's region reads its paint and its outline's
    /// picture for every pixel in every frame, where a software driver copies a plain picture on a path of its own several times faster.
    /// A renderer whose look changes in every frame, as one painted by a brush does, is drawn by the shader until it keeps still.
    /// </summary>
    public bool KeepsPicture { get; init; }

    /// <summary>How many renderers on the window's context have a shader's pixels kept, drawn as plain pictures (<see cref="KeepsPicture"/>).</summary>
    public static int KeptPictures => KeptShading.Count;

    /// <summary>A number that changes whenever what the last binding draws may: its values, its pictures, or the pixels of its textures.</summary>
    internal int Look { get; private set; }

    /// <summary>How many bindings of values and pictures it keeps for the frames to come.</summary>
    public int Bindings => instances.Count;

    /// <summary>
    /// Lets go of every shader's bindings, and so of the pictures that they hold: a shader that the next scene does not use would
    /// otherwise keep the last scene's textures for the rest of the run. Only the thread that draws on the context calls it.
    /// </summary>
    internal static void LetGoOfBindings()
    {
        KeptShading.LetGoOfAll();
        lock (made)
        {
            made.RemoveAll(static _weak => !_weak.TryGetTarget(out _));
            foreach (var weak in made)
            {
                if (weak.TryGetTarget(out var shader)) shader.LetGo();
            }
        }
    }

    /// <summary>The drawing library's shader for these values and pictures, held by this until it is no longer bound.</summary>
    /// <param name="_toScreen">From the picture's coordinates to shares of the drawing's width and height; none for a mesh, whose
    /// coordinates are its own.</param>
    internal nint Bind(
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

        // A texture changed in parts keeps its picture, whose pixels change all the same.
        var look = new HashCode();
        for (var i = 0; i < pictures.Length; i++)
        {
            var name = pictureNames[i];
            var holder = Holder(name, _shared, _own);
            var copy = holder.GetImage(name);
            var texture = holder.GetTexture(name);
            hasScreenCopy |= isScreenCopy[i] = copy is not null;
            pictures[i] = name == "_MainTex" ? _sprite
                : holder.GetSprite(name) is { } sprite ? ImagePatch.Of(sprite, _scale, PaintMode.Exact, _gpu, _alone: true)
                : copy is not null ? new ImagePatch(copy, SKRect.Create(copy.Width, copy.Height), 0)
                : ImagePatch.Of(texture, _gpu);
            key.Add(pictures[i]?.Image?.UniqueId);
            look.Add(pictures[i]?.Place);
            look.Add(name == "_MainTex" ? null : texture?.Version);
        }

        // A copy of the screen is new in every frame.
        look.Add(key.ToHashCode());
        look.Add(hasScreenCopy ? Time.Frame : 0);
        Look = look.ToHashCode();

        ref var found = ref CollectionsMarshal.GetValueRefOrNullRef(instances, key.ToHashCode());
        if (!Unsafe.IsNullRef(ref found))
        {
            found.Frame = Time.Frame;
            return found.Shader;
        }

        if (hasScreenCopy)
        {
            if (screenCopyKey is { } stale && instances.Remove(stale, out var old)) SkiaNative.sk_shader_unref(old.Shader);
            screenCopyKey = key.ToHashCode();
        }

        return Instantiate(key.ToHashCode());
    }

    /// <summary>
    /// Lets go of every binding of a copy of the screen, before the copy is taken again. While a binding holds the last copy, drawing
    /// the next into the same surface makes the drawing library first move the surface onto a texture of its own, copying it whole,
    /// and the two textures stay; a binding of a copy is made anew in every frame all the same. Only the drawing thread calls it.
    /// </summary>
    internal static void LetGoOfScreenCopies()
    {
        lock (made)
        {
            foreach (var weak in made)
            {
                if (weak.TryGetTarget(out var shader)) shader.LetGoOfScreenCopy();
            }
        }
    }

    private void LetGoOfScreenCopy()
    {
        if (screenCopyKey is not { } key) return;

        if (instances.Remove(key, out var old)) SkiaNative.sk_shader_unref(old.Shader);
        screenCopyKey = null;
        for (var i = 0; i < pictures.Length; i++)
        {
            if (!isScreenCopy[i]) continue;

            childShaders[i]?.Dispose();
            (childShaders[i], childShown[i], pictures[i], childHandles[i], isScreenCopy[i]) = (null, default, null, 0, false);
        }
    }

    private static MaterialProperties Holder(string _name, MaterialProperties _shared, MaterialProperties? _own) =>
        _own?.Has(_name) == true ? _own
        : _shared.Has(_name) || !MaterialProperties.Global.Has(_name) ? _shared
        : MaterialProperties.Global;

    private static int LengthOf(string _uniform, string _source) => VectorDeclaration().Matches(_source)
        .Where(_match => _match.Groups["names"].Value.Split(',', StringSplitOptions.TrimEntries).Contains(_uniform))
        .Select(_match => int.Parse(_match.Groups["length"].Value))
        .FirstOrDefault(1);

    [GeneratedRegex(@"const\s+float\s+SPILL\s*=\s*(?<share>[0-9.]+)\s*;")]
    private static partial Regex SpillDeclaration();

    [GeneratedRegex(@"uniform\s+(float|half|vec)(?<length>[234])\s+(?<names>[^;]+);")]
    private static partial Regex VectorDeclaration();

    // A shader collected while its bindings hold textures hands them to the drawing thread.
    ~Shader()
    {
        foreach (var instance in instances.Values) GpuReleases.Later(new SkiaNative.Held(instance.Shader));
        foreach (var child in childShaders) GpuReleases.Later(child);
    }

    private void LetGo()
    {
        foreach (var instance in instances.Values) SkiaNative.sk_shader_unref(instance.Shader);
        instances.Clear();
        screenCopyKey = null;
        for (var i = 0; i < childShaders.Length; i++)
        {
            childShaders[i]?.Dispose();
            (childShaders[i], childShown[i], pictures[i], childHandles[i]) = (null, default, null, 0);
        }
    }

    private void LetGoOfStale()
    {
        foreach (var (key, instance) in instances)
        {
            if (Time.Frame - instance.Frame <= STALE_FRAMES || key == screenCopyKey) continue;

            instances.Remove(key);
            SkiaNative.sk_shader_unref(instance.Shader);
        }
    }

    /// <summary>
    /// Binds the values and pictures. The uniforms are floats and float vectors, which the drawing library lays out one after another
    /// in the order of their declaration, as they stand in the values.
    /// </summary>
    private unsafe nint Instantiate(int _key)
    {
        LetGoOfStale();
        if (instances.Count >= MOST_INSTANCES)
        {
            foreach (var instance in instances.Values) SkiaNative.sk_shader_unref(instance.Shader);
            instances.Clear();
        }

        for (var i = 0; i < pictures.Length; i++) childHandles[i] = ChildShader(i).Handle;
        nint shader;
        fixed (float* data = values)
        fixed (nint* children = childHandles)
        {
            var uniformData = SkiaNative.sk_data_new_with_copy(data, values.Length * sizeof(float));
            shader = SkiaNative.sk_runtimeeffect_make_shader(effect.Handle, uniformData, children, childHandles.Length, null);
            SkiaNative.sk_data_unref(uniformData);
        }

        GC.KeepAlive(effect);
        GC.KeepAlive(childShaders);
        instances[_key] = (shader, Time.Frame);
        return shader;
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
