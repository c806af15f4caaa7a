/*
 * Routes a physics contact to one of six overridable handlers, chosen by its phase and by whether
 * it is a trigger contact. CallContact logs an exception from the handler instead of passing it
 * on, so the caller can go on to the next component.
 */
namespace Engine.Scenes;

// Contacts reach the enabled components of the collider's object and of its body's object.
public abstract partial class Component
{
    protected virtual void OnCollisionEnter(Collision _hit) { }

    protected virtual void OnCollisionStay(Collision _hit) { }

    protected virtual void OnCollisionExit(Collision _hit) { }

    protected virtual void OnTriggerEnter(Collider _other) { }

    protected virtual void OnTriggerStay(Collider _other) { }

    protected virtual void OnTriggerExit(Collider _other) { }

    internal void CallContact(ContactPhase _phase, bool _isTrigger, in Collision _hit)
    {
        AllocationAccount.Enter();
        try
        {
            // Trigger handlers get only the collider out of the hit: (Enter, true) ends in
            // OnTriggerEnter(_hit.Collider).
            switch (_phase, _isTrigger)
            {
                case (ContactPhase.Enter, false): OnCollisionEnter(_hit); break;
                case (ContactPhase.Stay, false): OnCollisionStay(_hit); break;
                case (ContactPhase.Exit, false): OnCollisionExit(_hit); break;
                case (ContactPhase.Enter, true): OnTriggerEnter(_hit.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay(_hit.Collider); break;
                case (ContactPhase.Exit, true): OnTriggerExit(_hit.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        finally
        {
            // In the finally block, so that Enter is matched by Leave even when the handler
            // throws.
            AllocationAccount.Leave(_isTrigger ? "trigger" : "collision", GetType());
        }
    }
}
