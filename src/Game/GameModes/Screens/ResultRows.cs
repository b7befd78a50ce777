namespace Game.GameModes;

/// <summary>Lists a result table, best first, and adds rows as it needs them.</summary>
public abstract class ResultRows : Component
{
    [Required]
    public UiRect GroupContainer = null!;

    /// <summary>Copied for further rows. Left empty, the first row serves.</summary>
    public ResultElement? PrototypeElement;

    /// <summary>Left empty, the rows are looked for in the container.</summary>
    public List<ResultElement> ResultElements = [];

    protected void ShowRows(ResultTable? table)
    {
        var lines = table?.ResultLines ?? [];
        if (table is { IsInvers: false })
            Array.Reverse(lines);

        if (ResultElements.Count == 0)
            GroupContainer.CollectInChildren(ResultElements, includeInactive: true);
        while (ResultElements.Count < lines.Length)
            ResultElements.Add(Template.Copy(PrototypeElement.Alive ?? ResultElements[0], GroupContainer.Transform));

        for (var i = 0; i < ResultElements.Count; i++)
        {
            if (i < lines.Length)
                ResultElements[i].SetResult(lines[i]);
            ResultElements[i].SceneObject.SetActive(i < lines.Length);
        }
    }
}
