using System.Text.Json;

namespace Tessel.Platform;

/// <summary>The tracking kit. Its events go to a local log; nothing leaves the machine.</summary>
internal sealed record TrackingKit(TrackingKit.Account Ios, TrackingKit.Account Android, bool IsDebug)
{
    public void Report(string name, object? details = null) => LocalLog.Append(
        "tracking", $"app {Android.Id} {name} {(details is null ? "" : JsonSerializer.Serialize(details))}");

    public sealed record Account(int Id, string Key, string Salt);
}
