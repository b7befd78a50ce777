namespace Content.Kit;

/// <summary>The shape of a mouth, as its three lowest resonances in hertz.</summary>
public readonly record struct Vowel(Vector3 Resonances)
{
    public static readonly Vowel Ah = new(new Vector3(730, 1150, 2500));
    public static readonly Vowel Eh = new(new Vector3(550, 1800, 2500));
    public static readonly Vowel Ee = new(new Vector3(290, 2250, 3000));
    public static readonly Vowel Oh = new(new Vector3(500, 850, 2450));
    public static readonly Vowel Oo = new(new Vector3(320, 800, 2250));
    public static readonly Vowel Uh = new(new Vector3(600, 1200, 2400));
    public static readonly Vowel Mm = new(new Vector3(250, 1100, 2100));

    /// <summary>The same shape in a head of another size; 1 is a grown man's.</summary>
    public Vowel Sized(float size) => new(Resonances / size);
}
