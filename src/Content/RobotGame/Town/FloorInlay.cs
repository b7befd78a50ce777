namespace Content.RobotGame;

/// <summary>The round pattern that the plazas and the arena have in their floors.</summary>
internal static class FloorInlay
{
    private const int Sides = 32;
    private const float Line = 0.35f;
    private const float Border = 1.4f;

    /// <summary>Two glowing rings on dark borders, with rays between them. Nothing overlaps, so nothing flickers.</summary>
    public static void Lay(MeshBuilder mesh, Vector3 centre, float inner, float outer, Colour stone, Colour glow)
    {
        Ring(inner - Border, inner, stone);
        Ring(inner, inner + Line, glow);
        Ring(outer - Line, outer, glow);
        Ring(outer, outer + Border, stone);
        for (var ray = 0; ray < Sides / 2; ray++)
        {
            using var turned = mesh.At(centre, ray * 720f / Sides);
            var (foot, tip) = (inner + 2 * Line, ray % 2 == 0 ? outer - 2 * Line : (inner + outer) / 2f);
            mesh.Painted(stone)
                .Face(Vector3.Up, new(-inner / 7f, 0f, foot), new(0f, 0f, tip), new(inner / 7f, 0f, foot));
        }

        void Ring(float from, float to, Colour colour) =>
            mesh.Painted(colour).Lathe(centre, [new(to, 0f), new(from, 0f)], Sides);
    }
}
