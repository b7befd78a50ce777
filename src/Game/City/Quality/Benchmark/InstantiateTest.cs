/*
 * Loads the machine by copying random objects to random points, spread evenly over DetectingTime.
 * Init turns the wanted total into an interval and a batch size, and the physics steps create
 * batches until the total is reached. Init leaves Result alone, so the starting score must already
 * be in it.
 */
namespace Game.City;

/// <summary>Creates objects at a steady rate. Each failure takes points off the starting score.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10f;

    public SceneObject[] InstantiateObjects = [];
    public Transform[] InstantiatePoints = [];
    public float MaxObjectOnScene;
    public float InstantiateObjectsCount;

    private readonly Queue<SceneObject> objectsInScene = [];
    private float timer;
    private int perStep;
    private int count;

    /// <summary>
    /// Seconds between two creations: 200 objects in 10 seconds give 0.05.
    /// </summary>
    private float Interval => DetectingTime / InstantiateObjectsCount;

    public override void Init()
    {
        IsEnd = false;
        count = 0;
        timer = Interval;
        // An interval shorter than a physics step cannot be kept by one creation a step, so
        // several are made at once: a step of 0.02 and an interval of 0.005 give 4.
        perStep = Interval < Clock.Step ? (int)(Clock.Step / Interval) : 1;
    }

    public override void EndTesting()
    {
        CallEndTestingEvent(Result, this);
        Debuger.Log($"{SceneObject.Name} {Result}");
    }

    protected override void OnPhysicsStep()
    {
        // perStep is 0 until Init has run, which keeps the probe idle.
        if (IsEnd || perStep == 0)
            return;

        if (timer <= 0f)
        {
            for (var i = 0; i < perStep; i++)
                TryInstantiate();
            timer = Interval;
        }

        timer -= Clock.Step;
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    private void TryInstantiate()
    {
        // A failure counts too, or a machine that always fails would never finish.
        var name = count++.ToString();
        try
        {
            var point = Chance.Pick(InstantiatePoints);
            var copy = Template.Copy(Chance.Pick(InstantiateObjects), point.Position, point.Rotation);
            copy.Name = name;
            objectsInScene.Enqueue(copy);
        }
        catch (Exception error)
        {
            Log.Warning(error.Message, this);
            Result -= FailurePenalty;
        }

        // The oldest copy goes first. One removal is enough, since a call adds at most one: with a
        // cap of 50, the 51st copy pushes out the first.
        if (objectsInScene.Count > MaxObjectOnScene)
            objectsInScene.Dequeue().Destroy();
    }
}
