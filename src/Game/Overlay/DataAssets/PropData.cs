namespace Game.Overlay;

/// <summary>The picture of a weapon that the publisher gives or lends, by its catalogue id.</summary>
public abstract class PropItem
{
    public int id;
    public string EnglishName = "";
    public string name = "";
    public Sprite? sprite;
}

public sealed class KnifeItem : PropItem;

public sealed class WeaponItem : PropItem;

/// <summary>The pictures of the publisher's rewards, as an asset.</summary>
public sealed class PropData : DataAsset
{
    public Sprite? SpriteGem;
    public Sprite? Money;
    public List<KnifeItem> ListKnife = [];
    public List<WeaponItem> ListWeapon = [];
}
