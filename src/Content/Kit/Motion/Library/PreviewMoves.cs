/*
 * Makes the loops of the shop's figure, all at once when Poses is first read. The poses come from
 * Stances, from other move classes or are put together on the spot, and Show turns each into a
 * breathing loop of three seconds. An entry's place in the list is its number: Shotgun is 4 and
 * Kick is 19. A new entry therefore belongs at the end, as one put in between would renumber those
 * after it.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>The poses in which the shop's figure shows off an item.</summary>
public sealed class PreviewMoves
{
    /// <summary>One loop for each value of the animator's "AnimationType" parameter, from 0.</summary>
    public IReadOnlyList<Clip> Poses =>
        field ??= [
            Show("Idle", Proud),
            Show("Rifle", GunMoves.RifleReady),
            Show("Pistol", Proud.Gaze(0, -12).Grip(Right, 0.3f, 1.3f, 0.24f, -55, -70)),
            Show("Melee", Guard),
            Show(
                "Shotgun",
                Braced.Torso(-3, 16).Gaze().Grip(Right, 0.15f, 1.1f, 0.19f, -32, -55).Support(GunMoves.RifleSupport, 60)
            ),
            Show("Minigun", GunMoves.MinigunReady),
            Show("Launcher", GunMoves.LauncherReady),
            Show("Bracelet", Proud.Gaze(26, -10).Arm(Left, 48, 22, 92, 62)),
            Show("Body", Proud.Hands(0.21f, 1.05f, 0.04f, 4)),
            Show("Hands", Proud.Gaze(20).Arms(26, 8, 100, 8)),
            Show(
                "Legs",
                Proud
                    .Shift(-0.05f, -0.02f, -0.03f)
                    .Foot(Right, 0.2f, 0, 0.34f, -24, 28)
                    .Gaze(26, 14)
                    .Hands(0.22f, 1.03f, 0, 4)
            ),
            Show("Knife", Proud.Gaze(0, -12).Grip(Right, 0.34f, 1.2f, 0.3f, 20, 0, -25)),
            Show("Bat", Proud.Grip(Right, 0.24f, 1.32f, 0.24f, -62, 0, -8)),
            Show("Flex", GestureMoves.Flexing),
            Show("Axe", MeleeMoves.ClubGuard),
            Show("Flight", AirMoves.Hovering.Carried(0, 0.15f, 0)),
            Show("Rope", AirMoves.Casting),
            Show("Landing", AirMoves.ThreePoint.Gaze(8)),
            Show("Climbing", ClimbMoves.Clinging),
            Show("Kick", MeleeMoves.PushKick),
        ];

    /// <summary>
    /// One property yields all these clips, so each is given a name of its own, such as ShowIdle.
    /// Breathing is the only motion added to the pose.
    /// </summary>
    private static Clip Show(string name, Pose pose) =>
        PoseClips.Cycle(3, phase => pose.Breathing(phase, 1.2f), name: "Show" + name);
}
