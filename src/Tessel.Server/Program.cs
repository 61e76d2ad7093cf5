/*
 * Parses the arguments, starts the server and keeps it running until SIGINT or SIGTERM. The exit
 * code is 0 after such a stop, 1 when starting fails and 2 when the arguments are wrong.
 */
using System.Runtime.InteropServices;

namespace Tessel.Server;

/// <summary>Runs the server by itself, for a game that is started with --api and --assets.</summary>
internal static class Program
{
    private const string Usage = "Usage: Tessel.Server --port N --data-dir DIR [--http]";

    private static async Task<int> Main(string[] arguments)
    {
        try
        {
            // Parse also loads the settings, so it stays inside the try: a FormatException from
            // there ends as a message and code 1.
            if (Parse(arguments) is not { } options)
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }

            using var server = LocalServer.Start(options);
            Console.WriteLine($"Listening on {server.Address}");
            if (!options.PlainHttp)
            {
                Console.WriteLine($"TESSEL_CERTIFICATE_PINS={server.Certificates.Pin}");
                Console.WriteLine($"TESSEL_TRUSTED_ROOT='{server.Certificates.RootPem}'");
            }

            await UntilInterrupted();
            return 0;
        }
        catch (Exception exception) when (exception is ServerStartException or FormatException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static ServerOptions? Parse(string[] arguments)
    {
        // Words pair up as name and value once --http is taken out. A name left last without a
        // value is paired with itself, which the checks below refuse.
        var values = arguments.Where(word => word != "--http").Chunk(2).ToLookup(pair => pair[0], pair => pair[^1]);
        // Exactly two different names may appear. A repeated --port counts by its last value, a
        // repeated --data-dir is refused.
        if (values.Count != 2 || values["--data-dir"].ToArray() is not [not "--data-dir" and var folder]
            || !ushort.TryParse(values["--port"].LastOrDefault(), out var port))
        {
            return null;
        }

        var settings = GameSettings.Load(folder);
        return new ServerOptions(folder)
        {
            Port = port,
            PlainHttp = arguments.Contains("--http"),
            VeteranCode = settings.VeteranCode,
            VeteranPassword = settings.VeteranPassword,
        };
    }

    private static async Task UntilInterrupted()
    {
        var interrupted = new TaskCompletionSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal would end the process before Main could dispose of the
            // server.
            signal.Cancel = true;
            // A second signal finds the result already set, which SetResult would answer by
            // throwing.
            interrupted.TrySetResult();
        }
    }
}
