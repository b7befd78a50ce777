namespace Game.Ui;

/// <summary>An effect on the picture or label of its object, for as long as it is enabled.</summary>
public abstract class GraphicEffectBase : Component
{
    private Visual? graphic;

    protected abstract void UpdateShader(Visual target);

    protected abstract void Remove(Visual target);

    protected override void OnEnable()
    {
        graphic = Get<Visual>();
        if (graphic != null)
            return;

        Log.Warning($"'{GetType().Name}' without graphic, disabled.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        graphic = graphic.Alive ?? Get<Visual>();
        if (graphic != null)
            UpdateShader(graphic);
    }

    protected override void OnDisable()
    {
        if (graphic != null)
            Remove(graphic);
    }
}
