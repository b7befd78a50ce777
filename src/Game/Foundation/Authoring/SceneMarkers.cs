namespace Game.Foundation;

/// <summary>Marks a transform that matters to a designer but has nothing to show.</summary>
public sealed class DrawGizmoOnTransform : Component;

/// <summary>Marks an object whose extent matters to a designer.</summary>
public sealed class GizmoVisualizer : Component;

/// <summary>Names the mesh and colour by which a designer knows a collider.</summary>
public sealed class ColliderValueGizmo : Component
{
    public Mesh? mesh;
    public Collider? collider;
    public Colour Color = Colour.White;
}

/// <summary>Gives its object a receiver of trigger stays.</summary>
public sealed class ActivateOnTriggerStayHack : Component
{
    protected override void OnTriggerStay(Collider other) { }
}

/// <summary>Holds a bound call that nothing raises.</summary>
public sealed class MComparer : Component
{
    public Action? React;
}

/// <summary>Marks a grouping object.</summary>
public sealed class Namespace : Component;

/// <summary>Marks a shadow.</summary>
public sealed class @shadow : Component;

/// <summary>Marks a sample for judging texture compression.</summary>
public sealed class TestCompression : Component;
