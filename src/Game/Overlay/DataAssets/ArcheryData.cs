/*
 * Holds the bows and a separate progress record, each saved through the E_DataAsset snapshot of
 * its public fields under the key in its namePre.
 */
namespace Game.Overlay;

/// <summary>The bows of the toolkit's archery sample.</summary>
public sealed class ArcheryData : E_DataAsset
{
    public List<ArcheryD> archeryDs = [];

    /// <summary>
    /// The id is a position in the list, not ArcheryD.id, and one out of range throws. Load
    /// replaces the list, so a bow fetched earlier is no longer in it.
    /// </summary>
    public ArcheryD GetArcheryD(int id) => archeryDs[id];

    /// <summary>The sample's save record.</summary>
    public sealed class GameData : E_DataAsset
    {
        public int coin;
        public int highScore;
        public int gameCount;
        public int videoCount;
        public float musicVolume = 1f;
        public float soundVolume = 1f;
    }
}

public sealed class ArcheryD
{
    public int id;
    public string name = "";
    public int level;
    public bool bought;
    public int price;
    public int videosWatched;
    public int videosNeeded;
    public float damage;
    public float defence;
    public float hitPoints;
}
