/*
 * Drives the pieces of the serving screen without drawing them: the order bubble, the table that
 * stacks the food and the hunger timer. Each test opens a Stage first, builds its piece on a
 * canvas through BuildBubble or BuildTable, and moves time on with Tick, which steps the current
 * stage. The results are read from the bubble's shown items, the layers' local positions and the
 * timer's state. The seeds are fixed.
 */
using MiniGames.Food;
using Tests.Support;
using Zumbloos.UI.Kit;
using static Zumbloos.Tests.Minigames.Food.OrderTests;

namespace Zumbloos.Tests.Minigames.Food;

/// <summary>The bubble that tells an order, the counter that stacks it, and the patience bar.</summary>
public sealed class ServingPiecesTests
{
    /// <summary>
    /// A drink served before its icon is told takes no food icon away, and its own icon never appears; serving a food item later
    /// drops exactly its icon. The listing keeps to its own copy of the order, which serving changes.
    /// </summary>
    [Fact]
    public void A_drink_served_before_it_is_told_is_never_shown_and_hides_no_food() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var (bubble, _) = BuildBubble();
        var (bun, patty, top, soda) = (Item("Bun", FoodIngredientType.Bottom), Item("Patty", FoodIngredientType.Fill), Item("Top", FoodIngredientType.Top),
            Item("Soda", FoodIngredientType.Drink));
        // Half a second between hints sets the times below: after 0.2 only the first icon is up,
        // and after 0.8 the second is too.
        var order = new Order([bun, patty, top], [soda], new OrderLevelData { TimeBetweenIngredientHints = 0.5f }, new FoodLevelData(), 1, 1, 0);
        bool complete = false;
        bubble.OnListingComplete += () => complete = true;
        bubble.ShowIngredients(order);
        Tick(0.2f);
        Assert.Equal(["Bun"], bubble.ShownItems.Select(static _item => _item.Name));

        Assert.True(order.TryFillOrder(soda));
        // The order and the bubble are told separately: TryFillOrder changes the order, and
        // HideIngredient tells the bubble what was served.
        bubble.HideIngredient(soda);
        Tick(0.6f);
        Assert.Equal(["Bun", "Patty"], bubble.ShownItems.Select(static _item => _item.Name));

        order.TryFillOrder(bun);
        bubble.HideIngredient(bun);
        // Looks after every frame, so that a soda icon showing for only a moment is caught. The
        // limit of 120 frames ends the loop if the listing never completes, and the check below
        // then fails.
        for (int i = 0; i < 120 && !complete; i++)
        {
            Tick(Time.FRAME);
            Assert.DoesNotContain(bubble.ShownItems, static _item => _item.Name == "Soda");
        }

        Assert.True(complete);
        Assert.Equal(["Patty", "Top"], bubble.ShownItems.Select(static _item => _item.Name));
        // Nothing may appear or vanish once the listing has ended.
        Tick(0.5f);
        Assert.Equal(2, bubble.ShownCount);
    });

    [Fact]
    public void A_stack_puts_each_layer_its_thickness_above_the_last() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var table = BuildTable(out var slots);
        table.SetConfiguration(false, []);
        table.ResetItems();
        foreach (var item in new[] { Item("Bun", FoodIngredientType.Bottom), Item("Patty", FoodIngredientType.Fill), Item("Cheese", FoodIngredientType.Fill), Item("Top", FoodIngredientType.Top) })
        {
            table.PutItem(item);
        }

        // In a stack the thickness counts on both sides of a layer's centre. The bun lies at 0 and
        // reaches 0.1; the patty lies at 0.1 + 0.1 = 0.2 and reaches 0.3, and so on up to 0.7.
        Assert.Equal([0, 0.2f, 0.4f, 0.6f], slots.Take(4).Select(static _slot => MathF.Round(_slot.Transform.LocalPosition.Y, 3)));
        Assert.Equal(0.7f, table.CurrentHeight, 0.001f);

        // On a flat dish of layers of three and two places the second layer starts a thickest piece higher; the top is centred above.
        table.ResetItems();
        table.SetConfiguration(true, [[new(-1, 0), new(0, 0), new(1, 0)], [new(-0.5f, 0), new(0.5f, 0)]]);
        table.PutItem(Item("Dough", FoodIngredientType.Bottom, 0.05f));
        // Five pieces fill both layers, three and then two. The second piece, at 0.2, is the
        // thickest of the first layer and decides how high the next one starts.
        foreach (float thickness in new[] { 0.1f, 0.2f, 0.1f, 0.1f, 0.1f }) table.PutItem(Item("Piece", FoodIngredientType.Fill, thickness));
        table.PutItem(Item("Basil", FoodIngredientType.Top, 0.05f));
        // Slot 0 holds the dough, slots 1 to 5 the pieces and slot 6 the top.
        Assert.Equal([-1f, 0, 1, -0.5f, 0.5f, 0], slots.Skip(1).Take(6).Select(static _slot => MathF.Round(_slot.Transform.LocalPosition.X, 3)));
        Assert.Equal(0.15f, slots[1].Transform.LocalPosition.Y, 0.001f);
        // On a flat dish a full layer adds its thickest piece once, not twice as in a stack: dough
        // 0.05, layer 0.2, then the piece's own 0.1.
        Assert.Equal(0.05f + 0.2f + 0.1f, slots[4].Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(0.05f + 0.2f + 0.1f + 0.05f, slots[6].Transform.LocalPosition.Y, 0.001f);
    });

    [Fact]
    public void The_patience_bar_holds_still_while_paused_and_keeps_its_fill_when_its_total_changes() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var (_, timer) = BuildBubble();
        int marks = 0;
        timer.OnTimeMilestoneReached += () => marks++;
        timer.SetTime(4);
        timer.TryShow();
        timer.SetPaused(true);
        Tick(3);
        Assert.Equal((4f, 0), (timer.TimeLeft, marks));

        timer.SetPaused(false);
        Tick(1);
        timer.SetNewTime(2);
        // Three of four seconds are left, which is 75 percent, so a new total of 2 leaves 1.5. The
        // tolerance allows for time moving in whole frames.
        Assert.Equal(1.5f, timer.TimeLeft, 0.05f);
        // About 0.4 of 2 seconds is left, under a quarter, so both marks have been passed and each
        // was reported once.
        Tick(1.1f);
        Assert.Equal((true, true, 2), (timer.ReachedHalf, timer.ReachedQuarter, marks));
    });

    /// <summary>
    /// Runs whole frames until at least the given time has passed, so it can overshoot by a part of
    /// a frame. A stage must be open.
    /// </summary>
    private static void Tick(float _seconds)
    {
        for (float t = 0; t < _seconds; t += Time.FRAME) Stage.Current.Tick();
    }

    /// <summary>
    /// Builds the bubble and its timer with the scene's own builder, so the tests use the game's
    /// layout. Both are initialized only after the canvas is spawned.
    /// </summary>
    private static (OrderBubble Bubble, HungerTimer Timer) BuildBubble()
    {
        var canvas = UiCanvas.Create("Test", UiKit.HUD_ORDER);
        var parts = FoodServingScene.BuildBubble(canvas.Rect.AddRect("Room").Stretched());
        canvas.Owner.Spawn();
        parts.Bubble.Init();
        parts.Timer.Init();
        return parts;
    }

    /// <summary>
    /// Hands back the layer images too, since the tests read where the table put them. There are
    /// eight, and the flat dish uses seven.
    /// </summary>
    private static TableController BuildTable(out List<UiImage> _slots)
    {
        var canvas = UiCanvas.Create("Test", UiKit.HUD_ORDER);
        var dish = canvas.Rect.AddStage("Dish");
        _slots = [.. Enumerable.Range(0, 8).Select(_i => dish.AddImage($"Layer{_i}"))];
        // The placeholder list stays empty; only the placed food is tested.
        var table = canvas.Owner.Add(new TableController
        {
            tableItems = _slots,
            drinkItem = dish.AddImage("Drink"),
            placeholderItems = [],
            placeholderDrinkItem = dish.AddImage("PlateDrink"),
            foodPlace = dish,
            placeParticles = static () => new SceneObject("Splash").Add(new IngredientSplashParticlesController
            {
                left = new SceneObject("L").Add(new ParticleEmitter()),
                right = new SceneObject("R").Add(new ParticleEmitter()),
            }),
            particlesPoolParent = dish,
        });
        canvas.Owner.Spawn();
        return table;
    }
}
