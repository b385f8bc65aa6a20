namespace Quovia.Dev;

/// <summary>Where each staff sits in a mix, so that all songs share one balance and a score only names its instruments.</summary>
static class Seating
{
    public static MixChannel Lead(Instrument instrument) =>
        new(Staff.Lead, instrument, -19.5f) { Hall = 0.3f, Echo = 0.22f, Duck = 0.1f, Air = 2 };

    public static MixChannel Double(Instrument instrument, int octave) =>
        new(Staff.Double, instrument, -24.5f) { Octave = octave, Hall = 0.45f, Echo = 0.15f, Duck = 0.2f, Pan = -0.15f, Air = 2 };

    public static MixChannel Answer(Instrument instrument) =>
        new(Staff.Answer, instrument, -22) { Hall = 0.5f, Echo = 0.32f, Pan = 0.15f, Air = 2 };

    public static MixChannel Bass(Instrument instrument) => new(Staff.Bass, instrument, -20.5f) { LowCut = 32, Duck = 0.55f };

    public static MixChannel Keys(Instrument instrument) =>
        new(Staff.Keys, instrument, -24.5f) { Hall = 0.25f, Echo = 0.08f, Duck = 0.35f, Pan = -0.3f, Air = 3 };

    public static MixChannel Arpeggio(Instrument instrument, int octave = 0) =>
        new(Staff.Arpeggio, instrument, -27) { Octave = octave, Hall = 0.35f, Echo = 0.35f, Duck = 0.4f, Pan = 0.4f, Air = 2 };

    public static MixChannel Pad(Instrument instrument) => new(Staff.Pad, instrument, -26) { Hall = 0.55f, Duck = 0.6f };

    /// <summary>
    /// A synthesized kick, and the rest of the drums from one of the sound bank's kits with a clap over its snare.
    /// </summary>
    public static IEnumerable<MixChannel> Drums(Sampled kit, KickDrum kick) =>
    [
        new(Staff.Kick, kick, -20.5f) { LowCut = 28 },
        new(Staff.Snare, kit, -26.5f) { LowCut = 120, Hall = 0.18f, Air = 3 },
        new(Staff.Snare, new HandClap(), -27) { LowCut = 400, Hall = 0.3f },
        new(Staff.Hats, kit, -30) { LowCut = 2500, Hall = 0.06f, Pan = 0.1f, Duck = 0.2f },
        new(Staff.Percussion, Sampled.StudioKit, -31) { Hall = 0.15f, Pan = -0.2f },
        new(Staff.Toms, kit, -23) { LowCut = 70, Hall = 0.25f },
        new(Staff.Cymbals, Sampled.StudioKit, -29) { LowCut = 500, Hall = 0.3f },
        new(Staff.Riser, new Riser(), -29) { Hall = 0.5f, Duck = 0.5f },
    ];
}
