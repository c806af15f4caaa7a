/*
 * Seats a creature on the stool and lets it react to the player's paintings. EndEquip presses the
 * stool down and picks a happy or a sad reaction; EquipedUpdate ends the happy one after a while,
 * and a tap on a sitter without paintings offers the drawing game. Both ways of leaving go through
 * LoseInterest, and EndRemove puts the stool and the flag back for the next sitter.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Paintings;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Easel;

/// <summary>The easel's stool. Its sitter admires the player's paintings, or is sad that there are none yet.</summary>
public sealed class ToyEaselSeat : ToyBase
{
    private const float SEAT_SCALE_ANIM_DURATION = 0.19f;
    private const float SEAT_EQUIPPED_SCALE = 0.94f;
    private const float VIEW_ANIM_TIMER_THRESHOLD = 4;
    private const float TAKE_OFF_TIME = 0.34f;
    private const float SETTLE_TIME = 0.25f;

    public required Transform stool;

    private PaintingHolder? paintingHolder;
    private bool isAdmiringDrawings;

    /// <summary>
    /// False also when the settings brought no painting holder, so such a sitter is sad.
    /// </summary>
    private bool HasPaintings => paintingHolder is { IsAnyPaintingUnlocked: true };

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        paintingHolder = (_settings as HouseRoomUnlockableItemSettings)?.PaintingHolder;
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        // A touch that ends within the first 0.25 seconds of sitting does not open the game.
        if (State == ToyState.Equipped && equippedTimer > SETTLE_TIME && !HasPaintings) roomUiManager.ShowActivity(GamesList.Drawing);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        // Must come before the new tween, as it cancels whatever runs on the stool. After a jump
        // the stool waits 0.34 seconds before it rises.
        LoseInterest();
        Tween.ScaleY(stool, 1, SEAT_SCALE_ANIM_DURATION).Ease(Ease.OutQuad).Delay(jump ? TAKE_OFF_TIME : 0);
    }

    public override void TryForceRemove()
    {
        LoseInterest();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Tween.Cancel(stool);
        Tween.ScaleY(stool, SEAT_EQUIPPED_SCALE, SEAT_SCALE_ANIM_DURATION / 1.5f).Ease(Ease.OutQuad);
        if (Animal is not { AnimationsList.AnimalAnimationsData: var clips } sitter) return;

        sitter.AnimationsList.TrackMovement.SetTimeScale(1);
        sitter.AnimationsList.TrackEmotion.SetTimeScale(1);
        // Decided once per sitting. A happy reaction plays once, while the sad clip loops.
        isAdmiringDrawings = HasPaintings;
        sitter.PlayAnimation(isAdmiringDrawings ? clips.ScalesReactionEmotions.GetRandomItemFromList() : clips.Sad, !isAdmiringDrawings);
        if (isAdmiringDrawings) sitter.MindBubble.ShowType(MindBubbleState.AdmiringDrawing);
        sitter.PlayDirectionalAnimation(clips.InterestedDirectional, Direction.Left, true);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (!isAdmiringDrawings || equippedTimer < VIEW_ANIM_TIMER_THRESHOLD) return;
        // Cleared so that the change to neutral happens only once, at 4 seconds.
        isAdmiringDrawings = false;
        Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.Neutral, true);
        Animal?.HideMindBubble();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        isAdmiringDrawings = false;
        stool.LocalScale = Vector3.One;
    }

    private void LoseInterest()
    {
        Tween.Cancel(stool);
        Animal?.HideMindBubble();
    }
}
