namespace Content.Kit;

/// <summary>Where an accessory is worn.</summary>
public enum WearPoint
{
    Hat,
    Glass,
    Mask,
    LeftBracelet,
    RightBracelet,
    LeftKnuckle,
    RightKnuckle,
    LeftPalm,
    RightPalm,
    LeftToe,
    RightToe,
}

/// <summary>A model's object with the shared skeleton under it, and a way to its parts while a template is put together.</summary>
public sealed class Rig
{
    private readonly Transform[] bones = new Transform[Skeleton.BoneCount];

    /// <param name="spread">How much further out each arm hangs than on the plain skeleton.</param>
    public Rig(string name, float spread = 0, float scale = 1)
    {
        Model = new SceneObject(name);
        Model.Transform.LocalScale = new(scale);
        var root = new SceneObject(Skeleton.RootName, Model).Transform;
        foreach (var bone in Skeleton.Bones)
        {
            var parent = Skeleton.ParentOf(bone);
            var origin = parent is null ? Vector3.Zero : Skeleton.RestOf(parent.Value, spread);
            bones[(int)bone] = Child(
                Skeleton.NameOf(bone),
                parent is null ? root : this[parent.Value],
                Skeleton.RestOf(bone, spread) - origin
            );
        }

        Weapon = Held("WeaponsPlaceholder", Bone.HandRight);
        Hook = Held("HookPlaceholder", Bone.HandRight);
        LeftWeapon = Held("LeftWeaponsPlaceholder", Bone.HandLeft);
    }

    /// <summary>The parent of "metarig" and of the views, with its origin between the feet.</summary>
    public SceneObject Model { get; }

    /// <summary>In the right fist: a gun's grip goes at its origin, with the barrel along +z.</summary>
    public Transform Weapon { get; }
    public Transform LeftWeapon { get; }
    public Transform Hook { get; }

    public Transform this[Bone bone] => bones[(int)bone];

    public static Transform Find(Transform model, Bone bone) =>
        model.Find(Skeleton.PathOf(bone))
        ?? throw new ArgumentException($"{model.SceneObject.Path} has no {Skeleton.PathOf(bone)}.", nameof(model));

    /// <summary>Adds a view that bends the mesh with these bones. An empty one can be given its mesh later.</summary>
    public SkinnedMeshView Show(string name, Mesh? mesh, Material material) =>
        new SceneObject(name, Model).Add(
            new SkinnedMeshView
            {
                Mesh = mesh,
                Material = material,
                Bones = [.. bones],
                RootBone = this[Bone.Hips],
            }
        );

    /// <summary>The placeholder for an accessory, made on first use, with the axes of the resting model.</summary>
    public Transform Placeholder(WearPoint point)
    {
        (Bone Bone, Vector3 Offset) place = point switch
        {
            WearPoint.Hat => (Bone.Head, new(0, 0.21f, 0)),
            WearPoint.Glass => (Bone.Head, new(0, 0.145f, 0.11f)),
            WearPoint.Mask => (Bone.Head, new(0, 0.11f, 0.11f)),
            WearPoint.LeftBracelet => (Bone.ForearmLeft, new(0, -0.22f, 0)),
            WearPoint.RightBracelet => (Bone.ForearmRight, new(0, -0.22f, 0)),
            WearPoint.LeftKnuckle => (Bone.HandLeft, new(0, -0.11f, 0)),
            WearPoint.RightKnuckle => (Bone.HandRight, new(0, -0.11f, 0)),
            WearPoint.LeftPalm => (Bone.HandLeft, Skeleton.GripOffset),
            WearPoint.RightPalm => (Bone.HandRight, Skeleton.GripOffset),
            WearPoint.LeftToe => (Bone.ToeLeft, Vector3.Zero),
            _ => (Bone.ToeRight, Vector3.Zero),
        };
        var name = point + "Placeholder";
        return this[place.Bone].Find(name) ?? Child(name, this[place.Bone], place.Offset);
    }

    public Rig Posed(Pose pose)
    {
        pose.ApplyTo(Model.Transform);
        return this;
    }

    private static Transform Child(string name, Transform parent, Vector3 position)
    {
        var child = new SceneObject(name, parent).Transform;
        child.LocalPosition = position;
        return child;
    }

    private Transform Held(string name, Bone hand)
    {
        var placeholder = Child(name, this[hand], Skeleton.GripOffset);
        placeholder.LocalRotation = Skeleton.GripRotation;
        return placeholder;
    }
}
