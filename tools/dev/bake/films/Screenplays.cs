/*
 * Holds the shot lists of all the films and a small set of reusable camera moves. All assembles
 * the intro, four relightings of one pattern and the ending; each act is made of shots from the
 * methods below. A shot is given the time at which it ends, in seconds into the film and not as a
 * length, and it starts where the one before it stopped. End times must therefore rise through a
 * film, across its acts too.
 */
using static Quovia.Dev.Screenplay;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Dev;

/// <summary>The story, shot by shot. A beacon is lit as the band comes in, and the ship leaves on the closing chord.</summary>
static class Screenplays
{
    const float Lighting = 4 * Bar, Afterglow = 6 * Bar, End = 20;
    const float LastLighting = 2 * Bar;

    // The ship is already swinging around the tower when its beat strikes the crystal.
    const float Lead = 0.3f;

    /// <summary>
    /// Multiplies x offsets and rolls, so that one move serves as its own mirror image.
    /// </summary>
    const int Left = -1, Right = 1;

    /// <summary>
    /// In the intro, worlds 4 down to 0 are shown in turn. Worlds 2, 1 and 0 go dark shortly before
    /// their cuts: a beat, three quarters of a beat and a beat. The last act is never lit, and its
    /// ship would arrive 4 s after the end, so it is still on the straight approach when the film
    /// stops.
    /// </summary>
    public static IEnumerable<Screenplay> All =>
    [
        new(Films.Intro,
            new Act(4, Wide(Bar, Left)),
            new Act(3, Upward(2 * Bar, Right)),
            new Act(2, Passing(2 * Bar + 3 * Beat)) { GoesOut = 2 * Bar + 2 * Beat },
            new Act(1, Upward(Lighting - 2.5f * Beat, Left)) { GoesOut = Lighting - 3.25f * Beat },
            new Act(0, Portrait(Lighting)) { GoesOut = Lighting - Beat },
            new Act(0, Nose(5 * Bar, Right), Alongside(6 * Bar, Left), Farewell(End)) { Lights = Act.Never, Arrives = End + 4 }),

        Relighting(0, FlyBy(Bar, Right), Alongside(2 * Bar, Left), Chase(3 * Bar), Right),
        Relighting(1, Nose(Bar, Left), Crane(2 * Bar), Vigil(3 * Bar), Left),
        Relighting(2, Alongside(Bar, Right), FlyBy(2 * Bar, Left), Chase(3 * Bar), Right),
        Relighting(3, Crane(Bar), Nose(2 * Bar, Right), Chase(3 * Bar), Left),

        new(Films.Ending,
            new Act(4, Chase(Bar), Strike(LastLighting + Beat, Right), Reveal(4 * Bar, Right))
            {
                Lights = LastLighting,
                Arrives = LastLighting - Lead,
            },
            new Act(3, Wide(5 * Bar, Right)),
            new Act(2, Upward(6 * Bar, Left)),
            new Act(1, Wide(7 * Bar, Left)),
            new Act(0, Reveal(8 * Bar, Left), Departure(Films.EndingSeconds, Left)) { Arrives = 6 * Bar }),
    ];

    /// <summary>
    /// The three opening shots have to end by 3 bars, because Strike counts on starting a bar
    /// before the lighting. It holds for one more beat to show the blast, and then Reveal and
    /// Departure follow on the same side.
    /// </summary>
    static Screenplay Relighting(int world, Shot first, Shot second, Shot third, int side) => new(Films.Worlds[world],
        new Act(world, first, second, third, Strike(Lighting + Beat, side), Reveal(Afterglow, side), Departure(End, side))
        {
            Lights = Lighting,
            Arrives = Lighting - Lead,
        });

    /// <summary>The ship overtakes the camera, which turns to follow it.</summary>
    static Shot FlyBy(float until, int side) =>
        new(until, Move(Mark.Ship, new(9 * side, 2, 72), new(13 * side, 6, -24)), Move(Mark.Ship, new(0, 2, 0), new(0, 3, 6)));

    /// <summary>Comes down out of the sky onto the ship's tail.</summary>
    static Shot Crane(float until) => new(until,
        (Mark.Ship, From(new Vector3(-10, 20, -52)).To(new(3, 6, -20), Ease.Sine)),
        Move(Mark.Ship, new(0, -6, 30), new(0, 2, 24)));

    /// <summary>
    /// The camera drifts from 7 ahead of the ship to 9 behind it. Offsets are added along the
    /// world's axes and don't turn with the ship, so ahead means along z, its way in and out.
    /// </summary>
    static Shot Alongside(float until, int side) =>
        new(until, Move(Mark.Ship, new(15 * side, 3.5f, 7), new(12 * side, 5, -9)), Move(Mark.Ship, new(0, 1, 1), new(0, 1, 3)))
        {
            FieldOfView = 42f,
        };

    /// <summary>
    /// Looks back at the ship from in front, and levels out from a tilt of 5 degrees.
    /// </summary>
    static Shot Nose(float until, int side) => new(until,
        Move(Mark.Ship, new(2 * side, 2.5f, 10), new(9 * side, 3.5f, 12)), Move(Mark.Ship, new(0, 1, 1), new(0, 0.5f, 0)))
    {
        FieldOfView = 45f,
        Roll = From(5f * side).To(0),
    };

    /// <summary>
    /// Aims 20 ahead of the ship, which leaves the view open to what it is flying towards.
    /// </summary>
    static Shot Chase(float until) =>
        new(until, Move(Mark.Ship, new(-5, 6, -19), new(-3, 4.5f, -14)), Move(Mark.Ship, new(0, 4, 20), new(0, 5.5f, 20)))
        {
            FieldOfView = 56f,
            Roll = From(-4f).To(3),
        };

    /// <summary>From behind the dark crystal, the beat is a speck on its way.</summary>
    static Shot Vigil(float until) =>
        new(until, Move(Mark.Crystal, new(34, 10, 62), new(22, 6, 50)), Move(Mark.Crystal, new(8, -6, -20), new(6, -8, -20)));

    /// <summary>Closes in as the beat flies to the crystal, and is thrown back by the blast.</summary>
    static Shot Strike(float until, int side) => new(until,
        (Mark.Beacon, From(new Vector3(-8 * side, -10, -150)).To(new(-22 * side, 6, -84), at: 0.8f, Ease.Sine)
            .To(new(-24 * side, 5, -96), Ease.Out)),
        (Mark.Crystal, From(new Vector3(4, -42, 0)).To(new(5, -12, 0), at: 0.8f, Ease.Sine)))
    {
        // The keys at 0.8 fall on the lighting: the shot runs from a bar before it to a beat
        // after, and 4 of those 5 beats are over when the beat strikes. With other shot times, the
        // recoil would miss the blast.
        FieldOfView = From(58f).To(52, at: 0.8f, Ease.Sine).To(58, Ease.Out),
    };

    /// <summary>
    /// Pulls back from 68 to 165 along z while crossing to the other side of the tower.
    /// </summary>
    static Shot Reveal(float until, int side) => new(until,
        Move(Mark.Beacon, new(40 * side, 44, -68), new(-10 * side, 14, -165)), Move(Mark.Crystal, new(0, -6, 0), new(0, -12, 0)));

    /// <summary>Looks back past the ship at the light that it leaves behind.</summary>
    static Shot Departure(float until, int side) =>
        new(until, Move(Mark.Ship, new(7 * side, 4, 17), new(9 * side, 10, 20)), Move(Mark.Ship, new(0, 0, -12), new(0, -2, -12)))
        {
            FieldOfView = 55f,
        };

    /// <summary>
    /// The camera drops from 16 to 130 behind the ship, slowly at first, so the ship shrinks into
    /// the distance.
    /// </summary>
    static Shot Farewell(float until) => new(until,
        (Mark.Ship, From(new Vector3(3, 4, -16)).To(new(0, 12, -130), Ease.In)),
        (Mark.Ship, From(new Vector3(0, 2, 20)).To(new(0, 16, 20), Ease.In)));

    /// <summary>
    /// Aims 30 to 36 beside the crystal and not at it, which sets the beacon off centre in its
    /// landscape.
    /// </summary>
    static Shot Wide(float until, int side) => new(until,
        Move(Mark.Beacon, new(26 * side, 12, -205), new(8 * side, 20, -170)),
        Move(Mark.Crystal, new(36 * side, -10, 0), new(30 * side, -10, 0)));

    /// <summary>
    /// The target stays put while the eye slides from x -18 to 8, so the tower shifts against the
    /// background.
    /// </summary>
    static Shot Passing(float until) => new(until,
        Move(Mark.Beacon, new(-18, 8, -142), new(8, 12, -130)), Move(Mark.Crystal, new(18, -14, 0), new(18, -14, 0)));

    /// <summary>
    /// The eye starts 46 below the crystal and aims 16 below it, so it looks up the tower.
    /// </summary>
    static Shot Upward(float until, int side) => new(until,
        Move(Mark.Beacon, new(26 * side, 0, -92), new(8 * side, 10, -84)), Move(Mark.Crystal, new(0, -16, 0), new(0, -10, 0)))
    {
        FieldOfView = 58f,
        Roll = From(6f * side).To(2 * side),
    };

    /// <summary>
    /// A target without offset keeps the crystal in the middle of the picture as the camera closes
    /// from about 70 to 56.
    /// </summary>
    static Shot Portrait(float until) =>
        new(until, Move(Mark.Crystal, new(10, 0, -70), new(2, -2, -56)), Move(Mark.Crystal, Vector3.Zero, Vector3.Zero));

    /// <summary>
    /// The path starts and ends with the shot, so a longer shot makes a slower move.
    /// </summary>
    static (Mark, Keys<Vector3>) Move(Mark mark, Vector3 from, Vector3 to) => (mark, From(from).To(to));
}
