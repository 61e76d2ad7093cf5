/*
 * Posts an error's message and trace with IgnoreError set and Authorize left unset, so the report
 * does not ask for a login; the reply is empty.
 */
namespace Tessel.Net;

/// <summary>Reports an error that the client logged.</summary>
public sealed class ClientErrorRegisterApi : Api<ClientErrorRegisterRequest, ClientErrorRegisterResponse>
{
    public ClientErrorRegisterApi()
        : base(HttpMethod.Post, "/api/client-error/register")
    {
        IgnoreError = true;
    }
}

public sealed class ClientErrorRegisterRequest
{
    public string Message;
    public string Trace;
}

public sealed class ClientErrorRegisterResponse;
