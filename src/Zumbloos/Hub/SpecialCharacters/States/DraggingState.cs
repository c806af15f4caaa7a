/*
 * Carries a special character with the touch that holds it: entry makes it weightless and begins
 * the drag with InputManager, each update moves it, and leaving the state ends the drag.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class DraggingState<TState>(SpecialCharacterBase _character)
    : SpecialCharacterStateBase<TState>(_character, Dragging, Falling, Interacting) where TState : struct, Enum
{
    public override void OnStateStart()
    {
        base.OnStateStart();
        if (Character.PickupSound is { } sound) SoundController.Instance.PlayAnimalSound(sound, 2f);
        Character.PlayInAirAnimation();
        Character.MakeWeightless();
        InputManager.Instance?.StartCharacterDrag(Character);
    }

    public override void OnStateEnd() => InputManager.Instance?.EndCharacterDrag(Character);

    public override void OnStateUpdate(float _time)
    {
        Character.ScrollRoomAtScreenEdge();
        Character.UpdatePosition(-Character.DragOffset);
        // A missing touch fails the pattern just as a concluded one does, so either way the
        // character is let go.
        if (Character.Touch is not { TouchPhaseConcluded: false }) Character.OnDragEnd(true);
    }
}
