/*
 * Shoots weapons and loose meshes in grids through Studio's ContactSheet, which places, turns and
 * frames them. The sheets here only choose what is shown, the grid and how high each thing floats.
 * The models are made inside the callback, so they belong to the scene that ContactSheet opens.
 */
namespace Playtest.Gallery;

/// <summary>Weapons, what they fire, and pickups.</summary>
public static class PropSheets
{
    [Sheet]
    public static void Weapons(Pilot pilot)
    {
        // Only the height of 0.3 given to At lasts: ContactSheet sets X and Z anew from the grid.
        void Sheet(string name, IEnumerable<WeaponModel> models, int columns, Vector2 spacing) =>
            pilot.ContactSheet(
                name,
                () => models.Select(model => model.Build().At(0, 0.3f, 0)),
                columns,
                spacing,
                heading: 105
            );

        Sheet("small-arms", [.. WeaponModels.Pistols, .. WeaponModels.Melee], 6, new(0.45f, 0.9f));
        Sheet("guns", [.. WeaponModels.Light, .. WeaponModels.Quest, .. WeaponModels.Heavy], 4, new(1.25f, 1.3f));
    }

    [Sheet]
    public static void Pickups(Pilot pilot)
    {
        // The order here is the order on the sheet, six to a row, so these 18 meshes fill three
        // rows.
        Mesh[] meshes =
        [
            PickupModels.Money,
            PickupModels.Ammunition,
            PickupModels.SmallHealth,
            PickupModels.LargeHealth,
            PickupModels.Armour,
            PickupModels.Energy,
            PickupModels.Case,
            PickupModels.DrugPacket,
            PickupModels.Biceps,
            PickupModels.Rope,
            PickupModels.Hook,
            Treasure.Coin,
            Treasure.Diamond,
            ProjectileModels.Rocket,
            ProjectileModels.Missile,
            ProjectileModels.Grenade,
            ProjectileModels.AcidGrenade,
            ProjectileModels.Shell,
        ];
        pilot.ContactSheet(
            "pickups",
            () => meshes.Select(mesh => mesh.ToObject(mesh.Name, Surfaces.Satin).At(0, 0.45f, 0)),
            6,
            new(1, 2)
        );
    }
}
