namespace Quovia.Content;

/// <summary>
/// The game's two mixers. Effects and music each have the player's volume; previews reach the music through a mixer of their
/// own, which ducks them behind the results and the loading screen.
/// </summary>
public sealed class Mixers : Asset
{
    const string Key = "Mixers";

    Mixers()
    {
        var master = new SoundMixer(MixerNames.Master);
        Music = master.AddGroup("Music", exposedAs: MixerNames.MusicVolume);
        Effects = master.AddGroup("Effects", exposedAs: MixerNames.EffectsVolume);
        Normal = master.AddSnapshot(MixerNames.DefaultState);
        Boosting = master.AddSnapshot("Boosting", (Music, 1.5f));

        var preview = new SoundMixer(MixerNames.Preview, Music);
        Previews = preview.Master;
        preview.AddSnapshot(MixerNames.DefaultState);
        preview.AddSnapshot(MixerNames.ResultState, (Previews, -6));
        preview.AddSnapshot(MixerNames.LoadingState, (Previews, -12));

        Database = new AudioMixerDatabase { Name = nameof(AudioMixerDatabase), Mixers = [master, preview] };
    }

    public static Mixers Current => AssetCatalog.Current.Get<Mixers>(Key);

    public AudioMixerDatabase Database { get; }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Previews { get; }

    public MixerSnapshot Normal { get; }

    public MixerSnapshot Boosting { get; }

    internal static void Register(AssetCatalog catalog) => catalog.Register(Key, () => new Mixers());
}
