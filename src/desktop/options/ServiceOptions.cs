/*
 * Declares the command line options of the local service, turns their parsed values into
 * LocalServiceOptions and connects the platform with them. Read splits the user's folder:
 * "data/users/first" gives the shared folder "data/users" and the user "first", so the path must
 * not end in a separator. Connect comes after Read and takes its result.
 */
using System.CommandLine;

namespace Quovia.Desktop;

/// <summary>The options that say how the game was launched and how it learns that it is online.</summary>
sealed class ServiceOptions
{
    const string StoreIdVariable = "QUOVIA_STORE_ID";

    public Option<string> Link { get; } = new("--link")
    {
        HelpName = "KEY",
        Description = "Start the song that a link names: playing_ARTIST_SONG_DIFFICULTY, in lower case without blanks.",
    };

    public Option<bool> AcceptInvite { get; } = new("--accept-invite")
    {
        Description = "Start the song of the newest invitation from another user of this data folder.",
    };

    public Option<Uri> Probe { get; } = new("--probe")
    {
        HelpName = "URL",
        Description = "Count as online only while this page answers. Default: nothing is sent, and the game is always online.",
        CustomParser = result =>
        {
            // Only absolute addresses pass. Uri gives the scheme in lower case, so one typed in
            // capitals is accepted too.
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                return address;

            // The error is what rejects the argument, and the null only fills the return value.
            result.AddError("The probe's address must begin with http:// or https://.");
            return null;
        },
    };

    /// <summary>The service that the user shares with everyone whose folder lies beside theirs.</summary>
    public LocalServiceOptions Read(ParseResult parsed, string userFolder) =>
        new(Path.GetDirectoryName(userFolder)!, Path.GetFileName(userFolder))
        {
            Link = parsed.GetValue(Link),
            AcceptInvite = parsed.GetValue(AcceptInvite),
            ProbeAddress = parsed.GetValue(Probe),
        };

    public static void Connect(LocalServiceOptions options)
    {
        // Set before connecting, so that the id is in place by then. Without the variable, the
        // present id stays.
        Platform.StoreId = Environment.GetEnvironmentVariable(StoreIdVariable) ?? Platform.StoreId;
        Platform.Connect(new LocalPlatformService(options));
    }
}
