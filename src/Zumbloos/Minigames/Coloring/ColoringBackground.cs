/*
 * Draws a two-colour gradient with stripes through a small shader, and sizes its renderer to the
 * camera. NewMaterial supplies the shader and its starting values; later changes go to the
 * renderer's own properties through Values. UpdateSize has to be called again whenever the
 * camera's size or aspect changes. The stripes' opacity is switched at once by DimTexture and
 * ShowTexture, or eased down by Update after PlayBackgroundStripesFadeOutAnim.
 */
namespace Zumbloos.Minigames.Coloring;

/// <summary>The screen's backdrop: a soft gradient with faint diagonal stripes, filling the camera's view.</summary>
public sealed class ColoringBackground : Component
{
    public const float DEFAULT_BACKGROUND_STRIPES_OPACITY = 0.315f;

    /// <summary>While a picture is coloured the stripes stay, fainter, so that the screen round it is never a bare wash.</summary>
    public const float DRAWING_STRIPES_OPACITY = 0.24f;
    private const string TOP_COLOR = "_TopColor";
    private const string BOTTOM_COLOR = "_BottomColor";
    private const string ALPHA = "_Alpha";
    private const string SCALE_X = "_ScaleX";
    private const string SCALE_Y = "_ScaleY";

    /// <summary>The stripes' tiling down the screen.</summary>
    private const float STRIPES_PER_HEIGHT = 9;

    /// <summary>The stripes' picture, as wide as it is high.</summary>
    public Vector2 coloringTexture = new(512, 512);

    public required SpriteRenderer backgroundRenderer;
    public required Camera gameCam;

    /// <summary>
    /// Progress of the fade from 0 to 1; at 1 or above no fade is running and Update leaves the
    /// opacity alone.
    /// </summary>
    private float fadeOutLerp = 1;

    public static Material NewMaterial()
    {
        // The stripes are diagonal because the shader bands the sum of both tiled coordinates, and
        // each takes about half a tile. They blend toward white by at most 0.55 of the opacity, so
        // 0.315 gives about 0.17.
        var material = new Material("ColoringBackground")
        {
            Shader = new Shader("ColoringBackground", """
                uniform shader _MainTex;
                uniform half4 _TopColor;
                uniform half4 _BottomColor;
                uniform float _Alpha;
                uniform float _ScaleX;
                uniform float _ScaleY;

                half4 main(float2 uv) {
                  half4 c = mix(_TopColor, _BottomColor, uv.y);
                  float2 p = float2(uv.x * _ScaleX, uv.y * _ScaleY);
                  float s = fract(p.x + p.y);
                  float band = smoothstep(0.0, 0.04, s) * smoothstep(0.5, 0.46, s);
                  half3 rgb = mix(c.rgb, half3(1), band * _Alpha * 0.55);
                  return half4(rgb, 1);
                }
                """)
            {
                IsOpaque = true,
            },
        };
        material.Properties.Set(ALPHA, DEFAULT_BACKGROUND_STRIPES_OPACITY);
        material.Properties.Set(SCALE_Y, STRIPES_PER_HEIGHT);
        material.Properties.Set(SCALE_X, STRIPES_PER_HEIGHT);
        return material;
    }

    private MaterialProperties Values => backgroundRenderer.Properties;

    public void SetGradient(Color _top, Color _bottom)
    {
        Values.Set(TOP_COLOR, _top);
        Values.Set(BOTTOM_COLOR, _bottom);
    }

    public void DimTexture() => Values.Set(ALPHA, DRAWING_STRIPES_OPACITY);

    public void ShowTexture() => Values.Set(ALPHA, DEFAULT_BACKGROUND_STRIPES_OPACITY);

    /// <summary>Covers the camera's view, keeping the stripes square whatever the screen's shape.</summary>
    public void UpdateSize()
    {
        float height = 2 * gameCam.OrthographicSize;
        float width = height * gameCam.Aspect;
        // With a square picture x is a hundredth of the width, so the width wins below. At an
        // orthographic size of 6 and an aspect of 2 the quad is 24 by 12, and the tiling across
        // becomes 9 * 2 = 18 against 9 down.
        float x = width * coloringTexture.X / coloringTexture.Y / 100;
        if (width > x) x = width;
        backgroundRenderer.Transform.LocalScale = new Vector3(x, height, 1);
        Values.Set(SCALE_Y, STRIPES_PER_HEIGHT);
        Values.Set(SCALE_X, STRIPES_PER_HEIGHT * (x / height));
    }

    public void PlayBackgroundStripesFadeOutAnim() => fadeOutLerp = 0;

    protected override void Update()
    {
        if (fadeOutLerp >= 1) return;

        Values.Set(ALPHA, Maths.Lerp(DEFAULT_BACKGROUND_STRIPES_OPACITY, DRAWING_STRIPES_OPACITY, Maths.Clamp01(fadeOutLerp)));
        fadeOutLerp += Time.Delta;
        // The last write above falls short of the end value, so the final opacity is set exactly
        // here.
        if (fadeOutLerp >= 1) DimTexture();
    }
}
