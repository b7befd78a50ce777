namespace Engine.Physics;

/// <summary>Solves all the wheels of one body together, as impulses, so that they agree even at a standstill.</summary>
internal static class Drivetrain
{
    private const int Iterations = 8;

    public static void Solve(BodyProxy body, float step)
    {
        if (body.Wheels.Count == 0)
            return;

        foreach (var wheel in body.Wheels)
            wheel.Tyre.Begin(body, step);

        for (var i = 0; i < Iterations && body.IsDynamic; i++)
        {
            foreach (var wheel in body.Wheels)
                wheel.Tyre.Support(body);
            foreach (var wheel in body.Wheels)
                wheel.Tyre.Grip(body);
        }

        foreach (var wheel in body.Wheels)
            wheel.Tyre.End(body, step);
    }
}
