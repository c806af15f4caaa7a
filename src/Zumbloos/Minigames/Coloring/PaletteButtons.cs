/*
 * Turns a click on a palette button into an event that carries what to paint with. The base class
 * links the button to OnButtonClick only while the component is enabled; each subclass then raises
 * its own event unless it is locked. SetData must run first, since the event passes on the values
 * it stored.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Coloring;

/// <summary>A button of the palette, for a colour or an effect.</summary>
public abstract class PaletteButtonBase : Component
{
    public required UiButton btn;
    public required UiRect rectTransform;
    public int index;
    public Color color;
    public bool isLocked;

    public UiRect RectTransform => rectTransform;
    public Color DrawingColor => color;
    public bool IsLocked => isLocked;

    public abstract PaletteTypes PaletteType { get; }

    /// <summary>
    /// Changes only the flag, not the button's look; the flag is read at the next click.
    /// </summary>
    public void SetLocked(bool _isLocked) => isLocked = _isLocked;

    public abstract void OnButtonClick();

    /// <summary>
    /// Paired with OnDisable: without that removal, enabling again would subscribe twice and one
    /// click would raise the event twice.
    /// </summary>
    protected override void OnEnable() => btn.Clicked += OnButtonClick;

    protected override void OnDisable() => btn.Clicked -= OnButtonClick;
}

/// <summary>A plain colour: a glossy drop of paint.</summary>
public sealed class PaletteColor : PaletteButtonBase
{
    public required UiImage face;

    public event Action<Color, UiRect>? OnColorButtonClick;

    public override PaletteTypes PaletteType => PaletteTypes.Color;

    public void SetData(int _index, Color _color, bool _isLocked)
    {
        (index, color, isLocked) = (_index, _color, _isLocked);
        // The face is made from the colour here, so setting the color field later would not
        // repaint it.
        face.Sprite = UiKit.Piece("button", _color);
    }

    public override void OnButtonClick()
    {
        if (!isLocked) OnColorButtonClick?.Invoke(color, rectTransform);
    }
}

/// <summary>A textured effect: its button shows the pattern that it paints.</summary>
public sealed class PaletteEffect : PaletteButtonBase
{
    public const string TILED_TEX_TAG = "_TiledTex";

    public required UiImage icon;
    public Material? drawingMaterial;

    public event Action<Material, Color, UiRect>? OnEffectButtonClick;

    public Material? DrawingMaterial => drawingMaterial;

    public override PaletteTypes PaletteType => PaletteTypes.Effect;

    public void SetData(int _index, Color _color, Vector2 _iconScale, Vector2 _iconOffset, Material _material, bool _isLocked)
    {
        (index, color, drawingMaterial, isLocked) = (_index, _color, _material, _isLocked);
        SetButtonIcon(_material, _iconScale, _iconOffset);
    }

    /// <summary>A copy of the effect's material, with the pattern spread over the button by its scale and moved by its offset.</summary>
    public void SetButtonIcon(Material _material, Vector2 _iconScale, Vector2 _iconOffset)
    {
        // The frame set below belongs to the icon alone; on the shared material it would also
        // alter what is painted.
        var copy = _material.Copy(string.Format("{0} Copy {1}", _material.Name, index));
        // A zero scale counts as 1, or the pattern's frame would have no size.
        var scale = _iconScale == Vector2.Zero ? Vector2.One : _iconScale;
        // A 200 by 100 button at scale 0.5 gives (1, 0.5), hence the axes (1, 0) and (0, -0.5).
        var size = icon.Owner.Rect().Size / 100 * scale;
        ColoringMaterials.SetFrame(copy.Properties, _iconOffset, new Vector2(size.X, 0), new Vector2(0, -size.Y));
        icon.Material = copy;
    }

    public override void OnButtonClick()
    {
        // Before SetData there is no material, and a click does nothing.
        if (!isLocked && drawingMaterial is not null) OnEffectButtonClick?.Invoke(drawingMaterial, color, rectTransform);
    }
}
