using Tessel.OutGame;

namespace Tessel.Net;

/// <summary>Anything that the server gives, charges or shows as a reward.</summary>
public sealed class CommonItem
{
    public CommonItemType Type;

    /// <summary>The id within the kind; unused for the plain currencies.</summary>
    public int Id;

    public int Amount;
    public string Name;
    public int AssetId;
    public string Params;
    public DateTime? EndAt;

    /// <summary>Delivers what the thing is good for, at once or when its master record has arrived.</summary>
    public void GetDescription(Action<string>? action) => Deliver(action, item => item.Description, () => Type switch
    {
        CommonItemType.Gold => CommonText(TextIdCommon.GoldDescription),
        CommonItemType.Coin => CommonText(TextIdCommon.CoinDescription),
        CommonItemType.ExpPoint => CommonText(TextIdCommon.ExpPointDescription),
        CommonItemType.GachaPoint => CommonText(TextIdCommon.GachaPointDescription),
        CommonItemType.Wappen => CommonText(TextIdCommon.WappenDescription),
        CommonItemType.CardCapacity => CommonText(TextIdCommon.CardCapacityDescription),
        _ => GetGachaFixDescription(),
    });

    public string GetGachaFixDescription() => (GachaFixType)Id switch
    {
        _ when Type is not (CommonItemType.GachaFix or CommonItemType.GachaFixType) => "",
        GachaFixType.PickUpSrFix => "SRピックアップが1枚確定で排出されます。",
        GachaFixType.SsrFix => "SSRが1枚確定で排出されます。",
        GachaFixType.PickUpSsrFix => "SSRピックアップが1枚確定で排出されます。",
        _ => "",
    };

    /// <summary>Delivers the caption of the button beside the thing; empty when it has none.</summary>
    public void GetButtonJumpMessage(Action<string>? action) =>
        Deliver(action, item => item.ActionButton?.Text, () => Type switch
        {
            CommonItemType.ExpPoint => TextTemp.CommonToLevelUp,
            CommonItemType.Gold => TextTemp.CommonConfirm,
            _ => "",
        });

    /// <summary>Delivers the in-app link of the button beside the thing; empty when it has none.</summary>
    public void GetButtonAction(Action<string>? action) => Deliver(
        action,
        item => item.ActionButton?.Action,
        () => Type == CommonItemType.ExpPoint
            ? UrlUtil.ConvertGotoAction((int)OutGamePanelType.Card, (int)CardState.Levelup)
            : "");

    /// <summary>The line that tells the player what was obtained.</summary>
    public string GetRewardMessage() => string.Format(
        Type switch
        {
            CommonItemType.GachaPoint or CommonItemType.StoryPoint => TextTemp.CommonGachaPointGet,
            CommonItemType.EventStory => TextTemp.CommonEventStoryGet,
            _ => TextTemp.HomeMissionToPresent,
        },
        Name,
        Amount);

    private static string CommonText(TextIdCommon id) => TextManager.I.GetText(TextCategory.Common, id);

    private void Deliver(Action<string>? action, Func<Item, string?> ofItem, Func<string> ofOtherKind)
    {
        if (Type == CommonItemType.Item)
        {
            HeldData.Store.Item.GetOrRequest(Id, item => action?.Invoke((item is null ? null : ofItem(item)) ?? ""));
        }
        else
        {
            action?.Invoke(ofOtherKind());
        }
    }
}
