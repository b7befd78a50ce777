namespace Engine.Hosting;

/// <summary>Everything that the engine takes from the outside world at launch.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where work that can always be done again, such as built navigation meshes, is kept from run to run.</summary>
    public string? CacheFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>Waits for background work, so that a seeded run repeats frame for frame.</summary>
    public bool Repeatable { get; init; }
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";
    public Func<DateTime> Calendar { get; init; } = () => DateTime.Now;

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
