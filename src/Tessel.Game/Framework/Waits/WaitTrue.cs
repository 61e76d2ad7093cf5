namespace Tessel.Framework;

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitTrue(Func<bool> predicate) : CustomWait
{
    public override bool KeepWaiting => !predicate();
}
