/*
 * Settles whether the service has closed before the title's network steps run. CheckService
 * repeats DownloadCloseData until some answer arrives, and its callback stores the result in
 * GlobalDataManager's ServiceCloseData, where null lets the sequence go on to its network queue.
 * When every try fails without an answer, OfferRetry shows a dialog, and the loop starts over once
 * the player closes it.
 */
using System.Text;
using System.Text.Json;

namespace Tessel.Login;

// The end-of-service notice: a file that the content server has only once the service has closed.
partial class TitleScequence
{
    private const int NoticeTries = 4;
    private const float NoticeTimeOutSeconds = 10;

    private static string NoticeUrl =>
        $"{NetworkManager.GetAssetAbsoluteURL()}/web/json/end_{GameSettings.Current.CloseNoticeName}.json";

    /// <summary>Null for anything but a JSON object, such as the sign-in page of a public network.</summary>
    internal static ServiceCloseData? ParseNotice(string body)
    {
        try
        {
            // Encoding.GetString keeps a leading byte order mark, and JsonDocument.Parse would
            // throw on it.
            using var document = JsonDocument.Parse(body.TrimStart('\uFEFF'));
            var notice = document.RootElement;
            return notice.ValueKind != JsonValueKind.Object ? null : new ServiceCloseData
            {
                infoUrl = Text("infoUrl"),
                refundUrl = Text("refundUrl"),
                isAdvancedAccount = Field("isAdvancedAccount").ValueKind == JsonValueKind.True,
                endString = Text("endString").Replace("\n", Environment.NewLine),
            };

            // A missing property gives a default element of kind Undefined, so absent or mistyped
            // fields end as false or an empty string instead of throwing.
            JsonElement Field(string name) => notice.TryGetProperty(name, out var value) ? value : default;
            string Text(string name) => Field(name) is { ValueKind: JsonValueKind.String } text ? $"{text}" : "";
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerator CheckService()
    {
        var isAnswered = false;
        while (!isAnswered)
        {
            yield return DownloadCloseData(0, Keep, onError: null);
            if (!isAnswered)
            {
                yield return OfferRetry();
            }
        }

        // The flag is set even for a null notice, which tells "no notice" apart from "no answer".
        void Keep(ServiceCloseData? notice) => (GlobalDataManager.I.ServiceCloseData, isAnswered) = (notice, true);
    }

    private static IEnumerator OfferRetry()
    {
        var isClosed = false;
        yield return OpenWhenFree(new CustomDialogStruct(TextTemp.CommonDialogTitle, TextTemp.CommonConnectRetryError)
            .SetButtonPositive(TextTemp.CommonOk)
            .SetCloseAction(() => isClosed = true));
        yield return Wait.Until(() => isClosed);
    }

    private static IEnumerator DownloadCloseData(int tryCount, Action<ServiceCloseData?> onComplete, Action? onError)
    {
        for (; tryCount < NoticeTries; tryCount++)
        {
            using var download = HttpDownload.ToMemory(HttpClients.Default, new Uri(NoticeUrl));
            var deadline = Clock.RealTime + NoticeTimeOutSeconds;
            // A try that passes its deadline is disposed as the loop moves on, so four silent
            // tries take about 40 seconds.
            yield return Wait.Until(() => download.IsDone || Clock.RealTime >= deadline);

            if (download is { IsDone: true, Error: null })
            {
                onComplete(ParseNotice(Encoding.UTF8.GetString(download.Bytes)));
                yield break;
            }

            // Such a status, a 404 for instance, is itself an answer: no notice, and no further
            // try.
            if (download.Status >= 300)
            {
                onComplete(null);
                yield break;
            }
        }

        onError?.Invoke();
    }
}
