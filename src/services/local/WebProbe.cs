using System.Net.NetworkInformation;

namespace Quovia.Services;

/// <summary>Asks a web page whether the machine is online. Without an address it sends nothing and says yes.</summary>
sealed class WebProbe(Uri? address, TimeSpan timeout)
{
    // Listing the adapters can take longer than a frame, so it is done beside each probe and remembered.
    public bool IsReachable { get; private set; } = true;

    public async Task<bool> Send()
    {
        if (address is null)
            return true;

        try
        {
            IsReachable = address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
