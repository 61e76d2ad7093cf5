namespace Tessel.UI;

/// <summary>The vocabulary of the simple message dialogs.</summary>
public static class Dialog
{
    public delegate void OnClose(Result result);

    public enum Type
    {
        OK,
        YESNO,
    }

    public enum Result
    {
        Yes,
        No,
    }
}
