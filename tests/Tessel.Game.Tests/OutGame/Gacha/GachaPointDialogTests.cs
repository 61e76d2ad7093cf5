/*
 * Runs the gacha point dialog on the shell's stage and reads its gauge frame by frame, then checks
 * one row of its list alone. The needed points are saved before the dialog opens, as they are the
 * gauge's full mark. While the skip node is active the count is running, so the samples are taken
 * in that span. After the count, OK must run the callback, and the stored user must hold the
 * points after the grant.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>The dialog that counts granted gacha points onto the gauge.</summary>
public sealed class GachaPointDialogTests : ShellTest
{
    [Fact]
    public void TheFrameThatFillsTheGaugeCountsAtTheSpeedThatItBeganWith()
    {
        var login = Login();
        login.GachaTicketNeedPoint = 10;
        Store.SaveUserData(login);
        var info = new GachaPointGrantInfo
        {
            Items = [new() { Type = CommonItemType.GachaPoint, Amount = 5, Params = "ライブ" }],
            BeforePoint = 8,
            AfterPoint = 3,
        };
        var closed = false;
        UIManager.I.OpenGachaPointDialog(info, () => closed = true);
        var dialog = Stage.FindFirst<UIGachaPointGetDialog>()!;
        var gauge = dialog.Node.SelfAndDescendants().Single(node => node.Name == "Count").Get<RichText>()!;
        var skip = dialog.Node.SelfAndDescendants().Single(node => node.Name == "GachaPointSkip");

        // Each frame of the count ends on one position of the gauge; a full gauge shows as full.
        var seen = new List<string> { gauge.Text };
        StepUntil(() => skip.Active);
        while (skip.Active)
        {
            seen.Add(gauge.Text);
            Step();
        }

        // From 8, five points pass 10 and leave 3. The first frame counts two points, so 9/10 is
        // never the end of a frame, and it stops on the full gauge instead of running on into the
        // wrap. Distinct drops frames that repeat a text.
        Assert.Equal(
            ["8/10", "10/10", "3/10"],
            seen.Select(text => text.Replace("<color=#ff0060>", "").Replace("</color>", "")).Distinct());
        StepSeconds(1);
        dialog.OnClickOk();
        StepSeconds(1);
        Assert.True(closed);
        Assert.Equal(3, Store.User.GachaPoint);
    }

    [Fact]
    public void ARowShowsItsReasonAndItsPointsAsAnAmount()
    {
        var row = Templates.Of<UIGachaPointScrollItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Set(new CommonItem { Type = CommonItemType.GachaPoint, Amount = 1500, Params = "ライブ" });
        Assert.Equal(["ライブ", "1,500"], row.Node.GetAllInChildren<RichText>().Select(text => text.Text));
    }
}
