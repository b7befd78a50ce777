namespace Game.Kits;

/// <summary>A map of the target's surroundings that turns with the camera, with a blip for every <see cref="RadarItem"/>.</summary>
public sealed class Radar : Component
{
    public Transform? Target;

    /// <summary>A square picture of the whole of <see cref="Area"/>, centred under a mask.</summary>
    [Required]
    public Picture Map = null!;

    [Required]
    public Transform PlayerMarker = null!;

    /// <summary>Hidden; it is copied beside itself as often as needed.</summary>
    [Required]
    public Picture Blip = null!;

    /// <summary>What the map's texture shows, in x and z.</summary>
    public Rect Area;
    public float PixelsPerMetre = 1.5f;

    /// <summary>Pixels from the centre at which the blips of far items are held.</summary>
    public float Rim = 110f;

    private readonly List<Picture> blips = [];

    protected override void OnLateFrame()
    {
        if (Target == null)
            return;

        var centre = Target.Position;
        var heading = (Camera.Main?.Transform ?? Target).Angles.Y;
        var shown = Map.UiRect.Size / PixelsPerMetre;
        Map.TextureRegion = Rect.Around((centre.XZ - Area.Min) / Area.Size, shown / Area.Size);
        Map.Transform.LocalRotation = Rotation.AboutZ(heading);
        PlayerMarker.LocalRotation = Rotation.AboutZ(heading - Target.Angles.Y);

        var items = RadarItem.Shown;
        while (blips.Count < items.Count)
            blips.Add(Template.Copy(Blip, Blip.Transform.Parent));
        for (var i = 0; i < blips.Count; i++)
        {
            blips[i].SceneObject.SetActive(i < items.Count);
            if (i < items.Count)
                Place(blips[i], items[i], Rotation.AboutY(-heading) * (items[i].Transform.Position - centre));
        }
    }

    private void Place(Picture blip, RadarItem item, Vector3 offset)
    {
        blip.UiRect.AnchoredPosition = Vectors.ClampLength(offset.XZ * PixelsPerMetre, Rim);
        blip.Transform.LocalScale = new(item.Size);
        blip.Colour = item.Colour;
    }
}
