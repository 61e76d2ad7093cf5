/*
 * Sends one coloured fade request to the UI's fade controller, on entry or on exit as timing says,
 * without waiting for the fade to end.
 */
using FadeController = Tessel.UI.FadeController;

namespace Tessel.Tutorial;

/// <summary>Fades the screen in or out as its node is entered or left.</summary>
public sealed class Fade : NodeAction
{
    [Authored] public Timing timing;
    [Authored] public float duration;
    [Authored] public FadeController.Mode mode;
    [Authored] public FadeController.Type type;
    [Authored] public Color color;

    public enum Timing
    {
        Enter,
        Exit,
    }

    public override void OnEnter() => RunAt(Timing.Enter);

    public override void OnExit() => RunAt(Timing.Exit);

    private void RunAt(Timing moment)
    {
        // Both hooks come here: with timing set to Exit, the call from OnEnter does nothing.
        if (moment == timing)
        {
            var fades = UIManager.I.Fade;
            Action<FadeController.Request> order = mode == FadeController.Mode.Out ? fades.Out : fades.In;
            order(FadeController.Request.CreateColor(type, duration, color, null));
        }
    }
}
