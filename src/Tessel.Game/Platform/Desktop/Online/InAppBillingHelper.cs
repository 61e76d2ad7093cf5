/*
 * Plays the store's part in a purchase. RequestMarket looks the product up on the server, Confirm
 * asks the player, and Deposit sends the new receipt to the server, whose answer goes to the game
 * as OnCompletePurchase. Receipts are stored in DeviceState before they are sent and removed once
 * answered, so RestorePurchasedItem can send the remaining ones again. Network calls run through
 * BackgroundWork, with one callback for a result and one for a failure.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text.Json;
using VantorNative;

namespace Tessel.Platform;

/// <summary>A pretend store that charges nothing. It keeps each receipt until the server has answered.</summary>
[JavaClass(Property.AndroidHelperPackage + ".InAppBillingHelper")]
internal sealed class InAppBillingHelper
{
    private const string Title = "テスト用ストア";
    private const string Question = "これは本物のストアではありません。\n料金は一切かかりません。\n\n「{0}」（{1}）を購入しますか？";
    private const string Unreachable = "商品の情報を読み込めませんでした。\n時間をおいてもう一度お試しください。";
    private const string NotForSale = "この商品は現在お取り扱いしておりません。";

    /// <summary>
    /// The limit for one whole exchange: in FindProduct and Send a single token covers both the
    /// request and the reading of its body, so a slow body gets only what is left of the 20
    /// seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Asks with the product's shown name and price, which the store reads from the server's list.</summary>
    public static void RequestMarket(string productId, string userIdHash)
    {
        var network = JavaBridge.Service<NetworkHelper>()!;
        BackgroundWork.RunAsync(
            () => FindProduct(productId, network),
            product =>
            {
                // Null means that the server answered but its list lacks the product; a failed
                // request goes to the last callback instead, with its own message.
                if (product is null)
                {
                    DesktopServices.Toast(Title, NotForSale);
                    Answer("");
                    return;
                }

                Confirm(product, userIdHash);
            },
            _ =>
            {
                DesktopServices.Toast(Title, Unreachable);
                Answer("");
            });
    }

    /// <summary>
    /// What the store's sheet names a product: an offer by its own name, the rest by the amount it gives, written as the
    /// shop writes it.
    /// </summary>
    public static string ShownName(BillingMenu product) =>
        product.BonusInfo?.ProductName is { Length: > 0 } name
            ? name
            : $"{TextTemp.CommonGoldName} {string.Format(TextTemp.CommonAmount, product.GoldCount + product.FreeGoldCount)}";

    /// <summary>
    /// The price is the one with tax. A product without a name of its own that gives 100 GoldCount
    /// and 20 FreeGoldCount is asked about as an amount of 120.
    /// </summary>
    public static string Ask(BillingMenu product) =>
        string.Format(Question, ShownName(product), string.Format(TextTemp.CommonMoneyUnit, product.PriceTaxInclude));

    private static void Confirm(BillingMenu product, string userIdHash)
    {
        // Only the positive button sets this, and it is read once the dialog has closed, so
        // closing it without that button counts as a refusal.
        var confirmed = false;
        var question = new CustomDialogStruct(Title, Ask(product))
            .SetButtonPositive("購入する", () => confirmed = true)
            .SetButtonNegative(TextTemp.CommonCancel);
        DesktopServices.OpenDialog(question, onClosed: () =>
        {
            if (!confirmed)
            {
                Answer("");
                return;
            }

            var receipt = new StoreReceipt(RandomNumberGenerator.GetHexString(32), product.ProductId, userIdHash);
            // Stored before it is sent, so that if the game ends or no answer comes, a later
            // restore can still deposit it.
            DeviceState.Current.Receipts.Add(receipt);
            DeviceState.Current.Save();
            Deposit(receipt, Answer);
        });
    }

    /// <summary>
    /// Each branch of a purchase request ends here. An empty result says that nothing was
    /// completed, though a receipt whose deposit failed is still stored; otherwise the result is
    /// the server's answer as JSON.
    /// </summary>
    private static void Answer(string result) =>
        JavaBridge.SendMessage(nameof(NativeReceiver.OnCompletePurchase), result);

    /// <summary>
    /// The queue is a copy, since Deposit removes answered receipts from the stored list while the
    /// queue is being worked through.
    /// </summary>
    public static void RestorePurchasedItem(bool showErrorDialog) =>
        RestoreFirstAnswered(new Queue<StoreReceipt>(DeviceState.Current.Receipts), showErrorDialog);

    /// <summary>The products and their prices are the server's; this store has no list of its own.</summary>
    public static void GetSkuDetails(bool all) =>
        JavaBridge.SendMessage(nameof(NativeReceiver.OnReceiveIABItemData), "[]");

    /// <summary>The server refuses another account's receipt, which must not keep the later ones waiting.</summary>
    private static void RestoreFirstAnswered(Queue<StoreReceipt> receipts, bool showErrorDialog)
    {
        // Goes from the oldest receipt on and stops at the first answer. With A, B and C stored,
        // if A fails and B is answered, only B's answer is sent; C is not tried, and A and C stay
        // stored for a later call.
        if (receipts.TryDequeue(out var receipt))
        {
            Deposit(receipt, result =>
            {
                if (result == "")
                {
                    RestoreFirstAnswered(receipts, showErrorDialog);
                }
                else
                {
                    JavaBridge.SendMessage(nameof(NativeReceiver.OnRestoredPurchase), result);
                }
            });
        }
        else if (showErrorDialog)
        {
            // Reached when the queue runs out, either because it was empty or because no receipt
            // in it was answered.
            DesktopServices.Toast(Title, "復元できる購入はありませんでした。");
        }
    }

    /// <param name="done">Gets the server's answer as JSON, or an empty text if there was none.</param>
    private static void Deposit(StoreReceipt receipt, Action<string> done)
    {
        var network = JavaBridge.Service<NetworkHelper>();
        BackgroundWork.RunAsync(
            () => Send(receipt, network!),
            answer =>
            {
                // Runs only if Send did not throw, so a failed deposit keeps its receipt. The
                // removal is saved before done is called, so a restore begun from there starts
                // from the shortened list.
                DeviceState.Current.Receipts.Remove(receipt);
                DeviceState.Current.Save();
                done(answer);
            },
            _ => done(""));
    }

    private static async Task<BillingMenu?> FindProduct(string productId, NetworkHelper network)
    {
        var api = new PaymentsListApi();
        using var request = new HttpRequestMessage(api.Method, network.Host + api.Path);
        request.Headers.TryAddWithoutValidation("Accept", WireCodec.MediaType);
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + network.Token);
        // Added without validation because the checked way throws on a value that does not follow
        // the header's grammar.
        request.Headers.TryAddWithoutValidation("User-Agent", network.UserAgent);
        using var deadline = new CancellationTokenSource(Patience);
        using var response = await HttpClients.For(new Net.SslVerifyer()).SendAsync(request, deadline.Token);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token);
        var list = WireCodec.Universal.Deserialize<PaymentsListResponse>(body);
        // A missing list counts as an empty one, so it gives null as an unknown product does, and
        // not an exception.
        return Array.Find(list?.BillingMenus ?? [], product => product.ProductId == productId);
    }

    private static async Task<string> Send(StoreReceipt receipt, NetworkHelper network)
    {
        var api = new PaymentsAndroidDepositApi
        {
            Param =
            {
                MainToken = network.Token,
                SignedData = JsonSerializer.Serialize(receipt),
                Signature = StoreReceipt.Pretend,
            },
        };
        using var request = new HttpRequestMessage(api.Method, network.Host + api.Path);
        request.Content = new ByteArrayContent(WireCodec.Universal.Serialize(api.Param));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(WireCodec.MediaType);
        request.Headers.TryAddWithoutValidation("User-Agent", network.UserAgent);
        using var deadline = new CancellationTokenSource(Patience);
        using var response = await HttpClients.For(new Net.SslVerifyer()).SendAsync(request, deadline.Token);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token);
        // Decoded only as a check: a body that decodes to null throws, which Deposit takes as no
        // answer, and so the receipt is kept. The returned text is made from the raw bytes.
        _ = WireCodec.Universal.Deserialize<PaymentsAndroidDepositResponse>(body)
            ?? throw new FormatException("No answer.");
        return WireJson.Render(body);
    }
}
