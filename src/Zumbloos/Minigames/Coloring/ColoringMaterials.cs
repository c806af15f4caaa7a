namespace Zumbloos.Minigames.Coloring;

/// <summary>
/// The shaders of the colouring game: a region shows its painted texture through its own outline, and an effect's stamps paint a
/// pattern that is fixed to the drawing, so that strokes side by side join into one pattern rather than each carrying its own.
/// </summary>
public static class ColoringMaterials
{
    /// <summary>The painted texture that a region shows.</summary>
    public const string COLOR_TEXTURE = "_ColorTex";

    /// <summary>Where a stamp's corner lies in the drawing, and where its picture's two edges run from there, in units.</summary>
    public const string FRAME = "_Frame";

    public const string FRAME_DOWN = "_FrameDown";
    public const string COLOR = "_Color";

    /// <summary>The effects, in the order of their patterns in the shader.</summary>
    public static readonly string[] Effects =
        ["Glitter", "Stripes", "Dots", "Stars", "Rainbow", "Scales", "Hearts", "Checks", "Zigzag", "Waves", "Confetti", "Swirl"];

    private const string KIND = "_Kind";

    public static Material Region { get; } = new("ColoringRegion")
    {
        Shader = new Shader("ColoringRegion", """
            uniform shader _MainTex;
            uniform shader _ColorTex;

            half4 main(float2 uv) {
              return _ColorTex.eval(uv) * _MainTex.eval(uv).a;
            }
            """)
        {
            // A still page's regions are drawn as plain pictures; only the one being painted reads its two pictures in every frame.
            KeepsPicture = true,
        },
    };

    private static readonly Shader patterns = new("ColoringEffect", """
        uniform shader _MainTex;
        uniform half4 _Color;
        uniform float4 _Frame;
        uniform float4 _FrameDown;
        uniform float _Kind;

        float hash(float2 p) { return fract(sin(dot(p, float2(127.1, 311.7))) * 43758.5453); }

        half3 light(half3 c, float k) { return mix(c, half3(1), k); }
        half3 deep(half3 c, float k) { return mix(c, half3(0.29, 0.15, 0.38), k); }

        float star(float2 q, float r) {
          float a = atan(q.y, q.x);
          float edge = r * (0.55 + 0.45 * cos(5 * a)) ;
          return smoothstep(edge + 1.2, edge - 1.2, length(q) * (1.15 - 0.3 * cos(5 * a)));
        }

        float heart(float2 q, float s) {
          q /= s;
          q.y = -q.y + 0.25;
          float x = abs(q.x);
          float d = q.y - sqrt(max(0, x)) * 0.9;
          float v = x * x + d * d;
          return smoothstep(1.08, 0.92, v);
        }

        half3 hue(float h) {
          float3 k = abs(fract(h + float3(0, 2.0 / 3.0, 1.0 / 3.0)) * 6 - 3) - 1;
          return half3(mix(float3(1), clamp(k, 0, 1), 0.55));
        }

        half4 main(float2 uv) {
          float2 p = (_Frame.xy + uv.x * _Frame.zw + uv.y * _FrameDown.xy) * 100;
          half3 c = _Color.rgb;
          half3 o = c;
          int kind = int(_Kind + 0.5);
          if (kind == 0) {
            float2 cell = floor(p / 22);
            float2 f = fract(p / 22) - 0.5;
            float h = hash(cell);
            float2 at = float2(hash(cell + 3.1), hash(cell + 7.7)) - 0.5;
            float d = length((f - at * 0.5) * 22);
            o = light(c, 0.15 * hash(floor(p / 5)));
            if (h > 0.55) o = mix(o, half3(1), smoothstep(4.5, 1.5, d));
            else if (h > 0.35) o = mix(o, light(c, 0.6), smoothstep(3, 1, d));
          } else if (kind == 1) {
            o = fract((p.x + p.y) / 56) < 0.5 ? c : light(c, 0.62);
          } else if (kind == 2) {
            float2 f = fract(p / 40) - 0.5;
            float2 g = fract((p + 20) / 40) - 0.5;
            float d = min(length(f), length(g)) * 40;
            o = mix(c, light(c, 0.75), smoothstep(8.5, 6.5, d));
          } else if (kind == 3) {
            float2 cell = floor(p / 60);
            float2 f = (fract(p / 60) - 0.5) * 60;
            f += (float2(hash(cell), hash(cell + 2)) - 0.5) * 16;
            o = mix(deep(c, 0.12), half3(1, 0.93, 0.5), star(f, 15));
          } else if (kind == 4) {
            o = hue(p.y / 260 + p.x / 2000);
          } else if (kind == 5) {
            float2 q = p / float2(44, 26);
            float row = floor(q.y);
            q.x += fract(row * 0.5) * 1;
            float2 f = float2(fract(q.x) - 0.5, fract(q.y));
            float d = length(f * float2(44, 52));
            o = mix(light(c, 0.35), deep(c, 0.18), smoothstep(19, 24, d));
            o = mix(o, light(c, 0.6), smoothstep(10, 0, d) * 0.6);
          } else if (kind == 6) {
            float2 cell = floor(p / 56);
            float2 f = (fract(p / 56) - 0.5) * 56;
            if (fract((cell.x + cell.y) * 0.5) > 0.25) f = (fract((p + 28) / 56) - 0.5) * 56;
            o = mix(light(c, 0.55), half3(0.97, 0.3, 0.5), heart(f, 13));
          } else if (kind == 7) {
            float2 cell = floor(p / 44);
            o = fract((cell.x + cell.y) * 0.5) < 0.25 ? c : light(c, 0.7);
          } else if (kind == 8) {
            float y = p.y + abs(fract(p.x / 50) - 0.5) * 50;
            o = fract(y / 44) < 0.5 ? c : light(c, 0.65);
          } else if (kind == 9) {
            float y = p.y + sin(p.x / 22) * 9;
            float band = fract(y / 48);
            o = band < 0.33 ? c : (band < 0.66 ? light(c, 0.45) : deep(c, 0.12));
          } else if (kind == 10) {
            float2 cell = floor(p / 30);
            float2 f = (fract(p / 30) - 0.5) * 30;
            float h = hash(cell);
            half3 bit = hue(h * 5.3);
            float angle = h * 6.28;
            float2 r = float2(cos(angle) * f.x - sin(angle) * f.y, sin(angle) * f.x + cos(angle) * f.y);
            float on = step(abs(r.x), 8) * step(abs(r.y), 3.2) * step(0.35, h);
            o = mix(light(c, 0.4), bit, on);
          } else {
            float2 cell = floor(p / 120);
            float2 f = (fract(p / 120) - 0.5) * 120;
            float a = atan(f.y, f.x);
            float r = length(f);
            float s = fract((a / 6.2832) * 3 + r / 26 + hash(cell));
            o = s < 0.5 ? c : light(c, 0.6);
          }
          return half4(o, 1) * _MainTex.eval(uv).a;
        }
        """);

    /// <summary>An effect's own stamp material, in its colour; unknown names fall back to glitter.</summary>
    public static Material Effect(string _name, Color _color)
    {
        var material = new Material(_name) { Shader = patterns };
        material.Properties.Set(KIND, Math.Max(0, Array.IndexOf(Effects, _name)));
        material.Properties.Set(COLOR, _color);
        SetFrame(material.Properties, Vector2.Zero, Vector2.UnitX, -Vector2.UnitY);
        return material;
    }

    /// <summary>Fixes the pattern to the drawing: the corner of the picture and where its right and lower edges lead.</summary>
    public static void SetFrame(MaterialProperties _properties, Vector2 _corner, Vector2 _across, Vector2 _down)
    {
        _properties.Set(FRAME, new Vector4(_corner, _across.X, _across.Y));
        _properties.Set(FRAME_DOWN, new Vector4(_down, 0, 0));
    }

    /// <summary>Where a stamp's picture lies, measured from the drawing's origin.</summary>
    public static void FrameStamp(SpriteRenderer _stamp, Vector2 _origin)
    {
        if (_stamp.Sprite is not { } sprite) return;
        var local = sprite.Bounds;
        var toWorld = _stamp.Transform.LocalToWorld2D;
        var corner = Vector2.Transform(new Vector2(local.XMin, local.YMax), toWorld);
        var right = Vector2.Transform(new Vector2(local.XMax, local.YMax), toWorld);
        var bottom = Vector2.Transform(new Vector2(local.XMin, local.YMin), toWorld);
        SetFrame(_stamp.Properties, corner - _origin, right - corner, bottom - corner);
    }
}
