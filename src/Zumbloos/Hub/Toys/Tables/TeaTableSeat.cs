using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Tables;

/// <summary>A seat at the tea table. Its creature first drinks a glass of juice or a bubble tea, then chats.</summary>
public sealed class TeaTableSeat : TableSeatBase
{
    public const float DRINK_TIME = 5;

    private const float MIN_EQUIP_TIME = 15;
    private const float MAX_EQUIP_TIME = 30;
    private const float DRINK_SOUND_DELAY = 0.6f;
    private const float PUT_DOWN_SOUND_DELAY = 3.3f;

    /// <summary>The seat is behind the table, where the creature drinks across it.</summary>
    public bool topPosition;

    /// <summary>Where the creature lands when it leaves: across from the seat, and at this depth.</summary>
    public float unequipXOffset;
    public float unequipZPos = 1;

    // A source goes back to the pool when its sound ends, and may be playing another's by the time the drink is cut short.
    private readonly List<(AudioSource Source, AudioClip? Clip)> drinkSequenceSounds = [];

    /// <summary>The drink of the present stay.</summary>
    public AdultDrinkSkinType Drink { get; private set; }

    public AdultDrinkSkinType GetRandomCustomSkin() => Rng.Value >= 0.5f ? AdultDrinkSkinType.JuiceGlass : AdultDrinkSkinType.BubbleTea;

    public override void OnInitialActionEnd()
    {
        drinkSequenceSounds.Clear();
        if (IsActiveAndEnabled) ResetDrink();
        base.OnInitialActionEnd();
    }

    public override void BeginRemove()
    {
        ResetDrink();
        StopDrinkSounds();
        if (EquippedCharacter is { } rider && Slots?.TryGetCharacterSlot(rider, out var slot) == true)
        {
            slot.SetBeginPos(MathHelper.OnFloor(toySnapPosition.Position.X + unequipXOffset, unequipZPos));
        }

        StopAllRoutines();
        CancelDelayedCalls();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        ResetDrink();
        StopDrinkSounds();
        StopAllRoutines();
        CancelDelayedCalls();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        SetRiderPace(1);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        var clips = Animal?.AnimationsList.AnimalAnimationsData;
        if (clips is not null)
        {
            Rider.PlayAnimation(clips.ActionClickEmotions.GetRandomItemFromList(), false);
            Rider.AddToPlaySequence(clips.Neutral, true);
        }

        State = ToyState.Equipped;
        Rider.CoolDownTimer?.StartTimer(Owner);
        if (shouldHideHatWhileInUse) TryHideHat();

        // A stay that was cut short must not shorten the next one.
        equippedTimer = inactivityTimer = 0;
        timeInToy = Rng.Range(MIN_EQUIP_TIME, MAX_EQUIP_TIME);

        Rider.AnimController.ResetTrack(Rider.AnimationsList.TrackMovement);
        if (Animal is { } animal && clips is not null)
        {
            PlayAnimBasedOnDirection(topPosition ? clips.SittingDrink02Directional : clips.SittingDrink01Directional, false);
            Drink = GetRandomCustomSkin();
            animal.SpineHelper.SetDrinkSkin(Drink);
            PlayDrinkSound(SecondRoomToysSounds.TeaTablePickUpCup, 0);
            PlayDrinkSound(SecondRoomToysSounds.TeaTableDrink, DRINK_SOUND_DELAY);
            PlayDrinkSound(SecondRoomToysSounds.TeaTablePutDownCup, PUT_DOWN_SOUND_DELAY);
            Rider.AddToPlaySequence(clips.Neutral, true);
        }

        InteractionState = TeaTableAnimalState.Drinking;
        CallLater(DRINK_TIME, OnInitialActionEnd);
        OnAnimalEquipToy();
    }

    protected override void EndRemove()
    {
        OnAnimalTalkEnd();
        Animal?.HideMindBubble();
        base.EndRemove();
    }

    private void PlayDrinkSound(SecondRoomToysSounds _sound, float _delay)
    {
        var source = SoundController.Instance.PlaySecondRoomToySound(
            _sound, 1, _isSpatial: true, toySnapPosition.Position.X, _delay, _ignoreSceneTransitionMuting: true);
        if (source is not null) drinkSequenceSounds.Add((source, source.Clip));
    }

    private void StopDrinkSounds()
    {
        foreach (var (source, _) in drinkSequenceSounds.Where(_sound => _sound.Source.IsAlive && _sound.Source.Clip == _sound.Clip))
        {
            source.Volume = 0;
            SoundController.Instance.StopAudioSource(source);
        }

        drinkSequenceSounds.Clear();
    }

    private void ResetDrink()
    {
        if (Drink == AdultDrinkSkinType.None) return;
        Drink = AdultDrinkSkinType.None;
        Animal?.SpineHelper.ResetCustomSkin();
    }
}
