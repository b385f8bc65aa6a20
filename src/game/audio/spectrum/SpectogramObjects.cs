namespace Velquarin.Quovia;

/// <summary>A row of copies of one node, each stretched and lifted by one of a signal's samples.</summary>
public sealed class SpectogramObjects : SceneComponent
{
    const int UnshownSamples = 2;

    /// <summary>The first object of the row, and the original of the others.</summary>
    public SceneNode Blueprint = null!;

    public SpectogramSignal Signal = null!;
    public Vector3 Offset = new(2, 0, 0);
    public Vector3 ScaleMask = new(0, 5, 0);
    public bool Scale = true, Position = true;

    /// <summary>Asks for the row to be built again.</summary>
    public bool ForceUpdate;

    public List<SceneNode> Objects { get; } = [];

    public void CreateObjects()
    {
        RemoveAllChildren();
        Objects.Clear();
        Objects.Add(Blueprint);
        while (Objects.Count < Signal.sampleCount - UnshownSamples)
            Objects.Add(Blueprint.Copy(Node).Rotated(Quaternion.Identity));
    }

    /// <summary>Destroys every child at once, the last first, but the blueprint, without which there could be no row.</summary>
    public void RemoveAllChildren()
    {
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (Node.Children[i] != Blueprint)
                Node.Children[i].DestroyNow();
        }
    }

    protected override void OnFirstFrame() => CreateObjects();

    protected override void OnFrame()
    {
        if (ForceUpdate)
        {
            ForceUpdate = false;
            CreateObjects();
        }

        for (int i = 0; i < Objects.Count && i < Signal.samples.Length; i++)
        {
            var stretch = float.IsNaN(Signal.samples[i]) ? Vector3.Zero : Signal.samples[i] * ScaleMask;
            Objects[i].LocalScale = Vector3.One + (Scale ? stretch : Vector3.Zero);
            Objects[i].LocalPosition = Offset * i + (Position ? stretch : Vector3.Zero);
        }
    }
}
