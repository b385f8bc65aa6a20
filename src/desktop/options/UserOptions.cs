/*
 * Declares the --data-dir and --user options, with defaults for when they are left out and
 * validators that turn bad values into parse errors. Reduce holds the rule for user names: the
 * login name is cut down by it to make a default, while a typed name is refused.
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
            // A typed name must come through Reduce unchanged: "ann lee" would become "annlee", so
            // it is an error and not silently altered.
            if (result.Tokens is [{ Value: var name }] && (name == "" || Reduce(name) != name))
                result.AddError($"A user name is 1 to {LongestName} letters, digits, '-' and '_'.");
        });
    }

    static string SystemDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quovia");

    public Option<string> DataDir { get; } = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saves, settings and leaderboards are kept. Each user has a folder there.",
        DefaultValueFactory = _ => SystemDataDir,
    };

    public Option<string> User { get; } = new("--user")
    {
        HelpName = "NAME",
        Description = "Who is playing: letters, digits, '-' and '_'.",
        DefaultValueFactory = _ => Reduce(Environment.UserName) is { Length: > 0 } login ? login : FallbackUser,
    };

    /// <summary>
    /// Letters of any script pass. A char takes at most three bytes in UTF-8, so 60 of them stay
    /// within 180.
    /// </summary>
    static string Reduce(string name) =>
        string.Concat(name.Where(c => char.IsLetterOrDigit(c) || c is '-' or '_').Take(LongestName));
}
