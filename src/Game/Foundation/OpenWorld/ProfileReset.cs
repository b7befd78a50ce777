namespace Game.Foundation;

/// <summary>The two resets of the profile store, which reach into every system that saves progress.</summary>
public static class ProfileReset
{
    extension(AppPreferences)
    {
        /// <summary>Wipes the preferences of both games, and the money and gems held in memory.</summary>
        public static void DeleteAll()
        {
            Preferences.DeleteAll();
            MirelTool.AddMoney(-PlayerInfoManager.Money);
            MirelTool.AddGems(-PlayerInfoManager.Gems);
        }
    }

    extension(BaseProfile)
    {
        public static void ClearProfile() => AppPreferences.DeleteAll();

        /// <summary>Starts a new game. The volumes and the graphics settings stay.</summary>
        public static void ClearBaseProfileWithoutSystemSettings()
        {
            ClearKeysNamedBy<StatsList>();
            ClearKeysNamedBy<WeaponNameList>();
            ClearKeysNamedBy<QwestProfileList>();
            BaseProfile.ClearValue(nameof(BaseProfile.SkipTraining));

            TrainingManager.ClearCompletedTrainingsInfo();
            ShopManager.ClearBI(coinsOnly: false);
            PlayerStoreProfile.ClearLoadout();
            FactionsManager.ClearPlayerRelations();
            PlayerInfoManager.ClearPlayerInfo();
            SurvivalRouletteController.Clear();
            WaveRouletteController.Clear();
            ArenaTutorial.ClearAll();
            AppPreferences.Save();
        }
    }

    private static void ClearKeysNamedBy<T>()
        where T : struct, Enum => Array.ForEach(Enum.GetNames<T>(), BaseProfile.ClearValue);
}
