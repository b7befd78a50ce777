using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>Two colliders in touch, as the receiver sees it. The object is reused: copy out what must outlast the hook.</summary>
public sealed class Collision
{
    private readonly List<Contact> contacts = [];

    internal Collision() { }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    public Collider OwnCollider { get; private set; } = null!;

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other's velocity minus the receiver's, before the impact: along the normal on approach.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>Newton-seconds given to the receiver in this step.</summary>
    public Vector3 Impulse { get; private set; }

    /// <summary>At least one, except on exit.</summary>
    public ReadOnlySpan<Contact> Contacts => CollectionsMarshal.AsSpan(contacts);

    /// <summary>Of the first contact.</summary>
    public Vector3 Point => contacts.Count > 0 ? contacts[0].Point : Vector3.Zero;

    /// <summary>Of the first contact, towards the receiver.</summary>
    public Vector3 Normal => contacts.Count > 0 ? contacts[0].Normal : Vector3.Zero;

    internal void Describe(ContactPair pair, bool forFirst)
    {
        var sign = forFirst ? 1f : -1f;
        (OwnCollider, Collider) = forFirst ? (pair.First, pair.Second) : (pair.Second, pair.First);
        RelativeVelocity = pair.RelativeVelocity * sign;
        Impulse = pair.Impulse * sign;
        contacts.Clear();
        foreach (var (point, normal) in pair.Points)
            contacts.Add(new Contact(point, normal * sign, OwnCollider, Collider));
    }
}
