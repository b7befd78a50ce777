namespace Playtest.Harness;

/// <summary>Gets a pilot into the city.</summary>
public static class CityPiloting
{
    /// <summary>Long enough to land and for the camera to settle behind him.</summary>
    private const float SettlingSeconds = 0.5f;

    extension(Pilot pilot)
    {
        public Player Hero => PlayerManager.Instance.Player;

        /// <summary>Opens the city, with the hero standing at his usual start or at the spot.</summary>
        /// <param name="withQuests">Leaves the start markers standing; one is a few steps from the usual start.</param>
        public void StartInCity(Spot? at = null, bool withQuests = false, bool withAchievements = false)
        {
            pilot.PrepareAnOldHand(withAchievements);
            pilot.Open("Game");
            if (!withQuests)
                Stage.FindAll<QwestStart>().ForEach(marker => marker.SceneObject.SetActive(false));
            if (at is { } spot)
                pilot.PlaceHero(spot);
            pilot.Wait(SettlingSeconds);
        }

        /// <summary>A save in which nothing pops up by itself: hints off, signed in today, every achievement won.</summary>
        /// <param name="withAchievements">Leaves those still to be won.</param>
        public void PrepareAnOldHand(bool withAchievements = false)
        {
            BaseProfile.SkipTraining = true;
            BaseProfile.StoreValue(pilot.Today.Date.ToFileTime(), "BonusReceiving");
            if (withAchievements)
                return;

            foreach (
                var goal in Template.Build(CityAchievements.Build).GetAllInChildren<Achievement>(includeInactive: true)
            )
                BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(true, 0, 0), goal.achievementName);
        }

        /// <summary>Puts the hero, on foot, at a spot with the camera behind him.</summary>
        public void PlaceHero(Spot spot)
        {
            var hero = pilot.Hero;
            hero.Transform.SetPose(spot.Position, spot.Rotation);
            hero.rigidbody.Velocity = Vector3.Zero;
            hero.Require<DontGoThroughThings>().SetPrevPostion(spot.Position);
            CameraManager.Instance.GetCurrentCameraMode().Reset();
        }
    }
}
