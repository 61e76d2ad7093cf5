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

    // A tab tapped on an article turns the body back to the list, as the back button does, on that tab.
    [Fact]
    public void ATabTappedOnAnArticleTurnsBackToTheList()
    {
        Api.Reply(200, new NewsListResponse
        {
            NewsList =
            [
                new() { Id = 1, Type = NewsType.Gacha, Title = "星めぐり", Contents = [] },
                new() { Id = 2, Type = NewsType.Bug, Title = "音が途切れる不具合", Contents = [] },
            ],
        });
        UIManager.I.OpenNews(1);
        var dialog = Stage.FindFirst<NewsDialog>()!;
        StepUntil(() => dialog.IsState(UIBase.UIState.Opened));
        Step();
        var back = dialog.Node.SelfAndDescendants().Single(node => node.Name == "NewsBack");
        var body = dialog.Node.SelfAndDescendants().Single(node => node.Name == "Body");
        Assert.True(back.ActiveInTree);

        Tap(dialog.Node.SelfAndDescendants().Single(node => node.Name == "NewsTabBug"));
        var turns = new List<float>();
        for (var frame = 0; frame < 9; frame++)
        {
            Step();
            turns.Add(body.LocalEulerAngles.Y);
        }

        Assert.Contains(turns, y => y > 45);
        Assert.Equal(0, turns[^1], 0.5f);
        Assert.False(back.ActiveInTree);
        Assert.True(HasText(dialog, "音が途切れる不具合"));
    }

    private static bool HasText(NewsDialog dialog, string text) => dialog.Node.GetAllInChildren<RichText>()
        .Any(label => label.Node.ActiveInTree && label.PlainText == text);

    private static bool HasRow(NewsDialog dialog) => dialog.Node.GetAllInChildren<RichText>()
        .Any(text => text.Node.ActiveInTree && text.PlainText == "星めぐり");
}
