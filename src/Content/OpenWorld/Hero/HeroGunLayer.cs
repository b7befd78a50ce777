/*
 * Adds a "Guns" layer to the animator graph, rooted at the chest bone, with one group of hold,
 * aim, shoot and reload states for each gun type. All groups share the Unarmed state, through
 * which he enters a gun's group and leaves it. The conditions read the animator's parameters, so
 * their names must match those that the graph declares.
 */
namespace Content.OpenWorld;

/// <summary>The hero's chest and arms while he holds, aims, fires or reloads a gun.</summary>
internal static class HeroGunLayer
{
    public static void AddTo(AnimatorBuilder graph)
    {
        var layer = graph.Layer("Guns", [Skeleton.PathOf(Bone.Chest)]);
        var unarmed = layer.State("Unarmed");
        layer.Any("Unarmed", "RangedWeaponType < 0 || !HandsFree && !Strafe");

        // None has no clips to play and is covered by Unarmed.
        foreach (var type in Enum.GetValues<RangedWeaponType>().Where(type => type != RangedWeaponType.None))
        {
            var clips = Moves.Guns.For((int)type);
            var (hold, aim, shoot, reload) = ($"{type}Hold", $"{type}Aim", $"{type}Shoot", $"{type}Reload");
            var held = $"RangedWeaponType == {(int)type}";

            // Aim is listed before hold, since both conditions are true when he strafes with his
            // hands free.
            unarmed.To(aim, $"{held} && Strafe", 0.1f).To(hold, $"{held} && HandsFree");
            var states = layer.Group(type.ToString());
            states.State(hold, clips.Hold).To(aim, "Strafe", 0.1f);
            states.State(aim, clips.Aim).To(hold, "!Strafe", 0.25f);
            states
                .State(reload, clips.Reload)
                .To(aim, "!RangedWeaponRecharge && Strafe")
                .To(hold, "!RangedWeaponRecharge");

            // The shooting flag drops while the gun cools down, so it cannot be what ends the state.
            states
                .State(shoot, clips.Shoot)
                .Speed(HeroParameters.ShootSpeed)
                .With<ShootingAssistant>()
                .To(aim, "!KeepsFiring", 0.1f, after: 0.6f);
            // Changing from gun 1 to gun 2 makes "!= 1" true, so he passes through Unarmed and
            // enters the second group from there.
            states.To("Unarmed", $"RangedWeaponType != {(int)type}", 0.05f);
            layer.Any(reload, $"{held} && RangedWeaponRecharge").Any(shoot, $"{held} && RangedWeaponShoot", 0.05f);
        }
    }
}
