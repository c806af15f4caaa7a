/*
 * Names the activities of a grown creature; a talk sets Talking on both sides and treats any other
 * value as dropping out.
 */
namespace Zumbloos.Hub.Characters.Adults;

/// <summary>What a grown creature is doing.</summary>
public enum AnimalState
{
    None,
    Walking,
    Running,
    Waiting,
    Dragging,
    GetBackUp,
    Talking,
    InToy,
    Eating,
    InPod,
    Sleeping,
    PhysicsTakeOver,
    MidAir,
    ShowAffection,
    Pooping,
    InBed,
    WaitingForFood,
    StopForFood,
    Dizzy,
    Teleported,
    Hungry,
    CustomRoutine,
}
