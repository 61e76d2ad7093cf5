using System.Net.Http.Headers;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Desktop;

/// <summary>
/// Takes the sample account over by its code before the game starts, as a player could from the title's menu.
/// </summary>
public static class VeteranLogin
{
    /// <exception cref="HostException">The server cannot be reached or does not know the account.</exception>
    public static void Run(GameSettings settings)
    {
        var api = new AdvancedAccountLoginByMigrationNumberApi();
        api.Param.Password = settings.VeteranPassword;
        api.Param.MigrationNumber = long.TryParse(settings.VeteranCode, out var code) ? code : 0;
        using var request = new HttpRequestMessage(api.Method, settings.ApiUrl + api.Path)
        {
            Content = new ByteArrayContent(WireCodec.Universal.Serialize(api.Param))
            {
                Headers = { ContentType = new MediaTypeHeaderValue(WireCodec.MediaType) },
            },
        };

        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            // The password goes only where the game's own calls would go: to a pinned certificate.
            var pinned = HttpClients.For(new Net.SslVerifyer(settings.CertificatePins, settings.TrustedRoot));
            using var response = pinned.Send(request, deadline.Token).EnsureSuccessStatusCode();
            RegisterUtil.RegisterUserToken(response.Headers.TryGetValues("authorization", out var tokens)
                ? tokens.First()
                : throw new HttpRequestException("The answer holds no token."));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            throw new HostException(
                $"The veteran could not log in; check --api, VeteranCode and VeteranPassword. {exception.Message}",
                exception);
        }
    }
}
