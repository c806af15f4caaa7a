namespace Engine.Rendering;

/// <summary>
/// The materials of pictures that are painted on at run time: one shows a picture through a single-channel mask that something else
/// paints, the other fades a picture in by its tint. Each user copies them, since their values belong to one picture.
/// </summary>
public static class MaskedMaterials
{
    /// <summary>The picture that shows where the mask is painted, laid over the drawn sprite's own rectangle.</summary>
    public const string REPLACE_TEXTURE = "_ReplaceTex";

    /// <summary>A <see cref="TextureFormat.R8"/> texture covering the same rectangle: 0 hides the picture, 1 shows it.</summary>
    public const string MASK_TEXTURE = "_MaskTex";

    /// <summary>1 reads the mask mirrored left to right, for a sprite drawn mirrored over a mask painted the right way round.</summary>
    public const string IS_FLIPPED = "_IsFlipped";

    /// <summary>What the tinted material multiplies its picture by, opacity included.</summary>
    public const string COLOR = "_Color";

    public static Material ThroughMask { get; } = new("ThroughMask")
    {
        Shader = new Shader("ThroughMask", """
            uniform shader _ReplaceTex;
            uniform shader _MaskTex;
            uniform float _IsFlipped;

            half4 main(float2 uv) {
              float2 inMask = float2(_IsFlipped > 0.5 ? 1 - uv.x : uv.x, uv.y);
              return _ReplaceTex.eval(uv) * _MaskTex.eval(inMask).a;
            }
            """),
    };

    public static Material Tinted { get; } = Make();

    private static Material Make()
    {
        var tinted = new Material("Tinted")
        {
            Shader = new Shader("Tinted", """
                uniform shader _MainTex;
                uniform half4 _Color;

                half4 main(float2 uv) {
                  return _MainTex.eval(uv) * half4(_Color.rgb * _Color.a, _Color.a);
                }
                """),
        };
        tinted.Properties.Set(COLOR, Color.White);
        return tinted;
    }
}
