/*
 * Turns a running number into a level and back: CurrentRelations reads the level from
 * RelationValue, and setting it overwrites the number.
 */
namespace Game.Npc;

/// <summary>The player's standing with one faction.</summary>
public sealed class PlayerRelations
{
    public const float HostileRelationsTreshold = -10f;
    public const float FriendlyRelationsTreshold = 10f;

    /// <summary>Points of police standing that make one wanted star.</summary>
    public const float OneStarWeight = 2f;

    public Faction NpcFaction;
    public float RelationValue;

    public Relations CurrentRelations
    {
        // Both thresholds belong to the outer levels: -10 is Hostile, -9.5 is Neutral.
        get =>
            RelationValue switch
            {
                <= HostileRelationsTreshold => Relations.Hostile,
                >= FriendlyRelationsTreshold => Relations.Friendly,
                _ => Relations.Neutral,
            };
        // The earlier number is lost: 7 set to Neutral becomes 0.
        set =>
            RelationValue = value switch
            {
                Relations.Friendly => FriendlyRelationsTreshold,
                Relations.Neutral => 0f,
                Relations.Hostile => HostileRelationsTreshold,
                _ => RelationValue,
            };
    }

    /// <summary>
    /// Nothing clamps the sum, so it can pass either threshold.
    /// </summary>
    public void ChangeRelationValue(float amount) => RelationValue += amount;
}
