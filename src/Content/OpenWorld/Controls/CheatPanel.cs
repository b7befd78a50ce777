namespace Content.OpenWorld;

/// <summary>The frame rate and the cheats of a development build.</summary>
public static class CheatPanel
{
    public static void AddTo(SceneDraft scene)
    {
        var tools = new SceneObject("Developer Tools");
        tools.Add<DebugController>();
        var cheats = tools.Add(new CheatManager { m_StaticMask = GameLayers.Scenery });
        var killer = new PlayerKiller();
        (string Name, Sprite Icon, Action Run)[] entries =
        [
            ("AddMoney", Icons.Money, cheats.AddMoney),
            ("AddGems", Icons.Gem, cheats.AddGems),
            ("AddExperience", Icons.Upgrade, cheats.AddExperience),
            ("AddHealth", Icons.Health, cheats.AddHealth),
            ("ResetStamina", Icons.Stamina, cheats.ResetStamina),
            ("CompleteTask", Icons.Skip, cheats.CompleteTask),
            ("Teleport", Icons.Pin, cheats.Teleport),
            ("Kill", Icons.Skull, killer.KillPlayer),
            ("ClearPrefs", Icons.Bin, tools.Add<ClearPrefsButton>().Click),
        ];

        var buttons = entries.Select(entry =>
            Theme.ControlButton(entry.Icon, entry.Run, size: 6 * Theme.Unit).Named(entry.Name)
        );
        cheats.cheatPanel = Theme
            .Row(buttons)
            .Named("Cheats")
            .Spaced(Theme.Unit)
            // High enough to clear the training hints that rise from the bottom.
            .Anchored(Alignment.BottomLeft, 40 * Theme.Unit, 36 * Theme.Unit);

        // On the panel, its key is dead in a player's build too.
        killer.KillButton = cheats.cheatPanel.Transform.Find("Kill")!.SceneObject;
        cheats.cheatPanel.Add(killer);
        Hud.Add(scene, cheats.cheatPanel);
    }
}
