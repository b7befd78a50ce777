namespace Game.RobotGame;

internal static class PlayerContact
{
    extension(ScenePart part)
    {
        /// <summary>Whether it belongs to one of the player's forms.</summary>
        public bool IsPlayer => part.SceneObject.Tag == GlobalStringsContainer.PlayerTag;
    }

    /// <summary>Whether any of the objects, shown or hidden, is nearer than the distance.</summary>
    public static bool AnyWithin(this List<SceneObject> followed, float distance, Transform of)
    {
        foreach (var one in followed)
            if (one != null && Vector3.Distance(one.Transform.Position, of.Position) < distance)
                return true;
        return false;
    }
}
