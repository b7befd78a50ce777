namespace Game.Hero;

/// <summary>
/// Carries the hero into a blow towards the one he means, so that a punch thrown from a few steps away lands. He means
/// whoever stands nearest the line of his look or of the way he faced as he struck, the nearer first among those on
/// it, from a lunge away; someone well to the side of the view counts while he stands in front of him, someone within
/// reach at his side counts as he draws level with him, and one who fights him counts within reach of him whichever way
/// he stands, at his side or at his back. He is chosen
/// as the blow is asked for, before a raised weapon swings the hero to the view, and the choice holds for the whole
/// blow: the hero turns to him, and stops at arm's length from him however fast he ran in and however long the frames.
/// With nobody there he strikes where he stands.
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

    /// <summary>
    /// Metres beyond arm's length within which one who fights him is gone for at his side or back: the arena's dead
    /// go on striking him from nearly two metres, a step further off than they stop to strike.
    /// </summary>
    private const float AtHand = 0.85f;

    /// <summary>
    /// Degrees from the way he faces within which someone within reach counts as at his side. A blow is asked for in the
    /// frame after the click, and a hero running past someone on a slow machine has by then drawn level with him, or a
    /// little past, where neither the look nor the facing meets him.
    /// </summary>
    private const float BesideWithin = 100f;

    /// <summary>Metres up or down: someone on a stair or a car roof is not stepped to.</summary>
    private const float MostRise = 1f;

    /// <summary>Degrees either side of where he looks within which someone is gone for: a rough aim is off by sixty.</summary>
    private const float TurnsToWithin = 65f;

    /// <summary>Degrees per second: quick enough to face him, even behind, well before the blow lands.</summary>
    private const float TurnSpeed = 1800f;

    /// <summary>Seconds of game time that a blow asked for may take to show in the animator and still be the one asked.</summary>
    private const float AskedWithin = 0.3f;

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

    /// <summary>The trunk of the one this blow is aimed at, once chosen; none when nobody was there.</summary>
    private CapsuleCollider? mark;

    private bool chosen;

    /// <summary>Level and of unit length: the way he faced as the blow was asked for.</summary>
    private Vector3 facing;

    /// <summary>A blow has been asked for and has not shown yet, since that game time.</summary>
    private bool asked;
    private float askedAt;

    /// <summary>Level and of unit length, towards the one he strikes; and the metres per second that may close on him.</summary>
    private Vector3 towards;
    private float closesAtMost = float.PositiveInfinity;

    public bool IsStepping { get; private set; }

    /// <summary>Level, towards the person in front.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>He turns to the one his blow is aimed at, and not to the view.</summary>
    public bool FacesMark { get; private set; }

    private bool Waits => asked && Clock.Now - askedAt < AskedWithin;

    /// <summary>
    /// Where he looks while he faces the one he strikes: at him, as high as the given point where his trunk reaches so
    /// high, or else at its top. Looking on at the view as he turned to someone behind him, he folded forward through
    /// the ground towards it, his head down to a metre over his feet.
    /// </summary>
    public Vector3? LookAtMark(Vector3 from)
    {
        if (!FacesMark || mark is not { IsActive: true } held)
            return null;
        var bounds = held.Bounds;
        return bounds.Centre with { Y = Scalar.Clamp(from.Y, bounds.Min.Y, bounds.Max.Y) };
    }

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
        if (!Waits)
            (mark, chosen) = (null, false);
        asked = false;
    }

    /// <summary>In each physics step, before the friction is chosen: how he is to move in it.</summary>
    public void Plan()
    {
        (IsStepping, FacesMark, closesAtMost) = (false, false, float.PositiveInfinity);
        if (owner.player is not { } hero)
            return;
        if (owner.input.AttackState is { CanAttack: true, MeleeAttackState: >= MeleeAttackState.PunchLeft1 } && !Waits)
            Ask(hero);

        var plays = Plays();
        if (!plays && !Waits)
            return;
        if (!chosen)
            Choose(hero, owner.Transform.Forward);
        if (mark is not { } held || Measure(held, hero, isHeld: true) is not ({ } way, var stopAt, _))
            return;

        FacesMark = true;
        TurnTo(way);
        var room = MathF.Max(way.Length() - stopAt, 0f);
        var elapsed = Clock.Now - began;
        if (plays && elapsed - Clock.Step < stepTime + CatchUp)
        {
            StepTowards(way, room, elapsed);
            return;
        }

        // Before the clip shows, and after its way in, his own pace may carry him no nearer than arm's length.
        (towards, closesAtMost) = (way.Normalised, room / Clock.Step);
    }

    /// <summary>His own velocity in this step, held back from carrying him into the one he strikes.</summary>
    public Vector3 Restrain(Vector3 velocity)
    {
        var closing = Vector3.Dot(velocity, towards);
        return closing > closesAtMost ? velocity - towards * (closing - closesAtMost) : velocity;
    }

    /// <summary>Chooses whom the blow being asked for goes to, by the way he faces before he turns to strike.</summary>
    private void Ask(Player hero)
    {
        (asked, askedAt) = (true, Clock.Now);
        Choose(hero, owner.Transform.Forward);
    }

    private void Choose(Player hero, Vector3 forward)
    {
        facing = forward.Flat.LengthSquared() > 0.0001f ? forward.Flat.Normalised : Vector3.UnitZ;
        (mark, chosen) = (Opponent(hero), true);
    }

    /// <summary>Takes him a share of the way that is left, by the clip's way in; he stands still once there.</summary>
    private void StepTowards(Vector3 way, float room, float elapsed)
    {
        IsStepping = true;
        Velocity = Vector3.Zero;
        var gap = MathF.Min(room, owner.blowLunge - covered);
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

    /// <summary>The trunk of the one who best fits where he looks and faces, if anyone.</summary>
    private CapsuleCollider? Opponent(Player hero)
    {
        var from = owner.Transform.Position;
        var count = Space.OverlapSphere(
            from,
            owner.armsLength + owner.blowLunge + 1f,
            Near,
            LayerSet.Of(CharacterLayer),
            triggers: false
        );
        (CapsuleCollider Trunk, float Score)? best = null;
        for (var i = 0; i < count; i++)
        {
            if (Near[i] is not CapsuleCollider trunk || Measure(trunk, hero) is not { } found)
                continue;
            var score = found.Off + FartherWeighs * found.Way.Length();
            if (best is not { } fitter || score < fitter.Score)
                best = (trunk, score);
        }
        return best?.Trunk;
    }

    /// <summary>
    /// The level way to someone who may be struck, where to stop, and how many metres his body stands off the line of
    /// the look or of the facing, whichever is nearer; nothing for someone out of a lunge's reach, or, unless he is the
    /// one already chosen, neither within the view's cone nor in front of him nor within reach at his side, nor a foe
    /// within reach of him. Someone
    /// grabbing at him from his side or a little behind his shoulder stood off both lines and out of the cone, and
    /// the hero punched the air ahead of him however often the player clicked. The one chosen stays chosen however he
    /// comes to stand: on a slow machine the hero runs on for most of a long frame before the blow begins, and would
    /// otherwise leave him behind the cone and strike the air where the view points.
    /// </summary>
    private (Vector3 Way, float StopAt, float Off)? Measure(CapsuleCollider trunk, Player hero, bool isHeld = false)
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
        var ahead = facing;
        var looking = (owner.lookPos - from).Flat;
        var looks = looking.LengthSquared() > 0.01f ? looking.Normalised : ahead;
        if (way.LengthSquared() < 0.0001f)
            return (way, 0f, 0f);

        var off = MathF.Max(MathF.Min(OffLine(way, looks), OffLine(way, ahead)) - trunk.Radius, 0f);
        var gap = way.Length() - trunk.Radius - owner.armsLength;
        var isOnLine = off <= Aside;
        var isInView = Vector3.Dot(way.Normalised, looks) >= MathF.Cos(TurnsToWithin * Scalar.ToRadians);
        var isBeside = Vector3.Dot(way.Normalised, ahead) >= MathF.Cos(BesideWithin * Scalar.ToRadians);
        var isAtHand = gap <= AtHand && (isBeside || hero.IsFoeOf(other));
        if (gap > owner.blowLunge || !(isHeld || isOnLine || isInView || isAtHand))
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
