/*
 * Passes a fixed set of buffers round between two queues: the reader thread takes one from spare,
 * fills it from the pipe and adds it to ready, and WindTo copies it to the screen and gives it
 * back. When spare is empty the reader waits, which limits how far it decodes ahead.
 */
using System.Collections.Concurrent;

namespace Quovia.Desktop;

/// <summary>Keeps a few pictures decoded ahead on a thread of its own, so that a frame never waits for the pipe.</summary>
sealed class FfmpegReel : IFilmReel
{
    const int PicturesAhead = 6;

    readonly FfmpegProcess picture, sound;
    readonly Texture screen;
    readonly int waitMilliseconds;
    readonly BlockingCollection<byte[]> spare = [], ready = [];
    readonly Thread reader;
    volatile string? fault;

    public FfmpegReel(FfmpegProcess picture, FfmpegProcess sound, Texture screen, bool waitsForPictures)
    {
        (this.picture, this.sound, this.screen) = (picture, sound, screen);
        waitMilliseconds = waitsForPictures ? Timeout.Infinite : 0;
        for (var i = 0; i < PicturesAhead; i++)
            spare.Add(GC.AllocateUninitializedArray<byte>(screen.Pixels.Length));
        reader = new Thread(ReadPictures) { IsBackground = true, Name = "Film pictures" };
        reader.Start();
    }

    public Stream Sound => sound.Output;
    public int Position { get; private set; }
    public bool HasEnded => ready.IsCompleted;
    public string? Fault => fault;

    public void WindTo(int position)
    {
        while (Position < position && ready.TryTake(out var pixels, waitMilliseconds))
        {
            // Only the last picture taken is worth copying: winding from 3 to 6 with three ready
            // skips 4 and 5, but with two ready it shows 5.
            if (++Position == position || ready.Count == 0)
            {
                pixels.CopyTo(screen.Pixels, 0);
                screen.MarkChanged();
            }
            spare.Add(pixels);
        }
    }

    public void Dispose()
    {
        // Completing spare ends a wait for a buffer, and killing the process ends a blocked read.
        // Only after the join is the process disposed of, as the reader uses it to the last.
        spare.CompleteAdding();
        picture.Kill();
        reader.Join();
        picture.Dispose();
        sound.Dispose();
    }

    void ReadPictures()
    {
        foreach (var pixels in spare.GetConsumingEnumerable())
        {
            if (picture.Output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
                break;
            ready.Add(pixels);
        }
        // Set before ready completes, so whoever sees HasEnded also sees the fault.
        fault = picture.WaitForFault();
        ready.CompleteAdding();
    }
}
