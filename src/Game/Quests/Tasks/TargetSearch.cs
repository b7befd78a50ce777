namespace Game.Quests;

/// <summary>Keeps on-screen marks on the nearest things that a task is after, until it is ended.</summary>
internal sealed class TargetSearch
{
    private SceneObject? searchGo;

    public void Mark<T>(BaseTask task, Predicate<T> condition, int count, string markType)
        where T : Component
    {
        searchGo = searchGo.Alive ?? new SceneObject("SearchProcessing_" + task.GetType().Name);
        var process = new SearchProcess<T>(condition.Invoke) { countMarks = count, markType = markType };
        searchGo.Add(new SearchProcessing { process = process }).Init();
    }

    public void End()
    {
        searchGo.Alive?.Destroy();
        searchGo = null;
    }
}
