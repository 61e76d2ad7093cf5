namespace Tessel.Platform;

/// <summary>A broadcast without extras: the state of a desktop's battery is not known.</summary>
internal sealed class Intent
{
    public static int GetIntExtra(string name, int fallback) => fallback;
}
