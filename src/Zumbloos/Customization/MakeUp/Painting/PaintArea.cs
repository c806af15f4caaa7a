using SkinManagement.MakeUp;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// A part of the face that one make-up slot of one side paints: it holds the mask the brush stamps into, or the tint that swipes
/// raise, and tells once a second whether enough of it is covered.
/// </summary>
public class PaintArea : Component, IPaintArea<MakeUpSlot>
{
    /// <summary>A mask pixel this bright or brighter counts as painted.</summary>
    public const byte ALPHA_THRESHOLD = 245;

    public const int INIT_TRANSPARENT_PIXELS = 999999;
    public const string READABLE_TEXTURE_NAME = "ReadTexture";
    public const TextureFormat TEXTURE_FORMAT = TextureFormat.R8;

    // Opaque white differs from a tint by less than this only when it is opaque white, give or take rounding.
    private const float OPAQUE_WHITE_DISTANCE = 9.9999994e-11f;

    /// <summary>Fade-in make-up starts out faintly shown.</summary>
    public static readonly Color INIT_TRANSPARENT_MATERIAL_COLOR = new(1, 1, 1, 0.35f);

    public MakeUpSlot slot;
    public FaceDirection areaSide;

    /// <summary>The area is covered once fewer unpainted mask pixels than this remain; above what the brush cannot reach.</summary>
    public int completionThreshold;

    private bool isInitialized;
    private bool isCompleted;
    private int textureWidth;
    private int textureHeight;
    private int transparentPixels = INIT_TRANSPARENT_PIXELS;
    private int initialAlphaPixels;
    private int lastFramePixels;
    private float currentMaterialAlpha;
    private RenderTexture? renderTexture;
    private Sprite? texture;
    private Texture? readTexture;
    private Material? spineTintMaterial;
    private Color tintColor;
    private MakeUpApplyMode makeUpApplyMode;

    public MakeUpSlot Slot => slot;
    public FaceDirection AreaSide => areaSide;
    public bool IsInitialized => isInitialized;
    public bool IsCompleted => isCompleted;
    public RenderTexture? RenderTexture => renderTexture;

    /// <summary>The make-up picture that the mask lets through; it gives the mask its place and size on the face.</summary>
    public Sprite? Texture => texture;

    public MakeUpApplyMode MakeUpApplyMode => makeUpApplyMode;

    /// <summary>Unpainted mask pixels at the latest check.</summary>
    public int TransparentPixels => transparentPixels;

    /// <summary>The tint last given to fade-in make-up, or clear when there is none; it outlasts the material, which goes once painted.</summary>
    public Color MaterialColor => spineTintMaterial is null ? default : tintColor;

    protected int LastFramePixels
    {
        get => lastFramePixels;
        set => lastFramePixels = value;
    }

    protected float CurrentMaterialAlpha
    {
        get => currentMaterialAlpha;
        set => currentMaterialAlpha = value;
    }

    public void SetRenderTexture(RenderTexture _renderTexture, Material _material, MakeUpApplyMode _applyMode, bool _flipTexture)
    {
        renderTexture = _renderTexture;

        // The sprite also gives the attachment its shape here, so it stays the material's main texture; the material's shader
        // shows only what the mask lets through.
        texture = _material.MainTexture;
        renderTexture.Clear(default);
        makeUpApplyMode = _applyMode;
        _material.Properties.Set(MaskedMaterials.MASK_TEXTURE, renderTexture);
        if (_flipTexture) _material.Properties.Set(MaskedMaterials.IS_FLIPPED, 1f);
        _material.Properties.Set(MaskedMaterials.REPLACE_TEXTURE, texture);
        (textureWidth, textureHeight) = (renderTexture.Width, renderTexture.Height);

        if (readTexture is { } kept && kept.Width == textureWidth && kept.Height == textureHeight) return;
        readTexture?.Dispose();
        readTexture = new Texture(textureWidth, textureHeight, TEXTURE_FORMAT) { Name = $"{texture?.Name} {READABLE_TEXTURE_NAME}" };
    }

    public void SetSpineTintMaterial(Material _material, MakeUpApplyMode _applyMode)
    {
        spineTintMaterial = _material;
        makeUpApplyMode = _applyMode;
        SetMaterialColor(INIT_TRANSPARENT_MATERIAL_COLOR);
    }

    public bool IsCorrectSlot(SpineMakeUpAttachment<MakeUpSlot> _attachmentInfo) => _attachmentInfo.SlotType == slot;

    public void DestroyReadTexture()
    {
        readTexture?.Dispose();
        readTexture = null;
    }

    /// <summary>Starts a pass over this area.</summary>
    public virtual void Initialize()
    {
        lastFramePixels = 0;
        currentMaterialAlpha = 0;
        isInitialized = true;
        isCompleted = false;
        transparentPixels = INIT_TRANSPARENT_PIXELS;
        initialAlphaPixels = 0;
    }

    /// <summary>The once-a-second check: answers whether the area is now covered, and fills it when it is.</summary>
    public bool TryCompleteArea()
    {
        if (makeUpApplyMode == MakeUpApplyMode.FadeIn)
        {
            var tint = MaterialColor;
            var distance = Square(tint.R - 1) + Square(tint.G - 1) + Square(tint.B - 1) + Square(tint.A - 1);
            if (distance < OPAQUE_WHITE_DISTANCE) isCompleted = true;
            return isCompleted;
        }

        if (renderTexture is null || readTexture is null) return false;

        renderTexture.CopyTo(readTexture);
        transparentPixels = readTexture.CountBelow(ALPHA_THRESHOLD);
        if (initialAlphaPixels < 1) initialAlphaPixels = transparentPixels;
        if (transparentPixels >= completionThreshold) return false;

        CompleteArea();
        return true;

        static float Square(float _value) => _value * _value;
    }

    /// <summary>Some paint has reached the area since its first check.</summary>
    public bool IsPainted() => makeUpApplyMode != MakeUpApplyMode.FadeIn && transparentPixels < initialAlphaPixels;

    public bool IsAreaSideEqualTo(FaceDirection[] _directions) => Array.IndexOf(_directions, areaSide) >= 0;

    public void SetMaterialColor(Color _color)
    {
        if (spineTintMaterial is null) return;
        tintColor = _color;
        spineTintMaterial.Properties.Set(MaskedMaterials.COLOR, _color);
    }

    /// <summary>Marks the area covered and shows the make-up over all of it, whatever was left unpainted.</summary>
    public void CompleteArea()
    {
        isCompleted = true;
        renderTexture?.Clear(Color.White);
    }

    protected override void OnDestroy() => DestroyReadTexture();
}
