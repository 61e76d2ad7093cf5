/*
 * Posts a visitor code as an authorized call to its own route; the reply holds a success flag and
 * optional dialogs to show.
 */
namespace Tessel.Net;

/// <summary>Redeems the visitor code of a launch link.</summary>
public sealed class SerialVisitorApi : Api<SerialVisitorRequest, SerialVisitorResponse>
{
    public SerialVisitorApi()
        : base(HttpMethod.Post, "/api/serial/visitor")
    {
        Authorize = true;
    }
}

public sealed class SerialVisitorRequest
{
    public string Serial;
}

public sealed class SerialVisitorResponse
{
    public bool IsSucceeded;
    public DialogDataSet? Dialog;
}
