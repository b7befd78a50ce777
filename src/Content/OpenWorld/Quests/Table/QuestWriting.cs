/*
 * Holds the row type of the quest table and the short factory methods its rows are written with.
 * Each factory returns a new task as a BaseTask, and the extension methods then set a timer or
 * dialogue on that task and hand it back, so calls can be chained. A finished QuestRow is plain
 * data: NewLevels later copies it into a Qwest and links its tasks.
 */
namespace Content.OpenWorld;

/// <summary>Which of the map's start marks a quest shows; also the mark's place in their list.</summary>
internal enum StartMark
{
    /// <summary>
    /// The numbers are written out because NewLevels casts them to int as the mark's place. There
    /// is no 8, so Arena must keep its explicit 9.
    /// </summary>
    Eddy = 1,
    Massacres = 2,
    Races = 3,
    Delivery = 4,
    CarTheft = 5,
    Babu = 6,
    Jumps = 7,
    Arena = 9,
}

/// <summary>A quest as the table states it. It names the quest that it follows.</summary>
internal sealed record QuestRow(string Name, string Title, StartMark Mark, Vector3 Start)
{
    /// <summary>
    /// Must equal the Name, not the Title, of exactly one row earlier in the table; null starts a
    /// new chain.
    /// </summary>
    public string? After { get; init; }
    /// <summary>
    /// Becomes the quest's TimerValue. Left out it is 0, as in the rows whose dialogue promises no
    /// clock.
    /// </summary>
    public float Seconds { get; init; }
    public required UniversalReward Reward { get; init; }
    public string Opening { get; init; } = "";
    /// <summary>
    /// Array order is play order. NewLevels writes the links into these very objects, so a task
    /// must not be shared between rows.
    /// </summary>
    public required BaseTask[] Tasks { get; init; }
    public string Closing { get; init; } = "";
}

/// <summary>The words that the quest table is written in.</summary>
internal static class QuestWriting
{
    /// <summary>
    /// Pays(2000, 700) gives 2000 experience and 700 money; the item id comes third, and inGems
    /// sets a flag beside the same money amount.
    /// </summary>
    public static UniversalReward Pays(int experience, int money = 0, int item = 0, bool inGems = false) =>
        new()
        {
            ExperienceReward = experience,
            MoneyReward = money,
            RewardInGems = inGems,
            ItemRewardID = item,
            RelationRewards = [],
        };

    /// <summary>
    /// The point's own radius is not set here; wider only fills the additional radius, 0 by
    /// default.
    /// </summary>
    public static BaseTask Reach(string text, Vector3 point, float wider = 0f) =>
        new ReachPointTask
        {
            TaskText = text,
            PointPosition = point,
            AdditionalPointRadius = wider,
        };

    public static BaseTask Reach(string text, Spot spot, float wider = 0f) => Reach(text, spot.Position, wider);

    public static BaseTask Collect(string text, int count, QwestPickupType item, Faction from) =>
        new CollectItemsTask
        {
            TaskText = text,
            InitialCountToCollect = count,
            PickupType = item,
            TargetFaction = from,
            MarksCount = 2,
        };

    /// <summary>
    /// The order takes the task's DialogData, so chaining Before onto a massacre would replace it.
    /// </summary>
    public static BaseTask Massacre(string text, int victims, int weapon, Dialog.DialogReplica order) =>
        new MassacreTask
        {
            TaskText = text,
            RequiredVictimsCount = victims,
            WeaponItemID = weapon,
            MarksCount = 5,
            DialogData = Speaker.Talk("123", order),
        };

    /// <summary>
    /// Relies on the defaults of Steal: a car, VehicleList.None and two marks.
    /// </summary>
    public static BaseTask GetACar() => Steal("Get a car");

    public static BaseTask Steal(
        string text,
        VehicleType type = VehicleType.Car,
        VehicleList model = VehicleList.None,
        int marks = 2
    ) =>
        new StealAVehicleTask
        {
            TaskText = text,
            VehicleType = type,
            SpecificVehicleName = model,
            countVisualMarks = marks,
        };

    public static BaseTask Drive(
        string text,
        Vector3 point,
        float radius,
        VehicleType type = VehicleType.Car,
        VehicleList model = VehicleList.None
    ) =>
        new DriveToPointTask
        {
            TaskText = text,
            PointPosition = point,
            PointRadius = radius,
            VehicleType = type,
            SpecificVehicleName = model,
        };

    /// <summary>
    /// Unlike Drive, this also sets a Range, fixed at 10 whatever the radius.
    /// </summary>
    public static BaseTask Leave(
        string text,
        Vector3 point,
        float radius,
        VehicleType type = VehicleType.Car,
        VehicleList model = VehicleList.None
    ) =>
        new LeaveACarAtPointTask
        {
            TaskText = text,
            PointPosition = point,
            PointRadius = radius,
            Range = 10f,
            VehicleType = type,
            SpecificVehicleName = model,
        };

    /// <summary>
    /// These change the task they are called on and return that same object, so they can follow a
    /// factory call in any order.
    /// </summary>
    extension(BaseTask task)
    {
        /// <summary>Seconds that a timed quest gains when it comes to the task.</summary>
        public BaseTask Adding(float seconds)
        {
            // Assigns rather than sums: a second call on the same task replaces the first.
            task.AdditionalTimer = seconds;
            return task;
        }

        /// <param name="name">Without one the dialog goes by its words, so that only a repeat of it is ever dropped.</param>
        public BaseTask Before(Dialog.DialogReplica line, string? name = null)
        {
            task.DialogData = Speaker.Talk(name ?? line.Replica, line);
            return task;
        }

        // The line goes to the end dialogue, so it can stand beside one set with Before. It has
        // nothing to do with QuestRow.After, which names a quest.
        public BaseTask After(Dialog.DialogReplica line)
        {
            task.EndDialogData = Speaker.Talk(line.Replica, line);
            return task;
        }
    }
}
