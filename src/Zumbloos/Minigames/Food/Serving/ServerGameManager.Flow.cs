/*
 * Takes food from a tap or a drop through TryAddIngredient, where the orders manager's verdict
 * decides between a reaction, a failed order and a finished one. A finished order runs
 * OnOrderComplete and then ExitVisitor, which moves the plate and the visitors, pays the tip and
 * either starts the next order or wins the level. isWaitingForOrder opens and shuts the counter to
 * food, isVisitorExiting lets one exit run at a time, and reactionCoroutine holds the one reaction
 * that new food may cut short. Waits and tracked tweens stand still while the game is paused.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Food;

// Serving, the end of an order, the served visitor's way out with its tip, and the end of the level.
public sealed partial class ServerGameManager
{
    /// <summary>
    /// Ids of the moves registered by Track, running or paused.
    /// </summary>
    private readonly List<int> pausedTweens = [];

    public void OnFoodTap(UiRect _item, IngredientData _ingredient)
    {
        if (!isWaitingForOrder)
        {
            _item.Owner.SetActive(false);
            return;
        }

        var target = table.GetNextItemWorldPosition(_ingredient);
        // The item grows towards its sprite's own width, up to 1.5 times: a sprite of 200 pixels
        // on an item 100 wide gives 2 and is cut to 1.5. The floor of 1 avoids dividing by a zero
        // width.
        float scale = _ingredient.UiSprite.PixelSize.X / MathF.Max(_item.Width, 1) * (_ingredient.Type == FoodIngredientType.Drink ? 1 : 1);
        Track(Tween.Move(_item, target with { Z = _item.Transform.Position.Z }, 0.25f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            // The order may have ended during the quarter second of flight, so the flag is checked
            // again on landing.
            if (isWaitingForOrder) TryAddIngredient(_ingredient);
            _item.Owner.SetActive(false);
        }));
        // The item is hidden, not destroyed, so its scale goes back to normal for its next use.
        Track(Tween.Scale(_item, MathF.Min(scale, 1.5f), 0.25f).Ease(Ease.OutQuad).OnComplete(() => _item.Transform.LocalScale = Vector3.One));
    }

    public void OnFoodRelease(IngredientData _ingredient)
    {
        if (isWaitingForOrder && table.IsPointerOnTable) TryAddIngredient(_ingredient);
    }

    public void TryAddIngredient(IngredientData _ingredient)
    {
        if (!bubble.CanAddIngredient) return;

        timer.TryShow();
        soundsController.StopAnimalLoopingSound(true);
        inactiveBubbleTimer = 0;
        // The previous nod or shake is still being waited out. Its routine is stopped so that its
        // closing step cannot override the new reaction, and the visitor's mood is set here
        // instead.
        if (reactionCoroutine is not null)
        {
            StopRoutine(reactionCoroutine);
            visitorsController.UpdateAnimalEmotionsBasedOnTimer(timer);
            reactionCoroutine = null;
        }

        switch (ordersManager.TryAddIngredient(_ingredient))
        {
            case OrderFillStatus.CorrectIngredientAdded:
                PutItem(_ingredient);
                float nod = visitorsController.PlayCorrectIngredientReaction();
                bubble.HideIngredient(_ingredient);
                if (ordersManager.CurrentOrder is { } order) timer.SetNewTime(order.GetTotalWaitTime());
                reactionCoroutine = StartRoutine(AfterNod(nod));
                break;
            case OrderFillStatus.OrderCompleted:
                PutItem(_ingredient);
                bubble.HideIngredient(_ingredient);
                OnOrderComplete();
                break;
            case OrderFillStatus.WrongIngredientIgnored:
                // A wrong item that is ignored counts as a failed attempt without ending the
                // order; the failing one below also hands LoseGame to the panel as its callback.
                uiManager.ProgressPanel.AddFailedAttempt(null);
                bubble.PingFirstElement();
                float shake = visitorsController.PlayIncorrectIngredientReaction();
                reactionCoroutine = StartRoutine(AfterShake(shake));
                break;
            case OrderFillStatus.OrderFailed:
                uiManager.ProgressPanel.AddFailedAttempt(LoseGame);
                OnOrderEnd(false);
                visitorsController.FailOrder();
                visitorsController.PlaySadVisitorAnimation();
                break;
        }
    }

    private IEnumerator AfterNod(float _length)
    {
        yield return PausedWait.Seconds(_length, Paused);
        // The order may have ended during the nod; the visitor is then left to the animations of
        // that ending.
        if (isWaitingForOrder)
        {
            if (bubble.IsActiveListing()) visitorsController.StartTalkOrderingVisitor(bubble.IsActiveListing);
            else visitorsController.UpdateAnimalEmotionsBasedOnTimer(timer);
        }

        reactionCoroutine = null;
    }

    private IEnumerator AfterShake(float _length)
    {
        yield return PausedWait.Seconds(_length, Paused);
        if (isWaitingForOrder)
        {
            visitorsController.ResetOrderingVisitorEmotions();
            ResumeVisitorReaction();
        }

        reactionCoroutine = null;
    }

    private void PutItem(IngredientData _ingredient)
    {
        table.PutItem(_ingredient);
        soundsController.PlaySound(_ingredient.IsSauce ? FoodGameSounds.Sauce : FoodGameSounds.IngredientPlaced);
    }

    private void OnOrderEnd(bool _completed)
    {
        // Copied before the timer stops, because the tip is worked out later, when the next
        // visitor may already be at the counter.
        servedOrderReachedHalf = timer.ReachedHalf;
        servedOrderReachedQuarter = timer.ReachedQuarter;
        timer.Stop();
        if (bubble.Owner.IsActive)
        {
            inactiveBubbleTimer = 0;
            bubble.Hide();
        }

        soundsController.StopAnimalLoopingSound(true);
        isWaitingForOrder = false;
        // A failed order leaves its card in place, ready for a paid continue to complete it.
        ordersList.CompleteOrder(_completed);
    }

    private void OnOrderComplete()
    {
        OnOrderEnd(true);
        soundsController.PlayCompleteFood();
        var effect = completeEffectPrefab();
        plateEffectPosition.Owner.AddChild("CompleteEffect").Add(effect);
        effect.DestroyWhenDone = true;
        effect.Play();
        visitorsController.SuccessfullyCompleteOrder();
        table.SetPlaceholderAndResetItems();
        // The one plate may still hang on an earlier visitor. It is brought home with its scale
        // and place reset before it is handed on.
        if (plateUseRefCount > 0)
        {
            Tween.Cancel(tablePlaceHolder);
            tablePlaceHolder.Owner.SetParent(plateHome.Owner, _keepWorldPose: false);
            tablePlaceHolder.Transform.LocalScale = Vector3.One;
            tablePlaceHolder.Transform.LocalPosition = Vector3.Zero;
            tablePlaceHolder.Owner.SetActive(false);
        }

        plateUseRefCount++;
        tablePlaceHolder.Owner.SetActive(true);
        // Keeping the world pose leaves the plate where it stands on the table. From here it moves
        // with the visitor's body, and the moves in ExitVisitor are in that body's own space.
        if (visitorsController.CurrentAnimal is { } visitor) tablePlaceHolder.Owner.SetParent(visitor.body.Owner, _keepWorldPose: true);
        StartRoutine(ExitVisitor());
    }

    private IEnumerator ExitVisitor()
    {
        while (isVisitorExiting) yield return null;
        // Held from here until the next order starts, so a quickly finished order waits above for
        // its turn.
        isVisitorExiting = true;
        yield return PausedWait.Seconds(1, Paused);

        Track(Tween.MoveLocal(tablePlaceHolder, animalFoodPlatePosition.WithZ(0), plateMoveTime).Ease(Ease.OutCubic));
        Track(Tween.Scale(tablePlaceHolder, animalFoodPlateScale, plateMoveTime).Ease(Ease.OutCubic));
        yield return PausedWait.Seconds(plateMoveTime, Paused);

        Track(Tween.MoveLocalY(tablePlaceHolder, animalFoodPlatePosition.Y + 2.5f, 0.3f).Ease(Ease.InOutQuart).PingPong());
        // Both walks come before the visitors are switched: this one moves CurrentAnimal, the next
        // one the front of the queue, and a switch changes who those are.
        float leave = visitorsController.WalkOrderingVisitorToTipsPosition();
        visitorsController.TryWalkCurrentVisitorToOrderPosition(ordersManager.PendingOrdersCount);
        if (!ordersManager.HasPendingOrders)
        {
            // After the last order the visitor still has to become the leaving one, since the tip
            // and its reaction look there. Nobody walks off and no new order starts.
            visitorsController.SwitchOrderingVisitor();
            yield return PausedWait.Seconds(leave, Paused);
            TryGiveTips();
            yield return PausedWait.Seconds(visitorsController.PlayTipsReaction(), Paused);
            WinGame();
            yield break;
        }

        SwitchVisitor();
        // The menu is shuffled only while failedLevels is below zero, which wins bring about.
        if (failedLevels < 0 && level.MenuShuffleEnabled)
        {
            // Stepped by hand, one step a frame, so that its time counts against the visitor's
            // walk; what it yields is ignored. If the walk takes 0.59 seconds and the shuffle 0.4,
            // about 0.19 remain to wait, and a longer shuffle leaves none.
            var shuffle = foodMenu.Shuffle();
            while (true)
            {
                if (minigamePaused)
                {
                    yield return null;
                    continue;
                }

                leave -= Time.Delta;
                if (!shuffle.MoveNext()) break;
                yield return null;
            }
        }

        if (leave > 0) yield return PausedWait.Seconds(leave, Paused);
        TryGiveTips();
        visitorsController.PlayTipsReaction();
        visitorsController.WalkOffLeavingVisitor(false);
        isVisitorExiting = false;
        StartOrder();
    }

    private void TryGiveTips()
    {
        // Stops the plate's bobbing, which began with the walk to the tip spot.
        Tween.Cancel(tablePlaceHolder);
        int reward = ordersManager.CalculateCurrentOrderReward(servedOrderReachedQuarter, servedOrderReachedHalf);
        if (reward < 1) visitorsController.PlayNoTipsReaction();
        soundsController.PlayTipsSound(reward);
        var from = visitorsController.LeavingVisitor?.body.Transform.Position ?? tipContainerPosition.Transform.Position;
        // The coins shown are limited by the pool, the sum is not: a reward of 8 with 5 coins
        // sends 5, each 0.1 seconds after the last, and adds 8 to the total.
        for (int i = 0; i < Math.Min(reward, coins.Count); i++)
        {
            var coin = coins[i];
            // A coin may still be flying from the previous tip; it is taken back and sent again.
            Tween.Cancel(coin);
            coin.Transform.Position = from + new Vector3(0, 0, 0.01f);
            coin.Owner.SetActive(true);
            Track(Tween.Move(coin, tipContainerPosition.Transform.Position, 0.5f).Delay(i * 0.1f).OnComplete(() => coin.Owner.SetActive(false)));
        }

        var label = uiManager.CoinsLabel;
        Tween.Cancel(label);
        Tween.Scale(label, 1.5f, 0.5f).PingPong(1).OnComplete(() => label.Transform.LocalScale = Vector3.One);
        totalCoins += reward;
        label.Text = $"x{totalCoins}";
    }

    private void WinGame()
    {
        clearLevelData = false;
        visitorsController.WinLevel();
        foreach (var particles in winParticles) particles.SetActive(true);
        // Each win takes one off, down to -MAX_FAILED_LEVELS, so values below zero stand for a run
        // of wins.
        failedLevels = Math.Max(failedLevels - 1, -MAX_FAILED_LEVELS);
        PlayerSavedDataModule.Player.FailedFoodGameLevels = failedLevels;
        uiManager.ShowWinPopup(false);
        soundsController.PlayEndGameSounds(true);
    }

    private void LoseGame()
    {
        visitorsController.LoseLevel();
        ReduceDifficulty();
        // The continue is offered only to a player who can pay for it; the lose popup appears if
        // the coins fall short or the offer cannot be shown.
        if (EconomySavedDataModule.Coins.Coins < rewardsData.RewindCost || !uiManager.TryShowRewindPopup()) uiManager.ShowLosePopup(false);
        else if (uiManager.PopupAnimals is [var first, var second, ..])
        {
            uiManager.InitRewindPopupWithCustomSkin(PlayerSkinHandler.MainZumblooType, FoodChef.CHEF_SKIN_NAME, first, second);
        }

        soundsController.PlayEndGameSounds(false);
    }

    private void ReduceDifficulty()
    {
        // One loss wipes out a run of wins: -2 becomes 0, then further losses count 1, 2 and so on
        // up to the limit.
        failedLevels = failedLevels < 0 ? 0 : Math.Min(failedLevels + 1, MAX_FAILED_LEVELS);
        PlayerSavedDataModule.Player.FailedFoodGameLevels = failedLevels;
    }

    private void RewindLevel()
    {
        // Adds to the step LoseGame has already taken, and the orders manager is then given the
        // new level.
        ReduceDifficulty();
        ordersManager.UpdateDifficulty(failedLevels);
        visitorsController.SuccessfullyCompleteOrder();
        uiManager.ProgressPanel.RestoreAttempts();
        uiManager.CoinsBar.Hide();
        StartRoutine(CompleteOrderByItself());
    }

    /// <summary>After a paid continue the order finishes itself, item by item, and the level goes on.</summary>
    private IEnumerator CompleteOrderByItself()
    {
        if (ordersManager.CurrentOrder is not { } order) yield break;
        // The items are listed once up front, food before drinks, so the waits in between cannot
        // disturb the loop.
        foreach (var item in order.GetIngredients().Concat(order.GetDrinks()).ToList())
        {
            PutItem(item);
            yield return PausedWait.Seconds(REWIND_ITEM_INTERVAL, Paused);
        }

        // PutItem lays food on the table without telling the orders manager, so the order is
        // marked complete here before the usual ending runs.
        ordersManager.CompleteCurrentOrderForRewind();
        OnOrderComplete();
    }

    private void UpdateOfferVisibility()
    {
        float left = -screen.Width / 2;
        var rect = offer.Rect;
        // The offer's left edge must stand at least 100 units inside the screen. On a screen 1920
        // wide, an offer 300 wide at -700 begins at -850, which is 110 from the edge at -960, and
        // is shown.
        bool fits = rect.AnchoredPosition.X - 0.5f * rect.Width - left >= 100;
        if (fits && level.Food.OfferImagePath.Length > 0) offer.Sprite = ContentBundle.BuiltIn.Sprite(level.Food.OfferImagePath);
        offer.Owner.SetActive(fits);
    }

    /// <summary>A move of the serving game that holds still while the game is paused.</summary>
    private void Track(Tween _tween)
    {
        // Finished moves are cleared out on each call, which keeps the list from growing through
        // the level.
        pausedTweens.RemoveAll(static _id => !Tween.IsTweening(_id));
        pausedTweens.Add(_tween.Id);
        // A move begun during a pause has to wait for the resume like the others.
        if (minigamePaused) _tween.Pause();
    }
}
