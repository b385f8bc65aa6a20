/*
 * Defines the two options that together name a player's folder, and joins their values into its
 * full path. Reduce holds the rule for user names: the validator refuses a name that it would
 * change, while the default takes whatever it leaves of the login name.
 */
using System.CommandLine;

namespace Quovia.Desktop;

/// <summary>The options that say who is playing and where their files are.</summary>
public sealed class UserOptions
{
    const string FallbackUser = "player";

    // The name becomes a folder's, and file systems limit those to 255 bytes.
    const int LongestName = 60;

    public UserOptions()
    {
        DataDir.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("The data folder's name is empty.");
        });
        User.Validators.Add(result =>
        {
            // "a b" would reduce to "ab", and 61 letters to 60, so both are refused rather than
            // quietly changed.
            if (result.Tokens is [{ Value: var name }] && (name == "" || Reduce(name) != name))
                result.AddError($"A user name is 1 to {LongestName} letters, digits, '-' and '_'.");
        });
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string SystemDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quovia");

    public Option<string> DataDir { get; } = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saves, settings and leaderboards are kept. Default: the per-user application data folder.",
    };

    public Option<string> User { get; } = new("--user")
    {
        HelpName = "NAME",
        Description = "Who is playing: letters, digits, '-' and '_'. Their files are in DIR/NAME. Default: the login name.",
        DefaultValueFactory = _ => Reduce(Environment.UserName) is { Length: > 0 } login ? login : FallbackUser,
    };

    /// <summary>The folder of the user that the command line names.</summary>
    public string Folder(ParseResult parsed) =>
        Path.GetFullPath(Path.Combine(parsed.GetValue(DataDir) ?? SystemDataDir, parsed.GetRequiredValue(User)));

    /// <summary>
    /// Letters of any script pass, but 60 UTF-16 units take at most 180 bytes in UTF-8. Dots and
    /// slashes drop out, so the result names a single folder.
    /// </summary>
    static string Reduce(string name) => string.Concat(name.Where(c => char.IsLetterOrDigit(c) || c is '-' or '_').Take(LongestName));
}
