namespace Game.Combat;

/// <summary>What weapons ask about the entities they meet.</summary>
internal static class HitEntityExtensions
{
    /// <summary>The entity that a body part belongs to; any other entity stands for itself.</summary>
    public static HitEntity? WholeBody(this HitEntity? entity) =>
        entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;

    /// <summary>Where shooters aim at it.</summary>
    public static Vector3 AimPoint(this HitEntity entity) => entity.Transform.Position + entity.NPCShootVectorOffset;

    public static bool IsFriendOf(this HitEntity entity, HitEntity other) =>
        FactionsManager.Instance.GetRelations(entity.Faction, other.Faction) == Relations.Friendly;

    public static bool IsFoeOf(this HitEntity entity, HitEntity other) =>
        FactionsManager.Instance.GetRelations(entity.Faction, other.Faction) == Relations.Hostile;
}
