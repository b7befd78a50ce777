namespace Desktop.Rendering;

/// <summary>What one frame sent to the driver.</summary>
/// <param name="Triangles">Those in view, the canvas included.</param>
/// <param name="ShadowTriangles">Those drawn besides into the shadow map.</param>
/// <param name="DrawCalls">Of both.</param>
public readonly record struct DrawStatistics(int Triangles, int ShadowTriangles, int DrawCalls);
