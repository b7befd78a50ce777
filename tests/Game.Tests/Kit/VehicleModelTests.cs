using Content.Kit;
using Content.OpenWorld;
using Engine.Graphics;

namespace Game.Tests.Kit;

public sealed class VehicleModelTests : EngineTest
{
    private const float HipsToCrown = 0.88f;

    public static TheoryData<string> Names => [.. VehicleModels.Names];

    [Theory, MemberData(nameof(Names))]
    public void StandsOnTheGroundWithinItsBudgetAndHasRoomForADriver(string name)
    {
        var model = VehicleModels.Named(name);
        var whole = model.Scenery(Paint.Red);

        Assert.InRange(whole.TriangleCount, 500, 1500);
        Assert.InRange(whole.Bounds.Min.Y, -0.03f, 0.03f);
        Assert.All(whole.Positions, point => Assert.True(float.IsFinite(point.Length())));
        if (model.Chassis is not (Chassis.Bicycle or Chassis.Motorbike))
            Assert.True(model.Driver.Hips.Y + HipsToCrown < model.Size.Y);
        Assert.Contains(model.Simple().GetAllInChildren<MeshView>(), view => view.Material.Name.StartsWith("Body"));
    }
}
