/*
 * Checks the state graph: which transition an update takes, how events move a single entity, and
 * what a missing start state does. The constructor builds three states whose actions write to a
 * Diary, which is itself the entity being controlled, so the order of its lines shows the order of
 * enter, update and exit. Answer and Bell stand in for polled and event decisions.
 */
namespace Game.Tests.Npc;

public sealed class StateGraphTests : GameTest
{
    private readonly BehaviourGraph<Diary> graph = new();
    private readonly BehaviourState<Diary> first,
        second,
        third;

    public StateGraphTests()
    {
        (first, second, third) = (State("first"), State("second"), State("third"));
        graph.StartState = first;
    }

    [Fact]
    public void AnUpdateActsAndThenTakesTheFirstTransitionThatLeadsElsewhere()
    {
        // The first entry fails because all its decisions must hold, and it names no false state.
        // The second holds but leads back to first, so it is passed over. The third fails into
        // second, which ends the search before the fourth.
        first.ProcessedTransitions =
        [
            new() { Decisions = [new Answer(false), new Answer(true)], TrueState = third },
            new() { TrueState = first },
            new() { Decisions = [new Answer(false)], FalseState = second },
            new() { TrueState = third },
        ];
        second.ProcessedTransitions = [new() { TrueState = third }];
        var diary = new Diary();
        var controller = new BehaviourController<Diary>(diary, graph);

        controller.ProcessUpdate();
        // The transition from second to third holds as well but waits for another update: one
        // update moves one step.
        Assert.Equal(["enter first", "update first", "exit first", "enter second"], diary);

        diary.Clear();
        // Setting the graph restarts it from its start state; the repeated call adds no further
        // exit or entry.
        controller.SetBehaviourGraph(graph);
        controller.SetBehaviourGraph(graph);
        controller.Dispose();
        Assert.Equal(["exit second", "enter first", "exit first"], diary);
    }

    [Fact]
    public void AnEventMovesOnlyItsOwnEntityAndOnlyWhileItsStateLasts()
    {
        var bell = new Bell();
        var transition = first.CreateEventTransition();
        (transition.Decisions, transition.PortName) = ([bell], "Rung");
        // The port carries the transition's PortName, so the name has to be set before connecting.
        first.Connect("Rung", second);
        BehaviourController<Diary> one = new(new(), graph),
            other = new(new(), graph);

        // Lists compare by reference, so two empty diaries are still separate keys.
        bell.Listeners[one.Entity](one.Entity);

        Assert.Equal((second, first), (one.CurrentState, other.CurrentState));
        // Leaving the state has unsubscribed the first entity, and the other one still listens.
        Assert.Same(other.Entity, Assert.Single(bell.Listeners).Key);
        first.RemoveEventTransitionAt(0);
        Assert.False(first.HasPort("Rung"));
    }

    [Fact]
    public void AGraphWithoutAStartIsReportedOnce()
    {
        graph.StartState = null;
        new BehaviourController<Diary>(new(), graph).ProcessUpdate();
        // Both the construction and an update have run by now, yet there is one report.
        Assert.Equal(1, ExpectError("Start state of "));
    }

    /// <summary>
    /// The null ahead of the note makes every test also check that empty action slots are skipped.
    /// </summary>
    private BehaviourState<Diary> State(string name) =>
        graph.AddNode(new BehaviourState<Diary> { Actions = [null, new Note(name)] });

    private sealed class Diary : List<string>;

    private sealed class Note(string state) : StateAction<Diary>
    {
        public override void OnStateEnter(Diary entity) => entity.Add($"enter {state}");

        public override void OnStateExit(Diary entity) => entity.Add($"exit {state}");

        public override void OnStateUpdate(Diary entity) => entity.Add($"update {state}");
    }

    private sealed class Answer(bool holds) : ProcessedDecision<Diary>
    {
        public override bool GetDecision(Diary entity) => holds;
    }

    private sealed class Bell : EventDecision<Diary>
    {
        public Dictionary<Diary, EntityHandler<Diary>> Listeners { get; } = [];

        /// <summary>
        /// Add throws on a key already present, so subscribing an entity twice would fail the test.
        /// </summary>
        public override void Subscribe(Diary entity, EntityHandler<Diary> handler) => Listeners.Add(entity, handler);

        public override void Unsubscribe(Diary entity, EntityHandler<Diary> handler) => Listeners.Remove(entity);
    }
}
