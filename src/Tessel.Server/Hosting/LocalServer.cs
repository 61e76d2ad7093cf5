using System.Net;
using System.Net.Security;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tessel.Server;

/// <summary>The API and content server, listening on the loopback address only.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly WebApplication application;
    private readonly ApiPipeline api;

    private LocalServer(ServerOptions options)
    {
        if (File.Exists(options.DataFolder))
        {
            throw new ServerStartException(
                $"The local server's folder {options.DataFolder} is a file. " +
                "Move the file away, and the server starts with an empty folder.",
                new IOException($"{options.DataFolder} is a file"))
            {
                InTheWay = options.DataFolder,
            };
        }

        OwnerOnly.CreateFolder(options.DataFolder);
        Certificates = ServerCertificates.LoadOrCreate(options.DataFolder);
        api = new ApiPipeline(options);
        LostDatabase = api.OpenStore();

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, options.Port, listener => Configure(listener, options));
        });

        application = builder.Build();
        if (options.Middleware is { } middleware)
        {
            application.Use(middleware);
        }

        var content = new ContentFiles(options.ContentFolder);
        application.Run(context => context.Request.Path switch
        {
            var path when ApiPipeline.Takes(path) => api.Serve(context),
            var path when HelpMessages.Takes(path) => api.ServeHelpMessage(context),
            _ => content.Serve(context),
        });
        application.Start();
        if (options.WarmsUp)
        {
            _ = Task.Run(api.WarmUp);
        }

        Port = new Uri(application.Urls.Single()).Port;
        Address = $"{(options.PlainHttp ? "http" : "https")}://127.0.0.1:{Port}";
    }

    /// <summary>The base of both the API and the content, without a trailing slash.</summary>
    public string Address { get; }

    public int Port { get; }

    public ServerCertificates Certificates { get; }

    /// <summary>
    /// The database that the game holds an account of and that is not there; else null. Until <see cref="StartAnew"/>
    /// the server makes none and answers no call, so that the player may put the file back first.
    /// </summary>
    public string? LostDatabase { get; private set; }

    /// <exception cref="ServerStartException">
    /// The port is taken, the data folder cannot be used or the database is damaged.
    /// </exception>
    public static LocalServer Start(ServerOptions options)
    {
        try
        {
            return new LocalServer(options);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The local server cannot start: {exception.Message}", exception);
        }
    }

    /// <summary>Makes a new, empty database where the lost one was, and answers the calls from it.</summary>
    public void StartAnew()
    {
        api.StartAnew();
        LostDatabase = null;
    }

    /// <summary>Stops at once; a request under way is cut off, and its transaction stands or falls whole.</summary>
    public void Dispose()
    {
#pragma warning disable RS0030 // No frame follows, and the store must not close under a request.
        Task.Run(() => application.StopAsync(new CancellationToken(canceled: true))).GetAwaiter().GetResult();
#pragma warning restore RS0030
        ((IDisposable)application).Dispose();
        api.Dispose();
    }

    private void Configure(ListenOptions listener, ServerOptions options)
    {
        listener.Protocols = HttpProtocols.Http1;
        if (options.PlainHttp)
        {
            return;
        }

        var chain = SslStreamCertificateContext.Create(Certificates.Leaf, [Certificates.Intermediate], offline: true);
        listener.UseHttps(new TlsHandshakeCallbackOptions
        {
            OnConnection = _ =>
                ValueTask.FromResult(new SslServerAuthenticationOptions { ServerCertificateContext = chain }),
        });
    }

    /// <summary>Leaves Ctrl+C to the program that the server runs in.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
