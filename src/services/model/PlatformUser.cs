using System.Globalization;

namespace Quovia.Services;

/// <summary>A player. The id is never zero and never changes; names are free text and must be shown as such.</summary>
public sealed record PlatformUser(ulong Id, string DisplayName, string AccountName)
{
    public string IdText => Id.ToString(CultureInfo.InvariantCulture);

    public string InviteToken => IdText;
}
