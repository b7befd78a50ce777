/*
 * Builds the hero, places him at his start, and sets up a HeroManagers object that holds the
 * components which look after him. Both public overloads end in the private AddTo, which takes
 * separate spots for starting, the hospital, the police station and the ports. The death manager
 * receives its return points and texts there, while its screen is handed to the scene as a
 * callback. DeathScreen then builds that panel and returns the parts the manager works with.
 */
namespace Content.OpenWorld;

/// <summary>Puts the hero into a scene, with the managers that look after him.</summary>
public static class HeroCast
{
    /// <summary>In the city.</summary>
    public static void AddTo(SceneDraft scene) =>
        AddTo(scene, Places.HeroStart, Places.Hospital, Places.PoliceStation, Places.Ports);

    /// <summary>In a place of its own, where he starts and always comes back at the same spot.</summary>
    public static void AddTo(SceneDraft scene, Spot start) => AddTo(scene, start, start, start, [start]);

    /// <summary>
    /// With the one-spot overload, start, hospital, police and the single port share one position
    /// and heading, so whichever return point is chosen, he comes back to the same place.
    /// </summary>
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

        // Each return point becomes a child of HeroManagers and keeps the heading of its spot as
        // well as the position, so editing a Spot also changes which way he faces there.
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
                Notes = Notes,
            }
        );
        // DeathScreen has to find UIGame in the scene, so it is passed as a callback instead of
        // being called here. The manager has its Links once that callback has run.
        scene.Link(() => deaths.Links = DeathScreen(scene));
    }

    /// <summary>
    /// Builds a new set on each read; AddTo reads it once. ByDamage has keys just for the types
    /// listed, so a new DamageType has no text of its own until an entry is added.
    /// </summary>
    private static DeathNotes Notes =>
        new()
        {
            InCar = Say("你在车里倒下了。", "You went down in your vehicle."),
            Fallback = Say("你受的伤太重了。", "You took too much damage."),
            ByDamage = new()
            {
                [DamageType.MeleeHit] = Say("你被打倒了。", "You were beaten down."),
                [DamageType.Bullet] = Say("你被子弹击中了。", "You were shot."),
                [DamageType.Explosion] = Say("你被炸飞了。", "You were caught in a blast."),
                [DamageType.Water] = Say("你淹水了。", "You drowned."),
                [DamageType.Collision] = Say(
                    "撞击太猛了：摔落或被车撞。",
                    "The impact was too hard: a fall or a crash."
                ),
                [DamageType.Energy] = Say("你被能量击中了。", "You were struck by an energy blast."),
            },
            AtHospital = Say("你在医院醒来。", "You come to at the hospital."),
            AtPolice = Say(
                "警察把你带到警察局，并收走了你的武器。",
                "The police take you to the station, and your weapon."
            ),
            AtPort = Say("你被冲上了最近的港口。", "You wash up at the nearest harbour."),
        };

    private static PlayerDieManager.UILinks DeathScreen(SceneDraft scene)
    {
        // Starts with empty text, because the manager gets this label as DeadMessageText and has
        // its own DeadMessage to put there.
        var message = Theme.Title("").Coloured(Theme.Danger).Aligned(Alignment.Centre).Stretched();
        var reason = Theme.Text().Aligned(Alignment.Centre).Anchored(Alignment.Centre, y: -10 * Theme.Unit);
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
        var panel = Theme.Layer("Dead", message, reason, advice);
        panel.Add(new MyDead { Obj = advice });
        // Initialisers run in the order written, so the black picture joins the panel after
        // AddPanel has taken it and after the three earlier children. It starts transparent and so
        // hides nothing at first.
        return new()
        {
            MenuManager = scene.Find<UIGame>().PanelManager,
            DeadPanel = CityScreens.AddPanel(scene, panel),
            BlackScreen = panel.Add(new Picture { Colour = Colour.Clear }),
            DeadMessageText = message,
            DeadReasonText = reason,
        };
    }
}
