namespace Game.Quests;

/// <summary>The stages of a race; <see cref="Start"/> is the countdown.</summary>
public enum RaceState
{
    BeforeStart,
    Start,
    Race,
    Finish,
}

/// <summary>Reports the stage that a race has just entered.</summary>
public delegate void RaceStateChanged(RaceState raceState);
