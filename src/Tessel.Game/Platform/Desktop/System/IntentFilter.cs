using VantorNative;

namespace Tessel.Platform;

/// <summary>Names the broadcast that a receiver asks for.</summary>
[JavaClass("android.content.IntentFilter")]
internal sealed record IntentFilter(string Action);
