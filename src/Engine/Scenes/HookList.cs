/*
 * Keeps components in order for the hooks that repeat, and for the start hook, which runs once.
 * Component.Refresh enrols a component on enabling; it waits in a joining list until Admit sorts
 * it in, so hooks can enable others without disturbing the list being walked. Each pass runs
 * pending starts first.
 */
namespace Engine.Scenes;

/// <summary>The running components that override one repeated hook. One that joins during a pass waits for the next.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly HookList Start = new(Hook.Start);
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);
    public static readonly HookList Overlay = new(Hook.Overlay);

    private static readonly HookList[] All = [Start, PhysicsStep, Frame, LateFrame, Overlay];

    // An entry lapses when its component is disabled, as that changes the component's spell.
    private readonly List<(Component Component, int Spell)> members = [];
    private readonly List<(Component Component, int Spell)> joining = [];

    private Hook Hook => hook;

    /// <summary>
    /// The spell must already be raised for this enabling. If a component enrolled at spell 1 is
    /// disabled and enabled again, its old entry lapses and only the one with spell 3 runs.
    /// </summary>
    public static void Enrol(Component component)
    {
        foreach (var list in All)
            if (component.Handles(list.Hook) && !(list == Start && component.HasStarted))
                list.joining.Add((component, component.Spell));
    }

    public static void Reset()
    {
        foreach (var list in All)
        {
            list.members.Clear();
            list.joining.Clear();
        }
    }

    /// <summary>Runs every pending start hook, including those of components that a start hook enables.</summary>
    public static void RunStarts()
    {
        while (Start.joining.Count > 0)
        {
            Start.Admit();
            foreach (var (component, spell) in Start.members)
            {
                if (component.Spell != spell || component.IsDoomedWithBranch)
                    continue;
                // Set before the hook, so a component that switches itself off and on in there is
                // not enrolled for a second start.
                component.HasStarted = true;
                component.Run(Hook.Start);
            }
            Start.members.Clear();
        }
    }

    public void Run()
    {
        RunStarts();
        // Comes after the starts, so that components they enabled still join this pass.
        Admit();
        // Closes gaps while walking: if one of four entries has lapsed, three move to the front
        // and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.Component.Spell != member.Spell)
                continue;
            members[kept++] = member;
            member.Component.Run(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void Admit()
    {
        foreach (var member in joining)
        {
            // Searches from the back and passes only higher orders, so equals keep their joining
            // order: a 0 joining 0, 0, 5 lands at index 2.
            var place = members.Count;
            while (place > 0 && members[place - 1].Component.Kind.Order > member.Component.Kind.Order)
                place--;
            members.Insert(place, member);
        }
        joining.Clear();
    }
}
