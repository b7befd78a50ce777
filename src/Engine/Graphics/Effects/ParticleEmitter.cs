namespace Engine.Graphics;

/// <summary>Sends out soft quads along its object's forward axis that fly, grow and fade. Scaling the object scales the effect.</summary>
[Order(LateOrder)]
public sealed class ParticleEmitter : EffectView
{
    public bool PlaysOnEnable = true;
    public bool Loops = true;

    /// <summary>Seconds that one run emits for.</summary>
    public float Duration = 1f;

    /// <summary>Seconds from <see cref="Play"/> to the first run.</summary>
    public float Delay;

    /// <summary>Particles a second.</summary>
    public float Rate = 10f;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst;

    /// <summary>How many particles each one asked of <see cref="Emit"/> stands for, as for a shower of sparks.</summary>
    public int ParticlesPerEmit = 1;

    /// <summary>Switches rate and bursts off without stopping the run.</summary>
    public bool Emitting = true;
    public int MaxParticles = 200;

    /// <summary>Particles stay behind when the object moves; otherwise they ride with it.</summary>
    public bool InWorldSpace = true;

    /// <summary>Degrees off the direction: 0 is a jet, 90 a dome, 180 a ball.</summary>
    public float Spread = 20f;

    /// <summary>In the object's own space.</summary>
    public Vector3 Direction = Vector3.UnitZ;

    /// <summary>Particles start this far at most from the object, plus anywhere in <see cref="Box"/>.</summary>
    public float Radius;
    public Vector3 Box;

    public Between Lifetime = 1f;
    public Between Speed = 1f;

    /// <summary>Metres across, at birth.</summary>
    public Between Size = 0.5f;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth = 1f;

    /// <summary>Degrees at birth, and degrees a second.</summary>
    public Between Angle = new(0f, 360f);
    public Between Spin;

    /// <summary>Metres a second squared downward; negative rises.</summary>
    public float Gravity;

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag;

    /// <summary>Evenly spaced over a particle's life.</summary>
    public Colour[] Colours = [Colour.White, Colour.White.WithAlpha(0f)];

    public ParticleFacing Facing;

    /// <summary>Seconds of its travel that a <see cref="ParticleFacing.Streak"/> is long, beyond its size.</summary>
    public float Stretch = 0.04f;

    private Mote[] motes = [];
    private float runTime;
    private float owed;
    private bool burstDue;

    /// <summary>
    /// The motes that have been drawn once; those after them were emitted since the last frame's end and are first
    /// shown where they were born. Aged by a whole long frame before it is drawn, a flash that lives less than that
    /// frame would never be seen, and a tracer would first show far down its path.
    /// </summary>
    private int shown;

    public int ParticleCount { get; private set; }

    /// <summary>True from <see cref="Play"/> until it is stopped or its one run is over.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsPlaying || ParticleCount > 0;

    public override bool IsEmpty => ParticleCount == 0;

    public override Bounds Bounds
    {
        get
        {
            if (IsEmpty)
                return new Bounds(Transform.Position, Vector3.Zero);

            var (min, max) = (motes[0].Position, motes[0].Position);
            foreach (ref readonly var mote in Motes)
            {
                var reach = new Vector3(mote.Size * MathF.Max(1f, Growth)) + Vector3.Abs(mote.Velocity) * Stretch;
                min = Vector3.Min(min, mote.Position - reach);
                max = Vector3.Max(max, mote.Position + reach);
            }
            var bounds = Bounds.FromCorners(min, max);
            return InWorldSpace ? bounds : bounds.Transformed(Transform.WorldMatrix);
        }
    }

    protected override Material DefaultMaterial => EffectMaterials.Soft;

    private Span<Mote> Motes => motes.AsSpan(0, ParticleCount);

    /// <summary>Starts a run unless one is going, here and in the emitters below.</summary>
    public void Play(bool withChildren = true) => Apply(static emitter => emitter.Begin(), withChildren);

    /// <summary>Ends the run; the particles in the air live on.</summary>
    public void Stop(bool withChildren = true) => Apply(static emitter => emitter.IsPlaying = false, withChildren);

    public void Clear(bool withChildren = true) =>
        Apply(static emitter => emitter.ParticleCount = emitter.shown = 0, withChildren);

    /// <summary>Emits now, playing or not.</summary>
    public void Emit(int count = 1) => Spawn(count * ParticlesPerEmit);

    public override void Build(EffectGeometry geometry)
    {
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.DrawnMatrix;
        var scale = ScaleOf(toWorld);
        var tint = TotalTint;
        foreach (ref readonly var mote in Motes)
        {
            var age = mote.Age / mote.Lifetime;
            var centre = Vector3.Transform(mote.Position, toWorld);
            var half = mote.Size * scale * float.Lerp(1f, Growth, age * (2f - age)) / 2f;
            var colour = ColourAt(age) * tint;
            if (Facing == ParticleFacing.Streak && mote.Velocity.LengthSquared() > 1e-6f)
            {
                var velocity = Vector3.TransformNormal(mote.Velocity, toWorld);
                var along = Vector3.Normalize(velocity) * half + velocity * (Stretch / 2f);
                geometry.AddQuad(centre, along, geometry.Across(velocity, centre) * half, colour);
                continue;
            }

            var (right, up) =
                Facing == ParticleFacing.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (geometry.Right, geometry.Up);
            if (Facing != ParticleFacing.Flat)
                colour = colour.WithAlpha(colour.A * NearFade(Vector3.Distance(centre, geometry.Eye), half));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(mote.Angle + mote.Spin * mote.Age));
            geometry.AddQuad(centre, (right * cos + up * sin) * half, (up * cos - right * sin) * half, colour);
        }
    }

    /// <summary>
    /// A puff that faces the eye thins out as the eye comes within two of its half-widths, and is gone by one: seen
    /// from inside, a flash or a cloud would cover the whole picture.
    /// </summary>
    private static float NearFade(float distance, float half) =>
        half > 0f ? Scalar.Clamp01((distance - half) / half) : 1f;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        ParticleCount = shown = 0;
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (!IsAlive || seconds <= 0f)
            return;

        Move(seconds);
        if (IsPlaying)
            Run(seconds);
        shown = ParticleCount;
    }

    private static float ScaleOf(in Matrix4x4 matrix) =>
        (matrix.X.Length() + matrix.Y.Length() + matrix.Z.Length()) / 3f;

    private static void ApplyBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Children[i];
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter);
            ApplyBelow(child, action);
        }
    }

    private void Apply(Action<ParticleEmitter> action, bool withChildren)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Transform, action);
    }

    private void Begin()
    {
        if (!IsPlaying)
            (IsPlaying, burstDue, runTime, owed) = (true, true, -Delay, 0f);
    }

    private void Run(float seconds)
    {
        runTime += seconds;
        if (runTime < 0f)
            return;

        if (Emitting)
        {
            owed += Rate * seconds + (burstDue ? Burst : 0);
            Spawn((int)owed);
            owed %= 1f;
        }

        burstDue = runTime >= Duration;
        if (burstDue)
            (runTime, IsPlaying) = (0f, Loops);
    }

    private void Move(float seconds)
    {
        var down = InWorldSpace
            ? -Vector3.UnitY
            : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation));
        var fall = down * (Gravity * seconds);
        var kept = MathF.Exp(-Drag * seconds);
        var living = 0;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var mote = ref motes[i];
            if (i >= shown)
            {
                motes[living++] = mote;
                continue;
            }

            mote.Age += seconds;
            if (mote.Age >= mote.Lifetime)
                continue;

            mote.Velocity = mote.Velocity * kept + fall;
            mote.Position += mote.Velocity * seconds;
            motes[living++] = mote;
        }
        ParticleCount = living;
    }

    private void Spawn(int count)
    {
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (count <= 0)
            return;
        if (ParticleCount + count > motes.Length)
            Array.Resize(ref motes, Math.Min(MaxParticles, Math.Max(16, 2 * (ParticleCount + count))));

        var toWorld = InWorldSpace ? Transform.DrawnMatrix : Matrix4x4.Identity;
        var scale = ScaleOf(toWorld);
        for (var i = 0; i < count; i++)
        {
            var inBox =
                new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)) * Box;
            motes[ParticleCount++] = new Mote
            {
                Position = Vector3.Transform(inBox + Chance.InUnitSphere * Radius, toWorld),
                Velocity = Vector3.TransformNormal(PickDirection() * Speed.Pick(), toWorld),
                Lifetime = MathF.Max(Lifetime.Pick(), 0.001f),
                Size = Size.Pick() * scale,
                Angle = Angle.Pick(),
                Spin = Spin.Pick(),
            };
        }
    }

    private Vector3 PickDirection()
    {
        var forward = Chance.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
        var aside = MathF.Sqrt(MathF.Max(0f, 1f - forward * forward));
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, forward), Rotation.Look(Direction));
    }

    private Colour ColourAt(float age)
    {
        if (Colours.Length < 2)
            return Colours.Length == 0 ? Colour.White : Colours[0];

        var place = age * (Colours.Length - 1);
        var index = Math.Min((int)place, Colours.Length - 2);
        return Colour.Lerp(Colours[index], Colours[index + 1], place - index);
    }

    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight, like a spark or tracer.</summary>
    Streak,

    /// <summary>Lying level, like a ripple or shock wave.</summary>
    Flat,
}

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Chance.Range(Min, Max);
}
