namespace Game.City;

/// <summary>Cuts the city into a square grid centred on this object, and keeps the sectors round the camera live.</summary>
[Order(-800)]
public sealed class SectorManager : Component
{
    public const int NoSector = -1;
    private const float VelocityEpsilon = 0.1f;
    private const float ExtraSectorsAtVelocity = 15f;
    private const float LookAheadShare = 0.3f;

    /// <summary>Seconds between updates while the camera stands still.</summary>
    public float SectorUpdateTime = 2f;
    public float SectorUpdateTimeSpeedFactor = 0.2f;
    public float SectorSize = 100f;
    public int SectorLineCount = 10;

    private static SectorManager? instance;
    private readonly SlowUpdateProc sectorUpdateProc;
    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private Transform? dynamicWorldCenter;
    private Vector3 dynamicWorldCenterOld;
    private Vector3 dynamicCenterVelocity;
    private int viewerSector;
    private int[] activeSectors = [];

    public SectorManager() => sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, 1f);

    public delegate void SectorStatusChange(int[] sectors);

    public static SectorManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("SectorManager is not initialized");

    /// <summary>Where the main camera is; without one, where it was last.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (dynamicWorldCenter != null)
                return dynamicWorldCenter.Position;

            // The grid wakes before the camera is enabled.
            dynamicWorldCenter = Camera.Main?.Transform ?? Stage.FindTagged(Camera.MainTag)?.Transform;
            // Starting the old position at the camera just found makes the first measured velocity
            // zero, not a leap from the previous place.
            if (dynamicWorldCenter != null)
                dynamicWorldCenterOld = dynamicWorldCenter.Position;
            return dynamicWorldCenterOld;
        }
    }

    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2f : SectorSize;
    public float SectorCount => SectorLineCount * SectorLineCount;

    private Vector3 HalfDiagonal => new Vector3(1f, 0f, 1f) * (SectorLineCount * SectorSize / 2f);

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public Vector3 StartPoint() => Transform.Position - HalfDiagonal;

    public Vector3 EndPoint() => Transform.Position + HalfDiagonal;

    public int GetSector(Vector3 position)
    {
        var (start, end) = (StartPoint(), EndPoint());
        if (position.X < start.X || position.Z < start.Z || position.X > end.X || position.Z > end.Z)
        {
            Log.Error("Out of sector net");
            return NoSector;
        }
        return SectorByCoords((int)((position.X - start.X) / SectorSize), (int)((position.Z - start.Z) / SectorSize));
    }

    /// <summary>
    /// Each axis needs its own check: x 10 with z 0 would otherwise give 10, the first sector of
    /// the next row.
    /// </summary>
    public int SectorByCoords(int x, int z) =>
        x >= 0 && x < SectorLineCount && z >= 0 && z < SectorLineCount ? x + SectorLineCount * z : NoSector;

    public void GetSectorCoords(int sector, out int x, out int z) => (z, x) = Math.DivRem(sector, SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out var x, out var z);
        return StartPoint() + new Vector3(x + 0.5f, 0f, z + 0.5f) * SectorSize;
    }

    public float DistanceInSectors(int sector1, int sector2)
    {
        GetSectorCoords(sector1, out var x1, out var z1);
        GetSectorCoords(sector2, out var x2, out var z2);
        return new Vector2(x2 - x1, z2 - z1).Length();
    }

    /// <summary>The neighbours that lie inside the grid, then the sector itself.</summary>
    public int[] GetAroundSectors(int centerSector)
    {
        if (centerSector < 0 || centerSector >= SectorCount)
            return [];

        GetSectorCoords(centerSector, out var x, out var z);
        // Room for eight neighbours and the sector itself. With the defaults, corner sector 0
        // fills only four places: 10, 1, 11, 0.
        Span<int> block = stackalloc int[9];
        var count = 0;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                var neighbour = SectorByCoords(x + dx, z + dz);
                if (neighbour != NoSector && neighbour != centerSector)
                    block[count++] = neighbour;
            }
        }
        block[count++] = centerSector;
        return block[..count].ToArray();
    }

    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        return sector == viewerSector || Array.IndexOf(activeSectors, sector) >= 0;
    }

    /// <summary>The viewer's sector is listed a second time, at the end.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    /// <summary>Appends; the list is not cleared first.</summary>
    public void GetAllActiveSectorsNonAlloc(List<int> list)
    {
        list.AddRange(activeSectors);
        list.Add(viewerSector);
    }

    /// <summary>
    /// Reports later changes only; a new listener reads the present set from GetAllActiveSectors.
    /// </summary>
    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    protected override void OnCreate()
    {
        if (instance != null)
            return;

        instance = this;
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
    }

    protected override void OnPhysicsStep()
    {
        if (instance == this)
            sectorUpdateProc.ProceedOnFixedUpdate();
    }

    private void SectorStatusUpdate()
    {
        var position = DynamicWorldCenter;
        // Set before MoveViewerTo, which reads the velocity through IsExtraSectors. The old
        // position may be replaced only once this line has used it.
        dynamicCenterVelocity = (position - dynamicWorldCenterOld).Flat / sectorUpdateProc.DeltaTime;
        if (dynamicCenterVelocity.Length() < VelocityEpsilon)
            dynamicCenterVelocity = Vector3.Zero;
        // The faster the camera, the sooner the next look: at 15 metres a second the defaults give
        // 2 / (1 + 3) = 0.5 seconds.
        sectorUpdateProc.UpdateTime =
            SectorUpdateTime / (1f + dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor);

        var sector = GetSector(position);
        if (sector != viewerSector)
            MoveViewerTo(sector);
        dynamicWorldCenterOld = position;
    }

    private void MoveViewerTo(int sector)
    {
        // Off the grid this is empty, so all the sectors that were live are deactivated.
        var live = GetAroundSectors(sector);
        // At speed the block round the sector ahead joins in: from 26 along +X that is 27, which
        // adds 18, 28 and 38. Without keeps the set free of repeats. Past the grid's edge nothing
        // is added.
        if (sector != NoSector && IsExtraSectors())
            live = [.. live, .. Without(GetAroundSectors(SectorAhead(sector)), live)];

        // Listeners run before the fields change, so one that asks for the active sectors still
        // gets the old set. Either array may be empty.
        activateSectors?.Invoke(Without(live, activeSectors));
        deactivateSectors?.Invoke(Without(activeSectors, live));
        activeSectors = live;
        viewerSector = sector;
    }

    /// <summary>The sectors that <paramref name="others"/> lacks, in their order. Neither list repeats a sector.</summary>
    private static int[] Without(int[] sectors, int[] others)
    {
        Span<int> kept = stackalloc int[sectors.Length];
        var count = 0;
        foreach (var sector in sectors)
        {
            if (Array.IndexOf(others, sector) < 0)
                kept[count++] = sector;
        }
        return kept[..count].ToArray();
    }

    private int SectorAhead(int sector)
    {
        GetSectorCoords(sector, out var x, out var z);
        var heading = dynamicCenterVelocity.Normalised;
        return SectorByCoords(x + Step(heading.X), z + Step(heading.Z));

        // A heading within about 17 degrees of an axis steps along that axis alone; one of (0.8,
        // 0.6) steps diagonally.
        static int Step(float share) => MathF.Abs(share) > LookAheadShare ? MathF.Sign(share) : 0;
    }
}
