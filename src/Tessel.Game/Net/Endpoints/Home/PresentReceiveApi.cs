/*
 * Posts the ids of the presents to take as an authorized call, and receives the ids actually
 * taken, the items gained and optional data sets; the reply can also format those items as text.
 */
using System.Text;

namespace Tessel.Net;

/// <summary>Receives presents.</summary>
public sealed class PresentReceiveApi : Api<PresentReceiveRequest, PresentReceiveResponse>
{
    public PresentReceiveApi()
        : base(HttpMethod.Post, "/api/present/receive")
    {
        Authorize = true;
    }
}

public sealed class PresentReceiveRequest
{
    public string[] Ids;
}

public sealed class PresentReceiveResponse
{
    public MasterDataSet? Master;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public string[] ReceivedIds;
    public CommonItem[]? ReceivedItems;

    /// <summary>One line for each received item. Gacha points get a dialog of their own and are left out.</summary>
    public StringBuilder GetItemBuilder()
    {
        var text = new StringBuilder();
        // A null list counts as empty, so the method then returns an empty builder, not null.
        var items = ReceivedItems ?? [];
        foreach (var (index, item) in items.Index().Where(entry => entry.Item.Type != CommonItemType.GachaPoint))
        {
            // The template gets the name as argument 0 and the amount as argument 1.
            text.AppendFormat(TextTemp.CommonItemList, item.Name, item.Amount);
            if (index < items.Length - 1)
            {
                text.Append('\n');
            }
        }

        return text;
    }
}
