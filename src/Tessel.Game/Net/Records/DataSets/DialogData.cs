namespace Tessel.Net;

/// <summary>A dialog that the server wants shown.</summary>
public sealed class DialogData
{
    public DialogType Type;
    public string Title;
    public string[] Texts;
    public string FooterText;
    public CommonItem[] Items;
    public ActionButton? ActionButton;
}
