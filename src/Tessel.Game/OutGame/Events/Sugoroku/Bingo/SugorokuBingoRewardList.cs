namespace Tessel.OutGame.Sugoroku;

/// <summary>The rewards beside a bingo page; only the page in the middle of the card shows them.</summary>
public sealed class SugorokuBingoRewardList : Component
{
    [Authored] private UIBingoRewardListScrollView scrollView;

    public static Node Layout(string name, out SugorokuBingoRewardList list)
    {
        var built = list = new SugorokuBingoRewardList();
        return UIBingoRewardListScrollView.Layout(name, out built.scrollView).With(built);
    }

    public void Init(SugorokuBingoRewardInfo[] infos, bool isShowIcon)
    {
        scrollView.Set(infos, isShowIcon);
        scrollView.SetActiveItems(isShowIcon);
    }
}
