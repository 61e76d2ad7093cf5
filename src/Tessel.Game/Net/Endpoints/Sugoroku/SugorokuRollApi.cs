/*
 * Posts the ItemId of the dice item and receives only optional user data; the thrown values are
 * reported separately through SugorokuRollEndApi.
 */
namespace Tessel.Net;

/// <summary>Buys a throw with a dice item.</summary>
public sealed class SugorokuRollApi : Api<SugorokuRollRequest, SugorokuRollResponse>
{
    public SugorokuRollApi()
        : base(HttpMethod.Post, "/api/sugoroku/roll")
    {
        Authorize = true;
    }
}

public sealed class SugorokuRollRequest
{
    public int ItemId;
}

public sealed class SugorokuRollResponse
{
    public UserDataSet? UserData;
}
