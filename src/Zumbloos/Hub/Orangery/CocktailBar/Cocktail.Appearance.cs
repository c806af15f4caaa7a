/*
 * Dresses the glass for the crops it holds, and is run by `Init` for an empty glass and by
 * `PlaySpawnAnimation` after each pour. `SetupAppearance` first clears the pictures, then lets
 * `SetGlassImages` choose between a one-fruit juice and a mixed drink from the data, and last
 * places the pivot and colours the liquid. Decorations, cuts and straw are picked at random or by
 * the last crop. The decoration and cut sprites are pooled: hiding one frees it for the next
 * drink.
 */
using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

// How the glass looks: its glass and liquid for the drink, the three bands of colour, slices, decorations and a straw.
public sealed partial class Cocktail
{
    private const string COLOR_TOP = "_ColorTop";
    private const string COLOR_MIDDLE = "_ColorMiddle";
    private const string COLOR_BOTTOM = "_ColorBottom";
    private const string MAIN_TEX = "_MainTex";
    private const string BASE_MAP = "_BaseMap";

    private void SetupAppearance()
    {
        // Cleared first because `SetGlassImages` can return early; without this, the last drink's
        // liquid, fruit or straw would stay on the glass.
        glassRenderer.Sprite = defaultGlassImage;
        liquidRenderer.Sprite = null;
        ingrediantRenderer.Sprite = null;
        strawRenderer.Sprite = null;
        milkshakeCoconutBackRenderer.Owner.SetActive(false);
        SetGlassImages();

        var type = cocktailTypeData?.CocktailType ?? CocktailType.None;
        milkshakeCoconutBackRenderer.Owner.SetActive(harvestData.Count == 1 && type == CocktailType.Milkshake);

        var glass = glassRenderer.Transform.LocalScale;
        // Half the picture's height plus a small gap, so that the glass stands on the root's
        // origin: at scale 1, a picture 1.4 high gives 1.4 × 0.5 + 0.06 = 0.76. No picture gives
        // 0.06.
        float height = (glassRenderer.Sprite?.Size.Y ?? 0) * glass.X * HALF * glass.Y + GLASS_Y_OFFSET;
        pivotTransform.LocalPosition = new Vector3(0, height, 0);
        // `Update` subtracts this while dragging, so the glass's middle follows the finger and not
        // its foot.
        inSlotOffset = new Vector3(0, height, 0);
        // Only a mixed drink has a liquid picture. An empty glass skips this step, which would
        // index into an empty crop list.
        if (liquidRenderer.Sprite is not null) ApplyLiquidColors(type);
    }

    private void SetGlassImages()
    {
        if (cocktailTypeData is not { } type) return;

        if (CocktailMixing.IsSingleFruitJuice(type, harvestData.Count))
        {
            var fruit = harvestData[0];
            glassRenderer.Sprite = fruit.DefaultGlassIcon;
            ingrediantRenderer.Sprite = fruit.DisplayIcon;
            // A mixed drink may have shifted the glass by its own offset, so the juice puts it
            // back.
            glassRenderer.Transform.LocalPosition = Vector3.Zero;
            HideAll(decorationsRenderers);
            HideAll(smallSlicesRenderers);
            HideAll(bigSlicesRenderers);
            return;
        }

        // The data gives every drink a glass from one ingredient on; without one the glass stays as it was.
        if (CocktailMixing.GlassFor(type, harvestData.Count) is not { } glass) return;
        glassRenderer.Sprite = glass.GlassImage;
        liquidRenderer.Sprite = glass.FillImage;
        glassRenderer.Transform.LocalPosition = glass.GlassPositionOffset;
        AddDecorations(glass);
        AddStraws(glass);
        AddCuts(glass);
    }

    private void ApplyLiquidColors(CocktailType _type)
    {
        // The bands are indexes into the crop list, so the types must be passed in the same order
        // as `harvestData`.
        var (top, middle, bottom) = CocktailMixing.BandIngredients(_type, harvestData.ConvertAll(static _crop => _crop.EdibleType));
        var properties = liquidRenderer.Properties;
        properties.Set(COLOR_TOP, harvestData[top].CocktailColor);
        properties.Set(COLOR_MIDDLE, harvestData[middle].CocktailColor);
        properties.Set(COLOR_BOTTOM, harvestData[bottom].CocktailColor);
        properties.Set(MAIN_TEX, liquidRenderer.Sprite);
        properties.Set(BASE_MAP, liquidRenderer.Sprite);
    }

    private void AddDecorations(CocktailGlassData _glass)
    {
        HideAll(decorationsRenderers);
        if (_glass.Decorations.Count == 0) return;

        // The upper bound is exclusive, hence the + 1: a minimum of 1 and a maximum of 2 give 1 or
        // 2. With fewer decorations than the count, all are kept.
        int count = Rng.Range(_glass.DecorationsMinCount, _glass.DecorationsMaxCount + 1);
        var chosen = _glass.Decorations.ToList();
        while (chosen.Count > count) chosen.RemoveAt(Rng.Range(0, chosen.Count));
        foreach (var decoration in chosen)
        {
            // A decoration without pictures still used up one of the count, so fewer may show.
            if (decoration.Sprites.Count == 0) continue;
            var sprite = decoration.Sprites[Rng.Range(0, decoration.Sprites.Count)];
            SetupDecoration(TakeHidden(decorationsRenderers), decoration.TransformData, sprite);
        }
    }

    private void AddStraws(CocktailGlassData _glass)
    {
        if (_glass.Straws.Count == 0) return;

        var straw = _glass.Straws[Rng.Range(0, _glass.Straws.Count)];
        if (straw.Sprites.Count == 0) return;
        SetupDecoration(strawRenderer, straw.TransformData, straw.Sprites[Rng.Range(0, straw.Sprites.Count)]);
        strawRenderer.Owner.SetActive(false);
        // The resting place must be read before the straw is lifted. It stays hidden until the
        // delayed call raises it by 5, then it drops back here in half a second.
        var rest = strawRenderer.Transform.LocalPosition;
        CallLater(Time.FRAME, () =>
        {
            strawRenderer.Transform.LocalPosition = rest + new Vector3(0, STRAW_DROP_HEIGHT, 0);
            strawRenderer.Owner.SetActive(true);
            Tween.MoveLocalY(strawRenderer.Owner, rest.Y, STRAW_DROP_DURATION).Ease(Ease.OutQuad);
        });
    }

    private void AddCuts(CocktailGlassData _glass)
    {
        HideAll(smallSlicesRenderers);
        HideAll(bigSlicesRenderers);
        // The newest crop alone decides the size and kind of the cuts. The list can't be empty
        // here, as a drink type is set only once a crop is added.
        var last = harvestData[^1];
        var (places, renderers) = last.IsSmall ? (_glass.SmallCuts, smallSlicesRenderers) : (_glass.BigCuts, bigSlicesRenderers);
        foreach (var cut in places.Where(_cut => _cut.HaverstTypes.Contains(last.EdibleType)))
        {
            SetupDecoration(TakeHidden(renderers), cut.TransformData, last.CutIcon);
        }
    }

    /// <summary>
    /// Being inactive is what marks a sprite as free, so the caller must activate it before asking
    /// again, or it gets the same one twice. `SetupDecoration` does so.
    /// </summary>
    private SpriteRenderer TakeHidden(List<SpriteRenderer> _renderers)
    {
        if (_renderers.Find(static _renderer => !_renderer.Owner.IsActive) is { } hidden) return hidden;
        var made = decorationTemplate(glassRenderer.Owner);
        _renderers.Add(made);
        return made;
    }

    private static void SetupDecoration(SpriteRenderer _renderer, CocktailItemTransformData _place, Sprite _sprite)
    {
        _renderer.Owner.SetActive(true);
        _renderer.Transform.LocalPosition = _place.Position;
        _renderer.Transform.LocalScale = new Vector3(_place.Scale);
        _renderer.Transform.LocalAngle = _place.Rotation;
        _renderer.Sprite = _sprite;
    }

    private static void HideAll(List<SpriteRenderer> _renderers)
    {
        foreach (var renderer in _renderers) renderer.Owner.SetActive(false);
    }
}
