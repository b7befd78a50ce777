namespace Game.Hero;

/// <summary>
/// Carries the hero into a blow towards whoever stands in front of him, so that a punch thrown from a step away lands.
/// He stops at arm's length from that person, is carried a step at most in each blow, and with nobody in front he
/// strikes where he stands. Someone a little to the side of where he looks is turned to: a player aims a punch
/// with the view, roughly, and the one he swung at should not walk off unhurt.
/// </summary>
internal sealed class BlowStep(AnimationController owner)
{
    /// <summary>Metres per second: a step that a long frame has left behind catches up no faster.</summary>
    private const float FastestStep = 15f;

    /// <summary>Metres beyond someone's girth that he may stand off the line of the blow and still be in front.</summary>
    private const float Aside = 0.4f;

    /// <summary>Metres up or down: someone on a stair or a car roof is not stepped to.</summary>
    private const float MostRise = 1f;

    /// <summary>Degrees either side of where he looks within which someone is turned to.</summary>
    private const float TurnsToWithin = 50f;

    /// <summary>Degrees per second: quick enough to face him before the blow lands.</summary>
    private const float TurnSpeed = 900f;

    /// <summary>The animator's states that play a blow, named as its attack states.</summary>
    private static readonly HashSet<string> BlowStates = Enum.GetValues<MeleeAttackState>()
        .Where(state => state >= 0)
        .Select(state => state.ToString())
        .ToHashSet();

    private static readonly Collider[] Near = new Collider[16];

    /// <summary>Where people's trunks are.</summary>
    private static int CharacterLayer => Layers.Number("Character");

    /// <summary>The blow being stepped into, and the game time at which its clip began.</summary>
    private string blow = "";
    private float began;
    private float seen;

    /// <summary>Seconds of game time from the clip's start to the landing, when the step is done.</summary>
    private float stepTime;

    /// <summary>Metres that this blow has carried him.</summary>
    private float covered;

    public bool IsStepping { get; private set; }

    /// <summary>Level, towards the person in front.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>After the animator's pass: notes a blow that has begun since the last.</summary>
    public void Watch()
    {
        var animator = owner.mainAnimator;
        var state = animator.NextState() is { } next && BlowStates.Contains(next.Name) ? next : animator.CurrentState();
        if (!BlowStates.Contains(state.Name))
            return;

        // The same blow drawn again plays from the start again.
        var isNew = state.Name != blow || state.Seconds < seen;
        seen = state.Seconds;
        if (!isNew)
            return;

        (blow, began, covered) = (state.Name, Clock.Now - state.Seconds, 0f);
        stepTime = owner.blowLandsAt * state.Length / MathF.Max(owner.MeleeSpeed, 0.01f);
    }

    /// <summary>In each physics step, before the friction is chosen: how he is to move in it.</summary>
    public void Plan()
    {
        IsStepping = false;
        if (owner.player is not { } hero || !Plays())
            return;

        var elapsed = Clock.Now - began;
        if (elapsed - Clock.Step >= stepTime || Opponent(hero) is not ({ } way, var stopAt))
            return;

        TurnTo(way);
        var budget = owner.blowStep - covered;
        var gap = MathF.Min(way.Length() - stopAt, budget);
        if (gap <= 0f)
            return;

        // Of what is left, the share that the clip's way in gives to this step; by the landing it is all.
        var before = Scalar.SmoothStep(0f, 1f, (elapsed - Clock.Step) / stepTime);
        var after = Scalar.SmoothStep(0f, 1f, elapsed / stepTime);
        var share = before >= 1f ? 1f : (after - before) / (1f - before);
        var metres = MathF.Min(gap * share, FastestStep * Clock.Step);
        if (metres <= 0f)
            return;

        covered += metres;
        Velocity = way.Normalised * (metres / Clock.Step);
        IsStepping = true;
    }

    private void TurnTo(Vector3 way)
    {
        var facing = Rotation.Look(way.Normalised);
        owner.Transform.Rotation = Rotation.Towards(owner.Transform.Rotation, facing, TurnSpeed * Clock.Step);
    }

    private bool Plays()
    {
        if (blow.Length == 0)
            return false;

        var animator = owner.mainAnimator;
        return animator.CurrentState().Name == blow || animator.NextState()?.Name == blow;
    }

    /// <summary>
    /// The nearest one within a step of arm's length who is in front of him or near where he looks, the level way to
    /// him, and where to stop.
    /// </summary>
    private (Vector3 Way, float StopAt)? Opponent(Player hero)
    {
        var from = owner.Transform.Position;
        var ahead = owner.Transform.Forward.Flat.Normalised;
        var looking = (owner.lookPos - from).Flat;
        var looks = looking.LengthSquared() > 0.01f ? looking.Normalised : ahead;
        var widest = MathF.Cos(TurnsToWithin * Scalar.ToRadians);
        var reach = owner.armsLength + owner.blowStep + 1f;
        var count = Space.OverlapSphere(from, reach, Near, LayerSet.Of(CharacterLayer), triggers: false);

        (Vector3 Way, float StopAt)? nearest = null;
        for (var i = 0; i < count; i++)
        {
            if (Near[i] is not CapsuleCollider trunk || trunk.Get<HitEntity>().WholeBody() is not { } other)
                continue;
            if (other == hero || other.Dead || !other.IsActive || hero.IsFriendOf(other))
                continue;

            var way = trunk.Transform.Position - from;
            if (MathF.Abs(way.Y) > MostRise)
                continue;

            way = way.Flat;
            var along = Vector3.Dot(way, ahead);
            var aside = (way - ahead * along).Length();
            var isAhead = along > 0f && aside <= trunk.Radius + Aside;
            var isLookedAt = way.LengthSquared() > 0.0001f && Vector3.Dot(way.Normalised, looks) >= widest;
            var stopAt = trunk.Radius + owner.armsLength;
            if (!(isAhead || isLookedAt) || way.Length() - stopAt > owner.blowStep)
                continue;
            if (nearest is not { } best || way.LengthSquared() < best.Way.LengthSquared())
                nearest = (way, stopAt);
        }
        return nearest;
    }
}
