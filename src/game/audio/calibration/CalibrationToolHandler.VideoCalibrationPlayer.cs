/*
 * Provides a clock without sound for calibrations that have no track: it moves only through
 * UpdatePlayback, keeps its time over a Pause and goes back to its start on Stop.
 */
namespace Velquarin.Quovia;

public sealed partial class CalibrationToolHandler
{
    /// <summary>A silent timer that starts half a beat in, plus the picture's latency.</summary>
    public sealed class VideoCalibrationPlayer(double bpm, GlobalSettings pendingSettings) : IPlaybackSource
    {
        public double PlaybackTime { get; private set; } = StartTime(bpm, pendingSettings);

        public bool IsPlaying { get; private set; }

        public void Play(float startTime, float fadeInTime, bool loop) => Resume();

        public void PlayScheduled(double startAtDspTime) => Resume();

        public void Resume() => IsPlaying = true;

        public void Pause() => IsPlaying = false;

        public void Stop(float fadeOutTime)
        {
            Pause();
            ResetTimer();
        }

        /// <summary>
        /// Reads the latency again, so a change to pendingSettings counts from the next reset.
        /// </summary>
        public void ResetTimer() => PlaybackTime = StartTime(bpm, pendingSettings);

        public void UpdatePlayback(float deltaTime) => PlaybackTime += deltaTime;

        public float[] GetSpectrumData(float[] samples, int channel, SpectrumWindow window) => [];

        /// <summary>
        /// At 120 bpm with a latency of 0.05 s this gives 60 / 120 / 2 + 0.05 = 0.3 s.
        /// </summary>
        static double StartTime(double bpm, GlobalSettings settings) => 60 / bpm / 2 + settings.VideoLatency;
    }
}
