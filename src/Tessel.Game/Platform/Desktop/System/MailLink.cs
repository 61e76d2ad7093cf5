namespace Tessel.Platform;

/// <summary>
/// Narrows a mail link to what the player sees in the new mail. Mail programs honour more than that, such as a local
/// file to attach, which a link from a page must not be able to ask for.
/// </summary>
public static class MailLink
{
    private static readonly string[] Fields = ["subject", "body", "cc", "bcc"];

    /// <summary>The link with only its addresses and its subject, body, cc and bcc; other links as they are.</summary>
    public static Uri Limit(Uri link)
    {
        if (link.Scheme != Uri.UriSchemeMailto)
        {
            return link;
        }

        var text = link.OriginalString.Split('#')[0];
        var (to, query) = text.IndexOf('?') is var mark and >= 0 ? (text[..mark], text[(mark + 1)..]) : (text, "");
        var kept = query.Split('&').Where(field => Fields.Contains(
            Uri.UnescapeDataString(field.Split('=')[0]).Trim(), StringComparer.OrdinalIgnoreCase));
        var limited = string.Join('&', kept);
        return new Uri(limited == "" ? to : $"{to}?{limited}");
    }
}
