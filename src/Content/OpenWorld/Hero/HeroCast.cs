namespace Content.OpenWorld;

/// <summary>Puts the hero into a scene, with the managers that look after him.</summary>
public static class HeroCast
{
    /// <summary>In the city.</summary>
    public static void AddTo(SceneDraft scene) =>
        AddTo(scene, Places.HeroStart, Places.Hospital, Places.PoliceStation, Places.Ports);

    /// <summary>In a place of its own, where he starts and always comes back at the same spot.</summary>
    public static void AddTo(SceneDraft scene, Spot start) => AddTo(scene, start, start, start, [start]);

    private static void AddTo(SceneDraft scene, Spot start, Spot hospital, Spot police, Spot[] ports)
    {
        HeroTemplates.Man().At(start.Position).Turned(start.Heading);

        var managers = new SceneObject("HeroManagers");
        managers.Add(new PlayerManager { PlayerSignlineMask = GameLayers.Scenery });
        managers.Add<BodyArmorManager>();
        managers.Add(new UnderwaterEffect { FogColor = Paint.Sea.Shaded(0.6f), FogStartDistance = 22f });
        managers.Add(
            new PlayerInteractionsManager
            {
                GetInSprites = new()
                {
                    Car = Icons.Car,
                    Motorbike = Icons.Bike,
                    Bicycle = Icons.Bike,
                    Tank = Icons.Tank,
                    Copter = Icons.Helicopter,
                    Mech = Icons.Robot,
                    Boat = Icons.Steering,
                },
            }
        );

        SceneObject Point(string name, Spot spot) => managers.Child(name, spot.Position).Turned(spot.Heading);
        var deaths = managers.Add(
            new PlayerDieManager
            {
                BlackScreenLevel = 1f,
                FadeSpeed = 0.008f,
                DeadMessage = Say("你倒下了……", "Down, but not out"),
                TextTypingDelay = 0.06f,
                WaitingTime = 2.5f,
                HospitalRessurectPoint = Point("Hospital", hospital),
                PoliceRessurectPoint = Point("PoliceStation", police),
                Ports = [.. ports.Select(port => Point("Port", port))],
            }
        );
        scene.Link(() => deaths.Links = DeathScreen(scene));
    }

    private static PlayerDieManager.UILinks DeathScreen(SceneDraft scene)
    {
        var message = Theme.Title("").Coloured(Theme.Danger).Aligned(Alignment.Centre).Stretched();
        var advice = Theme
            .Plate(
                Theme.Icon(Icons.Info, colour: Theme.Amber),
                Theme.Text(
                    Say(
                        "商店里的医疗包和防弹衣能让你撑得更久。",
                        "Health kits and armour from the shop keep you on your feet."
                    )
                )
            )
            .Anchored(Alignment.Bottom, y: 30 * Theme.Unit);
        var panel = Theme.Layer("Dead", message, advice);
        panel.Add(new MyDead { Obj = advice });
        return new()
        {
            MenuManager = scene.Find<UIGame>().PanelManager,
            DeadPanel = CityScreens.AddPanel(scene, panel),
            BlackScreen = panel.Add(new Picture { Colour = Colour.Clear }),
            DeadMessageText = message,
        };
    }
}
