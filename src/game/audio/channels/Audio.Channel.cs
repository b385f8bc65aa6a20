/*
 * Plays clips on pooled sources. Play, PlayOneShot and Crossfade get theirs from
 * GetOrCreateAudioSource, and Return takes them back, called when a source stops playing or a
 * fade-out ends. One source can be the main one, from which Crossfade fades away. Sources may be
 * destroyed along with their scene, so ForgetGone clears the dead ones out before a source is
 * fetched, searched for or returned.
 */
namespace Velquarin.Audio;

public static partial class Audio
{
    /// <summary>A pool of sources with one volume and one mute. A source comes back by itself when it falls silent.</summary>
    public sealed class Channel : IDisposable
    {
        const string Key = "ChannelSource";

        /// <summary>
        /// Read when a source is set up or reset and when Crossfade sets its target, so a change
        /// does not reach sources that are already playing.
        /// </summary>
        public float Volume = 1;

        readonly Pool _pool = new();
        readonly PoolCollection<SoundSource> _audioSourcePool;
        readonly bool _dontDestroyOnload;
        /// <summary>
        /// Claimed by the first source handed out while there is no living main one, so a source
        /// from Play or PlayOneShot can hold it too.
        /// </summary>
        SoundSource? _mainAudioSource;
        bool _mute;

        public Channel(string pName, bool pDontDestroyOnload, int pPreCreateAmount = 0)
        {
            (Name, _dontDestroyOnload) = (pName, pDontDestroyOnload);
            _audioSourcePool = _pool.GetPoolCollection<SoundSource>(Key);
            // The pool belongs to this channel alone, so channels can share the same Key. The
            // template may be null because CreateAudio ignores it. Name and _dontDestroyOnload are
            // set before this, since creating and setting up sources reads them.
            _pool.AddBlueprint<SoundSource>(null!, Key, SetupAudio, ResetAudio, CreateAudio, pPreCreateAmount);
        }

        public string Name { get; }

        public bool Mute
        {
            get => _mute;
            set
            {
                _mute = value;
                // Free sources are passed over here; SetupAudio gives them the current mute when
                // they are next used.
                _audioSourcePool.InUse.ForEach(source => source.Mute = value);
            }
        }

        public SoundSource Play(SoundClip pClip, float pDelay = 0)
        {
            var source = GetOrCreateAudioSource();
            source.Clip = pClip;
            // A delay of zero or less starts the clip at once.
            if (pDelay > 0)
                source.PlayDelayed(pDelay);
            else
                source.Play();
            return source;
        }

        public SoundSource PlayOneShot(SoundClip pAudioClip)
        {
            var source = GetOrCreateAudioSource();
            source.PlayOneShot(pAudioClip);
            return source;
        }

        /// <summary>Makes a clip the channel's main one, fading out the one before.</summary>
        public SoundSource Crossfade(SoundClip audioClip, float duration, float pToVolume)
        {
            // With no main source, a fresh one is taken, becomes the main one and has no clip, so
            // it goes through the fade-out below like an old one.
            var old = _mainAudioSource.IsAlive() ? _mainAudioSource : GetOrCreateAudioSource();
            // The clip is already the main one, so it plays on from where it is and only its
            // volume moves; it is started again only if it had stopped.
            if (old.Clip == audioClip)
            {
                FadeOf(old).FadeTo(Volume * pToVolume, duration);
                if (!old.IsPlaying)
                    old.Play();
                return old;
            }

            // Gives up the claim so that GetOrCreateAudioSource makes the new source the main one.
            // The old source lives on through its fade, and would otherwise keep the claim.
            _mainAudioSource = null;
            FadeOf(old).FadeTo(0, duration, () => Return(old));
            var source = GetOrCreateAudioSource();
            (source.Volume, source.Clip) = (0, audioClip);
            // The target is a share of the channel's volume: 0.8 with a pToVolume of 0.5 fades up
            // to 0.4.
            FadeOf(source).FadeTo(Volume * pToVolume, duration);
            source.Play();
            return source;
        }

        public void FadeOutAndReturnActive(float duration)
        {
            ForgetGone();
            // Adds a fade even if the source has one already, so a source can carry several, and
            // ResetAudio has to remove them all.
            _audioSourcePool.InUse.ForEach(source => source.Node.Add<AudioFade>().FadeTo(0, duration, () => Return(source)));
        }

        public SoundSource? GetAudioSourceByClip(SoundClip pAudioClip)
        {
            ForgetGone();
            // Gives null when no source in use holds the clip.
            return _audioSourcePool.InUse.Find(source => source.Clip == pAudioClip);
        }

        /// <summary>Takes a source back. One that is already free stays as it is.</summary>
        public void Return(SoundSource source)
        {
            ForgetGone();
            // One use can be returned twice, by the end of its fade and by the callback for
            // silence. The second call finds the source no longer in use and does nothing.
            if (_audioSourcePool.InUse.Contains(source))
                _audioSourcePool.Return(source);
        }

        public void Dispose()
        {
            Log.Info("Dispose Audio.Channel " + Name);
            ForgetGone();
            // Destroys the sources directly, because Return would change the lists while this loop
            // reads them.
            foreach (var source in _audioSourcePool.Free.Concat(_audioSourcePool.InUse))
                DestroyAudio(source);
            _pool.RemovePoolCollection<SoundSource>(Key);
        }

        static AudioFade FadeOf(SoundSource source) => AudioUtil.GetOrAddComponent<AudioFade>(source.Node);

        static void DestroyAudio(SoundSource x)
        {
            (x.Volume, x.Loop) = (0, false);
            x.Node.Destroy();
        }

        SoundSource GetOrCreateAudioSource()
        {
            ForgetGone();
            var source = _audioSourcePool.GetOrCreate()!;
            if (!_mainAudioSource.IsAlive())
                _mainAudioSource = source;
            return source;
        }

        // Sources that are not kept across scenes go with theirs, in use or free.
        void ForgetGone()
        {
            _audioSourcePool.Free.RemoveAll(static source => !source.IsAlive());
            _audioSourcePool.InUse.RemoveAll(static source => !source.IsAlive());
        }

        SoundSource CreateAudio(SoundSource template) => CreateAudioSourceSceneNode().Add<SoundSource>();

        SceneNode CreateAudioSourceSceneNode()
        {
            var node = SceneNode.Create(Key);
            // Created inactive; SetupAudio switches the node on once the source has its volume and
            // mute.
            node.IsActive = false;
            if (_dontDestroyOnload)
                node.KeepAcrossScenes();
            return node;
        }

        void SetupAudio(SoundSource obj, PoolCollection<SoundSource> pool)
        {
            (obj.Volume, obj.Mute, obj.Name) = (Volume, Mute, $"{Key}[{Name}]");
            obj.Node.IsActive = true;
            // Assigned, not added, so a source that is used again still has one callback.
            AudioUtil.GetOrAddComponent<AudioActionOnStoppedPlaying>(obj.Node).CallbackOnStoppedPlaying = () => Return(obj);
        }

        void ResetAudio(SoundSource obj)
        {
            // A fade, a claim to be the main source or a one-shot would otherwise reach into the source's next use.
            foreach (var fade in obj.Node.Components.OfType<AudioFade>().ToList())
                fade.DestroyNow();
            // Leaves the claim open for the next source that is handed out.
            if (_mainAudioSource == obj)
                _mainAudioSource = null;

            obj.Stop();
            (obj.Clip, obj.Mute, obj.Pitch, obj.Volume, obj.Loop) = (null, Mute, 1, Volume, false);
            obj.Name = $"{Key}[{Name}] Free";
        }
    }
}
