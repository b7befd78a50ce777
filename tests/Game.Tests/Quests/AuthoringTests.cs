/*
 * Checks how quest nodes placed in a scene are turned into quest data, and how race checkpoints
 * are undone. Step hangs a task node under the quest, and ToPo then converts the quest with the
 * nodes below it, resolving positions and links between tasks. The checkpoint test stands apart
 * and uses no quest.
 */
using Content.Kit;

namespace Game.Tests;

public sealed class AuthoringTests : GameTest
{
    private readonly QwestNode quest;

    // In the constructor, not a field's initialiser: those run before the base starts the runtime, and would build the
    // node in whatever scene the last test left behind, or in none.
    public AuthoringTests() => quest = Spawn(new QwestNode());

    [Fact]
    public void EveryKindOfNodeMakesItsOwnKindOfTaskInTheOrderOfItsLinks()
    {
        // Found by reflection, so a new subclass of TaskNode is covered without a change here,
        // provided it can be created without arguments.
        var nodes = typeof(TaskNode)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TaskNode)))
            .Select(type => Step((TaskNode)Activator.CreateInstance(type)!))
            .ToList();
        // Links run backwards, from each node to the one before it; index -1 gives null for the
        // first. The tasks must therefore keep the order of the nodes while their links point the
        // other way.
        foreach (var (index, node) in nodes.Index())
            (node.TaskText, node.NextTask) = ($"{index}", nodes.ElementAtOrDefault(index - 1));

        var tasks = quest.ToPo().TasksList;

        Assert.Distinct(tasks.Select(task => task.GetType()));
        Assert.All(tasks, (task, index) =>
        {
            Assert.Equal($"{index}", task.TaskText);
            Assert.Same(tasks.ElementAtOrDefault(index - 1), task.NextTask);
        });
    }

    [Fact]
    public void AGoalLiesAtItsMarkerOrElseAtItsNode()
    {
        quest.SceneObject.At(10f, 0f, 0f);
        var marker = new SceneObject("Marker").At(0f, 0f, 7f).Transform;
        // One unit above the quest, which stands at x = 10, so the goal must come out in world
        // space as (10, 1, 0).
        Step(new ReachPointTaskNode()).Transform.LocalPosition = Vector3.UnitY;
        Step(new LeaveACarAtPointTaskNode { PointPosition = marker });

        var made = quest.ToPo();

        Assert.Equal((new Vector3(10f, 0f, 0f), Qwest.NoMark), (made.StartPosition, made.MMMarkId));
        Assert.Equal(new(10f, 1f, 0f), ((ReachPointTask)made.TasksList[0]).PointPosition);
        Assert.Equal(marker.Position, ((LeaveACarAtPointTask)made.TasksList[1]).PointPosition);
    }

    [Fact]
    public void ALinkOutOfTheQuestIsRefused()
    {
        // This target is not under the quest, so no task exists for the link to point to. The
        // message has to name the path to both ends.
        Step(new RaceTaskNode { NextTask = new SceneObject("Stranger").Add<TaskNode>() });
        Assert.Matches(
            @"QwestNode->Step\(.*\)-Stranger\(",
            Assert.Throws<InvalidOperationException>(quest.ToPo).Message
        );
    }

    [Fact]
    public void CheckpointsAreUndoneOneByOneDownToNone()
    {
        var holder = new SceneObject("RaceNodes");
        var (first, second) = (new SceneObject("1", holder).Add<Node>(), new SceneObject("2", holder).Add<Node>());
        first.NodeLinks.Add(new() { Link = second });
        var track = Spawn(new RaceTrackPointClick { raceNodesList = [first.SceneObject, second.SceneObject] });
        Assert.NotNull(RaceNodeHelper.FindLink(first.NodeLinks, second));

        track.CtrlZ();
        // Undoing removes the second checkpoint; this call drops the link that the first still had
        // to it.
        track.ClearLastLinks();
        Assert.Same(first.SceneObject, track.GetRaceNode());
        Assert.Empty(first.NodeLinks);

        track.CtrlZ();
        // One step more than there are checkpoints, so undo and clearing must also bear an empty
        // list.
        track.CtrlZ();
        track.ClearLastLinks();
        RunFrames();
        Assert.Equal(0, holder.Transform.ChildCount);
    }

    private T Step<T>(T node)
        where T : TaskNode => new SceneObject("Step", quest.SceneObject).Add(node);
}
