using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>Writes down what a flawless player does on the keyboard.</summary>
static class KeyScripts
{
    // Longer than the slowest frame, and shorter than the gap between two notes.
    const double PressSeconds = 0.08;

    // The ship glides on about this far after a key comes up.
    const float Glide = 1.8f;

    /// <summary>The chart's presses, with the steering that a trial flight through its rings needed.</summary>
    public static KeyScript For(HeadlessHost host, LevelDefinition level, Difficulty difficulty)
    {
        List<KeyStroke> strokes = [.. Presses(level, difficulty)];
        var ride = host.StartRide(level, difficulty, new(strokes));
        HashSet<Key> held = [];
        for (; ride.IsPlaying; host.Step())
        {
            var way = WayToNextRing(ride.Player);
            ReadOnlySpan<(Key, float)> needs = [(Key.D, way.X), (Key.A, -way.X), (Key.W, way.Y), (Key.S, -way.Y)];
            foreach (var (key, need) in needs)
            {
                bool isDown = need > Glide;
                if (isDown ? !held.Add(key) : !held.Remove(key))
                    continue;

                host.Input.Send(DeviceEvent.Of(key, isDown));
                strokes.Add(new(ride.SongTime + 0.5 / host.FrameRate, key, isDown));
            }
        }

        host.FinishRide(ride);
        return new(strokes);
    }

    /// <summary>A key for every note but the rings.</summary>
    public static IEnumerable<KeyStroke> Presses(LevelDefinition level, Difficulty difficulty, double late = 0) =>
        from note in level.Modes.StrumPattern.GetStrums(difficulty)
        where level.Modes.GetModeInTime(note.time).mode.modeType != ModeType.Freefly
        from stroke in (KeyStroke[])[
            new(note.time + late, KeyOf(note), IsDown: true),
            new(note.time + late + note.length + PressSeconds, KeyOf(note), IsDown: false)]
        select stroke;

    static Key KeyOf(Strum note) => note.type == StrumType.Strum ? Key.Space : (EntityType)note.color switch
    {
        EntityType.PickupLeft => Key.LeftArrow,
        EntityType.PickupRight => Key.RightArrow,
        EntityType.PickupDown => Key.DownArrow,
        EntityType.PickupUp => Key.UpArrow,
        EntityType.PickupTurnLeft => Key.A,
        _ => Key.D,
    };

    static Vector2 WayToNextRing(Player player)
    {
        var ring = player.placePickups.activePickups.Find(it => it is { entityType: EntityType.PickupAir, isScored: false });
        return player.steering.steerMode == SteerMode.Fly && ring is not null ? player.steering.WayTo(ring) : Vector2.Zero;
    }
}
