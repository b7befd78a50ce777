/*
 * Builds the hold, aim, shoot and reload clips for each class of gun. A weapon property hands Gun
 * a ready pose, an aimed pose, the left hand's offset and a kick in degrees, and Gun derives the
 * four clips; Glaring does the same for the eye beams, which have no gun. A set is made when first
 * read and kept by the instance, and For picks one by number.
 */
using static Content.Kit.BodySide;

namespace Content.Kit;

/// <summary>Holding, aiming, firing and reloading. The gun is in the right fist, and an aimed barrel points along +z.</summary>
public sealed class GunMoves
{
    /// <summary>Where the left hand holds each class of gun, from the gun's grip.</summary>
    public static readonly Vector3 PistolSupport = new(-0.045f, -0.02f, 0);
    /// <summary>
    /// These offsets must stay above the poses that use them, because static fields are initialised
    /// in textual order and a later one would still be zero.
    /// </summary>
    public static readonly Vector3 RifleSupport = new(0, 0.02f, 0.27f);
    public static readonly Vector3 LauncherSupport = new(0, 0, 0.22f);
    public static readonly Vector3 MinigunSupport = new(0, 0.16f, 0.26f);

    /// <summary>
    /// Support places the left hand relative to the grip, so it has to follow Grip and whatever
    /// else moves the right arm.
    /// </summary>
    internal static readonly Pose PistolReady = Body(6).Grip(Right, 0.07f, 1.1f, 0.36f, 42, -8).Support(PistolSupport);
    internal static readonly Pose RifleReady = Body(18)
        .Grip(Right, 0.15f, 1.14f, 0.17f, 18, -42)
        .Support(RifleSupport, 60);
    internal static readonly Pose LauncherReady = Body(28)
        .Grip(Right, 0.2f, 1.38f, 0.22f, -18)
        .Support(LauncherSupport);
    internal static readonly Pose MinigunReady = Body(34)
        .Grip(Right, 0.22f, 0.98f, 0.06f, 8, -22)
        .Support(MinigunSupport, -70);

    /// <summary>
    /// Rifle and Shotgun share this pose and differ in their kick, 3 against 13.
    /// </summary>
    private static readonly Pose RifleAim = Body(38)
        .Gaze(8, 0, -8)
        .Grip(Right, 0.14f, 1.35f, 0.22f)
        .Support(RifleSupport, 60);

    public GunClips Pistol =>
        field ??= Gun(
            nameof(Pistol),
            PistolReady,
            Body(-6).Gaze(4).Grip(Right, 0.06f, 1.44f, 0.56f).Support(PistolSupport),
            PistolSupport,
            kick: 14
        );

    public GunClips Rifle => field ??= Gun(nameof(Rifle), RifleReady, RifleAim, RifleSupport, kick: 3);
    public GunClips Shotgun => field ??= Gun(nameof(Shotgun), RifleReady, RifleAim, RifleSupport, kick: 13);

    /// <summary>A tube on the shoulder.</summary>
    public GunClips Launcher =>
        field ??= Gun(
            nameof(Launcher),
            LauncherReady,
            Body(34).Gaze(4, 0, -6).Grip(Right, 0.18f, 1.4f, 0.25f).Support(LauncherSupport),
            LauncherSupport,
            kick: 9
        );

    /// <summary>A heavy gun at the hip.</summary>
    public GunClips Minigun =>
        field ??= Gun(
            nameof(Minigun),
            MinigunReady,
            Body(44).Grip(Right, 0.2f, 1.02f, 0.1f).Support(MinigunSupport, -70),
            MinigunSupport,
            kick: 1.5f
        );

    /// <summary>Beams from the eyes: empty hands, and the head thrust forward.</summary>
    public GunClips Eyes => field ??= Glaring();

    /// <summary>The clips for a value of the animator's "RangedWeaponType" parameter.</summary>
    public GunClips For(int rangedWeaponType) =>
        rangedWeaponType switch
        {
            0 or 1 => Pistol,
            2 or 5 => Shotgun,
            3 or 4 or 6 => Rifle,
            7 => Launcher,
            8 => Minigun,
            9 => Eyes,
            _ => throw new ArgumentOutOfRangeException(nameof(rangedWeaponType)),
        };

    /// <summary>
    /// The turn sets how far the chest is bladed, from -6 for an aimed pistol to 44 for an aimed
    /// minigun.
    /// </summary>
    private static Pose Body(float turn) => Stances.Braced.Bend(Bone.Chest, 3, turn).Gaze();

    /// <summary>
    /// The names are passed explicitly, since the four clips of every gun are made in this one
    /// method.
    /// </summary>
    private static GunClips Gun(string name, Pose hold, Pose aim, Vector3 support, float kick)
    {
        // Both forearms rise equally, so the hands stay together on the gun, and the head tips the
        // other way to offset part of the chest. A kick of 13 gives the chest -5.85, the forearms
        // -7.8 and the head +3.9.
        var kicked = aim.Nudge(Bone.Chest, -kick * 0.45f, kick * 0.2f)
            .Nudge(Bone.ForearmRight, -kick * 0.6f)
            .Nudge(Bone.ForearmLeft, -kick * 0.6f)
            .Nudge(Bone.Head, kick * 0.3f);
        var open = Body(14).Gaze(26, 4).Grip(Right, 0.13f, 1.18f, 0.27f, -24, -28, -20);
        // A point below the barrel at 40 % of the support's distance: for the rifle, z = 0.27 *
        // 0.4 = 0.108.
        var breech = support with { Y = -0.09f, Z = support.Z * 0.4f };
        // The aim is keyed at 0 and 0.09 s, so the gun is still until the kick, which peaks at 0.2
        // s and has settled by 0.7 s. In the reload the left hand goes to the breech, down to the
        // waist and back from below; at 0.94 s the right forearm is nudged before Support, so that
        // the left hand follows the gun.
        return new(
            PoseClips.Cycle(3, phase => hold.Breathing(phase), name: name + "Hold"),
            PoseClips.Cycle(3, phase => aim.Breathing(phase, 0.3f), name: name + "Aim"),
            KeyPoses.From(aim).To(0.09f, aim).To(0.2f, kicked).To(0.7f, aim).Loop(1, name + "Shoot"),
            KeyPoses
                .From(hold)
                .To(0.22f, open.Support(breech))
                .To(0.52f, open.Hand(Left, -0.2f, 0.98f, 0.08f))
                .To(0.82f, open.Support(breech - Vector3.UnitY * 0.1f))
                .To(0.94f, open.Nudge(Bone.ForearmRight, -6).Support(breech))
                .To(1.14f, open.Support(support with { Y = 0.08f }))
                .Loop(1.4f, name + "Reload")
        );
    }

    private static GunClips Glaring()
    {
        var calm = Body(0).Arms(-8, 14, 30, 18);
        var glare = Body(0).Bend(Bone.Chest, 10).Gaze().Arms(-22, 28, 70, 10);
        // The right hand comes up to the face, which stands in for a reload.
        var dazed = Body(0).Gaze(22).Arms(-8, 14, 30).Hand(Right, 0.1f, 1.5f, 0.2f);
        // The shot keeps the 0.09 s wait and the one-second loop of the guns, so its timing
        // matches theirs.
        return new(
            PoseClips.Cycle(3, phase => calm.Breathing(phase), name: "EyesHold"),
            PoseClips.Cycle(2, phase => glare.Breathing(phase), name: "EyesAim"),
            KeyPoses.From(glare).To(0.09f, glare).To(0.2f, glare.Bend(Bone.Chest, 6).Gaze()).Loop(1, "EyesShoot"),
            KeyPoses.From(calm).To(0.35f, dazed).To(0.9f, dazed.Gaze(26, 8)).Loop(1.4f, "EyesReload")
        );
    }
}
