using Vantor.SceneManagement;

namespace Tessel.UI;

/// <summary>
/// One owner's cover of the screen by the normal fade: taken by <see cref="Cover"/> and given back by
/// <see cref="Uncover"/>. A routine that covers may never reach the line that uncovers, as its owner's routines stop
/// when the owner is left, deactivated or destroyed. So the owner gives the hold back from its <c>OnDisabled</c> too,
/// which a destruction runs as well, by <see cref="Release"/>. Either way the cover is lifted only once no other
/// owner's cover stands, and a release leaves it to a change of scene under way, which lifts its own. Fades that a
/// routine orders between its cover and its uncover, such as a dialog shown in the middle, are the routine's own
/// business.
/// </summary>
public sealed class FadeHold
{
    private const float ReleaseSeconds = 0.3f;

    private static readonly List<FadeHold> Held = [];

    private Color color = Color.Black;

    static FadeHold() => FrameLoop.Resetting += Held.Clear;

    public bool IsHeld { get; private set; }

    public IEnumerator Cover(float seconds, Color color)
    {
        this.color = color;
        if (!IsHeld)
        {
            IsHeld = true;
            Held.Add(this);
        }

        return Run(UIManager.I.Fade.Out, seconds, color);
    }

    public IEnumerator Cover(float seconds) => Cover(seconds, Color.Black);

    /// <summary>Lifts the cover, unless another owner's still stands: that one lifts it when it lets go.</summary>
    public IEnumerator Uncover(float seconds, Color color) =>
        GiveBack() ? Run(UIManager.I.Fade.In, seconds, color) : EmptyRoutine.Instance;

    public IEnumerator Uncover(float seconds) => Uncover(seconds, Color.Black);

    public void Release()
    {
        if (!IsHeld)
        {
            return;
        }

        if (GiveBack() && GameSceneManager.I is not { IsBusy: true } && UIManager.I.IfAlive() is { } ui)
        {
            ui.Fade.In(FadeController.Request.CreateColor(FadeController.Type.Normal, ReleaseSeconds, color, null));
        }
    }

    private static IEnumerator Run(Action<FadeController.Request> fade, float seconds, Color color) => Callback.Await(
        done => fade(FadeController.Request.CreateColor(FadeController.Type.Normal, seconds, color, () => done())));

    /// <summary>Whether the screen may be uncovered now that this hold is given back: no other owner's cover stands.</summary>
    private bool GiveBack()
    {
        IsHeld = false;
        Held.Remove(this);
        return Held.Count == 0;
    }
}
