/*
 * Lays out the robot's controls and connects them to its input, weapons, camera and effects. The
 * constructor first makes the buttons that other components must refer to, then places them on the
 * sheet, and last calls AddReadOuts, which needs both Layer and TransformButton to be set. The
 * read-outs are gathered in a RobotHud, which the character drives through its Flinched and
 * PoweredUp events.
 */
using static Content.RobotGame.FormWidgets;

namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot's stick, buttons and read-outs.</summary>
internal sealed class RobotControls
{
    public RobotControls(RobotForm robot, FormChanges changes)
    {
        var input = robot.Input;
        var look = LookPad("Robot look", robot.View.Turn);
        // The camera's LockCamIfMoving is told when a drag on the pad begins and ends, so it can
        // tell when the player is turning the view by hand.
        var trailing = robot.View.Require<LockCamIfMoving>();
        (look.DragBegan, look.DragEnded) = (trailing.DraggingAimPad, trailing.EndDrag);

        // Firing and aiming share one button: the press starts both and the release ends both, so
        // the two states stay in step.
        var guns = Hold(
            "Guns",
            Icons.Fire,
            Key.MouseLeft,
            held =>
            {
                robot.Weapons.LaunchBullets(held);
                input.Aim(held);
            },
            Large
        );
        // The turn towards the aim point is asked for before the throw.
        var fireball = Trigger("Fireball", Icons.Flame, Key.MouseRight, () =>
        {
            robot.Root.Require<RotateRobotTowardsAimPoint>().RotateTowardsAimPoint();
            robot.Weapons.ThrowFireball();
        });
        // The cover is a child of the fireball button, so it moves and hides with it, and the
        // component that handles the throw is given it as its overlay.
        robot.Root.Require<DisableRobotMovementDuringFireballThrow>().overlayImage = Cover(fireball);
        robot.Root.Add(
            new DisableShootingButtonsDuringJump
            {
                character = robot.Character,
                shootingButtons = [guns.Require<Picture>(), fireball.Require<Picture>()],
            }
        );

        TransformButton = Tap("To car", Icons.Car, Key.T, changes.RobotToCar).AsChange(0);
        // This must come before the sheet is built, because the sheet takes the crosshair back
        // from this field. The weapon and the screen then share one crosshair.
        robot.Weapons.fireball.Crosshair = Crosshair();
        Layer = Sheet(
            "Robot controls",
            look,
            robot.Weapons.fireball.Crosshair,
            Theme.MoveStick().Named("Robot stick"),
            guns.InCorner(),
            fireball.InSlot(1),
            Trigger("Jump", Icons.Jump, Key.Space, input.Jump).InSlot(2),
            Hold("Sprint", Icons.Sprint, Key.LeftShift, input.Sprint).InSlot(3),
            Trigger("Weak blow", Icons.Fist, Key.Q, input.WeakAttack).InSlot(2, 1),
            Trigger("Strong blow", Icons.Kick, Key.F, input.StrongAttack).InSlot(1, 1),
            HandWeaponButton(robot.Effects).InSlot(3, 1),
            TransformButton,
            Tap("To bike", Icons.Bike, Key.B, changes.RobotToBike).AsChange(1),
            Tap("Swap to car", Icons.Transform, Key.X, changes.SwapRobotAndCar).AsChange(2)
        );
        AddReadOuts(robot.Character);
    }

    public SceneObject Layer { get; }
    public SceneObject TransformButton { get; }

    /// <summary>Greys a button out and takes its presses.</summary>
    private static SceneObject Cover(SceneObject button)
    {
        // It starts inactive, so the button can be pressed until the cover is shown.
        var cover = Theme.Shape("Busy", UiShapes.Disc, Theme.Night.WithAlpha(0.7f)).Stretched().Inactive();
        cover.CatchesPointer = true;
        button.Holding(cover);
        return cover.SceneObject;
    }

    /// <summary>Draws the baton and puts it away; its icon shows what is in hand.</summary>
    private static SceneObject HandWeaponButton(ThirdPersonCustomEffects effects)
    {
        var button = Tap("Hand weapon", Icons.Robot, Key.Tab, () =>
        {
            // Subtracting from 1 swaps the two weapon numbers: 0 gives 1 and 1 gives 0. A third
            // weapon would need another way to choose the next.
            var next = 1 - effects.custInv.currentWeapon;
            effects.InitWeapon(next);
            effects.equipWeapon(next);
        });
        // The icons are listed with the bare hand first and the baton second, so their places 0
        // and 1 line up with the weapon numbers. The baton's icon starts hidden.
        var bare = button.Transform.Find("Icon")!.Require<Picture>();
        var baton = Theme.Icon(Icons.Blade, bare.UiRect.Width).Inactive();
        effects.selector = [bare, baton];
        return button.Holding(baton);
    }

    private void AddReadOuts(WalkingCharacter character)
    {
        // The width is read from the display once, when the controls are built.
        var flash = Theme
            .Shape("Damage flash", UiShapes.Fade, Theme.Danger.WithAlpha(0.35f))
            .Sized(Display.Width, 260f);
        var message = Theme.HudText().Anchored(Alignment.Bottom, y: 200f);
        var stamina = Theme.SliderBar(Theme.Amber, 240f, 12);
        var sign = Theme.HudText(Say("变形", "Transform"), Theme.NoteSize).Named("Car sign");
        TransformButton.Holding(sign.Anchored(Alignment.Right, Small + Theme.Unit));
        // ArmourGauge hands out the armour fill while this column is being built, so this has to
        // run before the RobotHud that takes it. The 240 points split into a stub of 40 and a bar
        // of 200.
        Layer.Holding(
            flash.Anchored(Alignment.Top),
            message,
            Theme
                .Column(
                    ArmourGauge(character.SceneObject, isBike: false, 240f, out var armour),
                    Gauge(Icons.Stamina, stamina)
                )
                .Spaced(0f)
                .Anchored(Alignment.Bottom, y: Theme.Margin)
        );

        var hud = Layer.Add(
            new RobotHud
            {
                Character = character,
                HealthBar = armour,
                StaminaSlider = stamina,
                DamageFlash = flash,
                Message = message,
                ObjCarSign = sign.SceneObject,
            }
        );
        // The hud must exist before these handlers are attached, as both act on it.
        character.Flinched += hud.Flash;
        character.PoweredUp += () => hud.ShowText(Say("火力升级！", "Guns charged!"));
    }
}
