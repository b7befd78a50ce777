/*
 * Supplies the named defaults that the view probes, the target check and the wall guard look up by
 * string while they run, so a key renamed here must be renamed there too.
 */
namespace Game.CameraInput;

/// <summary>The tuning of how the camera gives way to obstacles.</summary>
public sealed class CollisionConfig : Config
{
    /// <summary>
    /// VolumetricCollision casts at most four rays, so ConeSegments above 4 only narrows their
    /// spacing: at 10 they stand at 0, 36, 72 and 108 degrees.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "MinDistance", 0.5f, 0, 10 },
            { "ReturnSpeed", 0.4f, 0, 1 },
            { "ClipSpeed", 0.05f, 0, 1 },
            { "IgnoreCollisionTag", "Player" },
            { "TransparentCollisionTag", "CameraTransparent" },
            { "TargetSphereRadius", 0.5f, 0, 1 },
            { "RaycastTolerance", 0.5f, 0, 1 },
            { "TargetClipSpeed", 0.1f, 0, 1 },
            { "ReturnTargetSpeed", 0.1f, 0, 1 },
            { "SphereCastRadius", 0.1f, 0, 1 },
            { "SphereCastTolerance", 0.5f, 0, 1 },
            { "CollisionAlgorithm", new SelectionParam(0, "Simple", "Spherical", "Volumetric") },
            { "ConeRadius", new Vector2(0.5f, 1) },
            { "ConeSegments", 3, 3, 10 },
            { "HeadOffset", 1.6f, 0, 10 },
            { "NearClipPlane", 0.01f, 0, 1 },
        };

    protected override void AddSubModes() => AddMode("Transformer");
}
