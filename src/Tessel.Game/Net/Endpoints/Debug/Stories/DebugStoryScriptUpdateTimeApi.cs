/*
 * Defines a GET that names the script by its path and returns the time as an int; its constructor
 * leaves Authorize as the base class has it.
 */
namespace Tessel.Net;

/// <summary>Asks when a script last changed.</summary>
public sealed class DebugStoryScriptUpdateTimeApi
    : Api<DebugStoryScriptUpdateTimeRequest, DebugStoryScriptUpdateTimeResponse>
{
    public DebugStoryScriptUpdateTimeApi()
        : base(HttpMethod.Get, "/debug-api/story/script-update-time")
    {
    }
}

public sealed class DebugStoryScriptUpdateTimeRequest
{
    public string Path;
}

public sealed class DebugStoryScriptUpdateTimeResponse
{
    public int Timestamp;
}
