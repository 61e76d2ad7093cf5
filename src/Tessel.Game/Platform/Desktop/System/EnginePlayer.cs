using VantorNative;

namespace Tessel.Platform;

/// <summary>Where the bridge finds the running app.</summary>
[JavaClass(Property.AndroidEnginePlayerPackage + ".Player")]
internal sealed class EnginePlayer
{
    public Activity Activity { get; } = new();
}
