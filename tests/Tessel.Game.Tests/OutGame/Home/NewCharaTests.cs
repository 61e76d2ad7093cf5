/*
 * Opens the new character entry with its card or character fetch refused and checks that it still
 * reaches its end. Replies are queued before the dialog opens, then taps push the show on until
 * its callback runs.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

public sealed class NewCharaTests : ShellTest
{
    public NewCharaTests()
    {
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    [Theory]
    [InlineData("chara refused")]
    [InlineData("card refused with a notice")]
    public void AFailedFetchStillEndsTheShow(string failure)
    {
        // The first case gets its card and fails on the character; the second fails on the card
        // itself and puts up a notice.
        if (failure == "chara refused")
        {
            Api.Reply(200, new CardGetsResponse { Cards = [new() { Id = 1, CharaId = 5 }] });
            Refuse(ErrorType.TransferErrorCode);
        }
        else
        {
            Refuse(ErrorType.Notification);
        }

        var closed = 0;
        // Filled inside the callback, because the state at that moment is gone once the entry
        // closes.
        var atClose = (Layer: (false, false), IsShown: false);
        int[] cards = failure == "chara refused" ? [1] : [1, 2];
        Shell.Dialog.OpenNewCharaEntry(new() { AssetName = "", CardIds = cards, Text = "" }, () =>
        {
            closed++;
            atClose = (DialogLayer, Stage.FindFirst<UINewCharaEntry>()?.Node.ActiveInTree ?? false);
        });
        StepSeconds(5);
        if (failure != "chara refused")
        {
            // Dismisses the notice, which would otherwise stand in the way.
            PressBackKey();
        }

        // Four rounds at most, so a show that never ends fails the count below instead of looping
        // forever.
        for (var tap = 0; tap < 4 && closed == 0; tap++)
        {
            StepSeconds(3);
            foreach (var reciever in Stage.FindAll<TapReciever>().Where(reciever => reciever.Node.ActiveInTree))
            {
                reciever.OnClick();
            }
        }

        Assert.Equal(1, closed);
        Assert.False(IsBlocked);

        // The caller hears of the end while the entry still stands over its shade; it goes after.
        Assert.Equal(((true, true), true), atClose);
        Assert.Equal((false, false), DialogLayer);
    }
}
