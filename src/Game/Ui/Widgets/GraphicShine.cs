namespace Game.Ui;

/// <summary>A bright band across a picture or label.</summary>
public sealed class GraphicShine : GraphicEffectBase
{
    /// <summary>0 at the left edge, 1 at the right.</summary>
    public float shinePositon;
    public float shineWidth = 0.01f;
    public float shineEmission = 0.3f;

    protected override void UpdateShader(Visual target) =>
        target.Shine = new Shine(shinePositon, shineWidth, shineEmission);

    protected override void Remove(Visual target) => target.Shine = default;
}
