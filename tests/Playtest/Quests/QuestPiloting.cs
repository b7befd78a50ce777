namespace Playtest.Quests;

/// <summary>Taking quests up, reading their dialogs and collecting their rewards.</summary>
public static class QuestPiloting
{
    public static GameEventManager Book => GameEventManager.Instance;
    public static bool IsTalking => DialogManager.Instance.CurrentDialog is not null;
    public static bool ShowsReward => QwestCompletePanel.Instance.MissionCompletePanel.ActiveSelf;
    public static float TimeLeft => QwestTimerManager.Instance.CurrentTimerValue;

    public static Qwest QuestNamed(string name) => Book.AllQwests.Single(quest => quest.Name == name);

    /// <summary>The city at Low with the first quest taken up, which sends him to Eddy; tells where Eddy stands.</summary>
    public static Vector3 TakeUpTheFirstQuestAtLow(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.MakeLifeEasy();
        pilot.TakeUp("Start");
        return Places.Eddy.Position;
    }

    /// <summary>The names of the quests whose start markers stand in the city, in order.</summary>
    public static string Offered =>
        string.Join(", ", Stage.FindAll<QwestStart>().Select(marker => marker.Qwest!.Name).Order());

    extension(Qwest quest)
    {
        public bool IsActive => Book.ActiveQwests.Contains(quest);
        public bool IsOffered => Stage.FindAll<QwestStart>().Exists(marker => marker.Qwest == quest);
    }

    extension(Pilot pilot)
    {
        /// <summary>Opens the city on a save in which everything that leads to these quests has been solved.</summary>
        public void StartWithOffers(params string[] names)
        {
            var solved = new Dictionary<string, bool>();
            foreach (var quest in NewLevels.GetNewLevels().Where(quest => names.Contains(quest.Name)))
                for (var earlier = quest.ParentQwest; earlier != null; earlier = earlier.ParentQwest)
                    solved[earlier.Name] = true;
            QwestProfile.QwestStatus = solved;
            pilot.StartInCity(withQuests: true);
        }

        /// <summary>Takes luck out of a script: no traffic, no achievements to interrupt it, and nothing hurts the hero.</summary>
        public void MakeLifeEasy()
        {
            TrafficManager.Instance.ChangeTrafficDensity(0);
            Book.activeAchievements.Clear();
            pilot.Hero.Immortal = pilot.Hero.RDFullInvul = true;
        }

        /// <summary>
        /// Puts the hero down, and waits for the people and vehicles of that district. The sectors follow him in game
        /// time, and a talk that he walks into pauses it while it is read.
        /// </summary>
        public void Visit(Vector3 place, float heading = 0f)
        {
            pilot.PlaceHero(new(place, heading));
            pilot.WaitUntilInGameTime("the district is awake", () =>
            {
                pilot.ReadOn();
                return GameplayUtils.OnPause || SectorManager.Instance.IsInActiveSector(place);
            });
            pilot.Frames(5);
            pilot.ReadOn();
        }

        /// <summary>Steps into the quest's start marker, and reads its opening.</summary>
        public Qwest TakeUp(string name)
        {
            var quest = QuestNamed(name);
            if (quest.IsActive)
                return quest;

            pilot.Check(quest.IsOffered, $"\"{name}\" is on offer");
            pilot.Visit(quest.StartPosition with { Y = CityPlan.PavementLevel });
            pilot.WaitUntil($"\"{name}\" starts", () => quest.IsActive);
            pilot.ReadOn();
            return quest;
        }

        /// <summary>Taps through whatever is being said.</summary>
        public void ReadOn()
        {
            for (var taps = 0; IsTalking; taps++)
            {
                pilot.Check(taps < 100, "the talk comes to an end");
                pilot.Press(Key.Enter);
            }
        }

        /// <summary>Waits, reading whatever is said meanwhile.</summary>
        public void Await(string what, Func<bool> condition, float seconds = 5f) =>
            pilot.WaitUntil(
                what,
                () =>
                {
                    pilot.ReadOn();
                    return condition();
                },
                seconds
            );

        public void CollectReward()
        {
            pilot.Await("the reward is shown", () => pilot.Sees("任务完成"));
            pilot.Click("Continue");
        }

        public void OpenQuestList()
        {
            pilot.Press(Key.Escape);
            pilot.Click("Quests");
            pilot.Wait(0.25f);
        }

        public void CloseQuestList()
        {
            pilot.Press(Key.Escape);
            pilot.Click("Resume");
        }
    }
}
