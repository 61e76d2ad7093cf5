using System.Globalization;
using System.Net;
using VantorNative;

namespace Tessel.OutGame;

/// <summary>
/// The game's own links, which banners, news, dialogs and web pages carry: a kind, a colon, and fields that are
/// separated by further colons, as in <c>goto:live:7:12</c>.
/// </summary>
public static class UrlUtil
{
    public const string GOTO_HOME = "home";
    public const string GOTO_STORY = "story";
    public const string GOTO_Card = "card";
    public const string GOTO_LIVE = "live";
    public const string GOTO_GACHA = "gacha";
    public const string GOTO_ROOM = "room";
    public const string GOTO_MENU = "menu";
    public const string GOTO_SUGOROKU = "sugoroku";
    public const string GOTO_WHOLE = "whole";

    /// <summary>In the order of <see cref="OutGamePanelType"/>.</summary>
    private static readonly string[] PanelWords =
        [GOTO_HOME, GOTO_STORY, GOTO_Card, GOTO_LIVE, GOTO_GACHA, GOTO_ROOM, GOTO_MENU, GOTO_SUGOROKU, GOTO_WHOLE];

    /// <summary>Follows a link. One that is not understood, or that needs the shell outside it, does nothing.</summary>
    /// <param name="closeAction">Closes the view that the link came from, for the kinds that lead away from it.</param>
    public static void DoAction(string? msg, Action? closeAction = null)
    {
        if (msg?.Split(':') is not [var kind, var first, ..])
        {
            return;
        }

        var rest = msg.Replace(kind + ":", "");
        var hasShell = OutGameManager.IsValid();
        switch (kind)
        {
            case "close":
                closeAction?.Invoke();
                break;
            case "mailto":
                // The device goes at the end of the mail's text, so without one it begins the body.
                var mail = msg.Contains('?') ? msg : msg + "?body=";
                OpenOutside(mail + Uri.EscapeDataString("\n 機種情報：" + AppHost.DeviceModel), Uri.UriSchemeMailto);
                break;
            case "browser":
                OpenOutside(rest, Uri.UriSchemeHttp, Uri.UriSchemeHttps);
                break;
            case "openGold" when hasShell:
                OutGameManager.I.Dialog.OpenGoldInfo();
                closeAction?.Invoke();
                break;
            case "checkPurchase":
                Native.RestorePurchasedItem(ParseNumber(rest) == 1);
                break;
            case "openStore":
                Native.LaunchMyselfMarket();
                break;
            case "copy":
                Native.CopyToClipboard(WebUtility.UrlDecode(rest));
                break;
            case "clearCache":
                Utility.RemoveAllCache();
                AppGameScene.ReturnTitle();
                break;
            case "title":
                AppGameScene.ReturnTitle();
                break;
            case "news" when hasShell && ParseNumber(first) is { } newsId:
                UIManager.I.OpenNews(newsId);
                break;
            case "goto" when hasShell:
                closeAction?.Invoke();
                ChangePanel(msg);
                break;
            case "openOpinionBox":
                closeAction?.Invoke();
                InfomationMailDialog.OpenForPost();
                break;
            case "showUnreadMessage":
                GlobalDataManager.I.Data.DecrementMessageCountBadge();
                break;
            case "newsLinkCampaign":
                EnterCampaign(first);
                break;
            case "photoTop" when hasShell && UIManager.IsValid():
                TakeHomePhoto(rest);
                break;
        }
    }

    public static void GetDoActionParam(
        string msg, out int panel, out int subPanel, out int targetId, out int targetSubId)
    {
        var fields = msg.Split(':');
        panel = GetPanelType(fields.ElementAtOrDefault(1));
        (subPanel, targetId, targetSubId) = (Number(2), Number(3), Number(4));

        int Number(int index) => ParseNumber(fields.ElementAtOrDefault(index)) ?? 0;
    }

    /// <summary>The <see cref="OutGamePanelType"/> that a word names, or -1.</summary>
    public static int GetPanelType(string? type) => Array.IndexOf(PanelWords, type);

    /// <summary>The link to a panel. The whole-event panel gets no word here, so its link leads nowhere.</summary>
    public static string ConvertGotoAction(int panel, int subPanel = 0) =>
        "goto:" + (panel is >= 0 and < (int)OutGamePanelType.Whole ? PanelWords[panel] : "")
        + (subPanel >= 1 ? $":{subPanel}" : "");

    public static void GotoTo(OutGamePanelType type, int subPanel = 0) =>
        DoAction(ConvertGotoAction((int)type, subPanel));

    /// <summary>Sends what the player wrote in the opinion box, and thanks them.</summary>
    public static void PostOpinion(string message) => NetworkManager.I.Request(new OpinionPostApi
    {
        Param = { Message = message.Trim() },
        OnSuccess = _ => UIManager.I.OpenDialog(Dialog.Type.OK, TextTemp.OpinionSuccess),
    });

    /// <summary>Reads "stamp", "first:last", "first:last:frame" or "first:last:firstFrame:lastFrame".</summary>
    public static (int StampId, int BgId) PickPhotoIds(string fields)
    {
        return Array.ConvertAll(fields.Split(':'), ParseNumber) switch
        {
            [var stamp] => (stamp ?? 0, 0),
            [var first, var last] => (Draw(first, last), 0),
            [var first, var last, var frame] => (Draw(first, last), frame ?? 0),
            var bounds => (Draw(bounds[0], bounds[1]), Draw(bounds[2], bounds[3])),
        };

        static int Draw(int? one, int? other) =>
            (one, other) is ({ } a, { } b) ? Chance.Range(Math.Min(a, b) - 1, Math.Max(a, b)) + 1 : 0;
    }

    internal static int? ParseNumber(string? field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The system's opener would also start files and programs, and links come from outside.</summary>
    private static void OpenOutside(string address, params ReadOnlySpan<string> schemes)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme))
        {
            AppHost.Desktop.Open(MailLink.Limit(uri));
        }
    }

    private static void ChangePanel(string link)
    {
        GetDoActionParam(link, out var panel, out var subPanel, out var targetId, out var targetSubId);
        if (panel >= 0)
        {
            OutGameManager.I.Panel.ChangePanel((OutGamePanelType)panel, subPanel, targetId, targetSubId);
        }
    }

    private static void EnterCampaign(string campaignId) => NetworkManager.I.Request(new NewsLinkCampaignTopApi
    {
        Param = { CampaignId = campaignId },
        OnSuccess = response =>
        {
            GlobalDataManager.I.Data.SaveBadgeDataSet(response.Badge);
            DoAction(response.Action);
        },
    });

    private static void TakeHomePhoto(string fields)
    {
        if (OutGameManager.I.IfAlive() is not { } shell)
        {
            return;
        }

        shell.PhotoHold.Take();
        UIManager.I.CloseNews(() =>
        {
            var (stampId, bgId) = PickPhotoIds(fields);
            shell.DoHomeTopPhotoAction(shell.PhotoHold.Release, stampId, bgId);
        });
    }
}
