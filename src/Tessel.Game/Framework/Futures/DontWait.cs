namespace Vantor.FutureEx;

/// <summary>A wait that is over from the start.</summary>
public sealed class DontWait : CustomWait
{
    public static readonly DontWait Instance = new();

    public override bool KeepWaiting => false;
}
