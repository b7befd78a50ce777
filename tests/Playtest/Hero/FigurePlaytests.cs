/*
 * Drives the shop's preview figure as a player would, by selecting items and dragging, and reads
 * the outcome from its animator, its rotation and the weapon in its hand. Both playtests enter the
 * shop before they fetch the figure, then let each selection settle before measuring it. One
 * covers poses and turning, the other how a pistol is held to the preview camera.
 */
using Playtest.Shop;

namespace Playtest.Hero;

/// <summary>The shop's figure of the hero.</summary>
public static class FigurePlaytests
{
    [Playtest]
    public static void TheShopFigureTurnsSpinsOnASwipeAndPosesForTheItem(Pilot pilot)
    {
        pilot.StartRich();
        pilot.EnterShop();
        var figure = PreviewManager.Instance.PreviewDummy;
        var animator = figure.Require<Animator>();

        // Compares only the two end rotations, so a turn out and back within the frames would read
        // as none.
        float TurnOver(int frames)
        {
            var before = figure.Transform.Rotation;
            pilot.Frames(frames);
            return Rotation.Angle(before, figure.Transform.Rotation);
        }

        (string Name, int Id)[] wares =
        [
            ("pistol", ItemIds.Of(WeaponNameList.Pistol)),
            ("minigun", ItemIds.Of(WeaponNameList.Minigun)),
            ("bat", ItemIds.Of(WeaponNameList.Bat)),
            ("landing", ItemIds.SuperLanding),
            ("flight", ItemIds.Flight),
            ("kick", ItemIds.SuperKick),
        ];
        // Holds state names, so two wares that ended in the same state would leave fewer than six
        // entries and fail the count below.
        var poses = new HashSet<string>();
        foreach (var (name, id) in wares)
        {
            pilot.Select(id);
            var pose = Shopping.Item(id).PreviewVariables.PreviewAnimation;
            pilot.CheckEqual((int)pose, animator.GetInt("AnimationType"), $"the pose asked for {name}");
            // The parameter is already checked above; this waits for the animator to reach the
            // state whose name carries the same number.
            pilot.WaitUntil($"he strikes the pose for {name}", () => animator.IsInState($"Pose {(int)pose}"), 1f);
            poses.Add(animator.CurrentState().Name);
            pilot.Wait(0.4f);
            pilot.Shot($"figure-{name}");
        }
        pilot.CheckEqual(wares.Length, poses.Count, "poses told apart");

        pilot.CheckBetween(0.2f, 2f, TurnOver(10), "the slow turn over ten frames");
        pilot.Drag(new(700, 400), new(1100, 400), seconds: 0.2f);
        // Measured straight after the swipe, before the spin eases off. Its floor of 10 degrees in
        // five frames is five times the slow turn's ceiling of 2 in ten.
        var spun = TurnOver(5);
        pilot.CheckBetween(10f, 180f, spun, "the spin after a swipe over five frames");
        pilot.Wait(2f);
        pilot.CheckBetween(0.2f, 2f, TurnOver(10), "the turn once the spin has eased off");
    }

    /// <summary>Held up with its side to the shop's camera, so that the player sees the gun's shape, not its edge.</summary>
    [Playtest]
    public static void TheFigureShowsAPistolSideOnMuzzleUp(Pilot pilot)
    {
        pilot.StartRich();
        pilot.EnterShop();
        var hand = PreviewManager.Instance.PreviewDummy.Require<PreviewStuffHelper>().PreviewWeaponPlaceholder;
        foreach (var pistol in (WeaponNameList[])[WeaponNameList.Pistol, WeaponNameList.Revolver])
        {
            pilot.Select(ItemIds.Of(pistol));
            pilot.Wait(1.5f);
            var gun = hand.Children[0];
            var view = PreviewManager.Instance.PreviewCamera.Transform.Forward;
            // The dot product is near 1 or -1 when the gun's side faces the camera and 0 when it
            // is seen edge on. The absolute value accepts either side, and 0.8 allows about 37
            // degrees off square.
            pilot.CheckBetween(
                0.8f,
                1f,
                MathF.Abs(Vector3.Dot(gun.Right, view)),
                $"how square the {pistol}'s side is to the view"
            );
            // A level barrel gives 0 and a lowered one a negative figure; 0.3 asks for a rise of
            // about 17 degrees.
            pilot.CheckBetween(0.3f, 1f, gun.Forward.Y, $"the rise of the {pistol}'s muzzle");
        }
    }
}
