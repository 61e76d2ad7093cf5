using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>The Live tab's dialogs by themselves, as its screens open them. These need the out-game scene.</summary>
internal static class LiveShowcases
{
    /// <summary>
    /// The recovery dialog for a start that needs that much LP or BP. An LP recovery is sent at once, as a lesson
    /// start that has gone through would send it.
    /// </summary>
    [Showcase("stamina-recover")]
    private static void StaminaRecover(string kind, string require)
    {
        var (dialogs, amount) = (OutGameManager.I.Dialog, int.Parse(require));
        if (kind == "LP")
        {
            dialogs.OpenRecoverLP(amount, send =>
            {
                send();
                UIManager.I.OpenDialog("LPが足りました");
            });
        }
        else
        {
            dialogs.OpenRecoverSP(amount, _ => UIManager.I.OpenDialog("BPが足りました"));
        }
    }
}
