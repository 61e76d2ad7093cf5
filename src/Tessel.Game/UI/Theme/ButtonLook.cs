namespace Tessel.UI;

/// <summary>
/// The colours that buttons come in: pink for yes, paper for no, and the others for what stands apart.
/// </summary>
public enum ButtonLook
{
    Pink,
    Paper,
    Sky,
    Gold,
    Night,
}
