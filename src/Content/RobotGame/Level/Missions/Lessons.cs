/*
 * Adds the control lessons on level 0 and does nothing on other levels. One text and one plate are
 * shared by the lessons; each lesson is a child with a MiniTutorial and a ControlWatch, which ties
 * a test of the robot's state to that tutorial's completion. Walking onto the pad starts the
 * level's tutorial and then the sequence from its first entry.
 */
namespace Content.RobotGame;

using Game.RobotGame;
using static Content.Kit.Theme;

/// <summary>The training that the first level offers.</summary>
internal static class Lessons
{
    private static readonly Vector2 Pad = new(-20f, -9f);

    /// <summary>
    /// Looked up on each read, so that the lesson tests ask the robot that the manager holds at
    /// that moment, not one kept from when the scene was built.
    /// </summary>
    private static WalkingCharacter Robot => PlayerManager.instance.robot.Require<WalkingCharacter>();

    public static void AddTo(SceneDraft scene)
    {
        if (GameplayScene.Level != 0)
            return;

        var level = scene.Find<LocalGameManager>();
        var root = new SceneObject("Tutorial");
        var message = Text().InBold().Inactive();
        var plate = LevelHud.Add(
            scene,
            Theme.Plate(Icon(Icons.Info, 40, Amber), message).Anchored(Alignment.Top, y: 16 * Unit).Inactive()
        );

        // The shared plate comes first in each lesson's onOff list, with the guides after it; only
        // the firing lesson passes any, the level's arrows.
        MiniTutorial Lesson(string name, string text, Func<bool> isDone, params SceneObject[] guides)
        {
            var lesson = root.Child(name)
                .Add(
                    new MiniTutorial
                    {
                        tutorialName = name,
                        disText = message,
                        messageToDisplay = text,
                        onOff = [plate, .. guides],
                    }
                );
            lesson.SceneObject.Add(new ControlWatch { IsUsed = isDone, Used = lesson.ActionToComplete });
            return lesson;
        }

        // The three movement lessons sit in seq, so index 0 is the jump, while firing stands apart
        // in a field of its own.
        var tutorial = root.Add(
            new TutorialManager
            {
                isPlayingSequence = true,
                seq =
                [
                    Lesson("Jump", Say("按空格键跳跃", "Press Space to jump"), () => !Robot.IsGrounded),
                    Lesson(
                        "Joystick",
                        Say("用 W A S D 移动，用鼠标环顾", "Move with W A S D, and look with the mouse"),
                        () => Robot.Move != Vector3.Zero
                    ),
                    Lesson("Sprint", Say("移动时按住 Shift 冲刺", "Hold Shift as you move to sprint"), () =>
                        Robot.IsSprinting
                    ),
                ],
                fire = Lesson(
                    "Fire",
                    Say("跟随箭头，按住鼠标左键开火", "Follow the arrow, and hold the left button to fire"),
                    () => Robot.Require<CustomWeaponController>().launchBullets,
                    level.arrows
                ),
            }
        );

        level.Note.SetActive(true);
        Pads.Add("Training pad", Pad, Amber, () =>
        {
            level.TO();
            level.StartTutorial();
            tutorial.PlaySequence(0);
        });
    }
}
