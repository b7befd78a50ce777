/*
 * Builds the lessons that teach the controls: one manager, the panel that shows them, and a child
 * object for each hint. AddTo hands the manager to HintPanel, then calls its local function Hint
 * once per lesson to fill in the text and attach the child. Moving and Pressing make hints that
 * carry an input to test, while a plain new() carries none. The control that a hint frames is
 * found by path as the scene links, so a wrong path throws then.
 */
using static Game.CameraInput.ThirdPersonInput;

namespace Content.OpenWorld;

/// <summary>The hints that teach the controls. Saves hold their names.</summary>
public static class CityHints
{
    /// <summary>
    /// Ends in a slash because callers append to it directly: OnFoot + "GetInButton" gives
    /// "Controls/Character/OnGroundControls/GetInButton".
    /// </summary>
    private const string OnFoot = "Controls/Character/OnGroundControls/";

    public static void AddTo(SceneDraft scene)
    {
        var hints = new SceneObject("Hints");
        var manager = hints.Add(
            new TrainingManager
            {
                TimeToStartTrainings = 2f,
                TimeBetweenTrainings = 2.5f,
                TimeBeforeStoppingTrainings = 8f,
            }
        );
        // The manager must exist by now: the panel binds its skip and tap methods and fills its
        // text, pointer and blocker fields.
        HintPanel.AddTo(scene, manager);

        // Puts one name on both the child object and TrainingName. Since saves hold these names, a
        // new hint needs one of its own and an old hint must keep its name.
        TrainingBase Hint(
            TrainingBase hint,
            string name,
            string control,
            string chinese,
            string english,
            float margin = 0.2f
        )
        {
            (hint.TrainingName, hint.ObjectDescription, hint.AdditionalPointerScalling) = (
                name,
                Say(chinese, english),
                margin
            );
            // Flight and Kick, the two TrainingOffSceneObject hints, start active; those in the
            // manager's lists start inactive.
            hints.Child(name).Add(hint).SceneObject.SetActive(hint is TrainingOffSceneObject);
            // Nested twice, so that the lookup waits for the links that put the controls in place:
            // Find throws if the control is not there yet. HintPanel nests three deep to come
            // later still.
            scene.Link(() => scene.Link(() => hint.ObjectForActive = Find(scene, control)));
            return hint;
        }

        manager.StartTrainings =
        [
            Hint(
                Moving(VerticalName, 0.8f),
                "Move",
                OnFoot + "MoveStick/Stick",
                "用 W、A、S、D 移动。",
                "Move with W, A, S and D."
            ),
            Hint(
                Moving(HorizontalRName, 0.3f),
                "Look",
                "Crosshair rest",
                "移动鼠标环顾四周。",
                "Move the mouse to look around."
            ),
            Hint(
                Pressing(JumpName, learntByUse: true),
                "Jump",
                OnFoot + JumpName,
                "按空格键跳跃。",
                "Press Space to jump."
            ),
            Hint(
                Pressing(SprintName, 0.6f),
                "Sprint",
                OnFoot + SprintName,
                "按住 Shift 冲刺，会消耗体力。",
                "Hold Shift to sprint. It uses stamina."
            ),
            Hint(
                Pressing(FireName),
                "Attack",
                OnFoot + "AimPad",
                "左键攻击，按住右键瞄准。",
                "Attack with the left mouse button. Hold the right one to aim."
            ),
            Hint(
                new(),
                "Map",
                "Main/Minimap",
                "小地图标出任务。按 M 打开地图。",
                "The minimap shows where the quests are. M opens the full map.",
                // The bars stand close to its right.
                margin: 0.06f
            ),
            Hint(
                new(),
                "Shop",
                "Main/Buttons/Shop",
                "按 L 进入商店，购买武器、超能力和载具。",
                "L opens the shop, for weapons, powers and vehicles."
            ),
            Hint(new(), "Weapons", "Weapon", "按 Tab 更换武器。", "Tab lets you change your weapon."),
            Hint(
                new(),
                "Gifts",
                "Main/Gifts",
                "用数字键领取礼包。按住 Alt 可用鼠标点击任何按钮。",
                "The number keys open your gifts. Hold Alt to click any button."
            ),
            // Last, as a newcomer may first press Q in Eddy's timed rope run: the cards waiting behind this one would then
            // break into the run one after another.
            Hint(
                Pressing(ShootRopeName),
                "Rope",
                OnFoot + ShootRopeName,
                "看向一栋楼，按 Q 射出飞索。",
                "Look at a building and press Q to shoot your rope."
            ),
        ];
        // Kept apart from the opening lessons: these frame the boarding buttons and the vehicles'
        // controls. Drive alone among them has an input to test.
        manager.OnActiveTrainings =
        [
            Hint(
                new(),
                "Get in",
                OnFoot + "GetInButton",
                "按 F 上车，再按一次下车。",
                "Press F to get in, and again to get out."
            ),
            Hint(
                Moving(VerticalName, 1f),
                "Drive",
                "Controls/Car/Pedals/Throttle",
                "W 加速，S 刹车，A 和 D 转向。",
                "W speeds up, S brakes, A and D steer."
            ),
            Hint(
                new(),
                "Helicopter",
                "Controls/Copter/Climb",
                "空格键上升，Ctrl 下降。",
                "Space takes the helicopter up, Ctrl down."
            ),
            Hint(
                new(),
                "Metro",
                OnFoot + "GetInMetroButton",
                "按 F 乘地铁穿过城市。",
                "Press F to cross the city by metro."
            ),
        ];

        // A power bought on an earlier visit shows its button from the start.
        Hint(
            new TrainingOffSceneObject(),
            "Flight",
            OnFoot + FlyName,
            "按 G 起飞，朝视线方向飞行。",
            "Press G to take off, and fly where you look."
        );
        // As with Flight, the returned hint goes into neither list, so it hangs on its active
        // child object alone.
        Hint(
            new TrainingOffSceneObject(),
            "Kick",
            OnFoot + "SuperKick",
            "按 E 把人和汽车踢飞。",
            "Press E to send people and cars flying."
        );
    }

    /// <summary>The path begins with the name of any object on the play screen.</summary>
    private static UiRect Find(SceneDraft scene, string path)
    {
        // Cuts at the first slash only: "Main/Buttons/Shop" becomes "Main", sought at any depth,
        // and "Buttons/Shop", a path below it. "Weapon" stays a single step.
        var steps = path.Split('/', 2);
        var start = scene.At(GameScene.PlayPanelPath).Transform.FindDeep(steps[0]);
        // A missing start and a missing remainder both come out as null, and so reach the
        // exception that names the path.
        return (steps.Length == 1 ? start : start?.Find(steps[1]))?.Require<UiRect>()
            ?? throw new InvalidOperationException($"The play screen has no \"{path}\".");
    }

    private static TrainingInput Moving(string axis, float seconds) =>
        new()
        {
            TestableAxis =
            [
                new()
                {
                    AxisName = axis,
                    HoldTime = seconds,
                    CanBeNegative = true,
                },
            ],
        };

    /// <summary>
    /// With seconds left at 0, as for Jump, Attack and Rope, there is no hold time; Sprint sets
    /// 0.6.
    /// </summary>
    private static TrainingInput Pressing(string button, float seconds = 0f, bool learntByUse = false) =>
        new()
        {
            LearntByUse = learntByUse,
            TestableAxis =
            [
                new()
                {
                    // Jump, Sprint and Rope use the same constant as the end of their control's
                    // path, so changing its value changes both the input tested and the object
                    // looked up.
                    AxisName = button,
                    HoldTime = seconds,
                    IsButton = true,
                },
            ],
        };
}
