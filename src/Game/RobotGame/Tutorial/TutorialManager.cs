/*
 * Starts lessons through Begin, which remembers the running one in currentTutorial. When a lesson
 * is over it calls CurrentTutorialCompleted, and TutorialComplete chooses the follow-up: the next
 * step of the sequence, the next name in the list, or the closing work of a single lesson. The
 * sequence ends with the extra lesson in fire. Starting by step, name or list is refused while a
 * lesson runs; starting by index is not.
 */
namespace Game.RobotGame;

/// <summary>Runs lessons one at a time: the level's sequence, a list of names, or a single one.</summary>
public sealed class TutorialManager : Component
{
    private const string DoneKey = "Tu";

    public static TutorialManager instance = null!;

    public List<MiniTutorial> seq = [];

    /// <summary>Follows the sequence.</summary>
    [Required]
    public MiniTutorial fire = null!;
    public bool isPlayingSequence;

    private readonly List<string> customArray = [];
    private int seqIndex;
    private int cusIndexSequence;

    public MiniTutorial? currentTutorial { get; private set; }
    public bool sequenceComplete { get; private set; }

    public bool IsPlayingSequence() => isPlayingSequence;

    public void StartTutorialSeq()
    {
        if (isPlayingSequence && !SavedFlags.IsSet(DoneKey))
            PlaySequence(seqIndex);
    }

    public void PlaySequence(int index) => TriggerTutorial(index);

    /// <summary>Starts even while another lesson runs.</summary>
    public void TriggerTutorial(int index) => Begin(seq[index]);

    public void TriggerTutorial(MiniTutorial step)
    {
        if (!RefuseWhileRunning())
            Begin(step);
    }

    public void TriggerTutorial(string name)
    {
        if (RefuseWhileRunning())
            return;
        // Of several lessons with the same name the first one is taken. An unknown name starts
        // nothing and leaves currentTutorial null.
        var step = seq.Find(step => step.tutorialName == name);
        if (step != null)
            Begin(step);
        Debuger.Log(step != null ? "you have stared : " + name : "Sequence Not Found");
    }

    public void TriggerTutorial(List<string> names)
    {
        if (RefuseWhileRunning())
            return;
        // Names are taken over only when no list is under way. ContinueList passes customArray
        // itself, which would otherwise be appended to itself.
        if (customArray.Count == 0)
            CustomTutorialIndex(names);
        TriggerTutorial(customArray[cusIndexSequence]);
    }

    /// <summary>
    /// Hands out the manager's own list, not a copy, so a caller's changes to it alter the lessons
    /// to come.
    /// </summary>
    public List<string> CustomTutorialIndex(List<string> names)
    {
        customArray.AddRange(names);
        return customArray;
    }

    /// <summary>The index after this one, or 0 after the last.</summary>
    public int ManageIndex(int index)
    {
        // With three lessons, 0 gives 1, 1 gives 2, and 2 gives 0.
        if (index + 1 < seq.Count)
            return index + 1;
        Debuger.Log("Tutorial Sequence Complete");
        return 0;
    }

    public void CurrentTutorialCompleted()
    {
        // Must be cleared before the follow-up is chosen, since starting by step or name is
        // refused while it is set.
        currentTutorial = null;
        Debuger.Log("CurrentTutorialCompleted");
        TutorialComplete();
    }

    public void TutorialComplete()
    {
        // Once sequenceComplete is set, the end of a lesson no longer advances the sequence, so
        // the end of fire does not start it over.
        if (isPlayingSequence && !sequenceComplete)
            ContinueSequence();
        else if (customArray.Count > 0)
            ContinueList();
        else
            EndSingleLesson();
    }

    protected override void OnEnable()
    {
        instance = this;
        SavedFlags.Set(DoneKey);
    }

    private void Begin(MiniTutorial step)
    {
        step.StartTutorail();
        currentTutorial = step;
    }

    /// <summary>
    /// True means that the caller must not start its lesson.
    /// </summary>
    private bool RefuseWhileRunning()
    {
        if (currentTutorial != null)
            Debuger.Log("Already a tutorail running" + currentTutorial.tutorialName);
        return currentTutorial != null;
    }

    private void ContinueSequence()
    {
        seqIndex = ManageIndex(seqIndex);
        // A following index is at least 1, so 0 can only mean that the last lesson is done.
        if (seqIndex != 0)
        {
            TriggerTutorial(seqIndex);
            return;
        }
        Debuger.Log("Tutorial Complete Next Sequence");
        LocalGameManager.instance.TutorialComplete();
        // Set before fire starts, so that its completion is not taken for another step of the
        // sequence.
        sequenceComplete = true;
        TriggerTutorial(fire);
    }

    private void ContinueList()
    {
        // With two names the index goes from 0 to 1 and the second lesson starts; at 2 the list is
        // used up.
        if (++cusIndexSequence < customArray.Count)
        {
            TriggerTutorial(customArray);
            return;
        }
        Debuger.Log("Completed");
        // Index and list are reset together, so that the next list is accepted and begins at its
        // first name.
        cusIndexSequence = 0;
        customArray.Clear();
    }

    private void EndSingleLesson()
    {
        Debuger.Log("TRansformer Tutorial");
        LocalGameManager.instance.AfterTutorialTransformation();
        SavedFlags.Set(DoneKey);
        currentTutorial = null;
        Debuger.Log("Tutorial Complete Not Sequence ");
    }
}
