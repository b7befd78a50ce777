namespace Content.OpenWorld;

/// <summary>The crosshair, the weapon in hand, the combo meter and the panel that chooses a slot.</summary>
public static class WeaponScreens
{
    /// <summary>The controls of the vehicles from which nothing can be aimed.</summary>
    private static readonly ControlsType[] UnarmedPanels = [ControlsType.Car, ControlsType.Moto, ControlsType.Bike];

    /// <summary>Pixels from the top: below the goal's line, and below the arena's wave or clock with its poison bar.</summary>
    private const float ComboTop = 26 * Theme.Unit;

    private static readonly Sprite Crosshair = new(64, 64, canvas =>
    {
        using var pen = new SkiaSharp.SKPaint { IsAntialias = true, StrokeCap = SkiaSharp.SKStrokeCap.Round };
        foreach (var (colour, width) in new[] { (Paint.Black.WithAlpha(0.5f), 8f), (Paint.White, 4f) })
        {
            (pen.Color, pen.StrokeWidth) = (colour.ToSkia(), width);
            canvas.DrawPoint(32, 32, pen);
            foreach (var (x, y) in StreetGrid.Directions)
                canvas.DrawLine(32 + x * 15, 32 + y * 15, 32 + x * 26, 32 + y * 26, pen);
        }
    });

    /// <summary>Clear in the middle, red at the edges.</summary>
    private static readonly Sprite Vignette = new(64, 64, canvas =>
    {
        using var ink = new SkiaSharp.SKPaint();
        ink.Shader = SkiaSharp.SKShader.CreateRadialGradient(
            new(32, 32),
            45f,
            [Paint.Crimson.WithAlpha(0f).ToSkia(), Paint.Crimson.ToSkia()],
            [0.5f, 1f],
            SkiaSharp.SKShaderTileMode.Clamp
        );
        canvas.DrawPaint(ink);
    });

    public static void Add(SceneDraft scene, WeaponManager shots, TargetManager aiming, ComboManager combos)
    {
        var chooser = Chooser(shots);
        scene.At(GameScene.CanvasPath).Holding(chooser);
        shots.chooseWeaponPanel = chooser.SceneObject;

        aiming.CrosshairStart = Theme.Node("Crosshair rest").Anchored(Alignment.Centre).Require<UiRect>();
        aiming.CrosshairImage = Theme.Icon(Crosshair, 56).Named("Crosshair").Anchored(Alignment.Centre);

        // Under the goal's line and the wave at the top, in the middle: at the right it stood over the weapon and the
        // buttons at the side, and read as one of them.
        var meter = Theme
            .Column(
                Theme.HudText("", 36).Coloured(Theme.Amber).As(out var count),
                Theme.SliderBar(Theme.Amber, 360, 12).As(out var timeLeft)
            )
            .Named("Combo")
            .Spaced(Theme.Unit)
            .Anchored(Alignment.Top, y: ComboTop);
        (combos.ComboPanel, combos.ComboMeterText, combos.ComboMeterSlider) = (meter, count, timeLeft);

        // The count stands beside the plate, which then has no gap for a weapon without one.
        var plate = Theme
            .Plate(Theme.Portrait(152, 88).As(out var picture))
            .Named("Weapon")
            .Clickable(chooser.OpenPanel)
            .WithKey(Key.Tab)
            .AsControl();
        var inHand = Theme
            .Row(Theme.HudText("", 40).InBold().Named("Rounds").As(out var rounds), plate)
            .Anchored(Alignment.BottomRight, Theme.Margin, 330f);

        var hurt = Theme.Shape("Hurt", Vignette, Colour.White.WithAlpha(0f)).Stretched();
        var splash = hurt.SceneObject.Add(new BloodScreenSplash { FadeoutTimer = 0.6f });
        scene.Find<Player>().OnHitEvent += _ => splash.Hit();

        var sights = Theme.Layer("Sights", aiming.CrosshairImage);
        var giveWay = sights.Add(
            new GiveWay
            {
                Part = aiming.CrosshairImage.SceneObject,
                To = [.. UnarmedPanels.Select(panel => scene.At($"{GameScene.PlayPanelPath}/Controls/{panel}"))],
            }
        );
        // A showroom's camera looks at its weapon, not where the hero would shoot, and its mode is live only meanwhile.
        scene.Link(() => giveWay.To = [.. giveWay.To, scene.Find<ShopCameraMode>().SceneObject]);

        scene.At(GameScene.PlayPanelPath).Holding(hurt, aiming.CrosshairStart, sights, meter);
        scene.At($"{GameScene.PlayPanelPath}/Controls/Character").Holding(inHand);
        hurt.Transform.SiblingIndex = 0;

        foreach (var controller in scene.FindAll<WeaponController>())
            (controller.AmmoText, controller.WeaponImage) = (rounds, picture);
    }

    public static string NameOf(WeaponSlotTypes type) =>
        type switch
        {
            WeaponSlotTypes.None => Say("拳脚", "Fists"),
            WeaponSlotTypes.Melee => Say("近战", "Melee"),
            WeaponSlotTypes.Additional => Say("副武器", "Sidearm"),
            WeaponSlotTypes.Main => Say("主武器", "Main"),
            WeaponSlotTypes.Heavy => Say("重武器", "Heavy"),
            _ => Say("任意武器", "Any weapon"),
        };

    private static ChooseWeaponPanel Chooser(WeaponManager shots)
    {
        var slots = Theme.Grid(4, new(264, 216), HeroWeapons.Slots.Select(Slot)).Padded(new Edges(0, 0, 0, Theme.Gap));
        return Theme
            .Dialog(
                "Weapons",
                Theme.Title(Say("选择武器", "Choose a weapon")),
                slots,
                Theme.CloseButton(shots.CloseWeaponPanel).WithKey(Key.Escape, Key.Tab)
            )
            .Inactive()
            .Add<ChooseWeaponPanel>();
    }

    private static Button Slot(WeaponSlotTypes type, int index)
    {
        var button = Theme
            .CardButton(null, Theme.Portrait(208, 128).As(out var icon), Theme.Note(NameOf(type)))
            .Named($"Slot {index}")
            .WithKey(Key.Digit1 + index);
        button.Tints = button.Tints with { Disabled = new(0.85f, 0.85f, 0.85f, 0.7f) };
        var helper = button.SceneObject.Add(
            new UIWeaponHelper
            {
                RelatedSlotIndex = index,
                Button = button,
                WeaponIcon = icon,
                EmptySlotIcon = Icons.Minus,
            }
        );
        button.Bindings.Add(helper.OnClick);
        return button;
    }
}
