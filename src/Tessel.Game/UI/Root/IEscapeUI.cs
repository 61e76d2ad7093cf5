namespace Tessel.UI;

/// <summary>Something that the back key closes. Only the entry on top of the stack is asked.</summary>
public interface IEscapeUI
{
    /// <summary>True takes the key and promises to call <paramref name="onClose"/> once the closing is over.</summary>
    bool OnEscape(Action? onClose = null);

    bool CanEscape();
}
