namespace Vantor.MVVM;

/// <summary>Sends its command when the button on its node is clicked.</summary>
public sealed class ClickCommander : CommanderBase
{
    protected override void OnCreated() => Node.Require<Button>().Clicked += Invoke;
}
