namespace Game.Quests;

/// <summary>
/// The hero's comings and goings through a marker's trigger. He is taken as he steps in; a marker that could not take him
/// then waits, and takes him in any step that he is still in it, until he leaves.
/// </summary>
internal sealed class HeroInTrigger(Action take)
{
    /// <summary>He is in it, and it waits to take him.</summary>
    public bool IsWaiting { get; set; }

    public void Entered(Collider other)
    {
        if (IsHero(other))
            take();
    }

    public void Stayed(Collider other)
    {
        if (IsWaiting && IsHero(other))
            take();
    }

    public void Left(Collider other)
    {
        if (IsHero(other))
            IsWaiting = false;
    }

    public static bool IsHero(Collider other) => other.HasComponent<CharacterSensor>();
}
