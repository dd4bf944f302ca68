using System.Net;
using System.Net.Mail;
using System.Runtime.InteropServices;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.UI;

public sealed partial class OptionUI
{
    /// <summary>
    /// The support address, when it is a bare address. Anything that could smuggle its own fields or another scheme into
    /// the mail link is refused, since the setting comes from a file beside the game.
    /// </summary>
    public static string? SupportAddress => IsPlainMailAddress(Game.Options.SupportAddress) ? Game.Options.SupportAddress : null;

    /// <summary>The community page, when it is an https address; a page on any other scheme could run something.</summary>
    public static string? CommunityAddress =>
        Uri.TryCreate(Game.Options.CommunityAddress, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps
            ? page.AbsoluteUri
            : null;

    /// <summary>Opens the player's mail program on a letter to support, with the machine's details filled in.</summary>
    public void OnClickEmail()
    {
        if (SupportAddress is not { } address)
            return;

        string body = Common.GetText("UI_OPTION_MAIL_BODY") + "\n\n\n\n________Device Model : " + DeviceModel + "\n\nDevice OS : "
            + RuntimeInformation.OSDescription + "\n\n________";
        Host.Current.Device.OpenAddress(
            $"mailto:{address}?subject={EscapeURL(Common.GetText("UI_OPTION_MAIL_SUBJECT"))}&body={EscapeURL(body)}");
    }

    public void OnClickCommunity()
    {
        if (CommunityAddress is { } page)
            Host.Current.Device.OpenAddress(page);
    }

    /// <summary>Escapes a text for a link, with spaces as "%20": mail programs show a "+" as it stands.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    // A desktop has no model name of its own worth sending; its kind of processor helps more.
    private static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    private static bool IsPlainMailAddress(string address) =>
        address.Length > 0 && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address && parsed.DisplayName.Length == 0
        && !address.AsSpan().ContainsAny("?&#%/\\ \"<>");
}
