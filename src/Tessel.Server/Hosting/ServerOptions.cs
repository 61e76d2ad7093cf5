using Microsoft.AspNetCore.Http;
using Tessel.Content;

namespace Tessel.Server;

/// <summary>How to run a <see cref="LocalServer"/>.</summary>
/// <param name="DataFolder">Where its database and certificates are kept.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int FirstTermsVersion = 1;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public bool PlainHttp { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string ContentFolder { get; init; } = ContentPack.DefaultRoot;

    /// <summary>Raising it makes every player agree to the terms again.</summary>
    public int TermsVersion { get; init; } = FirstTermsVersion;

    public string VeteranCode { get; init; } = "";

    public string VeteranPassword { get; init; } = "";

    /// <summary>Makes the sample account with its LP, its items and its gold used up, as a player who has run out.</summary>
    public bool SpentVeteran { get; init; }

    /// <summary>
    /// Whether the game beside the server has saved an account of it. A database file that is then empty has lost its
    /// players, rather than being one that was never filled, and is kept for whoever can restore it.
    /// </summary>
    public bool AccountSaved { get; init; }

    /// <summary>
    /// Whether the work that the first calls would do as they are answered is done in the background as the server
    /// starts, for a game whose start waits on those calls.
    /// </summary>
    public bool WarmsUp { get; init; }

    /// <summary>Sees every request first. The driver and tests use it to log requests and to inject faults.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
