namespace Engine.Graphics;

/// <summary>
/// Lets the mesh of its object's view hang from its top edge like a cape: it streams out behind, swings back and flutters.
/// The mesh is modelled hanging down the back (-z) of its wearer. While this is disabled, it hangs as modelled.
/// </summary>
[Order(EffectView.LateOrder)]
public sealed class Cloth : Component
{
    private const float Stiffness = 40f;
    private const float Damping = 7f;
    private const float FastestWind = 30f;
    private const float RipplesPerMetre = 6f;

    /// <summary>The speed in metres a second at which it stands out by 45 degrees.</summary>
    public float LiftSpeed = 5f;

    /// <summary>The height of the ripples at the hem in a full wind, in metres.</summary>
    public float Flutter = 0.07f;

    private MeshView? view;
    private Mesh? rest;
    private Mesh? moving;
    private Vector3 lastPosition;
    private Vector3 hang;
    private Vector3 swing;
    private float phase;

    protected internal override void OnEnable()
    {
        view = Get<MeshView>();
        lastPosition = Transform.DrawnMatrix.Translation;
        (hang, swing) = (-Vector3.UnitY, Vector3.Zero);
    }

    protected internal override void OnDisable() => view?.Deformed = null;

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (view?.Mesh is not { } mesh || seconds <= 0f)
            return;
        if (!ReferenceEquals(mesh, rest))
            (rest, moving) = (mesh, mesh.Clone());

        var wind = MeasureWind(seconds);
        var strength = MathF.Min(1f, wind.Length() / (2f * LiftSpeed));
        Swing(wind, MathF.Min(seconds, 0.05f));
        phase = (phase + seconds * float.Lerp(2.5f, 18f, strength)) % MathF.Tau;
        Drape(mesh, moving!, Flutter * float.Lerp(0.2f, 1f, strength));
        view.Deformed = moving;
    }

    /// <summary>The air's velocity in the mesh's own axes.</summary>
    private Vector3 MeasureWind(float seconds)
    {
        var position = Transform.DrawnMatrix.Translation;
        var wind = (lastPosition - position) / seconds;
        lastPosition = position;
        wind *= MathF.Min(1f, FastestWind / MathF.Max(wind.Length(), 0.001f));
        return Vector3.TransformNormal(wind, Matrix4x4.Transpose(view!.MeshToWorld)).Normalised * wind.Length();
    }

    private void Swing(Vector3 wind, float seconds)
    {
        var pull = wind / LiftSpeed - Vector3.UnitY;

        // The wearer's back is in the way of a swing forward, and the head of one straight up.
        pull.Z = MathF.Min(pull.Z, -MathF.Max(0.02f, pull.Y + 0.5f));
        swing += ((Vector3.Normalize(pull) - hang) * Stiffness - swing * Damping) * seconds;
        hang += swing * seconds;
        hang.Z = MathF.Min(hang.Z, 0f);
    }

    private void Drape(Mesh from, Mesh to, float flutter)
    {
        var top = from.Bounds.Max.Y;
        var length = MathF.Max(from.Bounds.Size.Y, 0.001f);
        for (var i = 0; i < from.Positions.Length; i++)
        {
            var point = from.Positions[i];
            var drop = top - point.Y;
            var freedom = drop / length;
            var direction = Vector3.Normalize(Vector3.Lerp(-Vector3.UnitY, hang, MathF.Sqrt(freedom)));
            var outward = new Vector3(0f, -direction.Z, direction.Y);
            var ripple = (1f + MathF.Sin((drop + point.X * 0.8f) * RipplesPerMetre - phase)) * flutter * freedom;
            to.Positions[i] = point with { Y = top } + direction * drop + outward * ripple;
        }
        to.RecalculateNormals();
    }
}
