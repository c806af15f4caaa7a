/*
 * Plays the garden's interactive parts in a running scene: hints and timers, falling suns, carried
 * tools, the skip and planting popups, and plants growing into fruit. The tests build objects from
 * their templates, supply data before use, send touches through the bench or TouchInput, and wait
 * for animations before they assert. Saved data and coins are shared state, so each test runs
 * inside FreshProcess with its own InterfaceBench. World positions become touch points through the
 * main camera, so moving a template or the camera can make a tap miss.
 */
using Zumbloos.Area.Orangery;
using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.UI;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;

namespace Zumbloos.Tests.Orangery;

public sealed class GardenTests
{
    private static ContentBundle Content => ContentBundle.BuiltIn;

    [Fact]
    public void A_tool_hint_gives_way_to_the_pots_standing_request_and_a_timer_shown_again_stays_its_whole_while() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            var pot = Garden();
            // Touches sent later in the test reach the hint through this input manager, which
            // needs the camera to relate screen points to the scene.
            pot.Add(new InputManager { gameCamera = Camera.Main! });
            var hint = GrowableHintTemplate.Build(pot, Content, 0, 0);
            var timer = GrowableTimerTemplate.Build(pot, 3, 0);
            List<int> clicked = [];
            // The number given here comes back through HintClicked, which is how the listener
            // knows whose hint was tapped.
            hint.Init(4);
            hint.HintClicked += clicked.Add;

            hint.Show(HintType.ItemWateringCan, false, 0, false);
            bench.Wait(1.1f);
            Assert.True(hint.IsVisible);
            // Kept so that the later checks can tell whether the picture changed and then came
            // back.
            var water = hint.display.Sprite;

            hint.Show(HintType.ItemShovel, true, 0, false);
            Assert.NotEqual(water, hint.display.Sprite);
            // The shovel is on display, yet the active hint is still the can. That remembered
            // request is what Hide(false) brings back below.
            Assert.Equal(HintType.ItemWateringCan, hint.ActiveHint);
            hint.Hide(false);
            bench.Wait(1.1f);
            Assert.Equal((water, true), (hint.display.Sprite, hint.IsVisible));

            // A drag of zero length is a tap. It aims 0.7 above the hint's position, not at the
            // position itself.
            bench.Drag(Camera.Main!.WorldToScreen(hint.Transform.Position + new Vector3(0, 0.7f, 0)).XY, Vector2.Zero, 0);
            Assert.Equal([4], clicked);

            hint.Hide(true);
            bench.Wait(1.1f);
            hint.Hide(false);
            bench.Wait(1.1f);
            // After these two hides no request is left to return to, so the hint ends at None and
            // is scaled down to exactly 0.
            Assert.Equal((HintType.None, false, 0f), (hint.ActiveHint, hint.IsVisible, hint.Transform.LocalScale.X));

            timer.Init();
            timer.SetNewDuration(120);
            timer.UpdateTimer(0.25f);
            // A quarter of 120 has passed, so 90 seconds are left.
            Assert.Equal("<mspace=0.6em>01:30", timer.GetText());
            timer.ShowForDuration();
            bench.Wait(3);
            // The second call must restart the showing time. At the next check 7 have passed since
            // the first call but only 4 since this one, and the timer is still up. At 6 after this
            // call it is gone, so the first call alone could not have kept it up until 7.
            timer.ShowForDuration();
            bench.Wait(4);
            Assert.True(timer.IsActive);
            bench.Wait(2);
            Assert.False(timer.IsActive);
        });

    [Fact]
    public void A_sun_tapped_while_it_falls_is_collected_at_once_and_only_once_and_an_untouched_one_lands_where_it_was_sent() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            var garden = Garden();
            garden.Add(new InputManager { gameCamera = Camera.Main! });
            // Both suns count into the same number, so it also shows whether the untouched one was
            // collected by mistake.
            int collected = 0;
            var tapped = CurrencyWorldObjectTemplate.Spawn(Content, garden, new Vector3(-2, 1, 0));
            // The sun gets a direction of length 1 and a distance, so it should land at its start
            // plus direction times distance.
            tapped.Init(_ => collected++, Vector3.Normalize(new Vector3(0, -1, -1)), 2, null);
            var left = CurrencyWorldObjectTemplate.Spawn(Content, garden, new Vector3(2, 1, 0));
            left.Init(_ => collected++, Vector3.Normalize(new Vector3(0, -1, -1)), 2.6f, null);

            bench.Wait(0.85f);
            Assert.NotEqual(new Vector3(-2, 1, 0), tapped.Transform.Position);
            // The touch point is worked out at the moment of the press because the sun has moved
            // since it was spawned.
            TouchInput.Press(0, Camera.Main!.WorldToScreen(tapped.Transform.Position + new Vector3(0, 0.35f, 0)).XY);
            bench.Wait(0.05f);
            TouchInput.Release(0, Vector2.Zero);
            Assert.Equal(1, collected);
            // Touches the sun directly a second time, while it may still be on its way out, to
            // show that it pays only once.
            tapped.OnTouch(null);
            Assert.Equal(1, collected);
            bench.Wait(0.1f);
            Assert.False(tapped.Owner.IsAlive);

            bench.Wait(1.5f);
            // Each part of the direction is about -0.707, so the landing point is near (2, -0.84,
            // -1.84). The check allows 0.01 for rounding along the fall.
            var landing = new Vector3(2, 1, 0) + Vector3.Normalize(new Vector3(0, -1, -1)) * 2.6f;
            Assert.True(Vector3.Distance(landing, left.Transform.Position) < 0.01f, $"{left.Transform.Position}");
            Assert.Equal(1, collected);
        });

    [Fact]
    public void A_locked_tool_is_bought_with_coins_and_a_carried_tool_taken_by_a_lost_focus_goes_back_as_it_was_used_nowhere() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder, 30);
            Garden().Add(new InputManager { gameCamera = Camera.Main! });
            var holder = InteractableItemHolderTemplate.Build(Garden(), Content);
            holder.Init(InteractableItemDataTable.Load(Content), Content.Table<RewardedAdsData>("rewards/adverts"), null, null);
            // The tools get the coins bar before any touch, since buying a locked one spends
            // coins.
            foreach (var tool in holder.interactableObjects) ((InteractableGardenItem)tool).SetCoinsBar(bench.Bar);
            List<string> events = [];
            holder.ItemPickedUp += _type => events.Add($"up {_type}");
            // The place is rounded to one decimal, so small errors from turning world points into
            // screen points and back do not fail the comparison.
            holder.ItemUsed += (_type, _at) => events.Add($"used {_type} {_at.X:0.0}");
            holder.ItemTouchCancelled += _type => events.Add($"cancelled {_type}");
            var speed = holder.ItemsDictionary[InteractableOrangeryItemType.SpeedGrowFertilizer];
            var can = holder.ItemsDictionary[InteractableOrangeryItemType.WateringCan];
            // Read before anything is carried, so it serves as the place to which the can must
            // return after both a use and a cancel.
            var rest = can.Transform.Position;
            Assert.Equal((false, true), (speed.IsOwned, speed.priceObj.IsActive));
            Assert.True(holder.ItemsDictionary[InteractableOrangeryItemType.Shovel].IsOwned);

            var speedAt = ScreenOf(speed.Transform.Position + new Vector3(0, 0.8f, 0));
            // Dragging a tool that is not owned must not pick it up, so no event may arrive.
            bench.Drag(speedAt, new Vector2(200, 0), 20);
            Assert.Equal((false, speed.Transform.Position.X), (speed.IsHeld, holder.ItemsDictionary[InteractableOrangeryItemType.SpeedGrowFertilizer].Transform.Position.X));
            Assert.Empty(events);
            // A tap in the same place buys it: 30 coins become 20, the purchase is saved, and the
            // price tag goes away.
            bench.Drag(speedAt, Vector2.Zero, 0);
            Assert.Equal((20, true, true, false), (InterfaceBench.Coins, OrangerySavedDataModule.Orangery.InteractableItemAvailable(InteractableOrangeryItemType.SpeedGrowFertilizer), speed.IsOwned, speed.priceObj.IsActive));
            // Empties the list so that the next comparison holds just the events of carrying the
            // can.
            events.Clear();

            var canAt = ScreenOf(rest + new Vector3(0, 0.8f, 0));
            // The screen distance that matches three world units to the right, so the expected
            // drop place is rest.X + 3.
            var by = ScreenOf(rest + new Vector3(3, 0.8f, 0)) - canAt;
            TouchInput.Press(0, canAt);
            // The finger rests before it moves, so the pickup is settled by the time the can is
            // pulled away.
            bench.Wait(0.3f);
            TouchInput.Move(0, canAt + by);
            bench.Wait(0.2f);
            Assert.Equal(can.Data.HoldImage, can.visual.Sprite);
            Assert.False(can.shadow.Owner.IsActive);
            // While one tool is in the hand the others are blocked. The checks after the release
            // and after the lost focus show that the block is lifted again.
            Assert.False(speed.CanBePickedUp);
            TouchInput.Release(0, canAt + by);
            bench.Wait(0.1f);
            Assert.Equal([$"up WateringCan", $"used WateringCan {rest.X + 3:0.0}"], events);
            Assert.Equal((rest, can.Data.ItemImage, true, true), (can.Transform.Position, can.visual.Sprite, can.shadow.Owner.IsActive, speed.CanBePickedUp));
            events.Clear();

            TouchInput.Press(0, canAt);
            bench.Wait(0.3f);
            TouchInput.Move(0, canAt + by);
            bench.Wait(0.2f);
            // Losing focus takes the place of a release. The carry must end as cancelled, with no
            // used event, even though the can is over the same spot as before.
            App.SetFocus(false);
            bench.Wait(0.1f);
            App.SetFocus(true);
            bench.Wait(0.1f);
            Assert.Equal([$"up WateringCan", $"cancelled WateringCan"], events);
            Assert.Equal((rest, can.Data.ItemImage, true, false), (can.Transform.Position, can.visual.Sprite, can.shadow.Owner.IsActive, can.IsHeld));
            Assert.All(holder.interactableObjects, _tool => Assert.True(_tool.CanBePickedUp));
        });

    [Fact]
    public void The_grow_to_full_popup_costs_its_own_price_shows_the_plant_now_and_full_of_fruit_and_pays_out_once() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder, 25);
            // Registers just the popup under test, with the template method that builds it.
            var popups = bench.AddPopups(PopupsTemplate.Build(new PopupsManager(), (Popups.SkipGrowingPopup, GrowingSkipPopupTemplate.Build)));
            var rig = Content.Load<Rig>(GrowableSkeletonDataCollection.PLANT_RIG);
            // The plant skin is added to a copy of the pot skin under a new name, so one skin
            // carries both the pot and the carrot.
            var skin = rig.Skin("Pots/Quality").Copy("Carrot_skin");
            skin.Add(rig.Skin("Plants/Carrot"));
            int paid = 0;

            Assert.True(popups.TryShowPopup<GrowingSkipPopup>(Popups.SkipGrowingPopup, out var popup));
            // None of these costs is 10, so the 10 shown below proves that the popup uses a price
            // of its own.
            popup.Initialize(new RewardedAdsData { CostsData = new(1, 2, 3, 99, 5, 6) });
            popup.SetData(GrowableSkeletonDataCollection.Load(Content));
            popup.SetHarvestData(HarvestDataCollection.Load(Content, HarvestDataCollection.NAME).Growables.ToDictionary(_crop => _crop.EdibleType));
            // The plant is at state 2 of 4 now, so the current picture shows no fruit, while the
            // result shows the three of a quality harvest.
            popup.SetUp(GrowableType.Plant, HarvestType.Carrot, HarvestQuantity.Quality, 2, 4, 0.5f, "01:00", Vector3.One, skin, "PlantIdle", "HarvestIdle", () => paid++);
            bench.Wait(1.5f);
            Assert.Equal("10", popup.txtCoins.Text);
            Assert.Equal((0, 3), (Shown(popup.currentVisualizer), Shown(popup.resultVisualizer)));
            // Both pictures must wear the very skin passed in, or the popup would show another
            // plant than the one in the pot.
            Assert.Equal((skin, skin), (popup.CurrentSkeletonGraphic!.Skeleton.Skin, popup.ResultSkeletonGraphic!.Skeleton.Skin));

            bench.Tap("GrowButton");
            bench.Wait(0.5f);
            // One tap runs the callback once, takes 10 of the 25 coins and closes the popup.
            Assert.Equal((1, 15, false), (paid, InterfaceBench.Coins, popups.IsPopupOfTypeActive(Popups.SkipGrowingPopup)));

            Assert.True(popups.TryShowPopup(Popups.SkipGrowingPopup, out popup));
            // The popup is set up again without repeating the data calls above, so what they
            // supplied must outlast a closing. At state 4 of 4 the current and the result picture
            // both show the one regular fruit.
            popup.SetUp(GrowableType.Plant, HarvestType.Carrot, HarvestQuantity.Regular, 4, 4, 1, "00:00", Vector3.One, skin, "HarvestIdle", "HarvestIdle", () => paid++);
            bench.Wait(1.5f);
            Assert.Equal((1, 1), (Shown(popup.currentVisualizer), Shown(popup.resultVisualizer)));
            bench.Tap("CloseButton");
            bench.Wait(0.5f);
            // Closing without buying changes neither the callback count nor the coins.
            Assert.Equal((1, 15), (paid, InterfaceBench.Coins));
        });

    [Fact]
    public void The_planting_popup_shows_the_unlocked_bags_then_one_locked_slot_naming_the_next_seed_and_closing_clears_its_choice() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            // Only carrot and potato are unlocked here, yet strawberry comes first in the list
            // below, so it needs no unlocking.
            OrangerySavedDataModule.Orangery.SetPlantUnlocked(HarvestType.Carrot);
            OrangerySavedDataModule.Orangery.SetPlantUnlocked(HarvestType.Potato);
            var unlocks = UnlocksPopupsTemplate.Build(Garden(), [Content.Sprite("orangery/garden/seeds#Blue"), Content.Sprite("orangery/garden/seeds#Green"), Content.Sprite("orangery/garden/seeds#Purple")]);
            // The data has to be injected before Initialize, and the list of unlocked plants is
            // read after both.
            unlocks.InjectReferences(HarvestDataCollection.Load(Content, HarvestDataCollection.NAME), new RecipeDataCollection());
            unlocks.Initialize();
            var popups = bench.AddPopups(PopupsTemplate.Build(new PopupsManager(), (Popups.PlantingPopup, PlantingPopupTemplate.Build)));
            // Fetches the popup without showing it, so that its data is in place before the first
            // ShowPopup.
            Assert.True(popups.TryGetPopupOfType<PlantingPopup>(Popups.PlantingPopup, out var popup));
            popup.SetData(unlocks.UnlockedPlants, 6, unlocks);
            List<HarvestType> chosen = [];

            popups.ShowPopup(Popups.PlantingPopup);
            popup.SetUpForPlanting(_seed => chosen.Add(_seed.EdibleType));
            bench.Wait(0.6f);
            var items = popup.Items;
            Assert.Equal(["SeedStrawberry", "SeedCarrot", "SeedPotato"], items.Take(3).Select(_item => _item.Owner.Name));
            // The strawberry has no price tag, so its seed costs nothing.
            Assert.Equal([false, true, true], items.Take(3).Select(_item => _item.priceObject.IsActive));
            Assert.Equal("1", items[1].priceText.Text);
            // The sprite name is built from the seed bag type, so the enum names and the names in
            // the sprite sheet must match.
            Assert.Equal(unlocks.UnlockedPlants.Select(_plant => $"orangery/garden/seeds#{_plant.SeedBagType}"), items.Take(3).Select(_item => _item.seedPackImage.Sprite!.Name));
            // Six places were asked for and three are unlocked, so places 3 to 5 are locked. Only
            // the first of them names a required seed, and it takes the icon of the last unlocked
            // plant.
            Assert.Equal([true, false, false], items.Skip(3).Take(3).Select(_item => _item.IsLocked && _item.requiredSeedObject.IsActive));
            Assert.All(items.Skip(3).Take(3), _item => Assert.True(_item.IsLocked && _item.Owner.IsActive));
            Assert.Equal(unlocks.UnlockedPlants[2].DisplayIcon, items[3].requiredSeedIcon.Sprite);
            // Items beyond the six places may exist in the list but must be switched off.
            Assert.All(items.Skip(6), _item => Assert.False(_item.Owner.IsActive));

            bench.Tap("SeedCarrot");
            popup.NotEnoughSeeds(HarvestType.Carrot);
            bench.Wait(0.1f);
            // Too few seeds tints the price, which is white otherwise.
            Assert.NotEqual(Color.White, items[1].priceText.Color);
            bench.Tap("CloseButton");
            popups.ShowPopup(Popups.PlantingPopup);
            // A new callback is handed over at each opening. If the old one were still attached,
            // the second tap would add the carrot twice.
            popup.SetUpForPlanting(_seed => chosen.Add(_seed.EdibleType));
            bench.Wait(0.6f);
            bench.Tap("SeedCarrot");
            // Two entries, one per opening. If the choice survived closing and the second tap were
            // ignored as already made, there would be one.
            Assert.Equal([HarvestType.Carrot, HarvestType.Carrot], chosen);
        });

    [Fact]
    public void A_flowering_plant_grown_to_full_plays_its_way_into_fruit_and_a_quality_pot_hangs_three_fruit() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            // The visualizers look crops up by type; ToDictionary throws if the table lists the
            // same crop twice.
            var map = HarvestDataCollection.Load(Content, HarvestDataCollection.NAME).Growables.ToDictionary(_crop => _crop.EdibleType);
            var plain = PlantVisualizerTemplate.Build(Garden(), Content);
            var quality = PlantVisualizerTemplate.Build(Garden(), Content);
            int ended = 0;
            foreach (var (pot, quantity) in new[] { (plain, HarvestQuantity.Regular), (quality, HarvestQuantity.Two) })
            {
                // The harvest data goes in first, then the crop and quantity, then the idle state
                // that depends on them.
                pot.SetHarvestData(map);
                pot.SetGrowableType(HarvestType.Tomato, quantity);
                pot.SetStateIdleAnimation(HarvestType.Tomato, (int)PlantState.Bloom, quantity);
            }

            bench.Wait(0.5f);
            Assert.Equal((0, "BloomIdle"), (Shown(plain.HarvestVisualizer), plain.skeletonAnimation.Player.Current(0)!.Clip!.Name));
            plain.PlayGrowSequenceTillFull((int)PlantState.Bloom, () => ended++);
            // This pot starts at the earlier Plant state, so the test also covers a run through
            // more than one state.
            quality.PlayGrowSequenceTillFull((int)PlantState.Plant, () => ended++);
            // Both callbacks have already run when the calls return, while the transition is still
            // playing. Code in the callback must not count on the fruit being visible.
            Assert.Equal((2, "BloomTransition"), (ended, plain.skeletonAnimation.Player.Current(0)!.Clip!.Name));
            bench.Wait(1.5f);
            Assert.Equal("HarvestIdle", plain.skeletonAnimation.Player.Current(0)!.Clip!.Name);
            Assert.Equal((1, 2), (Shown(plain.HarvestVisualizer), Shown(quality.HarvestVisualizer)));
            // Reward positions are given for visible fruit, so their number has to match the icons
            // shown.
            Assert.Equal((1, 2), (plain.GetVisibleHarvestRewardPositions().Count, quality.GetVisibleHarvestRewardPositions().Count));
            // The touch box is scaled together with the plant, so a change of PLANT_SCALE moves
            // both.
            Assert.Equal(new Vector2(1.8f, 3.1f) * PlantVisualizerTemplate.PLANT_SCALE, plain.boxCollider.Size);

            // The single fruit rides the shape's first bone; several ride the bones after it.
            var skeleton = plain.skeletonAnimation;
            // Depth is set to 0 on both sides because the fruit and its bone need to agree only in
            // the plane of the picture.
            Assert.True(Vector3.Distance(skeleton.Skeleton.Bone("fruitRound0").Position.WithZ(0), plain.HarvestVisualizer.HarvestRewards[0].Transform.LocalPosition.WithZ(0)) < 0.001f);
            var second = quality.HarvestVisualizer.HarvestRewards[1].Transform.LocalPosition.WithZ(0);
            // With two fruits the icon at index 1 sits on bone 2, one further than its index.
            // Using the index directly would put it on bone 1.
            Assert.True(Vector3.Distance(quality.skeletonAnimation.Skeleton.Bone("fruitRound2").Position.WithZ(0), second) < 0.001f);

            // Asked again while it is still at nothing, an icon grows back to its own size all the same.
            var fruit = plain.HarvestVisualizer.HarvestRewards[0];
            fruit.ScaleIn(null);
            fruit.ScaleIn(null);
            bench.Wait(1.5f);
            Assert.Equal(new Vector3(HarvestVisualizerTemplate.ICON_SCALE), fruit.iconRenderer!.Transform.LocalScale);
        });

    /// <summary>
    /// Makes a new root at each call, so two calls in one test give two separate objects.
    /// </summary>
    private static SceneObject Garden() => new SceneObject("Garden").Spawn();

    /// <summary>
    /// Drops the depth, since a touch needs just the two screen coordinates.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 _world) => Camera.Main!.WorldToScreen(_world).XY;

    /// <summary>
    /// Counts the icons that can be seen, not the length of the list, so a hidden reward adds
    /// nothing.
    /// </summary>
    private static int Shown(HarvestVisualizer _visualizer) => _visualizer.HarvestRewards.Count(static _reward => _reward.IsIconVisible);
}
