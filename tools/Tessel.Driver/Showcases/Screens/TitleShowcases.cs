/*
 * Calls title functions directly: one command opens the transfer code dialog with fixed sample
 * values, one dispatches the title's DeleteAllSaveData event, and one sends the game back to the
 * title through the network manager.
 */
using App;
using Tessel.Login;
using Tessel.Net;

namespace Tessel.Driver.Showcases;

/// <summary>The parts of the title that no button leads to.</summary>
internal static class TitleShowcases
{
    [Showcase("transfer-code")]
    private static void TransferCode() =>
        AdvancedCodeInfoDialog.Open(UIManager.I.UICanvasRoot, 1234, new DateTime(2026, 4, 1, 21, 5, 9), null);

    [Showcase("delete-save-data")]
    private static void DeleteSaveData() => AppGameSceneManager.Dispatch(TitleScene.Event.DeleteAllSaveData);

    [Showcase("return-to-title")]
    private static void ReturnToTitle() => NetworkManager.I.BackToTitle();
}
