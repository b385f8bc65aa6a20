using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>
/// Song after song, each followed by its replay. Coming round to the same song again, nothing may have piled up.
/// </summary>
sealed class LongSitting : Trial
{
    const int PictureWidth = 320, PictureHeight = 180;
    const double SecondsBetweenPictures = 10;

    public override string Name => "songs";

    protected override bool NeedsOwnProcess => true;

    public override int Count(bool isShort) => isShort ? 8 : 50;

    public override int Seeds(bool isShort) => 1;

    protected override string? Try(int seed, bool isShort)
    {
        using var log = new LogRecorder();
        using var pictures = isShort ? null : new PictureHost(PictureWidth, PictureHeight);
        using var host = pictures?.Host ?? new();
        host.FrameRate = 30;
        host.BootForRides();
        var levels = Ride.Levels[..(isShort ? 2 : Ride.Levels.Count)];
        int visits = Count(isShort) / 2;

        Census? earlier = null;
        for (int visit = 0; visit < visits; visit++)
        {
            var ride = host.StartRide(levels[visit % levels.Count], Difficulty.Hard);

            // The long form draws now and then, so that the graphics card is given things to hold on to.
            for (; pictures is not null && ride.IsPlaying; host.RunFor(SecondsBetweenPictures))
                pictures.Capture();
            host.FinishRide(ride);
            ride.Replay();
            host.FinishRide(ride);

            if (FirstError(log) is { } error)
                return error;
            log.Entries.Clear();
            if (visit == visits - 1 - levels.Count)
                earlier = Census.Take(pictures?.Graphics);
        }

        return Census.Take(pictures?.Graphics).GrowthSince(earlier!);
    }
}
