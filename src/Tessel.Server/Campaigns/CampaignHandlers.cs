/*
 * Pays out coins for codes that arrive by three kinds of link, and sends the player from a news
 * campaign to its screen. Visit, Stamp and Trade differ in their code table and the shape of their
 * answer; Redeem does the work for them. A code that is unknown or already used changes nothing
 * and is answered normally, with an Outcome of 0 coins, not with a Refusal.
 */
namespace Tessel.Server;

/// <summary>The codes and campaigns that links carry. A code is good for coins, once for every player.</summary>
internal static class CampaignHandlers
{
    private const int TradeRefused = 1;

    /// <summary>
    /// Amounts must stay above 0, because the handlers read an Outcome of 0 coins as failure.
    /// </summary>
    private static readonly Dictionary<string, int> VisitorCodes = new() { ["WELCOME"] = 1000 };
    private static readonly Dictionary<string, int> TradeIds = new() { ["STARLIGHT"] = 500 };

    private static readonly Dictionary<string, int> StampCodes =
        new() { ["DOME"] = 300, ["LIBRARY"] = 300, ["HALL"] = 300 };

    [Handler]
    private static SerialVisitorResponse Visit(Call call, SerialVisitorRequest request)
    {
        var outcome = Redeem(call, VisitorCodes, request.Serial);
        return new() { IsSucceeded = outcome.Coins > 0, Dialog = outcome.ToDialog() };
    }

    [Handler]
    private static SerialStampRallyResponse Stamp(Call call, SerialStampRallyRequest request)
    {
        var outcome = Redeem(call, StampCodes, request.Serial);
        return new() { IsSucceeded = outcome.Coins > 0, Dialog = outcome.ToDialog() };
    }

    [Handler]
    private static KarvoTradeResponse Trade(Call call, KarvoTradeRequest request)
    {
        var outcome = Redeem(call, TradeIds, request.TradeId);
        // Success is code 0 with the text that names the coins; failure is code 1 with the reason.
        return new() { ResultResponse = new() { Code = outcome.Coins > 0 ? 0 : TradeRefused, Message = outcome.Text } };
    }

    /// <summary>A campaign that a news article names leads to the screen where it is played.</summary>
    [Handler]
    private static NewsLinkCampaignTopResponse Enter(Call call, NewsLinkCampaignTopRequest request) =>
        request.CampaignId == LiveCampaigns.NewsId
            ? new() { Action = "goto:live" }
            : throw new Refusal("このキャンペーンは開催されていません。");

    private static Outcome Redeem(Call call, Dictionary<string, int> codes, string? code)
    {
        // The lookup is case-sensitive: "WELCOME" gives 1000 coins, "welcome" is unknown.
        if (code is null || !codes.TryGetValue(code, out var coins))
        {
            return new Outcome(0, "このコードは使用できません。");
        }

        // Add both tests and records the code. The set is shared by the three tables, so a code
        // listed in two of them would still pay once.
        if (!call.Player.RedeemedCodes.Add(code))
        {
            return new Outcome(0, "このコードは使用済みです。");
        }

        // These answers have no room for the new amount, so the client learns it from the Home top.
        call.Player.Coin += coins;
        call.ClearClientCache();
        return new Outcome(coins, $"コインを{coins}枚受け取りました。");
    }

    private sealed record Outcome(int Coins, string Text)
    {
        public DialogDataSet ToDialog()
        {
            var reward = new CommonItem { Type = CommonItemType.Coin, Name = "コイン", Amount = Coins };
            // The text is shown only for a failure; a success shows the coin item instead.
            var dialog = Coins > 0
                ? new DialogData { Type = DialogType.ItemGet, Items = [reward] }
                : new DialogData { Type = DialogType.Text, Texts = [Text] };
            return new() { Dialogs = [dialog] };
        }
    }
}
