/*
 * Records hooks as single words in the order they arrive, so that a test can compare a whole
 * exchange with one string.
 */
namespace Engine.Tests.Physics;

/// <summary>Notes the trigger and collision hooks that reach its object.</summary>
internal sealed class Listener : Component
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Runs inside the enter hooks, after the word is noted, so a handler may switch its own object
    /// off in the middle of a step.
    /// </summary>
    public Action? Entered { get; set; }
    /// <summary>
    /// Filled on collision enter only, from the first contact point. Take does not clear it.
    /// </summary>
    public List<(Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse, Collider Other)> Impacts { get; } = [];

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        heard.Add("enter");
        Entered?.Invoke();
    }

    protected internal override void OnTriggerStay(Collider other) => heard.Add("stay");

    protected internal override void OnTriggerExit(Collider other) => heard.Add("exit");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        heard.Add("hit");
        Impacts.Add((collision.Contacts[0].Normal, collision.RelativeVelocity, collision.Impulse, collision.Collider));
        Entered?.Invoke();
    }

    protected internal override void OnCollisionStay(Collision collision) =>
        heard.Add(collision.Contacts.IsEmpty ? "pointless" : "touch");

    protected internal override void OnCollisionExit(Collision collision) => heard.Add("part");
}
