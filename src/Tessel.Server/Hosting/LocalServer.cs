using System.Net;
using System.Net.Security;
using System.Net.Sockets;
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
    private readonly ServerOptions options;
    private readonly Socket listener;
    private readonly ApiPipeline api;
    private WebApplication? application;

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

        this.options = options;
        OwnerOnly.CreateFolder(options.DataFolder);
        ServerStartException.RefuseUnwritableFolder(options.DataFolder);
        Certificates = ServerCertificates.LoadOrCreate(options.DataFolder);
        api = new ApiPipeline(options);

        // Calls that come while the server starts wait in the socket's queue.
        listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
            listener.Listen();
        }
        catch
        {
            listener.Dispose();
            throw;
        }

        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        Address = $"{(options.PlainHttp ? "http" : "https")}://127.0.0.1:{Port}";
        Started = Task.CompletedTask;
    }

    /// <summary>The base of both the API and the content, without a trailing slash.</summary>
    public string Address { get; }

    public int Port { get; }

    public ServerCertificates Certificates { get; }

    /// <summary>
    /// Ends once the server answers. It fails with a <see cref="ServerStartException"/> when the database is damaged or
    /// may not be read or written, and with another exception if the server could not start for a reason of the
    /// system's.
    /// </summary>
    public Task Started { get; private set; }

    /// <summary>
    /// The database that the game holds an account of and that is not there; else null. Until <see cref="StartAnew"/>
    /// the server makes none and answers no call, so that the player may put the file back first. Known once the
    /// server has <see cref="Started"/>.
    /// </summary>
    public string? LostDatabase { get; private set; }

    /// <summary>Reads ahead, on a worker, what the next server opened with these options reads first.</summary>
    public static void ReadAhead(ServerOptions options) => ServerCertificates.ReadAhead(options.DataFolder);

    /// <summary>Starts the server and waits until it answers.</summary>
    /// <exception cref="ServerStartException">
    /// The port is taken, the data folder cannot be used or the database is damaged.
    /// </exception>
    public static LocalServer Start(ServerOptions options)
    {
        var server = Open(options);
        try
        {
#pragma warning disable RS0030 // Whoever asks for a started server has no frame to keep running.
            server.Started.GetAwaiter().GetResult();
#pragma warning restore RS0030
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes the address and reads the certificates, which the game's calls need, or makes them, and leaves opening the
    /// database, keeping new certificates once it is taken and starting to answer to the background, which the game's
    /// first frames need not wait for: see <see cref="Started"/>.
    /// </summary>
    /// <exception cref="ServerStartException">The port is taken or the data folder cannot be used.</exception>
    public static LocalServer Open(ServerOptions options)
    {
        LocalServer server;
        try
        {
            server = new LocalServer(options);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SocketException)
        {
            throw CannotStart(exception);
        }

        server.Started = Task.Run(server.Run);
        return server;
    }

    /// <summary>Makes a new, empty database where the lost one was, and answers the calls from it.</summary>
    public void StartAnew()
    {
        api.StartAnew();
        LostDatabase = null;
    }

    /// <summary>
    /// Stops at once; a request under way is cut off, and its transaction stands or falls whole. A start that is under
    /// way is let finish first, so that nothing is left open.
    /// </summary>
    public void Dispose()
    {
#pragma warning disable RS0030 // No frame follows, and the store must not close under a request.
        try
        {
            Started.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // Whoever started it has been told.
        }

        if (application is not null)
        {
            Task.Run(() => application.StopAsync(new CancellationToken(canceled: true))).GetAwaiter().GetResult();
            ((IDisposable)application).Dispose();
        }
#pragma warning restore RS0030

        listener.Dispose();
        api.Dispose();
    }

    private static ServerStartException CannotStart(Exception exception) =>
        new($"The local server cannot start: {exception.Message}", exception);

    private void Run()
    {
        try
        {
            LostDatabase = api.OpenStore();
            Certificates.Keep();
            application = Build();
            application.Start();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotStart(exception);
        }

        if (options.WarmsUp)
        {
            _ = Task.Run(api.WarmUp);
        }
    }

    private WebApplication Build()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, Port, listening => Configure(listening, options));
        });

        var built = builder.Build();
        if (options.Middleware is { } middleware)
        {
            built.Use(middleware);
        }

        var content = new ContentFiles(options.ContentFolder);
        built.Run(context => context.Request.Path switch
        {
            var path when ApiPipeline.Takes(path) => api.Serve(context),
            var path when HelpMessages.Takes(path) => api.ServeHelpMessage(context),
            _ => content.Serve(context),
        });
        return built;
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
