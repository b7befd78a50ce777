/*
 * Hands a physics event to the components of one object that handle its hook. Listens lets a
 * caller skip preparing an event that nobody hears, while the public Call walks the components and
 * passes each to the private Call, which picks the method to run.
 */
namespace Engine.Physics;

/// <summary>Calls trigger and collision hooks. They reach disabled components too, but never an inactive object.</summary>
internal static class PhysicsHooks
{
    public static bool Listens(SceneObject receiver, Hook hook)
    {
        foreach (var component in receiver.ComponentList)
        {
            if (component.Handles(hook))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Collision may be left out for trigger hooks only, because those cases never read it, whereas
    /// collision hooks receive it in place of the collider.
    /// </summary>
    public static void Call(SceneObject receiver, Hook hook, Collider other, Collision? collision = null)
    {
        // A hook may add components or put its own object away.
        for (var i = 0; i < receiver.ComponentList.Count && receiver.IsActive; i++)
        {
            // Indexing with a fresh count tolerates components added by a hook, where enumerating
            // the list would throw; those added at the end are called in the same pass.
            var component = receiver.ComponentList[i];
            if (!component.Handles(hook) || component.IsBeingDestroyed)
                continue;

            // Caught for each component, so one failing hook does not keep the event from the
            // rest.
            try
            {
                Call(component, hook, other, collision!);
            }
            catch (Exception exception)
            {
                component.ReportFailure(hook, exception);
            }
        }
    }

    private static void Call(Component component, Hook hook, Collider other, Collision collision)
    {
        switch (hook)
        {
            case Hook.TriggerEnter:
                component.OnTriggerEnter(other);
                break;
            case Hook.TriggerStay:
                component.OnTriggerStay(other);
                break;
            case Hook.TriggerExit:
                component.OnTriggerExit(other);
                break;
            case Hook.CollisionEnter:
                component.OnCollisionEnter(collision);
                break;
            case Hook.CollisionStay:
                component.OnCollisionStay(collision);
                break;
            case Hook.CollisionExit:
                component.OnCollisionExit(collision);
                break;
        }
    }
}
