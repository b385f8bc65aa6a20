namespace Quovia.Engine.Audio;

/// <summary>A tree of groups whose levels can be set by name or moved together to a snapshot.</summary>
public sealed class SoundMixer : Asset
{
    readonly List<MixerGroup> groups = [];
    readonly Dictionary<string, MixerGroup> parameters = [];
    readonly Dictionary<string, MixerSnapshot> snapshots = [];

    /// <param name="output">The group of another mixer that this one plays into, if any.</param>
    public SoundMixer(string name, MixerGroup? output = null)
    {
        Name = name;
        Master = new MixerGroup(this, "Master", output);
        groups.Add(Master);
    }

    public MixerGroup Master { get; }

    internal IReadOnlyList<MixerGroup> Groups => groups;

    /// <param name="exposedAs">The name of the parameter that sets the group's level, if it has one.</param>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string? exposedAs = null)
    {
        var group = new MixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        if (exposedAs is not null)
            parameters.Add(exposedAs, group);
        return group;
    }

    /// <summary>Adds a snapshot, in which every group that is not listed is at 0 dB.</summary>
    public MixerSnapshot AddSnapshot(string name, params (MixerGroup Group, float Decibels)[] levels) =>
        snapshots[name] = new MixerSnapshot(this, name, levels.ToDictionary());

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    public MixerSnapshot? FindSnapshot(string name) => snapshots.GetValueOrDefault(name);

    /// <summary>Sets an exposed level, which adds to the snapshot's. False when there is no such parameter.</summary>
    public bool SetParameter(string name, float decibels)
    {
        if (!parameters.TryGetValue(name, out var group))
            return false;
        group.ExposedDecibels = decibels;
        return true;
    }
}
