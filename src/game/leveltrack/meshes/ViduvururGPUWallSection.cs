/*
 * Draws one hold without geometry of its own: the unit tube is shared, and the section's material
 * copies carry the spline data and the hold's place and length. Setup takes the spline and the
 * mesh, copies both materials and attaches the section to the level. Until it has run, OnFrame
 * finds no pickup and returns; afterwards OnFrame measures the hold again and passes the result to
 * both copies.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The walls of one hold as a straight tube of unit length, which its shader stretches and bends along the track.
/// </summary>
public sealed class ViduvururGPUWallSection : SceneComponent
{
    const int MostCurves = 32, Samples = MostCurves * Spline.precision;
    const float Reach = 100_000;

    /// <summary>
    /// One mesh for each number of walls, shared between sections, so a change to either shows
    /// wherever it is used.
    /// </summary>
    static Mesh? MeshThreeWalls, MeshTwoWalls;

    public required Material material, FailedMaterial;
    public Vector3 top = new(0, 7.6190476f, 0), left = new(-6.571429f, -3.8095238f, 0), right = new(6.571429f, -3.8095238f, 0);
    public bool generateThreeWalls = true;
    public float uvZScale = 15;

    public readonly Vector4[] splinePos = new Vector4[3 * MostCurves], splineRot = new Vector4[MostCurves];
    public readonly float[] accumulatedLengthsPrecision = new float[Samples];
    public int splineNodeCount;

    Pickup? pickup;
    Player player = null!;
    Material _clonedMaterial = null!, _clonedFailedMaterial = null!;

    public Spline? spline { get; private set; }
    public float SectionStartPos { get; private set; }
    public float SectionLength { get; private set; } = 12;

    MeshDrawable Renderer => Get<MeshDrawable>()!;

    /// <summary>
    /// Whether the hold is on the road, and so has two walls, is known before the mesh is taken, so that a section takes its
    /// own hold's mesh even at its first set-up.
    /// </summary>
    public void Setup(Pickup pickup, Player player)
    {
        (this.pickup, this.player, spline) = (pickup, player, player.walker.spline);
        spline.Populate(this);
        generateThreeWalls = pickup.pos.modeType != ModeType.Bounce;
        InitializeMesh();
        Node.Layer = LayerUtil.entityLayers[0];
        Measure(pickup);

        Node.SetParent(player.levelSceneRoot.Node);
        (Node.Position, Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        (_clonedMaterial, _clonedFailedMaterial) = (material.Copy(), FailedMaterial.Copy());
        ApplySplineToMaterial(_clonedMaterial);
        ApplySplineToMaterial(_clonedFailedMaterial);
        Renderer.Material = _clonedMaterial;
        if (generateThreeWalls)
            player.RegisterMaterialForRotation(_clonedMaterial);
    }

    public void InitializeMesh()
    {
        // A ref to the static field itself, so that the assignment below stores a new mesh for
        // later sections too; a destroyed one is made again.
        ref var shared = ref generateThreeWalls ? ref MeshThreeWalls : ref MeshTwoWalls;
        Renderer.Mesh = shared.IsAlive() ? shared : shared = CreateMesh();
    }

    public Mesh CreateMesh()
    {
        var profile = new TunnelProfile(top, left, right);
        var rings = new RingMesh();
        // The end is included, so there is one ring more than Samples, and z runs from 0 to
        // exactly 1.
        for (int ring = 0; ring <= Samples; ring++)
        {
            var centre = new Vector3(0, 0, (float)ring / Samples);
            rings.AddWalls(profile, new(centre, Quaternion.Identity), centre, centre.Z / uvZScale, generateThreeWalls);
        }

        var mesh = rings.Build();
        mesh.Colors = [.. Enumerable.Repeat(Color.Black, mesh.VertexCount)];
        // The shader moves the vertices far from the unit tube, so the box reaches 50,000 each way
        // from the origin lest the hold be culled while in view.
        mesh.Bounds = Bounds.Spanning(new(-Reach / 2), new(Reach / 2));
        return mesh;
    }

    public void ApplySplineToMaterial(Material mat)
    {
        // The member names serve as the property names, so renaming a member also changes what the
        // shader must declare.
        mat.Set(nameof(splinePos), splinePos);
        mat.Set(nameof(splineRot), splineRot);
        mat.Set(nameof(accumulatedLengthsPrecision), accumulatedLengthsPrecision);
        mat.Set(nameof(splineNodeCount), splineNodeCount);
    }

    protected override void OnFrame()
    {
        if (!pickup.IsAlive())
            return;

        Measure(pickup);
        // Both copies are kept current, so that either can be shown.
        foreach (var clone in (ReadOnlySpan<Material>)[_clonedMaterial, _clonedFailedMaterial])
        {
            clone.Set(nameof(SectionStartPos), SectionStartPos);
            clone.Set(nameof(SectionLength), SectionLength);
        }
    }

    void Measure(Pickup hold)
    {
        var walker = player.walker;
        // Seconds until the hold become distance at the walker's speed: with no latency or offset,
        // a hold at 12 seen from 10 at speed 20 starts 40 units past posInSplineZ.
        float secondsAhead = (float)(hold.Time - player.pickupTime) + TrackMeshBuilder.VideoLatency();
        SectionStartPos = walker.posInSplineZ + walker.pickupDistanceOffset + secondsAhead * walker.speed;
        SectionLength = hold.pos.length * walker.speed;
    }
}
