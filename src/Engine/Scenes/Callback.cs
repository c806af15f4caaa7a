/*
 * Selects the method that Component.Call runs; RunList shifts 1 by these values.
 */
namespace Engine.Scenes;

internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
    BecameVisible,
    BecameInvisible,
    ParentChanged,
}
