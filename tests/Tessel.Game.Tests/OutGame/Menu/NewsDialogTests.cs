using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

/// <summary>The news dialog over the shell, against scripted answers.</summary>
public sealed class NewsDialogTests : ShellTest
{
    [Fact]
    public void TheListIsFilledOnceTheDialogStandsOpen()
    {
        Api.Reply(200, new NewsListResponse
        {
            NewsList = [new() { Id = 1, Type = NewsType.Gacha, Title = "星めぐり", Contents = [] }],
        });
        UIManager.I.OpenNews();
        var dialog = Stage.FindFirst<NewsDialog>()!;
        StepUntil(() => !dialog.IsState(UIBase.UIState.Closed));

        var shown = new List<bool>();
        while (dialog.IsState(UIBase.UIState.Opening))
        {
            shown.Add(HasRow(dialog));
            Step();
        }

        Assert.NotEmpty(shown);
        Assert.DoesNotContain(true, shown);
        Assert.True(dialog.IsState(UIBase.UIState.Opened));
        Step();
        Assert.True(HasRow(dialog));
    }

    private static bool HasRow(NewsDialog dialog) => dialog.Node.GetAllInChildren<RichText>()
        .Any(text => text.Node.ActiveInTree && text.PlainText == "星めぐり");
}
