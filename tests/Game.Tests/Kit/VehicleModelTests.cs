/*
 * Checks each named vehicle model for its triangle count, its stand on the ground, a painted body
 * in its simple form, and room for the driver.
 */
using Content.Kit;
using Content.OpenWorld;
using Engine.Graphics;

namespace Game.Tests.Kit;

public sealed class VehicleModelTests : EngineTest
{
    /// <summary>
    /// Heights above the driver's hips. With hips at 0.5, a roofed vehicle must be taller than
    /// 1.38, and the first hull box of an open one must end below 0.85.
    /// </summary>
    private const float HipsToCrown = 0.88f;
    private const float HipsToShoulders = 0.45f;

    public static TheoryData<string> Names => [.. VehicleModels.Names];

    [Theory, MemberData(nameof(Names))]
    public void StandsOnTheGroundWithinItsBudgetAndHasRoomForADriver(string name)
    {
        var model = VehicleModels.Named(name);
        var whole = model.Scenery(Paint.Red);

        Assert.InRange(whole.TriangleCount, 500, 1500);
        Assert.InRange(whole.Bounds.Min.Y, -0.03f, 0.03f);
        Assert.All(whole.Positions, point => Assert.True(float.IsFinite(point.Length())));
        Assert.Contains(model.Simple().GetAllInChildren<MeshView>(), view => view.Material.Name.StartsWith("Body"));

        // A rider sits on these rather than in them, so the checks on roof and doors do not apply.
        if (model.Chassis is Chassis.Bicycle or Chassis.Motorbike)
            return;

        // Under a roof he has room for his head; in an open car he shows over the doors from the shoulders up.
        var hips = model.Driver.Hips.Y;
        if (model.IsOpen)
            Assert.True(hips + HipsToShoulders > model.Hull[0].Max.Y + 0.1f);
        else
            Assert.True(hips + HipsToCrown < model.Size.Y);
    }
}
