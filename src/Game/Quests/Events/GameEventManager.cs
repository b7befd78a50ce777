/*
 * Keeps a level's quests and moves each between being on offer, in availableQwests with a start
 * point and perhaps a map mark, and being active, in ActiveQwests. OnCreate builds the table,
 * offers the unlocked quests and then loads the achievements. StartQwest takes a quest off offer;
 * QwestResolved, QwestFailed and QwestCancel end it through Retire, which also gives up the marked
 * and timed places it held. Reports from the world come in through Event, which passes them to the
 * current tasks of active quests, to activeAchievements, or to both.
 */
namespace Game.Quests;

/// <summary>Offers, starts and ends a level's quests, and passes game events to them and to the achievements.</summary>
// After the pool, the HUD and the minimap; before the collections, which report their totals to the achievements.
[Order(-50)]
public sealed class GameEventManager : Component
{
    private static GameEventManager? instance;

    /// <summary>Builds the quest table; called once, on creation.</summary>
    [Required]
    public Func<List<Qwest>> QuestTable = null!;

    [Required]
    public QwestStart QwestStartPrefab = null!;

    [Required]
    public QwestPoint QwestPointPrefab = null!;

    [Required]
    public QwestVehiclePoint QwestVehiclePointPrefab = null!;
    public QuestPickUp[] questPickUps = [];
    public MarkForMiniMap? MMMark;
    public Transform? MapMarksListTransform;
    public DirectionArrow? Arrow;
    public bool AchievmentsReset;

    private readonly List<Qwest> allQwests = [];
    private readonly List<Qwest> availableQwests = [];
    /// <summary>
    /// The quest for which each map mark now stands. A mark that is not a key here is free to be
    /// taken.
    /// </summary>
    private readonly Dictionary<MarkForMiniMap, Qwest> marksShown = [];
    /// <summary>
    /// Copies made by SpareMark, each with the child index of the mark it was copied from. They are
    /// kept for reuse once no quest holds them.
    /// </summary>
    private readonly List<(int Kind, MarkForMiniMap Mark)> spareMarks = [];

    public GameEventManager() => Event = new GameEvent(this);

    public static GameEventManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("GameEventManager is not initialized");

    public static bool HasInstance => instance != null;

    public GameEvent Event { get; private set; }
    public Qwest? MarkedQwest { get; set; }
    /// <summary>
    /// While this is set, StartQwest refuses every quest and ReceivesEvents shuts out all but this
    /// one.
    /// </summary>
    public Qwest? CurrentTimeQwest { get; private set; }
    public bool MassacreTaskActive { get; set; }
    public List<Qwest> ActiveQwests { get; private set; } = [];
    public List<Achievement> allAchievements { get; private set; } = [];
    /// <summary>
    /// Chosen after loading, so an achievement already done by then is left out and hears no
    /// events.
    /// </summary>
    public List<Achievement> activeAchievements { get; private set; } = [];
    public IReadOnlyList<Qwest> AllQwests => allQwests;
    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;
    public bool TaskSelectionAvailable => !MassacreTaskActive;
    public bool TimeQwestActive => CurrentTimeQwest != null;

    /// <summary>The target of the marked quest's current task.</summary>
    public Transform? MarkedTarget => (MarkedQwest?.GetQwestTarget()).Alive;

    /// <summary>While a timed quest runs, it alone hears of game events.</summary>
    public bool ReceivesEvents(Qwest qwest) => CurrentTimeQwest == null || CurrentTimeQwest == qwest;

    public void StartQwest(Qwest qwest)
    {
        // Remove is also the test that the quest is on offer, so starting it twice does nothing.
        // The timed check has to come first, or a refused quest would already have left the list.
        if (TimeQwestActive || !availableQwests.Remove(qwest))
            return;

        ToggleQwestMark(qwest, false);
        // Has to precede Init, because the check after it takes absence from this list to mean
        // that the quest is over.
        ActiveQwests.Add(qwest);
        qwest.Init();

        // Tasks that pass as they start can finish the whole quest at once.
        if (!ActiveQwests.Contains(qwest))
            return;

        MarkedQwest = qwest;
        RefreshQwestArrow();
        if (!qwest.IsTimeQwest)
            return;

        // Set only after Init, so a timed quest that ended during it leaves neither the timed
        // place taken nor its music playing.
        CurrentTimeQwest = qwest;
        BackgroundMusic.Instance.PlayTimeQuestClip();
    }

    public void QwestResolved(Qwest qwest)
    {
        // Retired before any start point is lit, since one may begin a quest at once and
        // StartQwest would refuse it while the timed place was still held.
        Retire(qwest);
        if (qwest.RepeatableQuest)
        {
            // A repeatable quest goes back on offer without being entered in QwestStatus, and the
            // quests in its QwestTree are not offered here.
            PlaceQuestOnMap(qwest);
            return;
        }

        // The changed table is assigned back to the profile, and only when the name is new, so
        // solving a recorded quest again writes nothing.
        var solved = QwestProfile.QwestStatus;
        if (solved.TryAdd(qwest.Name, true))
            QwestProfile.QwestStatus = solved;
        qwest.QwestTree.ForEach(PlaceQuestOnMap);
    }

    /// <summary>Puts the quest back at its start point. Stopping a countdown is left to the caller.</summary>
    public void QwestFailed(Qwest qwest)
    {
        // A quest that is not active, such as one that has just failed, is ignored, so a repeated
        // report cannot offer it twice.
        if (!ActiveQwests.Contains(qwest))
            return;

        qwest.GetCurrentTask()?.Finished();
        Retire(qwest);
        // Told before the start is lit again, which may begin a fresh run at once.
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
        PlaceQuestOnMap(qwest);
    }

    /// <summary>Withdraws the quest until <see cref="ResetQwestCancel"/>.</summary>
    public void QwestCancel(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
            return;

        qwest.GetCurrentTask()?.Cancel();
        // Unlike a failure, this lights no start point: the quest is now neither active nor on
        // offer, and StartQwest will refuse it.
        Retire(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, qwest.QwestTitle + " 取消");
    }

    /// <summary>
    /// Offers a turned-down quest again. Its start comes back where he may still stand, having said no there, so it waits
    /// for him to step in anew rather than asking again of one who has not moved.
    /// </summary>
    public void ResetQwestCancel(Qwest qwest)
    {
        // The same two steps as PlaceQuestOnMap, but the start point is kept at hand so that it
        // can be told where the player stands.
        availableQwests.Add(qwest);
        var start = Light(qwest);
        if (PlayerInteractionsManager.HasInstance)
            start.ComesBackWhereHeSaidNo(PlayerInteractionsManager.Instance.GetPlayerPosition());
    }

    public void RefreshQwestArrow()
    {
        var target = MarkedTarget;
        if (target != null && Arrow != null)
            Arrow.SceneObject.SetActive(true);
        if (!UIMarkManager.InstanceExist)
            return;

        // The static mark needs the profile's QwestArrow setting as well as a target; the Arrow
        // object above needs only the target.
        var isShown = target != null && QwestProfile.QwestArrow;
        if (isShown)
            UIMarkManager.Instance.TargetStaticMark = target;
        UIMarkManager.Instance.ActivateStaticMark(isShown);
    }

    public void PlaceQuestOnMap(Qwest quest)
    {
        availableQwests.Add(quest);
        GenerateQwestStartPoint(quest);
    }

    /// <summary>
    /// Lights the start point without putting the quest on offer. Unless it is in availableQwests
    /// too, StartQwest turns it down.
    /// </summary>
    public void GenerateQwestStartPoint(Qwest qwest) => Light(qwest);

    private QwestStart Light(Qwest qwest)
    {
        var start = PoolManager.Instance.GetFromPool(QwestStartPrefab);
        // Start points are reused, so the quest is cleared on return to keep the next user from
        // finding the previous one.
        PoolManager.Instance.AddBeforeReturnEvent(start, _ => start.Qwest = null);
        start.Qwest = qwest;
        start.Transform.SetParent(Transform);
        start.Transform.Position = qwest.StartPosition;
        // The scale is uniform and the radius is added to one: 0 leaves the prefab at scale 1, and
        // 2 makes it 3.
        start.Transform.LocalScale = new Vector3(qwest.AdditionalStartPointRadius + 1f);
        ToggleQwestMark(qwest, true);
        return start;
    }

    public void ToggleQwestMark(Qwest qwest, bool toggle)
    {
        if (qwest.MMMarkId == Qwest.NoMark || MapMarksListTransform == null)
            return;

        // MMMarkId is a child index in the list, so reordering those children gives quests the
        // wrong marks. The mark found is remembered on the quest, and may later be replaced by a
        // spare.
        var mark = qwest.MarkForMiniMap ??= MapMarksListTransform.Children[qwest.MMMarkId].Require<MarkForMiniMap>();
        var holder = marksShown.GetValueOrDefault(mark);
        var isHeldByAnother = holder != null && holder != qwest;
        if (!toggle)
        {
            // By now the mark may stand at the start of another quest of its kind.
            if (isHeldByAnother)
                return;

            // Dropping the entry frees the mark, so that another quest of the kind, or SpareMark,
            // can take it.
            marksShown.Remove(mark);
            mark.HideIcon();
            mark.SceneObject.SetActive(false);
            return;
        }

        // Say two quests have MMMarkId 3. The first lit holds child 3; the second finds it held
        // and gets a copy, so marksShown has an entry for each. Hiding the first then leaves the
        // second's sign alone.
        if (isHeldByAnother)
            mark = qwest.MarkForMiniMap = SpareMark(qwest.MMMarkId);
        marksShown[mark] = qwest;
        mark.Transform.Position = qwest.StartPosition;
        mark.SceneObject.SetActive(true);
        mark.ShowIcon();
    }

    /// <summary>
    /// Quests of one kind share its mark, but two of a kind can be on offer at once (a race of each series), and each
    /// needs its sign on the map: a copy of the kind's mark stands in for the second.
    /// </summary>
    private MarkForMiniMap SpareMark(int kind)
    {
        // Find gives a default tuple when nothing matches, so Mark is then null and a new copy is
        // made below.
        MarkForMiniMap? spare = spareMarks
            .Find(spare => spare.Kind == kind && !marksShown.ContainsKey(spare.Mark))
            .Mark;
        if (spare != null)
            return spare;

        var shared = MapMarksListTransform!.Children[kind].Require<MarkForMiniMap>();
        spare = Template.Copy(shared, shared.Transform.Parent);
        spareMarks.Add((kind, spare));
        return spare;
    }

    public void SaveAchievements()
    {
        // Runs on leaving for the menu, on opening the pause panel, on pausing and on quitting, so
        // saving has to bear being repeated with nothing changed.
        allAchievements.ForEach(achievement => achievement.SaveAchiev());
        CollectionPickUpsManager.Instance.Alive?.SaveCollections();
    }

    public void LoadAchievements() => allAchievements.ForEach(achievement => achievement.LoadAchiev());

    public void OnExitInMenu() => SaveAchievements();

    public void OnPausePanelOpen() => SaveAchievements();

    protected override void OnCreate()
    {
        if (instance == null)
        {
            instance = this;
            UIGame.Instance.OnExitInMenu += OnExitInMenu;
            UIGame.Instance.OnPausePanelOpen += OnPausePanelOpen;
        }

        // Icons are hidden before any quest is offered; done afterwards, this would hide the marks
        // that the offers had just shown.
        if (MapMarksListTransform != null)
            MapMarksListTransform.GetAllInChildren<MarkForMiniMap>().ForEach(mark => mark.HideIcon());

        allQwests.AddRange(QuestTable());
        OfferUnlockedQuests();
        SetUpAchievements();
    }

    protected override void OnFrame()
    {
        if (MMMark == null)
            return;

        if (!MMMark.IsRunning)
            MMMark.SceneObject.SetActive(true);

        // The position is copied each frame, so the mark follows a target that moves and changes
        // over when another quest is marked.
        if (MarkedTarget is { } target)
        {
            MMMark.Transform.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
            MMMark.HideIcon();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    protected override void OnQuit() => SaveAchievements();

    protected override void OnDestroy()
    {
        // Goes through the whole table and not only the active quests, so StopListening also
        // reaches tasks that never started.
        foreach (var task in allQwests.SelectMany(quest => quest.TasksList))
            task.StopListening();
    }

    private void OfferUnlockedQuests()
    {
        var solved = QwestProfile.QwestStatus;
        foreach (var quest in allQwests)
        {
            // A quest is open if it has no parent or its parent's name is recorded. With B under A
            // and C under B, and only A solved, B alone of the three is offered. Names are the
            // keys, so a renamed quest counts as unsolved.
            var isUnlocked = quest.ParentQwest == null || solved.ContainsKey(quest.ParentQwest.Name);
            if (isUnlocked && !solved.ContainsKey(quest.Name))
                PlaceQuestOnMap(quest);
        }
    }

    private void SetUpAchievements()
    {
        allAchievements = GetAllInChildren<Achievement>();
        allAchievements.ForEach(achievement => achievement.Init());

        // With the reset flag on, the state left by Init is written over the saved one first, and
        // the load that follows reads that back.
        if (AchievmentsReset)
            SaveAchievements();

        LoadAchievements();
        // Has to follow the load, because isDone is judged here once and the list is not filtered
        // again in this class.
        activeAchievements = allAchievements.FindAll(achievement => !achievement.achiveParams.isDone);
    }

    /// <summary>
    /// The common end of a quest, however it came about. It leaves availableQwests and the map
    /// alone, so a caller that wants the quest offered again must do that itself.
    /// </summary>
    private void Retire(Qwest qwest)
    {
        // Removed first, or FirstOrDefault below could choose the same quest again.
        ActiveQwests.Remove(qwest);
        if (qwest == MarkedQwest)
        {
            // The quest that has been active longest inherits the mark. With none left this is
            // null, and the refresh turns the static mark off.
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }

        if (qwest == CurrentTimeQwest)
        {
            CurrentTimeQwest = null;
            BackgroundMusic.Instance.StopTimeQuestClip();
        }
    }

    /// <summary>Dispatches over copies of the lists, so that a handler may end quests and achievements.</summary>
    public sealed class GameEvent(GameEventManager manager) : IEvent
    {
        public delegate void QwestAction(Qwest qwest);
        public delegate void AchievementAction(Achievement achievement);

        public void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None)
        {
            // Tasks are told None whatever the cause of death; only achievements receive the type
            // that was passed in.
            ByPass(quest => quest.GetCurrentTask()?.PlayerDeadEvent(SuicideAchievment.DethType.None));
            ByByPass(achievement => achievement.PlayerDeadEvent(i));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            TellAll(listener => listener.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            TellAll(listener => listener.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) =>
            TellAll(listener => listener.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) =>
            TellAll(listener => listener.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            TellAll(listener => listener.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            TellAll(listener => listener.GetOutVehicleEvent(vehicle));

        /// <summary>
        /// Goes to achievements alone, as do the level, shop and sinking-vehicle reports: a task
        /// that handles one of these is not called from here.
        /// </summary>
        public void PickUpCollectionEvent(string collectionName) =>
            ByByPass(achievement => achievement.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ByByPass(achievement => achievement.GetLevelEvent(level));

        public void GetShopEvent() => ByByPass(achievement => achievement.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) =>
            ByByPass(achievement => achievement.VehicleDrawingEvent(vehicle));

        public void BuyItemEvent(GameItem? item) => ByPass(quest => quest.GetCurrentTask()?.BuyItemEvent(item));

        public void ByPass(QwestAction action)
        {
            // A quest started by a handler misses the event in hand, while one ended by a handler
            // may still be told. ReceivesEvents is asked afresh for each, so a timed quest that
            // starts or ends midway changes who hears the rest.
            foreach (var quest in manager.ActiveQwests.ToArray())
            {
                if (manager.ReceivesEvents(quest))
                    action(quest);
            }
        }

        public void ByByPass(AchievementAction action)
        {
            foreach (var achievement in manager.activeAchievements.ToArray())
                action(achievement);
        }

        /// <summary>
        /// Quests hear before achievements, and a quest with no current task is passed over.
        /// </summary>
        private void TellAll(Action<IEvent> report)
        {
            ByPass(quest =>
            {
                if (quest.GetCurrentTask() is { } task)
                    report(task);
            });
            ByByPass(achievement => report(achievement));
        }
    }
}
