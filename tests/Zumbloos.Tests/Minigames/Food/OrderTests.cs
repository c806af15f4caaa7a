/*
 * Checks a single Order through serving, mistakes, patience and tips, then OrdersManager, which
 * runs a queue of such orders. Make builds one order directly, with its numbers open to each test.
 * Level builds a burger level for the manager, and Serve feeds it everything the current order
 * wants. Item, and the shared ingredients made with it, supply the food; other test classes import
 * Item as well.
 */
using MiniGames.Food;
using Tests.Support;

namespace Zumbloos.Tests.Minigames.Food;

/// <summary>An order's checks of what is served, its attempts, its patience and its tip.</summary>
public sealed class OrderTests
{
    private static readonly IngredientData Bun = Item("Bun", FoodIngredientType.Bottom);
    private static readonly IngredientData Patty = Item("Patty", FoodIngredientType.Fill);
    private static readonly IngredientData Cheese = Item("Cheese", FoodIngredientType.Fill);
    private static readonly IngredientData Top = Item("Top", FoodIngredientType.Top);
    private static readonly IngredientData Soda = Item("Soda", FoodIngredientType.Drink);

    /// <summary>
    /// The ten coins shrink with the attempts left: 3/4 gives 7.5 and rounds to 8, 2/4 gives 5, and
    /// 1/4 gives 2.5 and rounds to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 5)]
    [InlineData(3, 2)]
    public void The_tip_is_cut_by_the_attempts_used_and_rounded_half_to_even(int _wrong, int _tip)
    {
        // Four items at one coin each and six for the order: ten coins, with four attempts.
        var order = Make([Bun, Patty, Top], [Soda], _attempts: 4, _perIngredient: 1, _bonus: 6);
        // Cheese is not in the order, so each try is refused and uses up an attempt.
        for (int i = 0; i < _wrong; i++) Assert.False(order.TryFillOrder(Cheese));
        Assert.Equal(_tip, order.Reward);
    }

    /// <summary>
    /// The step is added to the attempts, but never takes them below 1: 2 - 3 gives 1. An order
    /// with 0 stays at 0 whatever the step, so a harder setting cannot make a forgiving order fail.
    /// </summary>
    [Theory]
    [InlineData(2, -3, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(2, 3, 5)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 3, 0)]
    public void The_difficulty_step_sets_the_attempts(int _maxFailed, int _step, int _attempts) =>
        Assert.Equal(_attempts, Make([Bun, Top], [], _maxFailed, _step: _step).Attempts);

    [Fact]
    public void A_drink_may_come_first_but_food_must_come_in_order()
    {
        var order = Make([Bun, Patty, Top], [Soda], 3);
        Assert.True(order.TryFillOrder(Soda));
        Assert.False(order.TryFillOrder(Patty), "The patty is in the order, but the bun comes first.");
        // A new object with the same name is accepted, so ingredients are matched by name and not
        // by reference.
        Assert.True(order.TryFillOrder(Item("Bun", FoodIngredientType.Bottom)), "A namesake counts as the same ingredient.");
        Assert.True(order.TryFillOrder(Patty));
        Assert.True(order.TryFillOrder(Top));
        Assert.True(order.IsCompleted());
        // Only the early patty was wrong, so one of the three attempts is gone.
        Assert.Equal(2, order.Attempts);
    }

    [Fact]
    public void Patience_grows_with_the_step_and_halves_as_the_order_fills()
    {
        var order = Make([Bun, Patty, Top], [Soda], 2, _hunger: 4, _step: -3);
        // Hunger 4 times four items, the drink included, with 0.14 off for each step below zero:
        // 16 * 0.58 = 9.28.
        Assert.Equal(4 * 4 * (1 - 3 * 0.14f), order.BaseWaitTime, 0.001f);
        Assert.Equal(order.BaseWaitTime, order.GetTotalWaitTime(), 0.001f);
        order.TryFillOrder(Bun);
        order.TryFillOrder(Soda);
        // Two of the four items are served, so half of the possible halving applies: 9.28 * 0.75 =
        // 6.96.
        Assert.Equal(order.BaseWaitTime * 0.75f, order.GetTotalWaitTime(), 0.001f);
    }

    /// <summary>
    /// Passing the half mark takes 10 * 0.75 = 7.5 down to 7, so the fraction is dropped here,
    /// while the cut for attempts rounds 7.5 to 8. With both marks passed only the 0.5 counts,
    /// giving 5 and not 3.75.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(false, true, 7)]
    [InlineData(true, true, 5)]
    public void The_tip_is_cut_once_by_the_mark_the_patience_bar_passed(bool _quarter, bool _half, int _tip)
    {
        // No attempts are set, and the tip still starts whole.
        var order = Make([Bun, Patty, Top], [Soda], 0, _perIngredient: 1, _bonus: 6);
        order.UpdateRewardBasedOnCompleteTime(_quarter, _half);
        Assert.Equal(_tip, order.Reward);
    }

    [Fact]
    public void Wrong_ingredients_fail_an_order_only_when_it_has_attempts() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var manager = new OrdersManager();
        manager.Initialize(Level([1, 1, 1], _maxFailed: 1), 1, 0);
        Assert.Equal(3, manager.PendingOrdersCount);
        // Soda is not part of the burger, and with a single attempt the first mistake ends the
        // order.
        Assert.Equal(OrderFillStatus.OrderFailed, manager.TryAddIngredient(Soda));

        // Initializing again replaces the queue, so the failed order does not count towards the
        // three below.
        manager.Initialize(Level([1, 1, 1], _maxFailed: 0), 1, 0);
        for (int i = 0; i < 5; i++) Assert.Equal(OrderFillStatus.WrongIngredientIgnored, manager.TryAddIngredient(Soda));
        Serve(manager);
        Assert.Equal(2, manager.PendingOrdersCount);
        Serve(manager);
        Serve(manager);
        Assert.Equal((0, false), (manager.PendingOrdersCount, manager.HasPendingOrders));
    });

    /// <summary>A continue clears what the order still wants and gives back its attempts, so its tip is whole.</summary>
    [Fact]
    public void A_continue_completes_the_order_with_its_attempts_restored() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var manager = new OrdersManager();
        manager.Initialize(Level([1, 1], _maxFailed: 2), 1, 0);
        // Costs one of two attempts. If it were not given back, the tip of 5 would be halved to
        // 2.5 and rounded to 2.
        manager.TryAddIngredient(Soda);
        manager.CompleteCurrentOrderForRewind();
        Assert.Equal(1, manager.PendingOrdersCount);
        // Three items at one coin each and a bonus of 2.
        Assert.Equal(5, manager.CalculateCurrentOrderReward(false, false));
    });

    /// <summary>
    /// Serves the current order in full, food in its order and then drinks. There must be a current
    /// order.
    /// </summary>
    private static void Serve(OrdersManager _manager)
    {
        var order = _manager.CurrentOrder!;
        // The list is copied first because serving changes the order while the loop runs.
        foreach (var item in order.GetIngredients().Concat(order.GetDrinks()).ToList()) _manager.TryAddIngredient(item);
    }

    internal static IngredientData Item(string _name, FoodIngredientType _type, float _thickness = 0.1f) =>
        new() { Name = _name, Type = _type, SpritePath = "", VisualThickness = _thickness };

    /// <summary>A burger level: one bun, one patty, one top, no drink; each order asks for the given number of fills.</summary>
    internal static FoodLevelData Level(int[] _fills, int _maxFailed, float _bonus = 2) => new FoodLevelData
    {
        Orders = [.. _fills.Select(_count => new OrderLevelData { FillIngredientsCount = _count, HungerTimeMultiplier = 4, MaxFailedAttempts = _maxFailed })],
        FillIndexes = [0],
        TopIndexes = [0],
        BottomIndexes = [0],
        CoinsPerIngredient = 1,
        PerfectBonusCoins = _bonus,
    }.WithFood(new FoodData { Bottoms = [Bun], Fills = [Patty], Tops = [Top] });

    /// <summary>
    /// The attempts given here are those before the step is applied. The time multipliers are fixed
    /// at 0.75 and 0.5, which the patience tip cases count on.
    /// </summary>
    private static Order Make(
        IngredientData[] _food, IngredientData[] _drinks, int _attempts, int _step = 0, float _hunger = 4, float _perIngredient = 1, float _bonus = 2) =>
        new(_food, _drinks, new OrderLevelData { HungerTimeMultiplier = _hunger, MaxFailedAttempts = _attempts },
            new FoodLevelData { CoinsPerIngredient = _perIngredient, PerfectBonusCoins = _bonus, HalfTimeReachedMultiplier = 0.75f, QuarterTimeReachedMultiplier = 0.5f },
            1, 1, _step);
}
