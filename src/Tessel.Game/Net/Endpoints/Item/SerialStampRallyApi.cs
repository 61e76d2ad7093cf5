/*
 * Posts a stamp-rally code as an authorized call; the reply tells through a flag whether it was
 * redeemed and may carry dialogs to show.
 */
namespace Tessel.Net;

/// <summary>Redeems the stamp-rally code of a launch link.</summary>
public sealed class SerialStampRallyApi : Api<SerialStampRallyRequest, SerialStampRallyResponse>
{
    public SerialStampRallyApi()
        : base(HttpMethod.Post, "/api/serial/stamp-rally")
    {
        Authorize = true;
    }
}

public sealed class SerialStampRallyRequest
{
    public string Serial;
}

public sealed class SerialStampRallyResponse
{
    public bool IsSucceeded;
    public DialogDataSet? Dialog;
}
