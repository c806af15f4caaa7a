/*
 * Drives a seated creature's chat. Once the seat's first action is over, OnInitialActionEnd either
 * starts HandleInteraction or leaves the seat Waiting until OnOtherAnimalJoin starts it. The table
 * listens to the seats' events and keeps ActiveSeat from them, and each seat's chat loop reads
 * that to decide whether to talk, stop or listen. Without a table the seat counts only its own
 * creature.
 */
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Tables;

/// <summary>One seat of a table. Its creature does the seat's own first action, then waits for company and chats.</summary>
public abstract class TableSeatBase : ToyBase
{
    private const float MIN_CHAT_CYCLE = 2;
    private const float MAX_CHAT_CYCLE = 4;
    private const float JOIN_DELAY = 3;
    /// <summary>
    /// Longer than the longest cycle of 4 s, so the bubble stays up until HideMindBubble ends it
    /// with the turn; a reply's 1 s is over before even the shortest cycle of 2 s.
    /// </summary>
    private const float TALK_EMOJI_TIME = 5;
    private const float REPLY_EMOJI_TIME = 1;

    public Direction sitDirection;

    public event Action? OnAnimalEquip;

    public event Action<TableSeatBase>? OnAnimalTalk;

    public event Action<TableSeatBase>? OnAnimalStopTalking;

    public TeaTableAnimalState InteractionState { get; protected set; }

    public int OccupiedSeats => Table?.OccupiedSeats ?? (IsHoldingCreature ? 1 : 0);

    public TableSeatBase? ActiveSeat => Table?.ActiveSeat;

    /// <summary>Whether an adult creature sits here and has not begun to leave.</summary>
    public bool IsHoldingCreature => Animal is not null && State is ToyState.Equipping or ToyState.Equipped;

    private TableBase? Table => Whole as TableBase;

    public bool IsAbleToHandleInteraction() =>
        State != ToyState.Removing && InteractionState == TeaTableAnimalState.Waiting && EquippedCharacter is not null;

    /// <summary>A creature who was waiting alone is glad of the company, and starts chatting a little later.</summary>
    public void OnOtherAnimalJoin()
    {
        // The table calls this on all its seats, so those that aren't Waiting, the ones already
        // chatting among them, are turned away here.
        if (!IsAbleToHandleInteraction()) return;
        Rider.PlayAnimation(RiderClips.InLove, false);
        StartRoutine(HandleInteraction(JOIN_DELAY));
    }

    /// <summary>The seat's own first action is over: the creature sits, and chats if there is anyone to chat with.</summary>
    public virtual void OnInitialActionEnd()
    {
        if (!IsActiveAndEnabled || EquippedCharacter is null) return;
        PlayAnimBasedOnDirection(RiderClips.IdleSit, true);
        if (OccupiedSeats > 1) StartRoutine(HandleInteraction(0));
        else InteractionState = TeaTableAnimalState.Waiting;
    }

    public void PlayAnimBasedOnDirection(AnimalDirectionalAnimationData _animation, bool _loop) =>
        Rider.PlayDirectionalAnimation(_animation, sitDirection, _loop);

    protected void OnAnimalEquipToy() => OnAnimalEquip?.Invoke();

    protected void OnAnimalTalkEnd() => OnAnimalStopTalking?.Invoke(this);

    protected override void EndRemove()
    {
        base.EndRemove();
        InteractionState = TeaTableAnimalState.Empty;
    }

    private IEnumerator HandleInteraction(float _delay)
    {
        // Set ahead of the wait, so another arrival during the 3 s finds the seat no longer
        // Waiting and starts no second loop.
        InteractionState = TeaTableAnimalState.Interacting;
        yield return Wait.Seconds(_delay);
        while (equippedTimer < TimeInToy && EquippedCharacter is { } rider)
        {
            float cycle = Rng.Range(MIN_CHAT_CYCLE, MAX_CHAT_CYCLE);
            var animal = Animal;
            var clips = animal?.AnimationsList.AnimalAnimationsData;
            if (OccupiedSeats == 1)
            {
                rider.PlayAnimation(RiderClips.Neutral, true);
            }
            else if (ActiveSeat == this)
            {
                // A turn lasts one cycle; telling the table frees ActiveSeat for the next seat
                // whose loop comes round.
                OnAnimalTalkEnd();
                animal?.HideMindBubble();
                if (clips is not null) rider.PlayAnimation(clips.RegularSitEmotionAnims.GetRandomItemFromList(), true);
            }
            else if (ActiveSeat is null)
            {
                // The table's handler makes this the ActiveSeat, so loops that come round after
                // this one find someone talking and listen or reply.
                OnAnimalTalk?.Invoke(this);
                Talk(TALK_EMOJI_TIME);
            }
            else if (Rng.Value > 0.8f && clips is not null)
            {
                // Someone else is talking. With draws spread evenly from 0 to 1, this pose comes
                // up 20% of the time; the next test draws anew, so a reply gets 40% of the
                // remaining 80%, or 32%, and the directional pose 48%.
                rider.PlayAnimation(clips.RegularSitEmotionAnims.GetRandomItemFromList(), true);
            }
            else if (Rng.Value > 0.6f)
            {
                Talk(REPLY_EMOJI_TIME);
            }
            else if (clips is not null)
            {
                PlayAnimBasedOnDirection(clips.DirectionalSitEmotionAnims.GetRandomItemFromList(), true);
            }

            yield return Wait.Seconds(cycle);
        }
    }

    private void Talk(float _emojiTime)
    {
        Rider.PlayAnimation(RiderClips.Talk01, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalConversation, 1, _isSpatial: true, toySnapPosition.Position.X);
        Animal?.MindBubble.ShowRandomEmoji(_emojiTime);
    }
}
