namespace Velquarin.Quovia;

/// <summary>The tunnel: a rail along each corner of a triangle, all the way round the track, with a frame now and then.</summary>
public class Viduvurur : StartListener
{
    const int VerticesPerRing = 12, VerticesPerSet = VerticesPerRing / 2;

    // The whole tunnel is drawn by its shader wherever the track goes, so its box is one that holds any track.
    const float BoundsWidth = 4096;

    // How a set of six strip edges joins the set of the ring before: a place below six is in this ring, and one from six on is
    // that place less six in the ring before. Each strip is split along its own diagonal.
    static readonly int[] SetJoin = [1, 0, 6, 6, 7, 1, 2, 3, 8, 3, 9, 8, 5, 4, 10, 5, 10, 11];

    static int CloneIndex;

    public SplineEditor? feed;

    /// <summary>The frame; its corners, times <see cref="size"/>, are where the rails run.</summary>
    public required Mesh triangle;

    public required Material material;
    public float borderWidth = 2, size = 3;
    public float interval = 10, splineInterval = 2, intervalTriangle = 100;
    public bool UseTriangles;

    /// <summary>Asks for the mesh to be made again; making it clears the request.</summary>
    public bool ForceUpdate;

    // Kept with the tunnel, though nothing reads them.
    public float switchInterval = 4, lastUpdate, updateAtTime;

    Material? _clonedMaterial;

    MeshDrawable Renderer => Get<MeshDrawable>()!;

    public override void OnStartGame(GameSession gameSession) => splineInterval = interval;

    public Material GetClonedMaterial()
    {
        if (!_clonedMaterial.IsAlive())
        {
            Renderer.Material = _clonedMaterial = material.Copy();
            _clonedMaterial.Name = FormattableString.Invariant($"Tunnel {CloneIndex++}");
        }
        return _clonedMaterial;
    }

    public virtual void CreateMesh()
    {
        if (!feed.IsAlive() || feed.spline is not { } spline || !spline.IsAlive())
            return;

        ForceUpdate = false;
        var rings = new RingMesh();
        AddRails(rings, spline);
        if (UseTriangles && spline.totalLength > 0)
            AddFrames(rings, spline);
        var mesh = rings.Build();
        mesh.Bounds = new(Vector3.Zero, new(BoundsWidth / 2));
        Renderer.Mesh = mesh;
    }

    // Each rail is two crossed strips, so that it has width from every side.
    void AddRails(RingMesh rings, Spline spline)
    {
        var (top, left, right) = TunnelProfile.Of(triangle, size);
        Vector3 outLeft = (left - (top + right) / 2).Normalized, outRight = (right - (left + top) / 2).Normalized;
        (Vector3 Corner, Vector3 Across)[] strips =
        [
            (top, -Vector3.UnitX), (left, Vector3.Cross(outLeft, Vector3.UnitZ)), (right, Vector3.Cross(outRight, Vector3.UnitZ)),
            (top, -Vector3.UnitY), (left, outLeft), (right, outRight),
        ];

        bool isFirst = true;
        foreach (var pose in RingMesh.Stations(spline.totalLength, splineInterval).Select(spline.GetSplineTransform))
        {
            int ring = rings.Count;
            foreach (var (corner, across) in strips)
            {
                int place = (rings.Count - ring) % VerticesPerSet;
                rings.Add(corner + across * borderWidth / 2, pose, new(place, 0));
                rings.Add(corner - across * borderWidth / 2, pose, new(place + 1, 1));
            }
            if (!isFirst)
                for (int set = ring; set < ring + VerticesPerRing; set += VerticesPerSet)
                    JoinToRingBefore(rings, set);
            isFirst = false;
        }
    }

    static void JoinToRingBefore(RingMesh rings, int set)
    {
        for (int corner = 0; corner < SetJoin.Length; corner += 3)
            rings.AddTriangle(Place(SetJoin[corner]), Place(SetJoin[corner + 1]), Place(SetJoin[corner + 2]));

        int Place(int code) => code < VerticesPerSet ? set + code : set - VerticesPerRing + code - VerticesPerSet;
    }

    void AddFrames(RingMesh rings, Spline spline)
    {
        const float StepOfNone = 100;

        float length = spline.totalLength, step = length / float.Round(length / intervalTriangle);
        if (!(step > 0))
            step = StepOfNone;
        for (int frame = 0; frame * step < length; frame++)
        {
            var pose = spline.GetSplineTransform(frame * step);
            int first = rings.Count;
            foreach (var (i, vertex) in triangle.Positions.Index())
                rings.Add(vertex * size, pose, new(0, i % 2));
            // Once each way round, so that a frame shows from both sides whatever its material.
            foreach (var corners in triangle.Triangles.Chunk(3))
            {
                rings.AddTriangle(first + corners[1], first + corners[0], first + corners[2]);
                rings.AddTriangle(first + corners[0], first + corners[1], first + corners[2]);
            }
        }
    }
}
