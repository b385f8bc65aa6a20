using System.Runtime.InteropServices;

namespace Quovia.Engine.Rendering;

public sealed partial class DrawList
{
    // A sort key holds, from its top: the group, the sorting order, whether it is additive, the rank, the place in the list.
    const int PlaceBits = 18, RankBits = 31, OrderBits = 12;
    const int MaxOrder = (1 << (OrderBits - 1)) - 1;

    // The part of a rank that tells batches of one depth apart.
    const int BatchMask = 0xFFFF;

    enum Group { Opaque, Sky, Translucent }

    readonly List<DrawCall> items = new(1024);
    readonly List<ulong> keys = new(1024);
    readonly List<MeshInstance> instances = new(1024);
    readonly Dictionary<DrawCall, int> batchRanks = new(256);

    internal void Open(in Viewpoint view)
    {
        View = view;
        frustum = new Frustum(view.WorldToClip);
        items.Clear();
        keys.Clear();
        instances.Clear();
        indices.Clear();
        batchRanks.Clear();
    }

    /// <summary>The sky comes after the opaque surfaces, so that it is only shaded where it shows.</summary>
    internal void AddSky(Material sky)
    {
        Begin(sky);
        keys[^1] = Key(Group.Sky, 0, false, 0, items.Count - 1);
        AddTriangle(Corner(-1, -1), Corner(-1, 3), Corner(3, -1));

        int Corner(float x, float y)
        {
            var toward = View.Forward + View.Right * x / View.Projection.M11 + View.Up * y / View.Projection.M22;
            return AddVertex(new Vertex(new Vector3(x, y, 1), default, Color.White) { Normal = toward });
        }
    }

    internal RenderPass Close(bool sorted)
    {
        if (sorted)
            keys.Sort();

        var firstCall = frame.Calls.Count;
        foreach (var key in keys)
            Emit(items[(int)(key & ((1 << PlaceBits) - 1))], firstCall);
        return new RenderPass(View, firstCall, frame.Calls.Count - firstCall);
    }

    void Add(in DrawCall item, Vector3 position)
    {
        // Only alpha blending depends on the order of drawing; the rest is ranked so that equal things come together.
        var material = item.Material;
        var depth = BitConverter.SingleToInt32Bits(MathF.Max(View.DepthOf(position), float.Epsilon));
        var rank = material.Blend == Blend.Alpha ? int.MaxValue - depth : RankOfBatch(item, depth);
        var group = material is { Blend: Blend.Opaque, AlwaysOnTop: false } ? Group.Opaque : Group.Translucent;
        keys.Add(Key(group, material.Order + (Source?.SortingOrder ?? 0), material.Blend == Blend.Additive, rank, items.Count));
        items.Add(item);
    }

    /// <summary>Batches go from near to far by their first members, so that much of what is hidden is never shaded.</summary>
    int RankOfBatch(in DrawCall item, int depth)
    {
        ref var rank = ref CollectionsMarshal.GetValueRefOrAddDefault(batchRanks, item with { First = 0 }, out var isKnown);
        if (!isKnown)
            rank = depth & ~BatchMask | batchRanks.Count & BatchMask;
        return rank;
    }

    static ulong Key(Group group, int order, bool isAdditive, int rank, int place)
    {
        var key = (ulong)group << OrderBits | (uint)(Math.Clamp(order, -MaxOrder, MaxOrder) + MaxOrder);
        key = key << 1 | (isAdditive ? 1u : 0);
        key = key << RankBits | (uint)(rank & int.MaxValue);
        return key << PlaceBits | (uint)place;
    }

    void Emit(DrawCall item, int firstCall)
    {
        if (item.Mesh is not null)
        {
            frame.Instances.Add(instances[item.First]);
            (item.First, item.Count) = (frame.Instances.Count - 1, 1);
        }
        else
        {
            frame.Indices.AddRange(CollectionsMarshal.AsSpan(indices).Slice(item.First, item.Count));
            item.First = frame.Indices.Count - item.Count;
        }

        var calls = CollectionsMarshal.AsSpan(frame.Calls)[firstCall..];
        if (!calls.IsEmpty && calls[^1].CanJoin(item))
            calls[^1].Count += item.Count;
        else if (item.Count > 0)
            frame.Calls.Add(item);
    }
}
