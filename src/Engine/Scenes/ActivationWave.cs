namespace Engine.Scenes;

/// <summary>The components touched by one change of activity, brought up to date in hook order. Waves may nest.</summary>
internal sealed class ActivationWave
{
    private static readonly Stack<ActivationWave> Spare = [];

    private readonly List<(int Order, int Place, Component Component)> members = [];
    private bool needsSorting;

    public static ActivationWave Begin() => Spare.TryPop(out var wave) ? wave : new();

    public void Add(Component component)
    {
        needsSorting |= component.Kind.Order != 0;
        members.Add((component.Kind.Order, members.Count, component));
    }

    public void Finish()
    {
        if (needsSorting)
            members.Sort(static (a, b) => (a.Order, a.Place).CompareTo((b.Order, b.Place)));
        foreach (var member in members)
            member.Component.Refresh();
        members.Clear();
        needsSorting = false;
        Spare.Push(this);
    }
}
