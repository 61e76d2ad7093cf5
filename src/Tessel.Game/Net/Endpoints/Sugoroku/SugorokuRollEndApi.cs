/*
 * Posts the thrown values as an array, one request for all dice, and gets an empty response, so
 * there is nothing to store.
 */
namespace Tessel.Net;

/// <summary>Reports what the dice show.</summary>
public sealed class SugorokuRollEndApi : Api<SugorokuRollEndRequest, SugorokuRollEndResponse>
{
    public SugorokuRollEndApi()
        : base(HttpMethod.Post, "/api/sugoroku/roll-end")
    {
        Authorize = true;
    }
}

public sealed class SugorokuRollEndRequest
{
    public int[] DecidedValues;
}

public sealed class SugorokuRollEndResponse;
