namespace Zumbloos.Data.Kitchen;

/// <summary>
/// The kitchen's food catalogue. The kitchen asks for it when a creature comes in and lets its pictures go when it leaves.
/// </summary>
public sealed class KitchenFoodDataHolder
{
    public const string PATH = "toys/kitchen/food/dishes";
    public const string PICTURES = "toys/kitchen/food/dishes";
    public const string ICONS = "toys/kitchen/food/icons";

    private const int MIN_CABINET_FOOD = 2;

    private KitchenFoodDataHolder(IReadOnlyList<KitchenFoodData> _fridge, IReadOnlyList<KitchenFoodData> _cabinet) =>
        (FridgeFood, CabinetFood) = (_fridge, _cabinet);

    public IReadOnlyList<KitchenFoodData> FridgeFood { get; }
    public IReadOnlyList<KitchenFoodData> CabinetFood { get; }

    public IEnumerable<KitchenFoodData> AllFood => FridgeFood.Concat(CabinetFood);

    public static KitchenFoodDataHolder Load() =>
        ContentBundle.BuiltIn.Cached(PATH + " dishes", () => From(ContentBundle.BuiltIn.Table<KitchenFoodTable>(PATH), ContentBundle.BuiltIn));

    /// <summary>Hands the catalogue over on a later frame, once workers have been asked for its pictures.</summary>
    public static void LoadAsync(Action<KitchenFoodDataHolder> _onLoaded)
    {
        var holder = Load();
        foreach (var food in holder.AllFood)
        {
            food.ItemPrefab.Prepare();
            food.DisplayIcon.Prepare();
        }

        Stage.Post(() => _onLoaded(holder));
    }

    /// <summary>Every dish of the table once, none without a taste, and the two dishes that the oven and the cabinet need.</summary>
    public static KitchenFoodDataHolder From(KitchenFoodTable _table, ContentBundle _content)
    {
        var rows = _table.FridgeFood.Concat(_table.CabinetFood).ToList();
        if (rows.GroupBy(_row => _row.Type).FirstOrDefault(_same => _same.Count() > 1) is { } twice)
            throw new ContentException(PATH, $"The dish {twice.Key} is listed twice.");
        if (rows.FirstOrDefault(_row => _row.Taste is FoodTasteType.None or FoodTasteType.Adore) is { } tasteless)
            throw new ContentException(PATH, $"The dish {tasteless.Type} needs a taste of its own, not {tasteless.Taste}.");
        if (_table.FridgeFood.Count == 0) throw new ContentException(PATH, "The fridge has no dish.");
        if (_table.CabinetFood.Count < MIN_CABINET_FOOD)
            throw new ContentException(PATH, $"The oven and the cabinet need {MIN_CABINET_FOOD} dishes.");

        return new([.. _table.FridgeFood.Select(Dish)], [.. _table.CabinetFood.Select(Dish)]);

        KitchenFoodData Dish(KitchenDishRow _row)
        {
            var picture = _content.Sprite($"{PICTURES}#{_row.Type}");
            return new KitchenFoodData
            {
                EdibleType = _row.Type,
                ReactionType = _row.Taste,
                MainFoodColor = _row.Main,
                SecondaryFoodColor = _row.Secondary,
                ItemPrefab = picture,
                DisplayIcon = _content.Sprite($"{ICONS}#{_row.Type}"),
                GlowIcon = picture,
            };
        }
    }

    /// <summary>Frees the pixels of every dish picture and icon; they are drawn again if the catalogue comes back.</summary>
    public void Release()
    {
        foreach (var food in AllFood)
        {
            food.ItemPrefab.Release();
            food.DisplayIcon.Release();
        }
    }
}
