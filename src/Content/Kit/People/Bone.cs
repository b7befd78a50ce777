namespace Content.Kit;

/// <summary>The bones of the shared skeleton, parents first. The number is the bone's index in a skinned mesh.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    ShoulderLeft,
    UpperArmLeft,
    ForearmLeft,
    HandLeft,
    ThighLeft,
    ShinLeft,
    FootLeft,
    ToeLeft,
    ShoulderRight,
    UpperArmRight,
    ForearmRight,
    HandRight,
    ThighRight,
    ShinRight,
    FootRight,
    ToeRight,
}
