namespace Engine.Graphics;

/// <summary>Clears what the graphics classes keep for the length of a run.</summary>
internal static class GraphicsSystem
{
    public static void Reset()
    {
        ViewIndex.Reset();
        EffectView.Reset();
        Camera.Reset();
        Atmosphere.Reset();
        PointLight.Reset();
        Screenshots.Reset();
        Quality.Level = Quality.Mid;
    }
}
