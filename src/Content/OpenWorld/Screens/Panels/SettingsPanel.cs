/*
 * Builds the settings dialog for the menu and for the city. InMenu and InCity both go through
 * Build, which stacks sound, graphics and aid rows; they differ in the applyNow flag handed to the
 * quality and draw distance controls, and in the auto-aim row that only the city adds. The row
 * helpers follow one pattern: make the control, put a component on its object, and bind the
 * control's change to that component's method.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>Sound, graphics and the player's aids. In the menu the graphics are only stored; in the city they apply at once.</summary>
internal static class SettingsPanel
{
    private const float Width = 116 * Unit;

    public static SceneObject InMenu(Action close)
    {
        var dialog = Build(close, applyNow: false);
        // The path depends on the names that the dialog and its close button give their objects;
        // renaming either would break the lookup.
        dialog.Add(new MySettingPanel { BtnClose = dialog.Transform.Find("Panel/Close")!.Require<Button>() });
        return dialog;
    }

    public static SceneObject InCity(SceneDraft scene, Action close)
    {
        var autoAim = Theme.Toggle(isOn: true).Named("Auto-aim");
        // The toggle is made first because this callback captures it. One toggle drives every
        // TargetManager found, through one binding for each; the new value is ignored, since
        // ChangeAutoAim takes none.
        scene.Link(() =>
        {
            foreach (var aiming in scene.FindAll<TargetManager>())
            {
                aiming.AutoAimToggle = autoAim;
                autoAim.Bindings.Add(_ => aiming.ChangeAutoAim());
            }
        });
        return Build(close, applyNow: true, Theme.Setting(Say("自动瞄准", "Auto-aim"), autoAim));
    }

    /// <summary>
    /// The rows in more go between the second divider and the quest arrow. The menu passes none,
    /// and the list then simply closes up.
    /// </summary>
    private static SceneObject Build(Action close, bool applyNow, params IEnumerable<ScenePart> more)
    {
        // Both volume sliders bind to methods of this one component, so it must exist before the
        // rows are built.
        var volumes = new SceneObject("Volumes").Add<LocalSoundManager>();
        var dialog = Theme.Dialog(
            "Settings",
            [
                Title(Say("设置", "Settings")),
                Volume(Say("音效", "Sound"), SoundManager.SoundType.Sound, volumes.SetSoundVolume),
                Volume(Say("音乐", "Music"), SoundManager.SoundType.Music, volumes.SetMusicVolume),
                Theme.Divider(),
                Theme.Setting(Say("画质", "Quality"), QualityChoice(applyNow)),
                Theme.Setting(Say("视距", "Draw distance"), DrawDistance(applyNow)),
                Theme.Setting(Say("交通密度", "Traffic"), Traffic()),
                Theme.Divider(),
                .. more,
                Theme.Setting(Say("任务箭头", "Quest arrow"), Switch<QwestArrowToggle>("Quest arrow", it => it.Toggle)),
                Theme.Setting(Say("操作提示", "Hints"), Switch<TrainingToggle>("Hints", it => it.ToggleAction)),
                Theme.CloseButton(close),
            ]
        );
        dialog.Transform.Find("Panel")!.Wide(Width);
        return dialog;
    }

    private static SceneObject Volume(string caption, SoundManager.SoundType type, Action<float> set)
    {
        // The slider comes before the toggle because SoundButtonToggle takes it as its
        // ValueSlider. The type also goes into both object names, which keeps the sound and music
        // rows apart.
        var slider = Theme.Slider(changed: set).Named($"{type} volume");
        slider.SceneObject.Add(new SoundSliderController { SoundType = type });
        var toggle = Theme.Toggle().Named($"{type} switch");
        toggle.Bindings.Add(
            toggle.SceneObject.Add(new SoundButtonToggle { Type = type, ValueSlider = slider }).ToggleAction
        );
        return Theme.Setting(caption, toggle, slider);
    }

    private static SceneObject QualityChoice(bool applyNow)
    {
        // Indexed by the numeric value of QualityLvls, so the order must follow the enum. A level
        // whose value is above 3 would throw until it gets a caption.
        string[] captions = [Say("低", "Low"), Say("中", "Mid"), Say("高", "High"), Say("极高", "Ultra")];
        var row = Theme.Row().Spaced(4).Padded(6);
        row.Add(new Picture { Sprite = UiShapes.Rounded(22), Colour = Night.WithAlpha(0.7f) });
        foreach (var level in Enum.GetValues<QualityLvls>())
        {
            var caption = captions[(int)level];
            // Both looks of the choice exist at once: pale text for off, and an amber tile with
            // dark text stretched over it for on. QualityButton receives both objects as its two
            // states.
            var off = Text(caption).InBold().Coloured(Mist);
            var on = Shape("On", UiShapes.Tile, Amber).Stretched().Holding(Text(caption).InBold().Coloured(Navy));
            var face = Shape(level.ToString(), UiShapes.Tile, Navy).Sized(14 * Unit, 7 * Unit).Holding(off, on);
            var choice = face.SceneObject.Add(
                new QualityButton
                {
                    QualityLvl = level,
                    ApplyNow = applyNow,
                    OnStateObject = on.SceneObject,
                    OffStateObject = off.SceneObject,
                }
            );
            row.Holding(face.Clickable(choice.SetQualityLvl));
        }
        return row;
    }

    private static Slider DrawDistance(bool applyNow)
    {
        var slider = Theme.Slider().Named("Draw distance");
        slider.Bindings.Add(slider.SceneObject.Add(new QualitySlider { ApplyNow = applyNow }).ChangeValue);
        return slider;
    }

    private static Slider Traffic()
    {
        // Used for the starting value as well as the minimum, so the slider begins at its left end
        // until something sets it.
        const int Fewest = QualityManager.MinCountVehicles;
        var slider = Theme.Slider(Fewest, min: Fewest, max: QualityManager.MaxCountVehicles).Named("Traffic");
        slider.WholeNumbers = true;
        // Bound after the range and the whole-number rule are set, so that neither can reach
        // ChangeDensity while the slider is being built.
        slider.Bindings.Add(slider.SceneObject.Add<TrafficSlider>().ChangeDensity);
        return slider;
    }

    /// <summary>
    /// Adds a T to the toggle's object and lets the caller pick the method to bind, because the
    /// components name theirs differently: Toggle on one, ToggleAction on the other.
    /// </summary>
    private static Toggle Switch<T>(string name, Func<T, Action<bool>> action)
        where T : Component, new()
    {
        var toggle = Theme.Toggle().Named(name);
        toggle.Bindings.Add(action(toggle.SceneObject.Add<T>()));
        return toggle;
    }
}
