namespace MiniGames.Food;

/// <summary>
/// One visitor's order: the ingredients in the order they must be served, perhaps a drink served at any moment, its patience and
/// its tip. Every wrong ingredient takes an attempt; an order that started with attempts fails when they are gone.
/// </summary>
public sealed class Order : IOrder
{
    public const float HUNGER_TIMER_REDUCTION = 0.14f;

    private readonly int ingredientsCount;
    private readonly float hungerMultiplier;
    private readonly float halfTimeMult;
    private readonly float quarterTimeMult;
    private readonly float coinsMultiplier;
    private readonly Queue<IngredientData> ingredients;
    private readonly List<IngredientData> drinks;
    private readonly int baseAttempts;
    private int initialAttempts;
    private float reward;

    public Order(
        IEnumerable<IngredientData> _ingredients, IEnumerable<IngredientData> _drinks, OrderLevelData _record, FoodLevelData _level,
        float _rewardMultiplier, float _coinsMultiplier, int _failedLevels)
    {
        ingredients = new Queue<IngredientData>(_ingredients);
        drinks = [.. _drinks];
        ingredientsCount = ingredients.Count + drinks.Count;
        hungerMultiplier = _record.HungerTimeMultiplier;
        halfTimeMult = _level.HalfTimeReachedMultiplier;
        quarterTimeMult = _level.QuarterTimeReachedMultiplier;
        coinsMultiplier = _coinsMultiplier;
        baseAttempts = _record.MaxFailedAttempts;
        BetweenHintTime = _record.TimeBetweenIngredientHints;
        reward = (_level.PerfectBonusCoins + _level.CoinsPerIngredient * ingredientsCount) * _rewardMultiplier;
        UpdateWaitTime(_failedLevels);
    }

    public int Attempts { get; private set; }
    public float BaseWaitTime { get; private set; }
    public float BetweenHintTime { get; }

    /// <summary>The tip as it stands: cut by the attempts used, rounded half to even.</summary>
    public int Reward => (int)MathF.Round(
        reward * coinsMultiplier * (initialAttempts > 0 ? (float)Attempts / initialAttempts : 1), MidpointRounding.ToEven);

    public bool Failed => Attempts < 1 && initialAttempts > 0;

    public bool IsCompleted() => ingredients.Count == 0 && drinks.Count == 0;

    public float GetTotalWaitTime() =>
        ingredientsCount == 0 ? BaseWaitTime : (BaseWaitTime + BaseWaitTime * (ingredients.Count + drinks.Count) / ingredientsCount) * 0.5f;

    public IReadOnlyCollection<IngredientData> GetIngredients() => ingredients;

    public IReadOnlyList<IngredientData> GetDrinks() => drinks;

    /// <summary>A drink may come at any moment; food must come exactly in queue order. Ingredients are told apart by name.</summary>
    public bool TryFillOrder(IngredientData _ingredient)
    {
        if (_ingredient.Type == FoodIngredientType.Drink && drinks.Count > 0)
        {
            int index = drinks.FindIndex(_drink => _drink.Name == _ingredient.Name);
            if (index >= 0)
            {
                drinks.RemoveAt(index);
                return true;
            }
        }
        else if (ingredients.TryPeek(out var next) && next.Name == _ingredient.Name)
        {
            ingredients.Dequeue();
            return true;
        }

        Attempts--;
        return false;
    }

    public void CompleteOrderForRewind()
    {
        ingredients.Clear();
        drinks.Clear();
        Attempts = initialAttempts;
    }

    /// <summary>Positive steps make the order easier, negative ones harder.</summary>
    public void UpdateWaitTime(int _failedLevelsCount)
    {
        Attempts = initialAttempts = baseAttempts < 1 ? 0 : Math.Max(1, baseAttempts + _failedLevelsCount);
        BaseWaitTime = hungerMultiplier * ingredientsCount * (1 + HUNGER_TIMER_REDUCTION * _failedLevelsCount);
    }

    /// <summary>Cut once, when the order is paid, by how far its patience bar fell.</summary>
    public void UpdateRewardBasedOnCompleteTime(bool _isQuarterLeft, bool _isHalfLeft)
    {
        if (_isQuarterLeft) reward = MathF.Truncate(reward * quarterTimeMult);
        else if (_isHalfLeft) reward = MathF.Truncate(reward * halfTimeMult);
    }
}
