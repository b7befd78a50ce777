/*
 * Checks that a name with no button behind it reads as zero and unpressed, and that the edges of a
 * press and a release show for a single frame.
 */
namespace Engine.Tests.Input;

public sealed class RegistryTests : EngineTest
{
    [Fact]
    public void AnUnknownNameReadsNothingAndEdgesLastOneFrame()
    {
        Assert.Equal(0f, VirtualInput.GetAxis("Nothing"));
        Assert.False(
            VirtualInput.IsHeld("Nothing") || VirtualInput.WentDown("Nothing") || VirtualInput.WentUp("Nothing")
        );

        var jump = VirtualInput.Button("Jump");
        var seen = new List<string>();
        // The empty acts take a reading one frame after the press or release, when the edge must
        // be gone.
        foreach (var act in (Action[])[jump.Press, () => { }, jump.Release, () => { }])
        {
            act();
            seen.Add($"{VirtualInput.WentDown("Jump")}/{VirtualInput.IsHeld("Jump")}/{VirtualInput.WentUp("Jump")}");
            RunFrames();
        }
        Assert.Equal(["True/True/False", "False/True/False", "False/False/True", "False/False/False"], seen);
    }
}
