namespace Game.Combat;

/// <summary>Shows where a shot struck something that cannot be hurt: dust and a mark on scenery, sparks on a prop, spray on water.</summary>
public sealed class BulletImpacts : BurstEmitter
{
    /// <summary>Metres by which a mark stands off its surface, so that it does not flicker.</summary>
    private const float MarkLift = 0.03f;

    /// <summary>What stands still, and so can keep a mark.</summary>
    public LayerSet MarkedLayers;
    public LayerSet WaterLayers;

    /// <summary>Used in turn, the oldest first.</summary>
    public SceneObject[] Marks = [];

    private int nextMark;

    /// <summary>None in a scene without one.</summary>
    public static BulletImpacts? Instance { get; private set; }

    public void Show(CastResult cast)
    {
        var origin = cast.HitPosition - cast.HitVector * cast.RayLength;
        if (Space.CastRay(new Ray(origin, cast.HitVector), out var water, cast.RayLength, WaterLayers))
        {
            WaterSpraySFX.Instance.Alive?.Emit(water.Point);
        }
        else if (cast.TargetObject != null && MarkedLayers.Contains(cast.TargetObject.Layer))
        {
            BurstAt(cast.HitPosition, cast.HitNormal);
            LeaveMark(cast.HitPosition, cast.HitNormal);
        }
        else if (cast.TargetObject != null && cast.TargetObject.Get<PseudoDynamicObject>() != null)
        {
            SparksSFX.Instance.Alive?.Emit(cast.HitPosition);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    private void LeaveMark(Vector3 point, Vector3 normal)
    {
        if (Marks.Length == 0)
            return;

        var mark = Marks[nextMark];
        nextMark = (nextMark + 1) % Marks.Length;
        mark.Transform.SetPose(point + normal * MarkLift, Rotation.Look(-normal));
        mark.SetActive(true);
    }
}
