/*
 * Gives a rig's main bones a collider and a body, then ties each body but the hips to its parent
 * with a joint. Ball joints with a swing and a twist limit serve the neck, waist, shoulders and
 * hips; hinges serve elbows and knees. Parents are made before their children, because a joint
 * needs the body it connects to. The same rig is returned, for chaining.
 */
namespace Content.Kit;

/// <summary>Makes a rig limp: eleven bodies on the hips, chest, head and both halves of each limb.</summary>
public static class RagdollBuilder
{
    /// <summary>Adds the bodies, colliders and joints. Build it in a template: the limits are taken from the rest pose.</summary>
    /// <param name="mass">Kilograms, for the whole figure.</param>
    public static Rig AsRagdoll(this Rig rig, float mass = 75)
    {
        // This comes before any joint is added, since the pose at that moment is what the limits
        // are measured from.
        rig.Posed(Pose.Rest).Model.OnLayer(GameLayers.SmallDynamic);

        // Puts shape and body on the bone's own object. The shares add up to 1: 0.51 for hips,
        // chest and head, and 0.245 for each side. Change one and another must make up for it, or
        // the figure no longer weighs what was asked.
        Body Part(Bone bone, float share, Collider shape)
        {
            var part = rig[bone].SceneObject;
            part.Add(shape);
            return part.Add(
                new Body
                {
                    Mass = mass * share,
                    Drag = 0.05f,
                    AngularDrag = 1.5f,
                    MaxAngularSpeed = 20,
                }
            );
        }

        var hips = Part(Bone.Hips, 0.2f, new BoxCollider { Centre = new(0, 0.05f, 0), Size = new(0.3f, 0.26f, 0.21f) });
        var chest = Part(
            Bone.Chest,
            0.24f,
            new BoxCollider { Centre = new(0, 0.11f, 0), Size = new(0.31f, 0.3f, 0.23f) }
        );
        var head = Part(Bone.Head, 0.07f, new SphereCollider { Centre = new(0, 0.15f, 0.01f), Radius = 0.115f });
        Socket(chest, hips, Vector3.UnitY, new(0, 1, 0.25f), swing: 32, twist: 25);
        Socket(head, chest, Vector3.UnitY, new(0, 1, 0.1f), swing: 38, twist: 45);

        foreach (var side in BodySides.Both)
        {
            var upperArm = Part(side.UpperArm, 0.04f, Limb(0.29f, 0.055f));
            var forearm = Part(side.Forearm, 0.035f, Limb(0.37f, 0.048f));
            var thigh = Part(side.Thigh, 0.1f, Limb(0.43f, 0.08f));
            var shin = Part(side.Shin, 0.07f, Limb(0.5f, 0.065f));
            // Sign turns the cone outwards on either side. The cone also leans forward, so arms
            // and legs swing further to the front than to the back.
            Socket(upperArm, chest, -Vector3.UnitY, new(side.Sign * 0.8f, -0.6f, 0.45f), swing: 88, twist: 60);
            Socket(thigh, hips, -Vector3.UnitY, new(side.Sign * 0.2f, -1, 0.6f), swing: 58, twist: 20);
            // Elbow and knee bend opposite ways, and 0 is the straight limb of the rest pose, so
            // neither folds backwards.
            Hinge(forearm, upperArm, -135, 0);
            Hinge(shin, thigh, 0, 130);
        }
        return rig;
    }

    /// <summary>
    /// A limb hangs down from its joint, so the capsule's centre is half its length below: -0.25
    /// for a shin of 0.5.
    /// </summary>
    private static CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Centre = new(0, -length / 2, 0),
            Height = length,
            Radius = radius,
        };

    /// <summary>
    /// The joint sits on the child and points to the parent.
    /// </summary>
    private static void Socket(Body part, Body parent, Vector3 bone, Vector3 cone, float swing, float twist) =>
        part.SceneObject.Add(
            new RagdollJoint
            {
                Connected = parent,
                Axis = bone,
                ConeAxis = cone,
                SwingLimit = swing,
                TwistLimit = twist,
            }
        );

    private static void Hinge(Body part, Body parent, float min, float max) =>
        part.SceneObject.Add(
            new HingeJoint
            {
                Connected = parent,
                UseLimits = true,
                MinAngle = min,
                MaxAngle = max,
            }
        );
}
