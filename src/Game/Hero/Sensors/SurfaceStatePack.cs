/*
 * Groups the three surface flags into one value that SetTypePack replaces as a whole.
 */
namespace Game.Hero;

public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater)
{
    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater) =>
        this = new(aboveGround, aboveWater, inWater);
}
