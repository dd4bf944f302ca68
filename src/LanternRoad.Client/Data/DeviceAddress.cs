/*
 * Looks for the device's address in two steps: it asks the configured echo service, then looks up
 * the IPv4 addresses of the machine's own host name. Each step turns its expected failures into
 * null, so Find can chain them and end with an empty string. Each has its own time limit, so the
 * two together wait about four seconds at worst.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternRoad.Client.Data;

/// <summary>Finds the IP address that the login request carries.</summary>
internal static class DeviceAddress
{
    /// <summary>
    /// In bytes. A longer answer makes HttpClient throw HttpRequestException, which AskEcho turns
    /// into null.
    /// </summary>
    private const int LongestAnswer = 256;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static Task<string> Find(string echoService, TimeProvider clock) =>
        Task.Run(async () => await AskEcho(echoService, clock) ?? await OwnAddress(clock) ?? "");

    private static async Task<string?> AskEcho(string service, TimeProvider clock)
    {
        // A bare host name gets a scheme, because an absolute Uri needs one.
        string root = service.Contains("://", StringComparison.Ordinal) ? service : $"http://{service}";
        if (!Uri.TryCreate(root, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        using var deadline = new CancellationTokenSource(Patience, clock);
        using var http = new HttpClient { MaxResponseContentBufferSize = LongestAnswer };
        try
        {
            // The leading slash replaces any path in the configured URL, so a base ending in
            // "/a/b" is still asked for "/ip".
            byte[] answer = await http.GetByteArrayAsync(new Uri(uri, "/ip"), deadline.Token);
            return AsAddress(Encoding.UTF8.GetString(answer).Trim());
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }

    // The parser would take a bare number such as "404" for an IPv4 address, so those must be written out in full.
    private static string? AsAddress(string text) =>
        IPAddress.TryParse(text, out var address) && (text.Contains(':') || address.ToString() == text) ? address.ToString() : null;

    private static async Task<string?> OwnAddress(TimeProvider clock)
    {
        try
        {
            var lookup = Dns.GetHostAddressesAsync(Dns.GetHostName(), AddressFamily.InterNetwork);
            // WaitAsync ends only the waiting; the lookup itself may still run on after the
            // timeout.
            return (await lookup.WaitAsync(Patience, clock)).FirstOrDefault()?.ToString();
        }
        catch (Exception e) when (e is SocketException or ArgumentException or TimeoutException)
        {
            return null;
        }
    }
}
