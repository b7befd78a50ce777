namespace Game.Foundation;

/// <summary>Speed conversions, and the resetting of a model to its template.</summary>
public static class Utils
{
    public const float MsecToKmh = 3.6f;
    public const float KmhToMsec = 0.2777778f;

    /// <summary>Copies local placements down the hierarchy, matching children by name.</summary>
    public static void CopyTransforms(Transform ethalon, Transform subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (var i = 0; i < ethalon.ChildCount; i++)
        {
            var child = ethalon.Children[i];
            var samePlace = i < subject.ChildCount && subject.Children[i].Name == child.Name;
            if ((samePlace ? subject.Children[i] : subject.Find(child.Name)) is { } match)
                CopyTransforms(child, match);
        }
    }
}
