/*
 * Builds the dish layer by layer and keeps track of where the next layer belongs. SetConfiguration
 * chooses between a stacked and a flat dish, ResetItems empties the counter, and each PutItem then
 * fills the next slot at the place worked out by CalculateAndSetIngredientHeight. That method
 * advances the running height and the flat layer's counters, so the order of the calls decides the
 * result. Splashes come from a pool whose members switch themselves off when they finish, which
 * makes them free for reuse.
 */
using Zumbloos.Utilities.Particles;

namespace MiniGames.Food;

/// <summary>
/// The counter where the dish is built: each served food ingredient becomes a layer, stacked, or spread over set places for a flat
/// dish; a layer that lands on another splashes; the drink stands on its own spot. Places are in units from the dish's anchor.
/// </summary>
public sealed class TableController : Component, IPointerEnter, IPointerExit
{
    public required IReadOnlyList<UiImage> tableItems;
    public required UiImage drinkItem;
    public required IReadOnlyList<UiImage> placeholderItems;
    public required UiImage placeholderDrinkItem;
    public required UiRect foodPlace;
    public required Func<IngredientSplashParticlesController> placeParticles;
    public required UiRect particlesPoolParent;

    private readonly List<IngredientSplashParticlesController> particlesPool = [];
    /// <summary>
    /// Food layers placed so far, and so the index of the next free slot in tableItems. The drink
    /// is not counted.
    /// </summary>
    private int itemsPut;
    /// <summary>
    /// Height of the stack's top, without the flat layer that is still being filled; CloseLayer
    /// adds that one.
    /// </summary>
    private float currentHeight;
    private bool isHorizontal;
    private IReadOnlyList<IReadOnlyList<Vector2>> horizontalPlacements = [];
    private int horizontalLayer;
    /// <summary>
    /// Index of the next free place in the current flat layer; horizontalLayer tells which layer
    /// that is.
    /// </summary>
    private int ingredientsIngHorizontalLayer;
    /// <summary>
    /// The largest VisualThickness in the open flat layer, so that the next layer clears its
    /// thickest piece.
    /// </summary>
    private float layerThickness;
    /// <summary>
    /// True while a flat layer may still be open, with its thickness not yet part of currentHeight.
    /// </summary>
    private bool lastWasHorizontal;

    public bool IsPointerOnTable { get; private set; }

    public int ItemsPut => itemsPut;

    public float CurrentHeight => currentHeight;

    public void SetConfiguration(bool _isHorizontal, IReadOnlyList<IReadOnlyList<Vector2>> _horizontalPlacements)
    {
        // Leaves the counters alone, so a change of configuration should be followed by
        // ResetItems, as the game's set-up does.
        isHorizontal = _isHorizontal;
        horizontalPlacements = _horizontalPlacements;
    }

    public void ResetItems()
    {
        // Clears the progress but keeps the configuration, so the next dish is laid out in the
        // same way.
        itemsPut = horizontalLayer = ingredientsIngHorizontalLayer = 0;
        currentHeight = layerThickness = 0;
        lastWasHorizontal = false;
        foreach (var item in tableItems) item.Owner.SetActive(false);
        drinkItem.Owner.SetActive(false);
    }

    public void PutItem(IngredientData _ingredient)
    {
        UiImage slot;
        if (_ingredient.Type == FoodIngredientType.Drink)
        {
            slot = drinkItem;
        }
        else
        {
            // With all slots used, a further food ingredient is ignored. The drink has its own
            // image and is not bound by this limit.
            if (itemsPut >= tableItems.Count) return;
            slot = tableItems[itemsPut];
            // Must run before itemsPut goes up, because the first layer is recognised by itemsPut
            // being 0.
            var place = CalculateAndSetIngredientHeight(_ingredient);
            slot.Transform.LocalPosition = new Vector3(place, slot.Transform.LocalPosition.Z);
            // The slot is already in place here, which matters because Splash reads its world
            // position. The first layer has nothing to land on and makes no splash.
            if (itemsPut > 0) Splash(slot, _ingredient);
            itemsPut++;
        }

        slot.Sprite = _ingredient.Sprite;
        slot.Rect.SizeDelta = _ingredient.Sprite.Size;
        slot.Transform.LocalScale = new Vector3(_ingredient.InGameScale);
        slot.Owner.SetActive(true);
    }

    /// <summary>Where the next such ingredient lands: the target of a tapped icon's flight.</summary>
    public Vector3 GetNextItemWorldPosition(IngredientData _ingredient) => _ingredient.Type == FoodIngredientType.Drink
        ? drinkItem.Transform.Position
        : foodPlace.Transform.TransformPoint(new Vector3(0, _ingredient.VisualThickness + currentHeight, 0));

    public void SetPlaceholderAndResetItems()
    {
        // The drink's placeholder keeps its own position and scale, while food layers copy theirs
        // too, since these differ from dish to dish. Copying comes before ResetItems, which would
        // otherwise hide the items and have them copied as hidden.
        Copy(drinkItem, placeholderDrinkItem, false);
        for (int i = 0; i < tableItems.Count && i < placeholderItems.Count; i++) Copy(tableItems[i], placeholderItems[i], true);
        ResetItems();
    }

    public void OnPointerEnter(Pointer _pointer) => IsPointerOnTable = true;

    public void OnPointerExit(Pointer _pointer) => IsPointerOnTable = false;

    /// <summary>A layer's centre lies its half thickness above the stack, its top as far above its centre.</summary>
    private Vector2 CalculateAndSetIngredientHeight(IngredientData _ingredient)
    {
        // The value counts as half the layer's thickness. A Bottom of 10 placed first has its
        // centre at 0 and its top at 10; a stacked layer of 6 then gets its centre at 16 and
        // raises the top to 22.
        float t = _ingredient.VisualThickness;
        if (_ingredient.Type == FoodIngredientType.Bottom)
        {
            var place = new Vector2(0, currentHeight);
            // On an open flat layer the piece adds no height and leaves the layer open, so a later
            // filling goes on in the same layer.
            if (!lastWasHorizontal) currentHeight += t;
            return place;
        }

        if (_ingredient.Type == FoodIngredientType.Fill && isHorizontal && horizontalLayer < horizontalPlacements.Count)
        {
            lastWasHorizontal = true;
            // A full layer is closed only when another filling arrives. If that was the last set
            // layer, the code falls through and stacks the filling instead.
            if (ingredientsIngHorizontalLayer >= horizontalPlacements[horizontalLayer].Count) CloseLayer();
            if (horizontalLayer < horizontalPlacements.Count)
            {
                layerThickness = MathF.Max(layerThickness, t);
                var p = horizontalPlacements[horizontalLayer][ingredientsIngHorizontalLayer++];
                // The pieces of a layer share one base, as currentHeight does not move here. Over
                // a base of 10, pieces of 8 and 12 lie 18 and 22 above their set places, and
                // closing the layer raises currentHeight to 22.
                return new Vector2(p.X, p.Y + t + currentHeight);
            }
        }

        if (lastWasHorizontal)
        {
            CloseLayer();
            lastWasHorizontal = false;
        }

        if (itemsPut > 0) currentHeight += t;
        var stacked = new Vector2(0, currentHeight);
        currentHeight += t;
        return stacked;
    }

    private void CloseLayer()
    {
        currentHeight += layerThickness;
        layerThickness = 0;
        ingredientsIngHorizontalLayer = 0;
        horizontalLayer++;
    }

    private void Splash(UiImage _slot, IngredientData _ingredient)
    {
        // An inactive splash has finished and can be used again. A new one is made only when all
        // are busy, so the pool grows to the largest number needed at once.
        var splash = particlesPool.Find(static _effect => !_effect.Owner.IsActive);
        if (splash is null)
        {
            splash = placeParticles();
            particlesPoolParent.Owner.AddChild(splash.Owner);
            particlesPool.Add(splash);
        }

        splash.Transform.Position = _slot.Transform.Position + new Vector3(0, -10, -0.01f);
        splash.Play(_ingredient.SplashOffset, _ingredient.SplashColor1, _ingredient.SplashColor2);
    }

    private static void Copy(UiImage _from, UiImage _to, bool _place)
    {
        _to.Sprite = _from.Sprite;
        _to.Rect.SizeDelta = _from.Rect.SizeDelta;
        if (_place)
        {
            _to.Transform.LocalPosition = _from.Transform.LocalPosition;
            _to.Transform.LocalScale = _from.Transform.LocalScale;
        }

        _to.Owner.SetActive(_from.Owner.IsActive);
    }
}

/// <summary>The two splashes of a layer that lands, in colours between the ingredient's two.</summary>
public sealed class IngredientSplashParticlesController : Component
{
    public required ParticleEmitter left;
    public required ParticleEmitter right;

    public void Play(Vector2 _offset, Color _color1, Color _color2)
    {
        left.Transform.LocalPosition = new Vector3(-_offset.X, _offset.Y, 0);
        right.Transform.LocalPosition = new Vector3(_offset.X, _offset.Y, 0);
        Owner.SetActive(true);
        foreach (var emitter in new[] { left, right })
        {
            // Each emitter draws its own random mix, so the two sides usually differ slightly in
            // colour.
            emitter.StartColor = Color.Lerp(_color1, _color2, Rng.Value);
            emitter.Play();
        }
    }

    protected override void Update()
    {
        // Switching itself off is what returns the splash to the table's pool.
        if (!left.IsPlaying && !right.IsPlaying) Owner.SetActive(false);
    }
}
