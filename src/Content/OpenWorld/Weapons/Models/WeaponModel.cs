namespace Content.OpenWorld;

/// <summary>
/// A weapon's shape. The right fist closes round the y axis at the origin, so a barrel points along +z and a blade
/// along +y, edge forward. The muzzle of a melee weapon is its tip; a one-handed weapon has no left grip.
/// </summary>
public sealed record WeaponModel(string Name, Mesh Mesh, Vector3 Muzzle, Vector3? LeftGrip = null)
{
    /// <summary>A cluster of barrels that spins about z through the muzzle; its mesh is centred on that axis.</summary>
    public Mesh? Barrels { get; init; }

    /// <summary>A fresh object with the direct children "Muzzle" and, where it has them, "LeftGrip" and "Barrels".</summary>
    public SceneObject Build(ScenePart? parent = null) => Fit(new SceneObject(Name, parent));

    /// <summary>Gives an empty object the shape and those children.</summary>
    public SceneObject Fit(SceneObject weapon)
    {
        weapon.Add(new MeshView { Mesh = Mesh, Material = Surfaces.Satin });
        weapon.Child(nameof(Muzzle), Muzzle);
        if (LeftGrip is { } grip)
            weapon.Child(nameof(LeftGrip), grip);
        Barrels?.ToObject(nameof(Barrels), Surfaces.Satin, weapon, Muzzle with { Z = 0 });
        return weapon;
    }
}
