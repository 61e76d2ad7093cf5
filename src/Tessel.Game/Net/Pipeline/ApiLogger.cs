/*
 * Builds one block of text for a request or a response and passes it to the `write` delegate in a
 * single call, so that the parts of a message stay together.
 */
using System.Text;

namespace Vantor.Net;

/// <summary>Writes the traffic out for developers, without the token and without passwords.</summary>
public sealed class ApiLogger(Action<string> write)
{
    private const string TokenHeader = "Authorization";

    private static readonly string[] Secrets = ["password", "confirmPassword"];

    public void LogRequest(ApiRequest request)
    {
        // The dump is one string, so it is cut at line feeds to find the token's line by its
        // start; "authorization: abc" comes out as "Authorization:", since case does not count in
        // header names.
        var headers = request.DumpHeaders().Split('\n').Select(
            line => line.StartsWith(TokenHeader + ":", StringComparison.OrdinalIgnoreCase) ? TokenHeader + ":" : line);
        write($"[ApiRequest] {request.Method} {Uri.UnescapeDataString(request.Uri.AbsoluteUri)}\n"
            + $"{string.Join('\n', headers)}\n\n{WireJson.Render(request.Data, Secrets)}\n");
    }

    public void LogResponse(ApiResponse response)
    {
        var text = new StringBuilder($"[ApiResponse] {response.Request.Method} {response.Request.Uri.AbsoluteUri}\n")
            .Append($"{response.StatusCode} {response.StatusMessage}  ({response.ElapsedMilliseconds} ms)\n");
        foreach (var (name, values) in response.Headers)
        {
            // The header keeps its line but loses its value, so the log still shows that it came.
            var isToken = name.Equals(TokenHeader, StringComparison.OrdinalIgnoreCase);
            text.Append($"{name}: {(isToken ? "" : string.Join(',', values))}\n");
        }

        text.Append("\n\n").Append(response.GetFirstHeader("Content-Type") == WireCodec.MediaType
            ? WireJson.Render(response.RawData, Secrets)
            : Encoding.UTF8.GetString(response.RawData));
        write(text.ToString());
    }
}
