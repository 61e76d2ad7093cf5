namespace Vantor.UI;

/// <summary>How a window opens, shows, hides and closes, as routines that the caller runs.</summary>
public abstract class UITransition
{
    public abstract IEnumerator Open(Node go);

    public abstract IEnumerator Show(Node go);

    public abstract IEnumerator Hide(Node go);

    public abstract IEnumerator Close(Node go);
}
