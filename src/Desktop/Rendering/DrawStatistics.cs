namespace Desktop.Rendering;

/// <summary>What one frame sent to the driver, shadows and canvas included.</summary>
public readonly record struct DrawStatistics(int Triangles, int DrawCalls);
