/*
 * Gathers the starting values for authoring one clothing item or one set. Either constructor fills
 * the properties and passes the name through GetSentanceCaseString. The getters below all work the
 * same way: Defaults looks up Type in the static LAYOUTS table, and each getter returns one column
 * of that row, or the caller's own value when the type has no row. Nothing changes after
 * construction, so the getters can be called in any order.
 */
using System.Text.RegularExpressions;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// What authoring an item or a set starts from: its name in sentence case, its pictures and the layout defaults of its
/// clothing type, which the catalogue's dirty hooks take.
/// </summary>
public sealed partial record DressUpOverrideData
{
    /// <summary>
    /// The columns follow the parameters of Layout. Clipper, for example, reads as cell height 250,
    /// icon shadow on, Girl style, shadow offset (-25, -25), shadow scale (0.9, -0.9), whose
    /// negative Y mirrors the shadow vertically, icon size 310, icon offset 0 and button offset
    /// -90. A type without a row is allowed and leaves the caller's defaults in force.
    /// </summary>
    private static readonly Dictionary<ClothType, Layout> LAYOUTS = new()
    {
        [ClothType.Bow] = new(250, false, ClothStyleType.Girl, new(0, 0), new(1, 1), 0, 0, -100),
        [ClothType.Clipper] = new(250, true, ClothStyleType.Girl, new(-25, -25), new(0.9f, -0.9f), 310, 0, -90),
        [ClothType.Dress] = new(275, true, ClothStyleType.Girl, new(0, -60), new(1.05f, 1.05f), 0, -10, -105),
        [ClothType.Glasses] = new(250, true, ClothStyleType.Neutral, new(0, -114), new(1.2f, 0.4f), 0, 0, -120),
        [ClothType.Pants] = new(300, true, ClothStyleType.Boy, new(0, -79), new(0.95f, 0.95f), 290, 0, -105),
        [ClothType.Shirt] = new(240, true, ClothStyleType.Neutral, new(0, 0), new(1, 1), 300, -10, -75),
        [ClothType.Skirt] = new(220, true, ClothStyleType.Girl, new(0, -6), new(0.95f, 0.95f), 0, -5, -75),
        [ClothType.Sweater] = new(240, true, ClothStyleType.Neutral, new(0, -42), new(0.82f, 0.82f), 300, -10, -80),
        [ClothType.TankShirt] = new(240, true, ClothStyleType.Neutral, new(0, -30), new(1.05f, 1.05f), 0, 0, -80),
        [ClothType.Bow2] = new(300, false, ClothStyleType.Girl, new(0, -74), new(1.2f, 1.2f), 250, -25, -120),
        [ClothType.Scarf] = new(290, false, ClothStyleType.Neutral, new(0, 0), new(1, 1), 315, 0, -100),
        [ClothType.Mittens] = new(260, false, ClothStyleType.Neutral, new(0, 0), new(1, 1), 200, 0, -100),
        [ClothType.DivingMask] = new(250, true, ClothStyleType.Neutral, new(0, -95), new(1.2f, 0.4f), 312, 0, -120),
        [ClothType.Bag] = new(270, true, ClothStyleType.Girl, new(12, -61), new(0.61f, 1), 270, 0, -100),
    };

    /// <summary>An item.</summary>
    public DressUpOverrideData(
        string _assetName, ClothType _type, Sprite? _icon, IReadOnlyList<Sprite> _clothParts, DressUpType _dressUpType,
        CustomizationItemUnlockType _unlockType)
    {
        // ClothData stays empty for an item, which carries ClothParts instead.
        AssetName = GetSentanceCaseString(_assetName);
        Type = _type;
        Icon = _icon;
        ClothParts = _clothParts;
        DressUpType = _dressUpType;
        UnlockType = _unlockType;
    }

    /// <summary>A set of items.</summary>
    public DressUpOverrideData(string _assetName, Sprite? _icon, DressUpType _dressUpType, IReadOnlyList<ClothData> _clothData)
    {
        // Type and UnlockType keep the zero value of their enums and ClothParts stays empty, as a
        // set carries ClothData instead.
        AssetName = GetSentanceCaseString(_assetName);
        Icon = _icon;
        DressUpType = _dressUpType;
        ClothData = _clothData;
    }

    public string AssetName { get; }
    public ClothType Type { get; }
    public DressUpType DressUpType { get; }
    public CustomizationItemUnlockType UnlockType { get; }
    public Sprite? Icon { get; }
    public IReadOnlyList<Sprite> ClothParts { get; } = [];
    public IReadOnlyList<ClothData> ClothData { get; } = [];

    /// <summary>
    /// Null when the type has no row, which is what lets the getters fall back. This relies on
    /// Layout being a class: with a struct, a missing row would come back as zeros and hide the
    /// caller's default.
    /// </summary>
    private Layout? Defaults => LAYOUTS.GetValueOrDefault(Type);

    /// <summary>Each lower-case letter that starts a word or follows an underscore becomes upper case; the rest stays.</summary>
    public static string GetSentanceCaseString(string? _text) =>
        string.IsNullOrEmpty(_text) ? "" : WordStart().Replace(_text, _match => _match.Value.ToUpperInvariant());

    /// <summary>
    /// The fallback applies only to a missing row, not to a zero in it.
    /// </summary>
    public float GetCellHeightInScroll(float _default) => Defaults?.CellHeight ?? _default;

    public bool ShouldDisplayIconShadow(bool _default) => Defaults?.IconShadow ?? _default;

    public ClothStyleType GetDefaultStyle(ClothStyleType _default) => Defaults?.Style ?? _default;

    public Vector2 GetShadowOffsetVector(Vector2 _default) => Defaults?.ShadowOffset ?? _default;

    public Vector2 GetShadowScaleVector(Vector2 _default) => Defaults?.ShadowScale ?? _default;

    /// <summary>0 leaves the panel's own size.</summary>
    public float GetIconCustomMaxSize(float _default) => Defaults?.IconMaxSize ?? _default;

    public float GetIconOffsetY(float _default) => Defaults?.IconOffsetY ?? _default;

    public float GetButtonOffsetY(float _default) => Defaults?.ButtonOffsetY ?? _default;

    /// <summary>
    /// An underscore counts as a word character, so \b finds no boundary after it and the first
    /// alternative is needed. "red_party hat" matches "r", "_p" and "h" and becomes "Red_Party
    /// Hat"; in "hat2b" the "b" follows a digit and stays.
    /// </summary>
    [GeneratedRegex("([_][a-z]|\\b[a-z])")]
    private static partial Regex WordStart();

    private sealed record Layout(
        float CellHeight, bool IconShadow, ClothStyleType Style, Vector2 ShadowOffset, Vector2 ShadowScale, float IconMaxSize,
        float IconOffsetY, float ButtonOffsetY);
}
