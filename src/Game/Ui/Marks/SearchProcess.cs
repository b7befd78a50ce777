/*
 * Initialize takes a fixed set of marks from the mark manager, each Processing call points them
 * anew at the pooled objects nearest the player, and Release hands them back. Processing has no
 * marks to point until Initialize has run.
 */
namespace Game.Ui;

/// <summary>Keeps a number of marks on the nearest pooled objects that meet a condition.</summary>
public sealed class SearchProcess<T>(Predicate<T> condition) : ISeachProcess
    where T : Component
{
    private const int C_ARRAY_SIZE = 200;

    public int countMarks = 10;
    public string markType = "Kill";
    public Predicate<T> Condition = condition;

    private readonly T[] founded = new T[C_ARRAY_SIZE];
    private readonly List<MarkContainer> containersMarks = [];
    private readonly DistanceComparer<T> comparer = new();

    public SearchProcess()
        : this(_ => true) { }

    public void Initialize()
    {
        for (var i = 0; i < countMarks; i++)
            containersMarks.Add(UIMarkManager.Instance.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        var count = PoolManager.Instance.GetItemInUse(founded);
        if (count > 0)
        {
            comparer.playerPosition = PlayerInteractionsManager.Instance.GetPlayerPosition();
            // Sorts only the filled part, since later entries of the reused buffer may be empty or
            // left from an earlier call.
            Array.Sort(founded, 0, count, comparer);
        }

        var next = 0;
        foreach (var container in containersMarks)
        {
            // The index only moves forward, so no entry is used twice: with A, B, C in order and B
            // refused, three marks get A, C and null, and a null target hides its mark.
            while (next < count && !Condition(founded[next]))
                next++;
            container.target = next < count ? founded[next++].Transform : null;
        }
    }

    public void Release()
    {
        if (UIMarkManager.InstanceExist)
            containersMarks.ForEach(UIMarkManager.Instance.RemoveDinamicMarks);
        containersMarks.Clear();
    }
}
