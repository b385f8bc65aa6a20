namespace Velquarin.Quovia;

/// <summary>Travels straight on, and lays tiles of scenery ahead of itself, never the same one twice running.</summary>
public sealed class Move : SceneComponent
{
    const float TileLength = 50, LookAhead = 100;
    const int CopiesPerTile = 2;

    public float speed, zPos;
    public Vector3 forward = Vector3.Forward;
    public List<Blueprint> Tiles = [];
    public int starTiles = 2;

    int prevRand;

    protected override void OnFirstFrame()
    {
        Tiles.ForEach(tile => PoolManager.Instance.CreatePool(tile, CopiesPerTile));
        for (int i = 0; i < starTiles; i++)
            LayTile();
    }

    protected override void OnFrame()
    {
        if (zPos < Node.Position.Z + LookAhead)
            LayTile();
        Node.Position += forward * speed * FrameClock.Delta;
    }

    void LayTile()
    {
        if (Tiles.Count == 0)
            return;

        // With a single tile there is no other to draw, so it follows itself.
        int num = 0;
        if (Tiles.Count > 1)
        {
            do
                num = Dice.Shared.Range(0, Tiles.Count);
            while (num == prevRand);
        }
        PoolManager.Instance.Reuse(Tiles[num], new(0, 0, zPos), Quaternion.Identity);
        zPos += TileLength;
        prevRand = num;
    }
}
