namespace Tessel.UI;

/// <summary>One way of covering the screen (out) and uncovering it (in).</summary>
public interface IFadeControl
{
    void In(FadeController.Request request, Action onComplete);

    void Out(FadeController.Request request, Action onComplete);
}
