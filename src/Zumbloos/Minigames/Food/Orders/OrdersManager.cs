/*
 * Walks a food level through its orders one at a time. Initialize builds the line and brings the
 * first order forward; each served ingredient then goes through TryAddIngredient. Completing an
 * order, by serving or by rewind, moves it to the finished slot and brings up the next, so the tip
 * is read from that slot after completion and before another order replaces it.
 */
using Zumbloos.Data.RuntimeCache;

namespace MiniGames.Food;

/// <summary>The level's queue of orders, the one being served and the one finished last.</summary>
public sealed class OrdersManager : Component
{
    private readonly Queue<Order> orders = [];
    private Order? currentOrder;
    private Order? finishedOrder;

    public IOrder? CurrentOrder => currentOrder;

    public int PendingOrdersCount => (currentOrder is null ? 0 : 1) + orders.Count;

    public bool HasPendingOrders => PendingOrdersCount > 0;

    public void Initialize(FoodLevelData _level, float _foodCoinsCof, int _failedLevels)
    {
        var creator = new OrderCreator(_level, _foodCoinsCof, _failedLevels, ActivitiesCache.FoodLevelCoinsGainMultiplier);
        orders.Clear();
        // CreateOrders is lazy: the random ingredients are drawn during this single pass, and the
        // queue keeps the resulting objects.
        foreach (var order in creator.CreateOrders()) orders.Enqueue(order);
        finishedOrder = null;
        currentOrder = orders.TryDequeue(out var first) ? first : null;
    }

    public OrderFillStatus TryAddIngredient(IngredientData _ingredient)
    {
        if (currentOrder is not { } order) return OrderFillStatus.WrongIngredientIgnored;

        if (order.TryFillOrder(_ingredient))
        {
            if (!order.IsCompleted()) return OrderFillStatus.CorrectIngredientAdded;
            CompleteOrder();
            return OrderFillStatus.OrderCompleted;
        }

        // With two attempts, the first mistake leaves 1 and is ignored, the second leaves 0 and
        // fails the order. An order that started with none goes below zero but never counts as
        // failed. A failed order stays current.
        return order.Attempts > 0 || !order.Failed ? OrderFillStatus.WrongIngredientIgnored : OrderFillStatus.OrderFailed;
    }

    /// <summary>The finished order's tip, cut by the marks its patience bar had passed; asked once per order.</summary>
    public int CalculateCurrentOrderReward(bool _isQuarterLeft, bool _isHalfLeft)
    {
        if (finishedOrder is not { } order) return 0;
        // The cut is stored in the order, so a second call would cut the tip again.
        order.UpdateRewardBasedOnCompleteTime(_isQuarterLeft, _isHalfLeft);
        return order.Reward;
    }

    /// <summary>Re-times the queued orders; the one being served keeps its own.</summary>
    public void UpdateDifficulty(int _failedLevels)
    {
        // This also resets the attempts, which queued orders have not yet used.
        foreach (var order in orders) order.UpdateWaitTime(_failedLevels);
    }

    public void CompleteCurrentOrderForRewind()
    {
        if (currentOrder is null) return;
        currentOrder.CompleteOrderForRewind();
        CompleteOrder();
    }

    public int GetCurrentOrdersRewardsSum() => orders.Sum(static _order => _order.Reward);

    private void CompleteOrder()
    {
        finishedOrder = currentOrder;
        currentOrder = orders.TryDequeue(out var next) ? next : null;
    }
}
