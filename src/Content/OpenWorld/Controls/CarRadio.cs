namespace Content.OpenWorld;

/// <summary>The radio's stations, and the strip that shows the one tuned in.</summary>
public static class CarRadio
{
    private const string Axis = "Radio";

    /// <summary>A dormant radio, from which the credits read the names of the songs.</summary>
    public static RadioManager Sample => Template.Build(Build);

    public static void AddTo(SceneDraft scene) => Hud.Add(scene, Build().RadioPanel!);

    private static RadioManager Build()
    {
        var dial = Theme.Plate().Named("Radio").Add(new ControlButtonManager { AxisName = Axis });
        var logo = Theme.Icon(Icons.Radio, 5 * Theme.Unit, Theme.Amber);
        // One line however long the station's name: a longer one is set smaller rather than broken in two.
        var name = Theme.Text().Wide(30 * Theme.Unit);
        name.Wraps = false;
        dial.Holding(
            Tuner(Icons.Previous, dial, -1f, Key.Comma),
            logo,
            name,
            Tuner(Icons.Next, dial, 1f, Key.FullStop)
        );
        dial.Anchored(Alignment.BottomLeft, 37 * Theme.Unit, 5 * Theme.Unit).Inactive();

        return new SceneObject("Radio").Add(
            new RadioManager
            {
                RadioPanel = dial.SceneObject,
                RadioLogoImage = logo,
                RadioNameText = name,
                Stations =
                [
                    Station(Say("码头之声", "Dockside FM"), Icons.Flame, Music.Radio[0], Music.Radio[1]),
                    Station(Say("霓虹潮", "Neon Tide"), Icons.Star, Music.Radio[2], Music.Radio[3]),
                    Station(Say("灯笼电台", "Lantern Radio"), Icons.Music, Music.Radio[4], Music.Radio[5]),
                ],
            }
        );
    }

    private static SceneObject Tuner(Sprite icon, ControlButtonManager dial, float direction, Key key) =>
        Theme.Pedal(icon, dial, direction, size: 6 * Theme.Unit).WithKey(key);

    private static RadioManager.RadioStation Station(string name, Sprite logo, params SoundClip[] programme) =>
        new()
        {
            Name = name,
            LogoSprite = logo,
            AudioClips = [.. programme],
        };
}
