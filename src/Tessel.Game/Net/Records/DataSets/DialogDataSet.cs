namespace Tessel.Net;

/// <summary>The dialogs that the server wants shown, in order.</summary>
public sealed class DialogDataSet
{
    public DialogData[]? Dialogs;
    public GachaPointGrantInfo? GachaPointGrantInfo;
}
