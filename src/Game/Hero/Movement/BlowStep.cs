namespace Game.Hero;

/// <summary>
/// Carries the hero into a blow towards the one he means, so that a punch thrown from a few steps away lands. He means
/// whoever stands nearest the line of his look or of his facing, the nearer first among those on it; someone a little
/// to the side is turned to only from a step away, someone on that line from a lunge away. The choice holds for the
/// whole blow, and he stops at arm's length from that person. With nobody there he strikes where he stands.
/// </summary>
internal sealed class BlowStep(AnimationController owner)
{
    /// <summary>Metres per second: a step that a long frame has left behind catches up no faster.</summary>
    private const float FastestStep = 20f;

    /// <summary>
    /// Seconds of game time past the landing in which such a step may still catch up: a blow is seen to begin only
    /// after the frame in which it did, and on a slow machine that frame takes most of a quick blow's way in.
    /// </summary>
    private const float CatchUp = 0.1f;

    /// <summary>Metres beyond someone's girth that he may stand off the line of the blow and still be in front.</summary>
    private const float Aside = 0.4f;

    /// <summary>Metres up or down: someone on a stair or a car roof is not stepped to.</summary>
    private const float MostRise = 1f;

    /// <summary>Degrees either side of where he looks within which someone is turned to.</summary>
    private const float TurnsToWithin = 50f;

    /// <summary>Degrees per second: quick enough to face him before the blow lands.</summary>
    private const float TurnSpeed = 900f;

    /// <summary>
    /// Metres off the line that one metre further away weighs as: someone close beside the line is meant before
    /// someone on it far off, and of two on it the nearer, who stands in the way.
    /// </summary>
    private const float FartherWeighs = 0.25f;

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

    /// <summary>The trunk of the one this blow is aimed at, once chosen.</summary>
    private CapsuleCollider? mark;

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

        (blow, began, covered, mark) = (state.Name, Clock.Now - state.Seconds, 0f, null);
        stepTime = owner.blowLandsAt * state.Length / MathF.Max(owner.MeleeSpeed, 0.01f);
    }

    /// <summary>In each physics step, before the friction is chosen: how he is to move in it.</summary>
    public void Plan()
    {
        IsStepping = false;
        if (owner.player is not { } hero || !Plays())
            return;

        var elapsed = Clock.Now - began;
        if (elapsed - Clock.Step >= stepTime + CatchUp || Opponent(hero) is not ({ } way, var stopAt))
            return;

        TurnTo(way);
        var budget = owner.blowLunge - covered;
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

    /// <summary>The level way to the one this blow is aimed at, and where to stop; he is chosen at the first call.</summary>
    private (Vector3 Way, float StopAt)? Opponent(Player hero)
    {
        if (mark is { } held)
            return Measure(held, hero) is { } kept ? (kept.Way, kept.StopAt) : null;

        var from = owner.Transform.Position;
        var count = Space.OverlapSphere(
            from,
            owner.armsLength + owner.blowLunge + 1f,
            Near,
            LayerSet.Of(CharacterLayer),
            triggers: false
        );
        (CapsuleCollider Trunk, Vector3 Way, float StopAt, float Score)? best = null;
        for (var i = 0; i < count; i++)
        {
            if (Near[i] is not CapsuleCollider trunk || Measure(trunk, hero) is not { } found)
                continue;
            var score = found.Off + FartherWeighs * found.Way.Length();
            if (best is not { } chosen || score < chosen.Score)
                best = (trunk, found.Way, found.StopAt, score);
        }

        if (best is not { } meant)
            return null;
        mark = meant.Trunk;
        return (meant.Way, meant.StopAt);
    }

    /// <summary>
    /// The level way to someone who may be struck, where to stop, and how many metres his body stands off the line of
    /// the look or of the facing, whichever is nearer; nothing for someone he would not go for.
    /// </summary>
    private (Vector3 Way, float StopAt, float Off)? Measure(CapsuleCollider trunk, Player hero)
    {
        if (!trunk.IsActive || trunk.Get<HitEntity>().WholeBody() is not { } other)
            return null;
        if (other == hero || other.Dead || !other.IsActive || hero.IsFriendOf(other))
            return null;

        var from = owner.Transform.Position;
        var way = trunk.Transform.Position - from;
        if (MathF.Abs(way.Y) > MostRise)
            return null;

        way = way.Flat;
        var ahead = owner.Transform.Forward.Flat.Normalised;
        var looking = (owner.lookPos - from).Flat;
        var looks = looking.LengthSquared() > 0.01f ? looking.Normalised : ahead;
        if (way.LengthSquared() < 0.0001f)
            return (way, 0f, 0f);

        var off = MathF.Max(MathF.Min(OffLine(way, looks), OffLine(way, ahead)) - trunk.Radius, 0f);
        var gap = way.Length() - trunk.Radius - owner.armsLength;
        var isOnLine = off <= Aside && gap <= owner.blowLunge;
        var isBeside = Vector3.Dot(way.Normalised, looks) >= MathF.Cos(TurnsToWithin * Scalar.ToRadians);
        if (!isOnLine && !(isBeside && gap <= owner.blowStep))
            return null;
        return (way, trunk.Radius + owner.armsLength, off);
    }

    /// <summary>Metres from the line that runs forward along that way from him; behind him, the whole distance.</summary>
    private static float OffLine(Vector3 way, Vector3 along)
    {
        var ahead = Vector3.Dot(way, along);
        return ahead > 0f ? (way - along * ahead).Length() : way.Length();
    }
}
