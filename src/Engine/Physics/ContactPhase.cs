/*
 * Tells an object's components whether a contact begins, lasts or ends.
 */
namespace Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
