/*
 * Keeps a fixed set of cards cycling through a queue while the number of open orders counts down.
 * SetupOrders comes first: it parks the cards off the right edge, trims the queue and starts
 * ShowCards, which takes the front card for the order being served and lines up the rest.
 * CompleteOrder slides that card out, puts it back in the queue if orders remain, and starts
 * ShowCards again. The routines and callbacks share orderQueue, orderCount and pendingCard, so a
 * change to one of these affects steps that are still waiting.
 */
using Zumbloos.Sound;

namespace MiniGames.Food;

/// <summary>The states of an order's card.</summary>
public enum OrderCardState
{
    Completed = 0,
    InProgress = 1,
    Pending = 2,
    Failed = 3,
}

/// <summary>One order's card, with a label for each state that cross-fades to the next.</summary>
public sealed class OrderCard : Component
{
    public required IReadOnlyDictionary<OrderCardState, UiImage> orderLabels;

    public OrderCardState State { get; private set; } = OrderCardState.Pending;

    public UiRect ThisRect => Owner.Rect();

    public void SetState(OrderCardState _state)
    {
        State = _state;
        foreach (var (state, label) in orderLabels)
        {
            // A fade still running would go on changing the alpha set on the next line, so it is
            // cancelled first.
            Tween.Cancel(label);
            label.Alpha = 1;
            label.Owner.SetActive(state == _state);
        }
    }

    /// <summary>
    /// Swaps the labels but leaves State as it was; SetState is what records a new state.
    /// </summary>
    public void TransitionToState(OrderCardState _state, Action? _onComplete, float _duration)
    {
        var next = orderLabels[_state];
        var shown = orderLabels.Values.FirstOrDefault(_label => _label.Owner.IsActive && _label != next);
        next.Alpha = 0;
        next.Owner.SetActive(true);
        if (shown is null)
        {
            Tween.AlphaOf(next, 1, _duration).OnComplete(_onComplete);
            return;
        }

        // The fades run one after the other, so the change takes twice _duration: 0.8 gives 1.6
        // seconds before _onComplete. With no other label showing, it takes _duration once.
        Tween.AlphaOf(shown, 0, _duration).OnComplete(() =>
        {
            shown.Owner.SetActive(false);
            Tween.AlphaOf(next, 1, _duration).OnComplete(_onComplete);
        });
    }
}

/// <summary>
/// The strip of order cards: the order being served waits at the in-progress spot, the next ones in a row behind it, and a served
/// order's card slides to the completed spot, changes its label and leaves the screen.
/// </summary>
public sealed class OrdersListController : Component
{
    public const float SHOW_CARDS_DELAY_TIME = 0.5f;

    /// <summary>The first card's move takes this much less than the others.</summary>
    public const float FIRST_CARD_SHORTENING = 1.2f;

    public required IReadOnlyList<OrderCard> orderCards;
    public required UiRect canvasRect;
    public required FoodGameSoundController soundController;
    public float completedX = -330;
    public float inProgressX = -110;
    public float firstPendingX = 110;
    public float pendingSpacing = 150;
    public float cardMoveTime = 1.5f;
    public float cardExitTime = 0.6f;
    public float cardToCompleteMoveTime = 0.4f;
    public float volume = 0.8f;

    private readonly Queue<OrderCard> orderQueue = [];
    private int orderCount;
    private OrderCard? pendingCard;
    private AudioSource? orderCompleteSource;
    private float startX;
    private float endX;
    private bool isStarted;

    public bool IsPaused { get; set; }

    public OrderCard? PendingCard => pendingCard;

    public int OrderCount => orderCount;

    public void SetupOrders(int _count)
    {
        // Start has to fill the queue before it is trimmed. With five cards and three orders, two
        // cards leave the queue.
        Start();
        orderCount = _count;
        while (orderQueue.Count > _count) orderQueue.Dequeue();
        if (orderQueue.TryPeek(out var front)) front.Owner.SetActive(true);
        StartRoutine(ShowCards(false, true));
    }

    public void CompleteOrder(bool _isSuccess)
    {
        // A failed order changes nothing here: its card stays at the in-progress spot and the
        // count is kept, so the same order can still be completed later.
        if (pendingCard is not { } card || !_isSuccess) return;

        orderCompleteSource = soundController.PlaySound(FoodGameSounds.OrderComplete, volume);
        soundController.PlaySound(FoodGameSounds.OrderMove, volume);
        // The local copy ties the delayed stop to this order's sound, even if the next order
        // replaces the field within 0.8 seconds.
        var source = orderCompleteSource;
        StartRoutine(StopAfter(source));

        // Ends a cross-fade that may still be running and snaps the labels to State, so that the
        // change to completed starts with one label showing.
        card.SetState(card.State);
        Tween.MoveAnchoredX(card.ThisRect, completedX, cardToCompleteMoveTime).OnComplete(() =>
            card.TransitionToState(OrderCardState.Completed, () =>
            {
                soundController.PlaySound(FoodGameSounds.OrderMove, volume);
                // The screen may have changed width during the fades, so the exit point is worked
                // out again just before the card leaves.
                UpdateEdges();
                Tween.MoveAnchoredX(card.ThisRect, endX, cardExitTime).OnComplete(() =>
                {
                    card.ThisRect.AnchoredPosition = card.ThisRect.AnchoredPosition with { X = startX };
                    card.SetState(OrderCardState.Pending);
                    card.Owner.SetActive(false);
                });
            }, 0.8f));

        bool wasLast = orderCount == 1;
        orderCount--;
        if (wasLast)
        {
            pendingCard = null;
            return;
        }

        // The served card goes to the back of the queue, so a few cards can stand for a longer run
        // of orders.
        if (orderCount > 0) orderQueue.Enqueue(card);
        if (orderQueue.Count > 0) StartRoutine(ShowCards(true, false));
    }

    public void OnAspectChange()
    {
        UpdateEdges();
        foreach (var card in orderCards)
        {
            if (card.State is OrderCardState.Completed or OrderCardState.Failed) Place(card, endX);
            else if (card.State == OrderCardState.Pending && !card.Owner.IsActive) Place(card, startX);
        }
    }

    private void Start()
    {
        // Keeps a second call from queueing the same cards again.
        if (isStarted) return;
        isStarted = true;
        UpdateEdges();
        foreach (var card in orderCards)
        {
            Place(card, startX);
            card.SetState(OrderCardState.Pending);
            card.Owner.SetActive(false);
            orderQueue.Enqueue(card);
        }
    }

    private IEnumerator ShowCards(bool _isSuccess, bool _firstCard)
    {
        var card = orderQueue.Dequeue();
        pendingCard = card;
        card.Owner.SetActive(true);
        if (!_isSuccess) soundController.PlaySound(FoodGameSounds.OrderMove, volume);
        // With cardMoveTime at 1.5, the first card takes 0.3 seconds and later ones 1.6. The wait
        // below is 1.6 seconds in both cases.
        float move = _firstCard ? cardMoveTime - FIRST_CARD_SHORTENING : cardMoveTime + 0.1f;
        Tween.MoveAnchoredX(card.ThisRect, inProgressX, move).Ease(Ease.OutQuart)
            .OnComplete(() => card.TransitionToState(OrderCardState.InProgress, null, _firstCard ? 0.3f : 1.2f));
        yield return PausedWait.Seconds(cardMoveTime + 0.1f, () => IsPaused);

        // A copy is walked because CompleteOrder may change the queue during the waits. The loop
        // still reads orderCount afresh on each pass, less one for the card being served.
        var rest = orderQueue.ToList();
        for (int i = 0; i < orderCount - 1 && i < rest.Count; i++)
        {
            rest[i].Owner.SetActive(true);
            soundController.PlaySound(FoodGameSounds.OrderMove, volume);
            // Cards that do not fit stay beyond the edge. On a canvas 800 wide startX is 500, so
            // the spots are 110, 260, 410 and then 500 instead of 560.
            Tween.MoveAnchoredX(rest[i].ThisRect, MathF.Min(firstPendingX + pendingSpacing * i, startX), cardMoveTime).Ease(Ease.OutQuart);
            yield return PausedWait.Seconds(SHOW_CARDS_DELAY_TIME, () => IsPaused);
        }
    }

    private IEnumerator StopAfter(AudioSource? _source)
    {
        yield return PausedWait.Seconds(0.8f, () => IsPaused);
        if (_source is { IsAlive: true, IsPlaying: true }) _source.Stop();
    }

    private void UpdateEdges()
    {
        startX = canvasRect.Width / 2 + 100;
        endX = -canvasRect.Width / 2 - 100;
    }

    private static void Place(OrderCard _card, float _x) => _card.ThisRect.AnchoredPosition = _card.ThisRect.AnchoredPosition with { X = _x };
}
