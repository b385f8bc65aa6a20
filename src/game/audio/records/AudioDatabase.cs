/// <summary>Names the mixer group of a run's music.</summary>
public sealed class AudioDatabase : AssetRecord
{
    public MixerGroup? gameMusicMixerGroup;
}

/// <summary>Marks a node as belonging to the mixers.</summary>
public sealed class MixerHelper : SceneComponent;
